namespace PetShop.Engine;

/// <summary>The calls that a component receives, each named as its method without the "On".</summary>
[Flags]
enum Moment
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    BeforeDraw = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    FocusChanged = 1 << 9,
    PauseChanged = 1 << 10,
}

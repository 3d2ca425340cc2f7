namespace PetShop.Engine;

/// <summary>A component of an object that has a <see cref="UiRect"/>.</summary>
public abstract class UiElement : SceneComponent
{
    public UiRect Rect => (UiRect)Transform;
}

/// <summary>Gives all the elements at and below its object one opacity and two input switches.</summary>
public sealed class UiGroup : SceneComponent
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls answer to the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer meets the elements at all, or passes through them.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Cuts off, for the eye and the pointer, whatever of its children lies outside its rectangle.</summary>
public class UiClip : UiElement;

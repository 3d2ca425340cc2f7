namespace PetShop.Desktop;

/// <summary>All that is to be drawn at one moment, worked out without OpenGL.</summary>
sealed class Frame
{
    public DrawList World { get; } = new();
    public UiDrawList Interface { get; } = new();

    /// <summary>Takes the game as it stands.</summary>
    public Frame Build()
    {
        GameLoop.PrepareDrawing();
        World.Build();
        Interface.Collect();
        return this;
    }
}

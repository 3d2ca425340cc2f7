namespace PetShop.Engine;

/// <summary>Lets the pointer meet the graphics of the canvas on its object.</summary>
public sealed class UiRaycaster : SceneComponent
{
    /// <summary>Adds the graphics under the pointer to <paramref name="results"/>, the topmost first.</summary>
    public void Raycast(PointerEvent pointer, List<UiGraphic> results)
    {
        if (Object.Get<Canvas>() is not { IsRunning: true } canvas)
            return;
        var placed = canvas.PlaceGraphics();
        for (int i = placed.Length - 1; i >= 0; i--)
            if (placed[i].Blocks(pointer.Position))
                results.Add(placed[i].Graphic);
    }

    /// <summary>The topmost graphic at a point. While the device holds the focus, the game's are out of reach.</summary>
    internal static PlacedGraphic? TopmostAt(Vector2 point)
    {
        var canvases = Canvas.BackToFront();
        for (int i = canvases.Length - 1; i >= 0 && (canvases[i].BelongsToDevice || Application.HasFocus); i--)
        {
            if (canvases[i].Object.Get<UiRaycaster>() is not { Enabled: true })
                continue;
            var placed = canvases[i].PlaceGraphics();
            for (int j = placed.Length - 1; j >= 0; j--)
                if (placed[j].Blocks(point))
                    return placed[j];
        }
        return null;
    }
}

/// <summary>A scene's view of the pointer events that the interface is sent.</summary>
public class UiInputModule : SceneComponent
{
    /// <summary>The id of the mouse's first button, which is the only pointer.</summary>
    public const int PrimaryPointer = -1;

    protected PointerEvent? GetLastPointerEvent(int id) => id == PrimaryPointer ? UiPointer.Last : null;
}

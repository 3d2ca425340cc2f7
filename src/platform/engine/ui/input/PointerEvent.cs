namespace PetShop.Engine;

/// <summary>The pointer as the interface sees it, in screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far the pointer has moved since the event before.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that slides off its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that is released on its object without having become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/*
 * Turns each frame's input into calls on the components of the interface. Press finds the targets
 * and keeps them in static fields, Move decides whether the press has become a drag or left its
 * object, and Release sends a click if the press ends inside without a drag. Cancel clears that
 * state, and both Press and Release go through it.
 */
namespace PetShop.Engine;

/// <summary>
/// Sends the pointer's events to the interface. An event goes to the topmost graphic under the pointer, or to the
/// nearest object above that graphic that handles it.
/// </summary>
static class UiPointer
{
    /// <summary>How far a press must travel to become a drag, as a part of the screen's height.</summary>
    const float DragThreshold = 0.01f;

    static SceneObject? pressed;
    static SceneObject? dragged;
    static Rect pressedBounds;
    static bool isInside;
    static bool isDragging;

    public static PointerEvent? Last { get; private set; }

    /// <summary>Hands out this frame's input.</summary>
    public static void Dispatch()
    {
        if (Input.PointerPressed)
            Press(Input.PointerPosition);
        else if (Input.PointerReleased)
            Release(Input.PointerPosition);
        else if (Input.PointerHeld)
            Move(Input.PointerPosition);
        if (Input.Wheel != 0)
            Turn(Input.PointerPosition, Input.Wheel);
        // Comes after the pointer, so that text reaches the field that this frame's press has just
        // focused.
        if (Input.TypedText != "" && Application.HasFocus)
            Guarded.Run(() => UiInputField.Focused?.Type(Input.TypedText));
    }

    static void Press(Vector2 position)
    {
        Cancel();
        Last = new() { Position = position, PressPosition = position };
        var hit = UiRaycaster.TopmostAt(position);
        var target = hit?.Graphic.Object;
        // The whole way up is searched for a press handler before click handlers count, and the
        // object found here is the one that a click goes to.
        pressed = HandlerOf<IPointerDownHandler>(target) ?? HandlerOf<IPointerClickHandler>(target);
        dragged = HandlerOf<IDragHandler>(target);

        // Kept, because a button that shrinks under the finger must not slip out from under it.
        (pressedBounds, isInside) = (hit?.Bounds ?? default, true);
        // The old field ends its edit before the new one hears of the press and takes the focus; a
        // press on nothing ends it too.
        if (pressed?.Get<UiInputField>() != UiInputField.Focused)
            UiInputField.Focused?.EndEdit();
        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    static void Move(Vector2 position)
    {
        if (Last is null || Last.Position == position)
            return;
        (Last.Delta, Last.Position) = (position - Last.Position, position);

        // An object that handles both press and drag, such as a slider, drags at the first
        // movement; otherwise the press must travel more than 10.8 pixels on a screen 1080 high.
        float threshold = dragged == pressed ? 0 : DragThreshold * Screen.Size.Y;
        if (dragged is not null && !isDragging && Vector2.Distance(position, Last.PressPosition) > threshold)
        {
            isDragging = true;
            // The drag belongs to another object, so the pressed one is let go now and gets no
            // click later.
            if (pressed != dragged)
                LetGo();
        }
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));

        bool wasInside = isInside;
        isInside = pressedBounds.Contains(position);
        if (wasInside && !isInside)
            Send<IPointerExitHandler>(pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    static void Release(Vector2 position)
    {
        // Brings isInside and isDragging up to the final position before the click is decided; the
        // clicked object is then noted before Cancel clears it.
        Move(position);
        var clicked = isInside && !isDragging ? pressed : null;
        Cancel();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>Ends a press without a click.</summary>
    public static void Cancel()
    {
        LetGo();
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnded(pointer));
        (dragged, isDragging) = (null, false);
    }

    static void Turn(Vector2 position, float notches)
    {
        Last ??= new() { Position = position };
        Last.Wheel = notches;
        var target = HandlerOf<IWheelHandler>(UiRaycaster.TopmostAt(position)?.Graphic.Object);
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
    }

    static void LetGo()
    {
        var released = pressed;
        // Cleared before the call, so that a handler that cancels the press is not told of the
        // release twice.
        pressed = null;
        Send<IPointerUpHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    static SceneObject? HandlerOf<T>(SceneObject? start)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
            if (node.Object.Components.Any(component => component is T && component.IsRunning))
                return node.Object;
        return null;
    }

    static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // Loops over a copy, so that handlers may add or remove components; IsRunning is asked
        // just before each call, which skips a component that an earlier handler has stopped.
        foreach (var component in target?.Components.ToArray() ?? [])
            if (component is T handler && component.IsRunning)
                Guarded.Run(() => call(handler, Last!));
    }
}

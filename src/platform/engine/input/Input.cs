namespace PetShop.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    SecondFingerMove,
    SecondFingerUp,
    Wheel,
    Back,
    Text,
}

/// <summary>Something the user did, as a host reports it.</summary>
/// <param name="Position">Of the pointer or the second finger, in pixels from the bottom left.</param>
/// <param name="Wheel">Notches turned, positive away from the user.</param>
/// <param name="Text">What was typed; '\b' is backspace and '\n' is enter.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "");

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> waiting = [];

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer has moved since the frame before.</summary>
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }

    /// <summary>The other finger of a pinch, on a host that has one; the pointer is the first.</summary>
    public static Vector2? SecondFinger { get; private set; }
    public static int TouchCount => (PointerHeld ? 1 : 0) + (SecondFinger == null ? 0 : 1);

    /// <summary>True in the one frame in which the press began.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>True in the one frame in which the user let go. A press cut short by a loss of focus just stops being held.</summary>
    public static bool PointerReleased { get; private set; }
    public static float Wheel { get; private set; }
    public static bool BackPressed { get; private set; }
    public static string TypedText { get; private set; } = "";

    /// <summary>For the host to call.</summary>
    public static void Report(InputEvent happened) => waiting.Enqueue(happened);

    internal static void CancelPress() => PointerHeld = false;

    /// <summary>Takes events up to the first press or release, so that no click is lost inside one frame.</summary>
    internal static void BeginFrame()
    {
        PointerPressed = PointerReleased = BackPressed = false;
        (Wheel, TypedText) = (0, "");
        var before = PointerPosition;
        while (!PointerPressed && !PointerReleased && !BackPressed && waiting.TryDequeue(out var next))
            Apply(next);
        PointerDelta = PointerPosition - before;
    }

    static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.PointerMove:
                PointerPosition = happened.Position;
                break;
            case InputKind.PointerDown:
                (PointerPosition, PointerPressed, PointerHeld) = (happened.Position, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerReleased, PointerHeld) = (happened.Position, PointerHeld, false);
                break;
            case InputKind.SecondFingerMove or InputKind.SecondFingerUp:
                SecondFinger = happened.Kind == InputKind.SecondFingerMove ? happened.Position : null;
                break;
            case InputKind.Wheel:
                Wheel += happened.Wheel;
                break;
            case InputKind.Back:
                BackPressed = true;
                break;
            case InputKind.Text:
                TypedText += happened.Text;
                break;
        }
    }
}

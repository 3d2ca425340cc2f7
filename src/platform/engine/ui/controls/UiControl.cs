namespace PetShop.Engine;

/// <summary>An element that the player operates.</summary>
public abstract class UiControl : UiElement
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group round it allow input.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.Object.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable;
        }
    }

    /// <summary>A point of the screen in the own space of a rectangle on an overlay canvas.</summary>
    protected static Vector2 ToLocal(UiRect rect, Vector2 screenPoint) =>
        rect.InverseTransformPoint(new(screenPoint, 0)).AsVector2();
}

/// <summary>Raises an event when it is clicked.</summary>
public sealed class UiButton : UiControl, IPointerClickHandler
{
    public readonly EngineEvent onClick = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            onClick.Invoke();
    }
}

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiControl, IPointerClickHandler
{
    public readonly EngineEvent<bool> onValueChanged = new();

    /// <summary>Shown while the toggle is on.</summary>
    public UiGraphic? mark;

    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        mark?.Enabled = value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    protected override void OnEnabled() => SetWithoutNotify(isOn);
}

/// <summary>A value within a range, shown as a filling bar and set by pressing or dragging along it.</summary>
public sealed class UiSlider : UiControl, IPointerDownHandler, IDragHandler
{
    public readonly EngineEvent<float> onValueChanged = new();
    public UiImage? fill;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Maths.Clamp(value, Min, Max);
            if (value == field)
                return;
            field = value;
            Show();
            onValueChanged.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (AcceptsInput)
            Value = Maths.Lerp(Min, Max, (ToLocal(Rect, pointer.Position).X - Rect.LocalRect.X) / Rect.LocalRect.Width);
    }

    protected override void OnEnabled() => Show();

    void Show() => fill?.FillAmount = Maths.InverseLerp(Min, Max, Value);
}

namespace PetShop.Engine;

/// <summary>The space left free inside each edge of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>Sizes or places rectangles, just before its canvas is drawn or touched. An object has one at most.</summary>
public abstract class UiLayout : UiElement
{
    public abstract void Arrange();

    internal static void Arrange(SceneObject node)
    {
        if (node.Get<UiLayout>() is { Enabled: true } layout)
            layout.Arrange();
    }

    /// <summary>Children that stretch both ways are backdrops, which a layout leaves alone.</summary>
    protected static UiRect? AsItem(Transform child) =>
        child is UiRect { Object.ActiveSelf: true } rect && rect.AnchorMax - rect.AnchorMin is not { X: > 0, Y: > 0 }
            ? rect
            : null;

    /// <summary>Puts a child's top left corner so far right of and below this rectangle's, however it is anchored.</summary>
    protected void Put(UiRect item, Vector2 inset)
    {
        var (box, inner) = (Rect.LocalRect, item.LocalRect);
        item.LocalPosition = new(box.X + inset.X - inner.X, box.Max.Y - inset.Y - inner.Max.Y, 0);
    }

    /// <summary>Sets a rectangle's width (axis 0) or height (axis 1), however it is anchored.</summary>
    protected static void Resize(UiRect rect, int axis, float length) =>
        rect.Size = rect.Size.WithElement(axis, length);
}

/// <summary>Sizes its rectangle to the text on its object: the height of wrapping text, the width of any other.</summary>
public sealed class UiTextFitter : UiLayout
{
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public override void Arrange()
    {
        var text = Object.Require<UiText>();
        if (text.Wraps)
            Resize(Rect, 1, text.Text == "" ? 0 : text.Measure(Rect.LocalRect.Width).Y);
        else
            Resize(Rect, 0, MathF.Min(text.Measure().X, MaxWidth));
    }
}

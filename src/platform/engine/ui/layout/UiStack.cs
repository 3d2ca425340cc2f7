namespace PetShop.Engine;

/// <summary>Lines its active children up, from the top or from the left, each centred across the line.</summary>
/// <remarks>A child that stretches across the line fills it; those that stretch along it share the room that is left.</remarks>
public sealed class UiStack : UiLayout
{
    public bool Vertical { get; set; } = true;
    public float Spacing { get; set; }
    public Padding Padding { get; set; }

    /// <summary>Where the line lies in a rectangle that is longer than it: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    /// <summary>Whether the rectangle takes the length of the line.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var room = Rect.Size - Padding.Size;
        var (length, stretching) = (-Spacing, 0);
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            length += Spacing;
            if (Stretches(item, across))
                Resize(item, across, room[across]);
            if (Stretches(item, along))
                stretching++;
            else
                length += Arranged(item)[along];
        }

        if (FitsContent)
            Resize(Rect, along, MathF.Max(length, 0) + Padding.Size[along]);
        float spare = FitsContent ? 0 : room[along] - length;

        var next = new Vector2(Padding.Left, Padding.Top);
        next[along] += stretching > 0 ? 0 : spare * Justify;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            if (Stretches(item, along))
            {
                Resize(item, along, MathF.Max(spare / stretching, 0));
                Arrange(item.Object);
            }
            Put(item, next.WithElement(across, next[across] + (room[across] - item.Size[across]) / 2));
            next[along] += item.Size[along] + Spacing;
        }
    }

    static Vector2 Arranged(UiRect item)
    {
        Arrange(item.Object);
        return item.Size;
    }

    static bool Stretches(UiRect item, int axis) => item.AnchorMax[axis] > item.AnchorMin[axis];
}

namespace PetShop.Engine;

/// <summary>Lines its active children up, from the top or from the left, each centred across the line.</summary>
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
        float length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            if (Stretches(item, across))
                Resize(item, across, room[across]);
            Arrange(item.Object);
            length += item.Size[along] + Spacing;
        }

        length = MathF.Max(length, 0);
        if (FitsContent)
            Resize(Rect, along, length + Padding.Size[along]);

        var next = new Vector2(Padding.Left, Padding.Top);
        next[along] += FitsContent ? 0 : (room[along] - length) * Justify;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            var size = item.Size;
            Put(item, next.WithElement(across, next[across] + (room[across] - size[across]) / 2));
            next[along] += size[along] + Spacing;
        }
    }

    /// <summary>A child that is anchored to both sides of the line fills it.</summary>
    static bool Stretches(UiRect item, int across) => item.AnchorMax[across] > item.AnchorMin[across];
}

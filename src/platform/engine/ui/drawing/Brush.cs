namespace PetShop.Engine;

/// <summary>The way in which an image fills up.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>How one shape is painted: its colours from top to bottom, how far it is swollen and how much of it shows.</summary>
readonly record struct Brush(Color Top, Color Bottom)
{
    public Brush(Color color)
        : this(color, color) { }

    public float Grow { get; init; }
    public FillMode Fill { get; init; }
    public float FillAmount { get; init; } = 1;
    public Vector2 Scroll { get; init; }

    public float Sweep => Fill == FillMode.Radial ? FillAmount : 1;

    public Rect Filled(Rect box) =>
        Fill switch
        {
            FillMode.Horizontal => box with { Width = box.Width * FillAmount },
            FillMode.Vertical => box with { Height = box.Height * FillAmount },
            _ => box,
        };
}

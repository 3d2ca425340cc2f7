namespace PetShop.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>Shows <see cref="RichText"/> in its rectangle, shrinking the type as far as it must to fit.</summary>
public sealed class UiText : UiGraphic
{
    TextLayout? layout;
    (string, Font, bool) read;
    (Vector2 Box, float Size, bool Wraps) fitted;
    float fittedSize;

    /// <summary>What the tag <c>&lt;sprite=N&gt;</c> shows.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Heavy;

    /// <summary>The height of an em where the text has room.</summary>
    public float Size { get; set; } = 24;

    public TextAlign Align { get; set; }
    public bool AlignsToTop { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Off for text that comes from outside, whose angle brackets are not ours.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The room that the text takes at its full size when its lines may be this long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var text = Read();
        text.Break(Wraps ? width / Size : float.PositiveInfinity);
        fitted = default;
        return text.Size * Size;
    }

    internal override void Draw(UiDrawList list)
    {
        if (Outline is var (color, width, drop))
        {
            var edge = new Brush(color.WithAlpha(color.A * Color.A)) { Grow = width };
            if (drop > 0)
                DrawLetters(list, edge, drop);
            DrawLetters(list, edge, 0);
        }
        DrawLetters(list, null, 0);
    }

    /// <summary>The rectangle that the fitted lines take up.</summary>
    internal Rect Extent()
    {
        var (box, size) = (Rect.LocalRect, Fit().Size * fittedSize);
        return new(new(LeftOf(size.X), AlignsToTop ? box.Max.Y - size.Y : box.Center.Y - size.Y / 2), size);
    }

    void DrawLetters(UiDrawList list, Brush? edge, float drop)
    {
        float middle = Extent().Max.Y - TextLayout.LineHeight * fittedSize / 2;
        var text = Fit();
        foreach (var line in text.Lines)
        {
            // Capitals and digits, not the em box, are centred on the line: that is what looks centred on a button.
            var pen = new Vector2(LeftOf(line.Width * fittedSize), middle - Font.CapHeight * fittedSize / 2 - drop);
            foreach (var (piece, glyph, advance) in text.LettersOf(line))
            {
                float width = advance * fittedSize;
                if (piece.IsIcon && edge is null && piece.Icon < InlineSprites.Count)
                    InlineSprites[piece.Icon]
                        .Draw(list, new(pen.X, middle - width / 2, width, width), new(Color.White.WithAlpha(Color.A)));
                else if (!piece.IsIcon && !piece.IsBlank)
                    list.AddShape(
                        Font.ShapeOf(glyph),
                        pen,
                        fittedSize,
                        edge ?? new(piece.Color?.WithAlpha(Color.A) ?? Color)
                    );
                pen.X += width;
            }
            middle -= TextLayout.LineHeight * fittedSize;
        }
    }

    float LeftOf(float width) =>
        Align switch
        {
            TextAlign.Left => Rect.LocalRect.X,
            TextAlign.Right => Rect.LocalRect.Max.X - width,
            _ => Rect.LocalRect.Center.X - width / 2,
        };

    TextLayout Read()
    {
        layout ??= new();
        if (read != (Text, Font, ReadsTags))
        {
            (read, fitted) = ((Text, Font, ReadsTags), default);
            layout.Read(Text, Font, ReadsTags);
        }
        return layout;
    }

    TextLayout Fit()
    {
        var text = Read();
        if (fitted != (Rect.Size, Size, Wraps))
        {
            fitted = (Rect.Size, Size, Wraps);
            fittedSize = text.Fit(fitted.Box, Size, Size / 4, Wraps);
        }
        return text;
    }
}

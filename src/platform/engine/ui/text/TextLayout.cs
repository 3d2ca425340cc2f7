using System.Runtime.InteropServices;

namespace PetShop.Engine;

/// <summary>A text measured and broken into lines, in ems.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    public const float IconSize = 1.25f;

    readonly List<TextPiece> pieces = [];
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public readonly record struct Letter(TextPiece Piece, int Glyph, float Advance);

    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(letters)[line.Start..line.End];

    public void Read(string text, Font font, bool withTags)
    {
        RichText.Parse(text, withTags, pieces);
        letters.Clear();
        foreach (var piece in pieces)
        {
            int glyph = piece.IsIcon ? 0 : font.GlyphOf(piece.Character);
            if (glyph != 0 && letters is [.., { Glyph: not 0 } before])
                letters[^1] = before with { Advance = before.Advance + font.Kerning(before.Glyph, glyph) };
            letters.Add(new(piece, glyph, piece.IsIcon ? IconSize : font.Advance(glyph)));
        }
    }

    /// <summary>
    /// Breaks between words where it can. A word too long for a line of its own, such as a web address, is broken
    /// after a slash or a sign that joins its parts, so that it can still be read and copied, and only failing that
    /// inside a part.
    /// </summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        Size = default;
        for (int start = 0; start <= letters.Count; )
        {
            var (end, width) = (start, 0f);
            Line? toLastSpace = null,
                toLastJoint = null;
            bool overflows = false;
            for (; end < letters.Count && !letters[end].Piece.IsLineBreak; width += letters[end++].Advance)
            {
                if (letters[end].Piece.IsBlank)
                    toLastSpace = new(start, end, width);
                else if (overflows = end > start && width + letters[end].Advance > maxWidth)
                    break;
                else if (end > start && IsJoint(letters[end - 1]) && !IsJoint(letters[end]))
                    toLastJoint = new(start, end, width);
            }

            var line = !overflows ? new(start, end, width) : toLastSpace ?? toLastJoint ?? new(start, end, width);
            lines.Add(line);
            Size = new(MathF.Max(Size.X, line.Width), lines.Count * LineHeight);
            start = overflows && toLastSpace is null ? line.End : line.End + 1;
        }
    }

    // A line that ends in one of these plainly goes on. A run of them, as the "//" of an address, is kept whole.
    static bool IsJoint(Letter letter) =>
        !letter.Piece.IsIcon && letter.Piece.Character.Value is '/' or '\\' or '?' or '&' or '=' or '#';

    /// <summary>Breaks the text for the largest type size, up to <paramref name="largest"/>, that fits the box.</summary>
    public float Fit(Vector2 box, float largest, float smallest, bool wraps)
    {
        // Lines may poke out of the box by their leading, which holds no ink.
        const float leading = LineHeight - 1;
        for (float size = largest; ; size = MathF.Max(size * 0.96f, smallest))
        {
            Break(wraps ? box.X / size + 0.001f : float.PositiveInfinity);
            if (size <= smallest || (Size.X * size <= box.X + 0.1f && (Size.Y - leading) * size <= box.Y + 0.1f))
                return size;
        }
    }
}

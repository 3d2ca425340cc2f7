/*
 * Splits marked-up text into a flat list of characters and icons, each carrying the colour in
 * force where it stood. Parse eats the text from the front, first trying a tag and otherwise
 * taking one character, and Plain runs the same parse to drop the markup.
 */
using System.Globalization;
using System.Text;

namespace PetShop.Engine;

/// <summary>One character or inline icon of a text; <see cref="Color"/> is null outside colour tags.</summary>
readonly record struct TextPiece(Rune Character, Color? Color, int Icon = -1)
{
    public bool IsIcon => Icon >= 0;
    public bool IsLineBreak => Character.Value == '\n';
    public bool IsBlank => Character.Value is ' ' or '\n';
}

/// <summary>Reads the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c> and <c>&lt;sprite=N&gt;</c>; anything else is text.</summary>
public static class RichText
{
    /// <summary>The words alone, without tags and icons.</summary>
    public static string Plain(string text)
    {
        List<TextPiece> pieces = [];
        Parse(text, withTags: true, pieces);
        return string.Concat(pieces.Where(piece => !piece.IsIcon).Select(piece => piece.Character)).Trim();
    }

    internal static void Parse(ReadOnlySpan<char> text, bool withTags, List<TextPiece> pieces)
    {
        // The caller's list is emptied first, so one list can serve many texts.
        pieces.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // When the tag is not recognised only its '<' is consumed, as a character, so "<b>"
            // comes out as three pieces.
            if (withTags && text[0] == '<' && text.IndexOf('>') is > 0 and int end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out int length);
            text = text[length..];
            // Control characters other than the line break are dropped, so a tab or a carriage
            // return leaves no piece.
            if (character.Value == '\n' || !Rune.IsControl(character))
                pieces.Add(new(character, color));
        }

        // Colours do not nest: one closing tag returns to no colour, however many were opened.
        bool TryApply(ReadOnlySpan<char> tag)
        {
            if (tag is "/color")
                color = null;
            else if (
                tag.Length == 13
                && tag.StartsWith("color=#")
                && Number(tag[7..], NumberStyles.HexNumber) is { } rgb
            )
                color = Color.Hex((uint)rgb);
            else if (tag.StartsWith("sprite=") && Number(tag[7..], NumberStyles.None) is { } icon)
                pieces.Add(new(default, color, icon));
            else
                return false;
            return true;
        }
    }

    /// <summary>
    /// Failure, overflow included, gives null, which leaves the tag as text. NumberStyles.None
    /// admits no sign, so an icon is never negative.
    /// </summary>
    static int? Number(ReadOnlySpan<char> digits, NumberStyles style) =>
        int.TryParse(digits, style, CultureInfo.InvariantCulture, out int number) ? number : null;
}

/*
 * Checks how text is parsed, broken into lines and fitted to a box, and how glyph masks become
 * distance fields. Read parses a text into a layout, Break or Fit then arranges it, and LinesOf
 * turns the result back into strings to compare. Widths are borrowed from sample texts, so the
 * cases don't depend on the font's exact measures.
 */
using System.Text;
using CsCheck;

namespace PetShop.Tests;

public class TextTests
{
    static TextLayout Read(string text)
    {
        var layout = new TextLayout();
        layout.Read(text, Font.Heavy, withTags: true);
        return layout;
    }

    static List<string> LinesOf(TextLayout layout) =>
        [
            .. layout
                .Lines.ToArray()
                .Select(line =>
                    string.Concat(layout.LettersOf(line).ToArray().Select(letter => letter.Piece.Character))
                ),
        ];

    [Theory]
    [InlineData("<sprite=1> 1.5k", "1.5k")]
    [InlineData("a <color=#FF0000>red</color> bone", "a red bone")]
    [InlineData("1 < 2 > 0 <b> <sprite=-1> <color=#red>", "1 < 2 > 0 <b> <sprite=-1> <color=#red>")]
    public void Only_known_tags_are_taken_out_of_a_text(string text, string words) =>
        Assert.Equal(words, RichText.Plain(text));

    [Fact]
    public void Tags_colour_what_they_enclose_and_name_icons()
    {
        List<TextPiece> pieces = [];
        RichText.Parse("<color=#102030>a</color>b<sprite=12>", withTags: true, pieces);
        // A piece holds a character, a colour or null for none, and an icon number; an icon's
        // character is left at its default.
        Assert.Equal([new(new('a'), Color.Hex(0x102030)), new(new('b'), null), new(default, null, 12)], pieces);
    }

    [Theory]
    [InlineData("wash the dog now", "wash the", "wash the|dog now")]
    [InlineData("one\n\ntwo", "plenty of room", "one||two")]
    [InlineData("a mmmmmmm", "mmm.", "a|mmm|mmm|m")]
    [InlineData("ab", "", "a|b")]
    [InlineData(
        "See https://pets.example/privacy-policy",
        "https://pets.example/priv",
        "See|https://pets.example/|privacy-policy"
    )]
    [InlineData("pets.example/a?kind=dog&size=2", "pets.example/a?kind=dog&si", "pets.example/a?kind=dog&|size=2")]
    [InlineData("https://pets.example/a", "https://pets.example", "https://|pets.example/a")]
    [InlineData("pets.example/a?kind=dogs", "pets.example/a?kind=do", "pets.example/a?kind=|dogs")]
    [InlineData("pets.example/faq#washing", "pets.example/faq#wa", "pets.example/faq#|washing")]
    [InlineData(@"shop\pets\washing", @"shop\pets\wa", @"shop\pets\|washing")]
    public void Lines_break_between_words_unless_one_is_too_long(string text, string asWideAs, string expected)
    {
        var (room, layout) = (Read(asWideAs), Read(text));
        // Unlimited width keeps the sample on one line, so its size is the room to allow. The
        // extra 0.1 absorbs rounding. A word too long for a line breaks after the last sign such
        // as / & = # or \ that fits, and between letters if there is none.
        room.Break(float.PositiveInfinity);
        layout.Break(room.Size.X + 0.1f);
        Assert.Equal(expected, string.Join('|', LinesOf(layout)));
    }

    [Fact]
    public void Fitted_text_stays_in_its_box_and_loses_no_letter() =>
        Gen.Select(Gen.String[Gen.Char["Wil./  "], 0, 60], Gen.Float[40, 300], Gen.Float[20, 100], Gen.Bool)
            .Sample(
                (text, width, height, wraps) =>
                {
                    var layout = Read(text);
                    float size = layout.Fit(new(width, height), largest: 30, smallest: 0.1f, wraps);
                    // Layout sizes are in multiples of the font size, hence the multiplication by
                    // the fitted size.
                    Assert.True(layout.Size.X * size <= width + 0.2f && (layout.Size.Y - 0.2f) * size <= height + 0.2f);
                    // Spaces are left out of the comparison because a line break swallows the ones
                    // it falls on.
                    Assert.Equal(text.Replace(" ", ""), string.Concat(LinesOf(layout)).Replace(" ", ""));
                },
                threads: 1
            );

    [Fact]
    public void The_fonts_have_the_signs_that_the_texts_use() =>
        Assert.All(
            "×…’·–é€£",
            sign => Assert.All([Font.Heavy, Font.Plain], font => Assert.NotEqual(0, font.GlyphOf(new Rune(sign))))
        );

    [Fact]
    public void A_mask_becomes_the_distances_to_its_outline()
    {
        const int side = 40;
        var disc = Figures.Disc(19.3f, 20.1f, 11);
        var exact = Enumerable.Range(0, side * side).Select(i => disc(new(i % side, i / side))).ToArray();
        // Coverage is 0.5 on the outline and reaches 0 or 1 half a pixel away, so a distance of
        // 0.25 becomes 63, which reads back as 0.253.
        byte[] mask = [.. exact.Select(distance => (byte)(255 * Maths.Clamp01(0.5f - distance)))];
        // Within half a pixel the mask holds the distance itself, so 0.01 is enough. Farther out
        // it is saturated and the distance has to be rebuilt from the outline, which allows 0.7.
        Assert.All(
            exact.Zip(DistanceField.FromCoverage(mask, side, side)),
            pair => Assert.Equal(pair.First, pair.Second, MathF.Abs(pair.First) < 0.5f ? 0.01f : 0.7f)
        );
    }
}

/*
 * Reads a typeface from an embedded resource and turns its glyphs into distance shapes for the
 * atlas. The first use of Reader opens the resource, and every measure and bake goes through that
 * reader. Callers map a character to a glyph index with GlyphOf, then pass the index to the other
 * methods. ShapeOf bakes a glyph on its first request and answers later ones from the dictionary.
 */
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace PetShop.Engine;

/// <summary>A typeface, read when first needed. Its measures are in ems.</summary>
public sealed unsafe class Font
{
    public static readonly Font Heavy = new("Roboto-Black.ttf");
    public static readonly Font Plain = new("Roboto-SemiBold.ttf");

    internal const float CapHeight = 0.711f;
    const int TexelsPerEm = 64;

    readonly string resource;
    readonly Dictionary<int, AtlasShape> shapes = [];

    // Pinned, and held here, because the reader keeps a pointer into it.
    byte[] file = [];

    Font(string resource) => this.resource = resource;

    stbtt_fontinfo Reader => field ??= Open();
    /// <summary>
    /// The reader counts in the font's own units; this factor turns them into ems.
    /// </summary>
    float EmsPerUnit => stbtt_ScaleForMappingEmToPixels(Reader, 1);

    internal int GlyphOf(Rune character) => stbtt_FindGlyphIndex(Reader, character.Value);

    internal float Advance(int glyph)
    {
        int advance;
        stbtt_GetGlyphHMetrics(Reader, glyph, &advance, null);
        return advance * EmsPerUnit;
    }

    internal float Kerning(int glyph, int next) => stbtt_GetGlyphKernAdvance(Reader, glyph, next) * EmsPerUnit;

    internal AtlasShape ShapeOf(int glyph) =>
        shapes.TryGetValue(glyph, out var shape) ? shape : shapes[glyph] = Bake(glyph);

    stbtt_fontinfo Open()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        file = GC.AllocateUninitializedArray<byte>((int)stream.Length, pinned: true);
        stream.ReadExactly(file);
        var reader = new stbtt_fontinfo();
        fixed (byte* data = file)
            stbtt_InitFont(reader, data, 0);
        return reader;
    }

    AtlasShape Bake(int glyph)
    {
        const int margin = DistanceAtlas.Spread;
        // At this scale the bitmap box comes out in texels, so dividing by TexelsPerEm below gives
        // ems again.
        float scale = EmsPerUnit * TexelsPerEm;
        (int Left, int Top, int Right, int Bottom) ink;
        stbtt_GetGlyphBitmapBox(Reader, glyph, scale, scale, &ink.Left, &ink.Top, &ink.Right, &ink.Bottom);
        var (inkWidth, inkHeight) = (ink.Right - ink.Left, ink.Bottom - ink.Top);
        // The margin on each side leaves room for the distances that lie outside the ink.
        var (width, height) = (inkWidth + 2 * margin, inkHeight + 2 * margin);

        var coverage = new byte[width * height];
        // The ink starts margin rows down and margin columns in. Passing the full width as the
        // stride makes each row of ink land in its own row of the wider mask.
        fixed (byte* corner = &coverage[margin * width + margin])
            stbtt_MakeGlyphBitmap(Reader, corner, inkWidth, inkHeight, width, scale, scale, glyph);
        var distances = DistanceField.FromCoverage(coverage, width, height);

        // The reader's y runs downwards.
        return new(
            DistanceAtlas.Add(width, height, (x, y) => distances[(height - 1 - y) * width + x]),
            new(
                new Vector2(ink.Left - margin, -ink.Bottom - margin) / TexelsPerEm,
                new Vector2(width, height) / TexelsPerEm
            ),
            TexelsPerEm
        );
    }
}

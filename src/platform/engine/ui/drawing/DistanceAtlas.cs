namespace PetShop.Engine;

/// <summary>
/// One texture that holds every glyph and symbol drawn so far as distances to its outline, from which it can be
/// drawn sharp at any size. Row 0 is the bottom.
/// </summary>
public static class DistanceAtlas
{
    public const int Size = 2048;

    /// <summary>How many texels beyond an outline, and inside it, distances are kept.</summary>
    internal const int Spread = 12;

    static readonly byte[] Texels = new byte[Size * Size];
    static int shelfX;
    static int shelfY;
    static int shelfHeight;

    /// <summary>Rises with every addition.</summary>
    public static int Version { get; private set; }

    /// <summary>The rows in use, a byte a texel: the middle value lies on an outline, higher ones inside.</summary>
    public static ReadOnlySpan<byte> Rows => Texels.AsSpan(0, (shelfY + shelfHeight) * Size);

    /// <param name="distanceAt">Texels from the outline, negative inside.</param>
    /// <returns>The place in texture coordinates; empty when the atlas is full.</returns>
    internal static Rect Add(int width, int height, Func<int, int, float> distanceAt)
    {
        var (left, bottom) = shelfX + width <= Size ? (shelfX, shelfY) : (0, shelfY + shelfHeight + 1);
        if (bottom + height > Size)
            return default;

        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            Texels[(bottom + y) * Size + left + x] = (byte)(
                255.5f * Maths.Clamp01(0.5f - distanceAt(x, y) / (2 * Spread))
            );

        shelfHeight = bottom == shelfY ? Math.Max(shelfHeight, height) : height;
        (shelfX, shelfY) = (left + width + 1, bottom);
        Version++;
        return new(new Vector2(left, bottom) / Size, new Vector2(width, height) / Size);
    }
}

/// <summary>A glyph or symbol in the <see cref="DistanceAtlas"/>, with the box it covers when drawn at size 1.</summary>
readonly record struct AtlasShape(Rect Uv, Rect Box, float TexelsPerUnit);

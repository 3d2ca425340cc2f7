/*
 * Gives each whole-numbered grid corner a hashed direction and blends the slopes of the four
 * corners around a point, with no stored state.
 */
namespace PetShop.Engine;

/// <summary>Smooth pseudo-random values that depend on their coordinates alone.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, which is one half at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        float below = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        float above = float.Lerp(
            Slope(cellX, cellY + 1, dx, dy - 1),
            Slope(cellX + 1, cellY + 1, dx - 1, dy - 1),
            Fade(dx)
        );
        // Slopes blend to at most 1/√2 either way, reached mid-cell, so the division brings them
        // within a half of 0.5.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(dy)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int cellX, int cellY, float dx, float dy)
    {
        // Unsigned wraparound lets negative cells hash too; the top 16 bits pick the angle.
        uint hash = (uint)cellX * 0x9E3779B1 + (uint)cellY * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}

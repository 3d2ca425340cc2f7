namespace PetShop.Engine;

/// <summary>Turns an anti-aliased mask into distances to its outline, by Felzenszwalb's transform.</summary>
static class DistanceField
{
    const float Far = 1e12f;

    /// <returns>Pixels from the outline, negative inside.</returns>
    public static float[] FromCoverage(byte[] coverage, int width, int height)
    {
        var outside = new float[coverage.Length];
        var inside = new float[coverage.Length];
        for (int i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far the outline passes from its centre.
            float offset = 0.5f - coverage[i] / 255f;
            outside[i] = coverage[i] == 0 ? Far : float.Pow(MathF.Max(offset, 0), 2);
            inside[i] = coverage[i] == 255 ? Far : float.Pow(MathF.Min(offset, 0), 2);
        }

        foreach (var squares in new[] { outside, inside })
        {
            for (int x = 0; x < width; x++)
                Spread(squares.AsSpan(x), width, height);
            for (int y = 0; y < height; y++)
                Spread(squares.AsSpan(y * width), 1, width);
        }

        for (int i = 0; i < outside.Length; i++)
            outside[i] = MathF.Sqrt(outside[i]) - MathF.Sqrt(inside[i]);
        return outside;
    }

    /// <summary>Replaces one line of squared distances by the lower envelope of the parabolas that stand on them.</summary>
    static void Spread(Span<float> squares, int stride, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<float> starts = stackalloc float[count];
        Span<int> roots = stackalloc int[count];
        int last = -1;
        for (int i = 0; i < count; i++)
        {
            heights[i] = squares[i * stride];
            if (heights[i] >= Far)
                continue;

            float start = -Far;
            for (; last >= 0; last--)
            {
                int root = roots[last];
                start = (heights[i] - heights[root] + i * i - root * root) / (2 * (i - root));
                if (start > starts[last])
                    break;
            }
            last++;
            (roots[last], starts[last]) = (i, start);
        }

        for (int i = 0, parabola = 0; i < count && last >= 0; i++)
        {
            while (parabola < last && starts[parabola + 1] < i)
                parabola++;
            int root = roots[parabola];
            squares[i * stride] = heights[root] + (i - root) * (i - root);
        }
    }
}

/*
 * Replaces a colour's alpha, compares two colours by red, green and blue, and steps one colour
 * towards another.
 */
namespace Quib.General;

/// <summary>Colour arithmetic that returns new colours.</summary>
public static class ColorHelper
{
    public static Color UpdateAlpha(Color color, float alphaValue) => color.WithAlpha(alphaValue);

    /// <summary>Exact: there is no tolerance.</summary>
    public static bool CompareColoursIgnoringAlpha(Color color1, Color color2) =>
        (color1.R, color1.G, color1.B) == (color2.R, color2.G, color2.B);

    /// <summary>
    /// Each channel moves on its own by at most the amount: with 0.2, red going from 0 to 1 reaches
    /// 0.2, while green going from 0 to 0.1 stops at 0.1.
    /// </summary>
    public static Color MoveToward(Color fromColor, Color toColor, float amount) =>
        new(
            Maths.MoveTowards(fromColor.R, toColor.R, amount),
            Maths.MoveTowards(fromColor.G, toColor.G, amount),
            Maths.MoveTowards(fromColor.B, toColor.B, amount),
            Maths.MoveTowards(fromColor.A, toColor.A, amount)
        );
}

/// <summary>Colour arithmetic that changes the caller's variable.</summary>
public static class ColorExtensions
{
    /// <summary>
    /// The ref receiver means that this needs a variable: a colour returned by a property cannot be
    /// changed this way.
    /// </summary>
    public static void UpdateAlpha(this ref Color color, float alphaValue) => color = color.WithAlpha(alphaValue);

    /// <summary>
    /// Compares each channel with a tolerance, so tiny rounding differences still count as equal.
    /// </summary>
    public static bool CompareButIgnoreAlpha(this Color color1, Color color2) =>
        Maths.Approximately(color1.R, color2.R)
        && Maths.Approximately(color1.G, color2.G)
        && Maths.Approximately(color1.B, color2.B);

    public static void MoveToward(this ref Color fromColor, Color toColor, float amount) =>
        fromColor = Quib.General.ColorHelper.MoveToward(fromColor, toColor, amount);

    public static void Lerp(this ref Color fromColor, Color toColor, float strength) =>
        fromColor = Color.Lerp(fromColor, toColor, strength);
}

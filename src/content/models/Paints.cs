/*
 * Gives the models one shared set of named colours, written as 0xRRGGBB. Shapes use them directly
 * or derive shades with Lighter and Darker, so changing a value here also shifts those shades.
 * They are read-only and set once, when the class is initialised.
 */
using static PetShop.Engine.Color;

namespace PetShop.Content;

/// <summary>The paints that models share: pastels, with a violet ink in place of black.</summary>
public static class Paints
{
    /// <summary>
    /// Also the neutral base for parts that a material tints: multiplying a tint by white leaves it
    /// unchanged.
    /// </summary>
    public static readonly Color White = Hex(0xFFFFFF);
    public static readonly Color Cream = Hex(0xFFF4DF);
    public static readonly Color Mist = Hex(0xE6E4F2);
    public static readonly Color Steel = Hex(0xB4BBD2);
    public static readonly Color Slate = Hex(0x747A9C);
    public static readonly Color Navy = Hex(0x434A7D);
    public static readonly Color Ink = Hex(0x2F2946);

    public static readonly Color Red = Hex(0xF2545B);
    public static readonly Color Coral = Hex(0xFF8A75);
    public static readonly Color Orange = Hex(0xFF9F3D);
    /// <summary>
    /// Serves as the darker partner of Gold, on the coin's ring and the handle of the counter's
    /// bell.
    /// </summary>
    public static readonly Color Amber = Hex(0xEE9D1C);
    public static readonly Color Gold = Hex(0xFFC933);
    public static readonly Color Lemon = Hex(0xFFE680);
    public static readonly Color Lime = Hex(0xA6DE6C);
    public static readonly Color Green = Hex(0x55C76E);
    public static readonly Color Forest = Hex(0x349C6B);
    public static readonly Color Mint = Hex(0xA4EBCD);
    /// <summary>
    /// Marks staff, through their uniform and cap, so giving it to customers' clothes would blur
    /// the two groups.
    /// </summary>
    public static readonly Color Teal = Hex(0x27BDB0);
    public static readonly Color Water = Hex(0x84E0F2);
    public static readonly Color Sky = Hex(0x7FC4FA);
    public static readonly Color Blue = Hex(0x548CF2);
    public static readonly Color Lilac = Hex(0xC7AEFA);
    public static readonly Color Violet = Hex(0x9A6CEE);
    public static readonly Color Orchid = Hex(0xCE5CF0);
    public static readonly Color Rose = Hex(0xF5679C);
    public static readonly Color Pink = Hex(0xFFB0CB);

    public static readonly Color Sand = Hex(0xF7DDA8);
    public static readonly Color Pine = Hex(0xE8B87C);
    public static readonly Color Oak = Hex(0xC98B55);
    public static readonly Color Clay = Hex(0xDB7A58);
    public static readonly Color Walnut = Hex(0x8C5A3E);
    public static readonly Color Cocoa = Hex(0x5C3B32);
}

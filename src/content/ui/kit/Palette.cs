using static PetShop.Engine.Color;

namespace PetShop.Content;

/// <summary>The colours of the interface's papers and type.</summary>
static class Palette
{
    public static readonly Color Ink = Hex(0x39305A);
    public static readonly Color Muted = Hex(0x776F99);
    public static readonly Color Paper = White;
    public static readonly Color PaperEdge = Hex(0xD5CFEA);
    public static readonly Color Sheet = Hex(0xF3EFFC);
    public static readonly Color Well = Hex(0xE3DEF3);
    public static readonly Color Shadow = Hex(0x2B1D5C).WithAlpha(0.24f);
    public static readonly Color Dimmer = Hex(0x231848).WithAlpha(0.62f);
}

/// <summary>The colours of something chunky. Green buys, blue opens, red calls for attention.</summary>
sealed record Tone(Color Light, Color Face, Color Lip)
{
    public static readonly Tone Green = new(Hex(0x74E06F), Hex(0x3FC35F), Hex(0x24904A));
    public static readonly Tone Blue = new(Hex(0x6DB6FF), Hex(0x4A88F2), Hex(0x305CC0));
    public static readonly Tone Red = new(Hex(0xFF7F7F), Hex(0xF04C5A), Hex(0xB92F47));
    public static readonly Tone Gold = new(Hex(0xFFDF5C), Hex(0xFFB627), Hex(0xC97A0E));
    public static readonly Tone Violet = new(Hex(0xC595FF), Hex(0x9C63EE), Hex(0x6D3EBE));
    public static readonly Tone Pink = new(Hex(0xFF9BC0), Hex(0xF5679C), Hex(0xBF3F74));
    public static readonly Tone Grey = new(Hex(0xC5C0DA), Hex(0xB1ABCB), Hex(0x857EA6));
    public static readonly Tone White = new(Color.White, Hex(0xF3EFFC), Hex(0xBDB5DC));

    /// <summary>Light enough for the red of a price that cannot be paid.</summary>
    public static readonly Tone Pale = new(Hex(0xF1EEF9), Hex(0xE6E2F3), Hex(0xC3BCDC));
}

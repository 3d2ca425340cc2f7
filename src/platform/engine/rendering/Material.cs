namespace PetShop.Engine;

/// <summary>How a surface answers to the sun.</summary>
public enum Shader
{
    Lit,

    /// <summary>Shows its colour as it is, and casts no shadow.</summary>
    Unlit,
}

/// <summary>The ids by which a material's named properties are read and set.</summary>
public static class ShaderProperty
{
    static readonly Dictionary<string, int> Ids = [];

    /// <summary>A colour that multiplies the mesh's own; an alpha below 1 is see-through.</summary>
    public static readonly int Tint = IdOf(nameof(Tint));

    /// <summary>A number from 0 to 1 that washes the surface towards white.</summary>
    public static readonly int Glow = IdOf(nameof(Glow));

    public static int IdOf(string name)
    {
        lock (Ids)
        {
            Ids.TryAdd(name, Ids.Count);
            return Ids[name];
        }
    }
}

/// <summary>The look of a surface: a shader and the values of its properties.</summary>
public sealed class Material(Color color, Shader shader = Shader.Lit)
{
    /// <summary>Leaves a mesh in its own colours.</summary>
    public static readonly Material Default = new(Color.White);

    Dictionary<int, Vector4>? otherProperties;

    public Shader Shader { get; set; } = shader;

    /// <inheritdoc cref="ShaderProperty.Tint"/>
    public Color Color { get; set; } = color;

    /// <inheritdoc cref="ShaderProperty.Glow"/>
    public float Glow { get; set; }

    /// <summary>How far the picture of a UI image that uses this material has scrolled, in whole pictures.</summary>
    public Vector2 TextureOffset { get; set; }

    public Material Copy() =>
        new(Color, Shader)
        {
            Glow = Glow,
            TextureOffset = TextureOffset,
            otherProperties = otherProperties is null ? null : new(otherProperties),
        };

    public float GetFloat(int property) => GetVector(property).X;

    public void SetFloat(int property, float value) => SetVector(property, new(value, 0, 0, 0));

    public Color GetColor(int property) => ToColor(GetVector(property));

    public void SetColor(int property, Color value) => SetVector(property, value.ToVector());

    /// <summary>A property that was never set reads as zero.</summary>
    public Vector4 GetVector(int property) =>
        property == ShaderProperty.Tint ? Color.ToVector()
        : property == ShaderProperty.Glow ? new(Glow, 0, 0, 0)
        : otherProperties?.GetValueOrDefault(property) ?? Vector4.Zero;

    public void SetVector(int property, Vector4 value)
    {
        if (property == ShaderProperty.Tint)
            Color = ToColor(value);
        else if (property == ShaderProperty.Glow)
            Glow = value.X;
        else
            (otherProperties ??= [])[property] = value;
    }

    static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}

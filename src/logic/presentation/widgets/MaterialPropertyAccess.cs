namespace Quib.General;

/// <summary>Reaches one shader property on a renderer's own materials, which it remembers from first use.</summary>
public abstract class MaterialPropertyAccess : SceneComponent
{
    public Renderer? rendererComponent;
    public string shaderPropertyName = "";

    int? cachedShaderPropertyId;
    Material[] cachedMaterials = [];

    public int ShaderPropertyId => cachedShaderPropertyId ??= ShaderProperty.IdOf(shaderPropertyName);

    protected Material[] Materials
    {
        get
        {
            if (cachedMaterials.Length == 0 && rendererComponent is { IsAlive: true })
                cachedMaterials = [.. MaterialsOf(rendererComponent).OfType<Material>()];
            return cachedMaterials;
        }
    }

    public void SetMaterial(Material material) => cachedMaterials = [material];

    public void SetMaterials(Material[] materials) => cachedMaterials = materials;

    /// <summary>Materials that are already in use stay in use.</summary>
    public void SetRenderer(Renderer renderer) => rendererComponent = renderer;

    public void SetShader(Shader shader)
    {
        foreach (var material in Materials)
            material.Shader = shader;
    }

    /// <summary>An authoring tool changes the shared materials, since copies would not be kept.</summary>
    static Material?[] MaterialsOf(Renderer renderer) =>
        Application.IsPlaying ? renderer.OwnMaterials : renderer.Materials;
}

/// <summary>Reads and writes a shader property as one type.</summary>
public abstract class MaterialPropertyAccess<T> : MaterialPropertyAccess
    where T : struct
{
    public T DefaultValue { get; set; }

    public void SetShaderValue(T value)
    {
        foreach (var material in Materials)
            SetShaderValue(material, ShaderPropertyId, value);
    }

    public void SetDefaultValue() => SetShaderValue(DefaultValue);

    public T GetShaderValue() => GetShaderValue(Materials[0], ShaderPropertyId);

    protected abstract void SetShaderValue(Material material, int shaderPropertyId, T value);

    protected abstract T GetShaderValue(Material material, int shaderPropertyId);
}

public sealed class MaterialPropertyAccessColor : MaterialPropertyAccess<Color>
{
    protected override void SetShaderValue(Material material, int shaderPropertyId, Color value) =>
        material.SetColor(shaderPropertyId, value);

    protected override Color GetShaderValue(Material material, int shaderPropertyId) =>
        material.GetColor(shaderPropertyId);
}

public sealed class MaterialPropertyAccessFloat : MaterialPropertyAccess<float>
{
    protected override void SetShaderValue(Material material, int shaderPropertyId, float value) =>
        material.SetFloat(shaderPropertyId, value);

    protected override float GetShaderValue(Material material, int shaderPropertyId) =>
        material.GetFloat(shaderPropertyId);
}

public sealed class MaterialPropertyAccessVector4 : MaterialPropertyAccess<Vector4>
{
    protected override void SetShaderValue(Material material, int shaderPropertyId, Vector4 value) =>
        material.SetVector(shaderPropertyId, value);

    protected override Vector4 GetShaderValue(Material material, int shaderPropertyId) =>
        material.GetVector(shaderPropertyId);
}

namespace PetShop.Content;

/// <summary>Takes shapes into scenes.</summary>
static class Modelling
{
    static readonly Material[] SeeThrough = [new(Color.White.WithAlpha(0.55f)) { Glow = 0.2f }];

    /// <summary>A mesh whose shape is not even described until it is first drawn.</summary>
    public static Mesh Model(Func<Shape> describe, float detail = 1) => Mesh.Deferred(() => describe().ToMesh(detail));

    public static SceneObject Part(string name, Mesh mesh, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow });

    /// <summary>Makes a part pale and see-through, as something that is not there yet.</summary>
    public static SceneObject Faded(this SceneObject part) =>
        part.Adjust<MeshRenderer>(renderer => (renderer.Materials, renderer.CastsShadow) = (SeeThrough, false));

    /// <summary>Sets a looping clip going whenever the object is drawn.</summary>
    public static SceneObject Looping(this SceneObject part, MotionClip clip, float headStart = 0) =>
        part.With(new ModelAnimator { headStart = headStart }.AddLayer(new AnimatorState(clip)));
}

/// <summary>One shared model for each key that is asked for.</summary>
sealed class ModelSet<TKey>(Func<TKey, Shape> describe, float detail = 1)
    where TKey : notnull
{
    readonly Dictionary<TKey, Mesh> meshes = [];

    public Mesh this[TKey key] => meshes.TryGetValue(key, out var mesh) ? mesh : meshes[key] = Describe(key);

    Mesh Describe(TKey key) => Modelling.Model(() => describe(key), detail);
}

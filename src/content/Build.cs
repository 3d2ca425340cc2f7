namespace PetShop.Content;

/// <summary>The words with which a description of objects begins; the chained calls of <see cref="Building"/> go on.</summary>
static class Build
{
    public static SceneObject Object(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Containing(children);
}

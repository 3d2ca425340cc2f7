namespace PetShop.Content;

/// <summary>Runs a rule in every frame, drawn or not.</summary>
sealed class EachFrame(Action step) : SceneComponent
{
    protected override void OnUpdate() => step();
}

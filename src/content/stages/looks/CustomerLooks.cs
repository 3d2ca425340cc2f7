using PetShop.Game;

namespace PetShop.Content;

/// <summary>Shrinks a customer away at the ends of the street, which a wide window shows.</summary>
sealed class StreetFade : SceneComponent
{
    public float streetEnd;

    // A leaving customer is gone one unit short of the end.
    protected override void OnBeforeDraw() =>
        Object.Scaled(MathF.Max(0.01f, Maths.SmoothStep((streetEnd - 0.9f - MathF.Abs(Transform.Position.X)) / 0.6f)));
}

/// <summary>Animates what the rules leave out: a pet owner's walk, and arms that hold whatever was handed over.</summary>
sealed class CustomerPose(Customer customer) : SceneComponent
{
    ModelAnimator? animator;

    protected override void OnBeforeDraw()
    {
        animator ??= Object.GetInChildren<ModelAnimator>();
        animator?.SetFloat(CharacterParameters.Speed, customer.movement.GetCurrentSpeed());
        animator?.SetBool(
            CharacterParameters.Holding,
            customer.HeldItem is not null || customer.ExtraItemModel is not null
        );
    }
}

/// <summary>Greets a pet's return to its owner.</summary>
sealed class Reunion(Customer owner, ParticleEffect hearts) : SceneComponent
{
    bool apart;

    protected override void OnBeforeDraw()
    {
        if (apart && owner.ExtraItemModel is not null)
            hearts.Play();
        apart = owner.ExtraItemModel is null;
    }
}

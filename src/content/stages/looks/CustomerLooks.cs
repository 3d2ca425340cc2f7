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

/// <summary>Greets a pet's return to its owner with hearts and, now and then, its voice.</summary>
sealed class Reunion(Customer owner) : SceneComponent
{
    // In a busy salon the pets would never be quiet.
    const double SecondsBetweenVoices = 5;

    static readonly Dictionary<string, string> Voices = new()
    {
        ["Dog"] = SoundNames.Bark,
        ["Cat"] = SoundNames.Meow,
        ["Rabbit"] = SoundNames.Squeak,
        ["Bird"] = SoundNames.Chirp,
    };

    static double quietUntil;

    bool apart;

    protected override void OnBeforeDraw()
    {
        if (apart && owner.ExtraItemModel is { } pet)
            Greet(pet);
        apart = owner.ExtraItemModel is null;
    }

    void Greet(SceneObject pet)
    {
        Object.Containing(Effects.Hearts().At(0, 1.5f, 0.4f).As(out ParticleEffect hearts));
        hearts.Play();
        if (Time.Elapsed < quietUntil)
            return;
        quietUntil = Time.Elapsed + SecondsBetweenVoices;
        Ui.Play(Voices[pet.Name]);
    }
}

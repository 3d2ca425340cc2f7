namespace PetShop.Game;

/// <summary>The parameters that the shop sets on a character's animator.</summary>
public static class CharacterParameters
{
    public static readonly AnimatorParameter Speed = new("Speed");
    public static readonly AnimatorParameter Holding = new("Holding");
    public static readonly AnimatorParameter Working = new("Working");
    public static readonly AnimatorParameter Floating = new("Floating");
}

/// <summary>Pairs a movement with an animator and does no more: characters feed their animators themselves.</summary>
public sealed class SetAnimatorSpeedFromMovement : SceneComponent
{
    public MovementController movement = null!;

    public ModelAnimator? Animator { get; private set; }

    public void SetAnimator(ModelAnimator toUse) => Animator = toUse;
}

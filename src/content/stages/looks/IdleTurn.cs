using Gameplay.Staff;

namespace PetShop.Content;

/// <summary>Turns the figure of a worker with nothing to do towards the player, so that idle hands stand out.</summary>
sealed class IdleTurn(BaseStaffMember worker) : SceneComponent
{
    const double Patience = 0.6;
    const float DegreesPerSecond = 540;

    static readonly Quaternion FacingTheCamera = Rotations.Euler(0, 180, 0);

    double lastBusy;

    protected override void OnBeforeDraw()
    {
        if (worker.CurrentJob is not null)
            lastBusy = Time.Elapsed;
        var facing = Time.Elapsed - lastBusy > Patience ? FacingTheCamera : worker.Transform.Rotation;
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, DegreesPerSecond * Time.DeltaTime);
    }
}

using Gameplay.Staff;

namespace PetShop.Content;

/// <summary>Makes a carried thing hop from hands to hands, and sit on the spawner while its holder works there.</summary>
sealed class HandOver : SceneComponent
{
    const float Seconds = 0.3f;
    const float HopHeight = 0.5f;
    const float WorkSurface = 0.6f;
    const float OverTheHead = 0.95f;

    Transform? place;
    Vector3 lastPosition;
    Vector3 takeOff;
    double tookOffAt = double.NegativeInfinity;

    protected override void OnBeforeDraw()
    {
        var carried = Transform.Parent!;
        var worker = Object.GetInParent<BaseStaffMember>();
        var spawner = worker?.WorkingAt?.Transform;
        var now = spawner ?? carried.Parent;
        var seat = spawner is null ? InView(carried) : spawner.Position with { Y = WorkSurface };
        if (now != place && (place is not null || worker is not null))
        {
            // Something first seen in a worker's hands has just come off the spawner before them.
            takeOff = place is null
                ? worker!.Transform.TransformPoint(new(0, WorkSurface, FloorPlan.Reach))
                : lastPosition;
            tookOffAt = Time.Elapsed;
        }
        place = now;

        float t = Maths.Clamp01((float)(Time.Elapsed - tookOffAt) / Seconds);
        Transform.Position = lastPosition =
            Vector3.Lerp(takeOff, seat, t) + new Vector3(0, HopHeight * 4 * t * (1 - t), 0);
    }

    /// <summary>Whoever faces away from the camera holds the thing up, or a big head would hide it.</summary>
    static Vector3 InView(Transform carried)
    {
        float away = Maths.SmoothStep(Maths.InverseLerp(0.2f, 0.9f, carried.Parent?.Forward.Z ?? 0));
        return carried.Position + new Vector3(0, OverTheHead * away, 0);
    }
}

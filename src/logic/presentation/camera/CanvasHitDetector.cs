/*
 * Detectors join a static list in OnStart and leave it in OnDestroyed, and a query casts the
 * pointer's position through each in turn until one hits.
 */
namespace Quib.Cameras;

/// <summary>Makes the canvas on its object count when the game asks whether the pointer is over the UI.</summary>
public sealed class CanvasHitDetector : SceneComponent
{
    static List<CanvasHitDetector> hitDetectors = [];

    UiRaycaster raycaster = null!;

    /// <summary>
    /// Starts from an empty list, so detectors registered earlier no longer count unless they are
    /// added again.
    /// </summary>
    public static void Initialise() => hitDetectors = [];

    public static bool IsPointerOverUI()
    {
        var pointer = new PointerEvent { Position = Input.PointerPosition };
        foreach (var detector in hitDetectors)
            if (detector.PerformRaycast(pointer))
                return true;
        return false;
    }

    protected override void OnStart()
    {
        raycaster = Object.Require<UiRaycaster>();
        hitDetectors.Add(this);
    }

    protected override void OnDestroyed() => hitDetectors.Remove(this);

    bool PerformRaycast(PointerEvent pointer)
    {
        using var results = ScratchList<UiGraphic>.Rent();
        raycaster.Raycast(pointer, results.Items);
        return results.Items.Count > 0;
    }
}

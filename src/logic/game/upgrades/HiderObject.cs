using Quib.Cameras;

namespace PetShop.Game;

/// <summary>The crate that a new counter, spawner or worker waits in until the player taps it.</summary>
public sealed class HiderObject : SceneComponent
{
    public readonly EngineEvent onReveal = new();
    public readonly EngineEvent onClick = new();

    public void Reveal() => onReveal.Invoke();

    protected override void OnStart() => RaycastOnTouch.OnRaycastHit += OnTap;

    protected override void OnDestroyed() => RaycastOnTouch.OnRaycastHit -= OnTap;

    void OnTap(Transform? hit)
    {
        if (hit != Transform)
            return;
        Reveal();
        onClick.Invoke();
    }
}

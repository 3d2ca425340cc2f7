/*
 * Reuses one ring for every tap: OnTap moves it and notes the time, and OnBeforeDraw works out
 * size and fade from that, so a new tap restarts a ring still spreading.
 */
using Quib.Audio;
using Quib.Cameras;

namespace PetShop.Content;

/// <summary>Answers every tap on the shop with a spreading ring, and one that hits nothing with a soft pop.</summary>
sealed class TapRipple : SceneComponent
{
    const float Seconds = 0.35f;

    public SceneObject ripple = null!;
    public UiImage ring = null!;

    /// <summary>
    /// Long past, so t is 1 and the ring stays hidden until the first tap.
    /// </summary>
    double tappedAt = double.NegativeInfinity;

    protected override void OnEnabled() => RaycastOnTouch.OnRaycastHit += OnTap;

    protected override void OnDisabled() => RaycastOnTouch.OnRaycastHit -= OnTap;

    protected override void OnBeforeDraw()
    {
        float t = Maths.Clamp01((float)(Time.Elapsed - tappedAt) / Seconds);
        ripple.SetActive(t < 1);
        // Spreads fast and fades late: at t = 0.5 the scale is about 0.78 and the alpha still
        // 0.75.
        ring.Object.Scaled(0.25f + 0.75f * MathF.Sqrt(t));
        ring.Color = Color.White.WithAlpha(1 - t * t);
    }

    void OnTap(Transform? hit)
    {
        var camera = Camera.Main!;
        tappedAt = Time.Elapsed;
        ripple.At(camera.ScreenToWorldPoint(new(Input.PointerPosition, 10)));
        if (hit is null)
            AudioManager.Instance.Play(SoundNames.Pop, camera.Transform.Position, volume: 0.35f, pitch: 0.8f);
    }
}

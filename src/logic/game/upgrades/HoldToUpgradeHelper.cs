/*
 * Runs a purchase routine from pointer down until the pointer lifts, leaves the button or
 * TryPurchase fails.
 */
using Quib.Audio;

namespace PetShop.Game;

/// <summary>Keeps buying while a price button is held, faster and faster, with a rising click.</summary>
public sealed class HoldToUpgradeHelper : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float startTickRate = 0.35f;
    public float maxTickRate = 0.05f;
    public int ticksToMax = 8;
    public CurrencyDependentButton buyButton = null!;
    FrameRoutine? runningTick;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Stops the earlier routine, so two never buy at once.
        runningTick?.Stop();
        runningTick = StartRoutine(TickRoutine());
    }

    public void OnPointerUp(PointerEvent pointer) => runningTick?.Stop();

    public void OnPointerExit(PointerEvent pointer) => runningTick?.Stop();

    IEnumerator<Wait> TickRoutine()
    {
        for (var tick = 0; buyButton.TryPurchase(); tick++)
        {
            var pitch = MathF.Min(0.9f + 0.05f * tick, 1.5f) + 1;
            AudioManager.Instance.Play("ButtonDown", Transform.Position, 1, pitch);
            // With the defaults, the wait is 0.35 at tick 0, 0.2 at tick 4 and 0.05 from tick 8.
            // The comparison also avoids dividing by a zero ticksToMax.
            var ramp = tick >= ticksToMax ? 1 : (float)tick / ticksToMax;
            yield return Wait.Seconds(float.Lerp(startTickRate, maxTickRate, ramp));
        }
    }
}

/*
 * Scales an object down while its button is held and back when the pointer leaves or lifts, with a
 * sound each way. Press and release both go through Bounce, which stops the running routine before
 * it starts another, so a single routine moves the scale. The resting scale is read in OnStart,
 * and disabling the component snaps back to it.
 */
using Quib.Audio;

/// <summary>Shrinks the button on its object while it is pressed, with a click on the way down and up.</summary>
public class BouncyButton : SceneComponent, IPointerDownHandler, IPointerExitHandler, IPointerUpHandler
{
    public Vector3 pressedScale = new(0.9f);
    public float scaleTime = 0.2f;
    public bool withAudio = true;

    UiButton? myButton;
    FrameRoutine? runningScaleRoutine;
    Vector3 startScale;
    bool pressed;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        if (myButton is { Interactable: true, IsRunning: true })
            Bounce("ButtonDown", pressedScale);
    }

    public virtual void OnPointerExit(PointerEvent pointer) => Release();

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnStart() => (startScale, myButton) = (Transform.LocalScale, Object.Get<UiButton>());

    // A button that its own press hides gets no release, and would come back shrunk.
    protected override void OnDisabled()
    {
        pressed = false;
        // Before the first bounce there is nothing to undo, and startScale may still be zero.
        if (runningScaleRoutine is null)
            return;
        runningScaleRoutine.Stop();
        Transform.LocalScale = startScale;
    }

    /// <summary>
    /// The first exit or lift after a press clears the flag, so lifting the finger after sliding
    /// off does not bounce or sound again.
    /// </summary>
    void Release()
    {
        if (pressed && myButton is not null)
            Bounce("ButtonUp", startScale);
        pressed = false;
    }

    void Bounce(string sound, Vector3 scale)
    {
        runningScaleRoutine?.Stop();
        if (withAudio)
            AudioManager.Instance?.Play(sound);
        runningScaleRoutine = StartRoutine(ScaleTo(scale));
    }

    IEnumerator<Wait> ScaleTo(Vector3 scale)
    {
        // Each step starts from the scale already reached, so the changes compound, and the
        // assignment after the loop sets the exact end. A scaleTime of 0 skips the loop and sets
        // the scale at once.
        for (float elapsed = 0; elapsed < scaleTime; )
        {
            Transform.LocalScale = Slerp(Transform.LocalScale, scale, elapsed / scaleTime);
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        Transform.LocalScale = scale;
    }

    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (start, end) = (from.Normalized(), to.Normalized());
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        // Parallel vectors, such as uniform scales of 1 and 0.9, have an angle of about 0 and
        // would divide by zero below, so they are interpolated linearly.
        if (MathF.Sin(angle) < 1e-3f || start == default || end == default)
            return Vector3.Lerp(from, to, t);
        var direction = (start * MathF.Sin((1 - t) * angle) + end * MathF.Sin(t * angle)) / MathF.Sin(angle);
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }
}

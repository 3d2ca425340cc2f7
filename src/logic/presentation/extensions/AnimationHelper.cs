/// <summary>Poses an object at a chosen moment of its default clip.</summary>
public static class AnimationHelper
{
    /// <summary>
    /// The time is a fraction of the default clip's length and is not clamped here: 0.25 of a clip
    /// of length 2 samples at 0.5.
    /// </summary>
    public static void SampleAnimationNormalized(
        this ClipPlayer animation,
        float normalizedSampleTime,
        bool stopAnimationAfterSample
    ) => animation.SampleAnimation(normalizedSampleTime * animation.DefaultClip!.Length, stopAnimationAfterSample);

    public static void SampleAnimation(this ClipPlayer animation, float sampleTime, bool stopAnimationAfterSample)
    {
        animation.Play();
        // Set after Play and before Sample, so that the pose is taken at this time.
        animation[animation.DefaultClip!.Name].Time = sampleTime;
        animation.Sample();
        if (stopAnimationAfterSample)
            animation.Stop();
    }
}

using System.Globalization;

/// <summary>A number text that eases towards its target.</summary>
public sealed class UiTextCountUp : SceneComponent
{
    public float countSpeed;
    public UiText textComponent = null!;

    /// <summary>A new target closer than this is shown at once.</summary>
    public int maxDeltaForInstant;

    float currentValue;
    int targetValue;

    public void SetTargetValue(int targetValue, bool instant)
    {
        this.targetValue = targetValue;
        if (!instant && MathF.Abs(targetValue - currentValue) >= maxDeltaForInstant)
            return;
        currentValue = targetValue;
        Show();
    }

    public void Reset() => SetTargetValue(0, instant: true);

    protected override void OnUpdate()
    {
        float previous = currentValue;
        float step = countSpeed * Time.DeltaTime;
        currentValue = Maths.Lerp(previous, targetValue, step);

        // Easing never quite arrives, and from above the rounding up would show one too many for good.
        if (step > 0 && (currentValue == previous || MathF.Abs(targetValue - currentValue) < 0.01f))
            currentValue = targetValue;
        if (currentValue != MathF.Ceiling(previous))
            Show();
    }

    void Show() => textComponent.Text = ((long)MathF.Ceiling(currentValue)).ToString(CultureInfo.InvariantCulture);
}

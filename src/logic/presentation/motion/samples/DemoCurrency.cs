/// <summary>A counter that pops when a burst's coins arrive.</summary>
public sealed class DemoCurrency : SceneComponent
{
    public UiText currencyText = null!;

    double currentCoins;

    public void AddCoins(double toAdd)
    {
        currentCoins += toAdd;
        ShowCoins();
        // Set, not multiplied, so arrivals in quick succession do not add up to a bigger pop.
        Transform.LocalScale = new(1.1f);
    }

    protected override void OnCreated() => CurrencyBlast.OnReceiveCurrency += AddCoins;

    protected override void OnStart() => ShowCoins();

    /// <summary>
    /// Closes a share of the gap each frame, 20 percent at 0.05 seconds. The cap keeps a long frame
    /// from overshooting.
    /// </summary>
    protected override void OnUpdate() =>
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, Vector3.One, MathF.Min(1, 4 * Time.DeltaTime));

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroyed() => CurrencyBlast.OnReceiveCurrency -= AddCoins;

    void ShowCoins() => currencyText.Text = currentCoins.ToString();
}

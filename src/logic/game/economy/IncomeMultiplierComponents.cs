/*
 * Connects scenes to IncomeMultiplierHandler by id: one component changes a multiplier, one
 * restores and saves it, and one shows it. The handler holds the live value, so components with
 * the same id act on the same factor.
 */
using Quib.Save;

namespace PetShop.Game;

/// <summary>Lets a scene's events change one income multiplier.</summary>
public sealed class IncomeMultiplierHelper : SceneComponent
{
    public string multiplierID = "";

    public void IncrementMultiplier(float amount) => IncomeMultiplierHandler.ModifyMultiplier(multiplierID, amount);

    /// <summary>
    /// Subtracts from the factor: 1.5 less 0.5 is 1, which the handler drops as no bonus.
    /// </summary>
    public void DecrementMultiplier(float amount) => IncomeMultiplierHandler.ModifyMultiplier(multiplierID, -amount);

    public void SetMultiplier(double value) => IncomeMultiplierHandler.SetMultiplier(multiplierID, value);
}

/// <summary>Keeps one income multiplier across runs.</summary>
public sealed class IncomeMultiplierSaveHandler : SceneComponent, ISaveValueVariant
{
    public string multiplierId = "";

    [ManagedSaveValue("Current Multiplier", false)]
    SaveValueDouble multiplier = null!;

    public string SaveValueVariant => multiplierId;

    protected override void OnStart()
    {
        // Restored before the grab function is set, so that the function reads the handler only
        // once it has the stored value. NaN and infinity are skipped and leave the handler as it
        // was.
        if (multiplier.HoldsValue && double.IsFinite(multiplier.Value))
            IncomeMultiplierHandler.SetMultiplier(multiplierId, multiplier.Value);
        multiplier.SetGrabSaveValueFunction(() => IncomeMultiplierHandler.GetMultiplierFromId(multiplierId));
    }
}

/// <summary>Shows one income multiplier as a percentage bonus, as it stands when enabled.</summary>
public sealed class MultiplierDisplay : SceneComponent
{
    public UiText label = null!;
    public string multiplierID = "";
    public bool useCustomFormat;
    public string formatString = "{0}";

    public void Refresh()
    {
        // The factor less 1 is the bonus: 1.25 shows as 25 percent, an unknown id as 0.
        var bonus = (IncomeMultiplierHandler.GetMultiplierFromId(multiplierID) - 1).ToString("P0");
        label.Text = useCustomFormat ? string.Format(formatString, bonus) : bonus;
    }

    protected override void OnEnabled() => Refresh();
}

/*
 * Lets the player pick one of two accounts and announces the pick through events; acting on it is
 * up to the subscribers. OnRetrievedMultipleAccountsInfo fills both cards and shows them. Pressing
 * a card runs Choose, which stores the pick in hasChosenPrimary and opens the confirmation.
 * OnConfirmAccountSelectPressed then reads that field to decide which event to raise.
 */
using Quib.CloudSave;
using Quib.NativeDialog;
using Quib.UI;

namespace Quib.Authentication;

/// <summary>The screen on which a player with two accounts chooses the save to keep.</summary>
public sealed class MultipleAccountsDisplay : UiCanvas
{
    public SceneObject objectAccountsSelect = null!;
    public SceneObject objectConfirmChooseAccount = null!;
    public UiElementAccountSelect primaryElementAccountSelect = null!;
    public UiElementAccountSelect recoverableElementAccountSelect = null!;

    /// <summary>
    /// Set by a card press and read on confirmation; pressing the other card before confirming
    /// overwrites it.
    /// </summary>
    bool hasChosenPrimary;

    public event Action? ChosePrimaryAccountAction;
    public event Action? ChoseRecoveryAccountAction;
    public event Action? CancelSelectAccountAction;

    public void OnRetrievedMultipleAccountsInfo(AuthMultipleAccountsInfoDetailed info)
    {
        UpdateAccountDisplay(info.PrimaryAuthComponent, info.PrimaryCloudSaveState, primaryElementAccountSelect);
        UpdateAccountDisplay(
            info.RecoverableAuthComponent,
            info.RecoverableCloudSaveState,
            recoverableElementAccountSelect
        );
        DisplayAccounts(true);
    }

    /// <summary>
    /// A missing cloud save counts as 0 seconds played, so its card shows "00" rather than failing.
    /// </summary>
    public void UpdateAccountDisplay(
        AuthComponent authComponent,
        CloudSaveState? cloudSaveState,
        UiElementAccountSelect uiElementAccountSelect
    ) =>
        uiElementAccountSelect.SetInfo(
            authComponent,
            new() { ["Time Played"] = HoursAndMinutes(cloudSaveState?.PlayTime ?? 0) }
        );

    public void OnPrimaryAccountSelected() => Choose(primary: true);

    public void OnRecoverableAccountSelected() => Choose(primary: false);

    public void OnConfirmAccountSelectPressed()
    {
        // Closes the confirmation alone; the cards stay up until HideAll or DisplayAccounts(false)
        // is called.
        DisplayAccountSelectConfirmation(false);
        (hasChosenPrimary ? ChosePrimaryAccountAction : ChoseRecoveryAccountAction)?.Invoke();
    }

    public void OnCancelAccountSelectPressed()
    {
        CancelSelectAccountAction?.Invoke();
        HideAll();
    }

    /// <summary>Hides the cards; the confirmation is left to its own buttons.</summary>
    public void HideAll() => DisplayAccounts(false);

    public void DisplayAccounts(bool display) => objectAccountsSelect.SetActive(display);

    public void DisplayAccountSelectConfirmation(bool display) => objectConfirmChooseAccount.SetActive(display);

    public void OnError() => Dialog.DisplayGenericSomethingWentWrongCheckInternetDialog("");

    protected override void OnCreated()
    {
        primaryElementAccountSelect.onButtonPressed += OnPrimaryAccountSelected;
        recoverableElementAccountSelect.onButtonPressed += OnRecoverableAccountSelected;
        HideAll();
    }

    void Choose(bool primary)
    {
        hasChosenPrimary = primary;
        DisplayAccountSelectConfirmation(true);
    }

    static string HoursAndMinutes(double seconds)
    {
        // Whole minutes, with the rest cut off: 3725 seconds give 62, shown as 1h02, and 30
        // seconds give 0, shown as 0h00. Zero or less skips this form and gives 00.
        long minutes = (long)(seconds / 60);
        return seconds > 0 ? $"{minutes / 60}h{minutes % 60:00}" : "00";
    }
}

/*
 * Translates the dialog's texts and actions into one Alert and shows it in the same call.
 */
namespace Quib.NativeDialog;

/// <summary>Shows the device's alert directly.</summary>
public sealed class DialogAdapteriOS : DialogAdapter
{
    public override bool ValidOnCurrentPlatform => Application.Platform == RuntimePlatform.IOS;

    /// <summary>
    /// A null or empty negative or neutral text leaves that button out; the positive button is
    /// there even without a text, so the alert can be closed.
    /// </summary>
    public override void Display(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction,
        string? negative,
        Action? negativeAction,
        string? neutral,
        Action? neutralAction
    ) =>
        new Alert
        {
            Title = title,
            Message = message,
            Positive = new(positive ?? "", positiveAction),
            Negative = string.IsNullOrEmpty(negative) ? null : new(negative, negativeAction),
            Neutral = string.IsNullOrEmpty(neutral) ? null : new(neutral, neutralAction),
        }.Show();
}

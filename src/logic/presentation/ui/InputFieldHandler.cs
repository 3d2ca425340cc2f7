/*
 * Filters text by an optional pattern and optional upper-casing, writes the result to the field,
 * then reports it and optionally stores it. Typing, completion, reset and the value restored at
 * start all go through SetText, so listeners hear of each of them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quib.UI;

/// <summary>Cleans what the player types into a field, reports it, and can keep it for the next start.</summary>
public sealed class InputFieldHandler : SceneComponent
{
    public UiInputField inputField = null!;
    public bool clearOnEnable;
    public bool applyRegexToInput;

    /// <summary>Whatever matches is removed.</summary>
    public string regexString = null!;
    public bool toUpper;
    public bool saveValue;
    public string saveKey = null!;

    public event Action<string>? inputCompleteAction;

    public string CurrentValue => inputField.Text;

    public void SetText(string text)
    {
        if (applyRegexToInput)
            text = Regex.Replace(text, regexString, "");
        // Removal has run before upper-casing, so the pattern sees the letters as typed: with
        // [a-z] and toUpper, "aB1" becomes "B1".
        inputField.Text = toUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text;
        inputCompleteAction?.Invoke(CurrentValue);
        if (saveValue)
            PreferenceStore.SetString(saveKey, CurrentValue);
    }

    public void OnInputUpdated(string updatedValue) => SetText(updatedValue);

    public void OnInputComplete(string updatedValue) => SetText(updatedValue);

    public void Reset() => SetText("");

    protected override void OnEnabled()
    {
        if (clearOnEnable)
            Reset();
    }

    protected override void OnStart()
    {
        // A missing or empty stored value leaves the field as it is and raises no event.
        if (saveValue && PreferenceStore.GetString(saveKey) is { Length: > 0 } stored)
            SetText(stored);
    }
}

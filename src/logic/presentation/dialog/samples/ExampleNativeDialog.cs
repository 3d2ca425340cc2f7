/*
 * Opens sample dialogs whose button callbacks all come from Tell, so each press reaches listeners
 * of updatedDisplayEvent as a text; the two-choice and three-choice forms share Confirm and differ
 * only in the neutral label.
 */
using Quib.NativeDialog;

namespace NativeDialog.Example;

/// <summary>Opens a dialog with one, two or three buttons and tells which was pressed.</summary>
public sealed class ExampleNativeDialog : SceneComponent
{
    public sealed class StringEvent : EngineEvent<string>;

    public readonly StringEvent updatedDisplayEvent = new();

    public void ShowNoChoiceDialog() =>
        Dialog.OpenDialog("No Choice Title", "No choice message", "OK", Tell("Pressed OK"));

    public void ShowConfirmDialog() => Confirm(neutral: "");

    public void ShowNeutralDialog() => Confirm("Neutral");

    void Confirm(string neutral) =>
        Dialog.OpenDialog(
            "Confirm Title",
            "Confirm Message",
            "Accept",
            Tell("Pressed Accept"),
            "Decline",
            Tell("Pressed Decline"),
            neutral,
            Tell("Pressed Neutral")
        );

    /// <summary>
    /// Only builds the callback; the event is raised when the dialog runs it.
    /// </summary>
    Action Tell(string text) => () => updatedDisplayEvent.Invoke(text);
}

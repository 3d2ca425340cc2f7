/*
 * Passes each dialog on to a single NativeDialogEditor, which is created on first use and fills
 * the place of the platform's alert.
 */
using Quib.UI;

namespace Quib.NativeDialog;

/// <summary>Shows a dialog made of the game's own UI, since the editor has no native one.</summary>
public sealed class DialogAdapterEditor : DialogAdapter
{
    NativeDialogEditor? nativeDialogEditor;

    public override bool ValidOnCurrentPlatform => Application.IsEditor;

    public override void Display(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction,
        string? negative,
        Action? negativeAction,
        string? neutral,
        Action? neutralAction
    )
    {
        // The same object has to serve every call, since it holds the dialogs still waiting or
        // covered. It is made anew only if it was destroyed.
        if (nativeDialogEditor is not { IsAlive: true })
            nativeDialogEditor = UiController
                .InstantiatePersistent(typeof(NativeDialogEditor))
                .Require<NativeDialogEditor>();
        nativeDialogEditor.OpenDialog(
            title,
            message,
            positive,
            positiveAction,
            negative,
            negativeAction,
            neutral,
            neutralAction
        );
    }
}

/*
 * Puts the text that BaseLocalizationHandler has looked up into a UiText, or logs the object's
 * path when there is none to write to.
 */
namespace Quib.Localization;

/// <summary>Writes its text into a text element.</summary>
public sealed class LocalizationHandlerRichText : BaseLocalizationHandler
{
    public UiText? textDisplay;

    public UiText? Text => textDisplay;

    protected override void OnAssignLocText(string locText)
    {
        // The pattern fails for a null element as well as for one that is no longer alive.
        if (textDisplay is { IsAlive: true })
            textDisplay.Text = locText;
        else
            Log.Error("Text element is not assigned, will not assign the text. " + Object.GetSceneObjectPath());
    }
}

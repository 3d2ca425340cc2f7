namespace Quib.Localization;

/// <summary>Looks up one text in the current language, and hands it to whatever shows it.</summary>
public abstract class BaseLocalizationHandler : SceneComponent
{
    public bool assignOnStart = true;
    public LocalizationKeyLookup keyLookup = new("");

    public bool HasSetText { get; private set; }

    /// <summary>Shows the text in the current language. An id or a language that the tables lack fails here, and leaves
    /// the text that was shown before.</summary>
    public void AssignText(params ReplaceRule[] replaceRules)
    {
        string text = GetLocText();
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"Could not retrieve loc text with ID: {keyLookup.LocId}. Scene object: {Object.Name}");
            return;
        }
        HasSetText = true;
        OnAssignLocText(LocalizationManager.ApplyReplaceRulesToText(text, replaceRules));
    }

    protected override void OnStart()
    {
        if (assignOnStart)
            AssignText();
    }

    protected string GetLocText() => LocalizationManager.GetText(keyLookup.LocId);

    protected abstract void OnAssignLocText(string locText);
}

/// <summary>Hands its text to an event.</summary>
public sealed class LocalizationHandler : BaseLocalizationHandler
{
    public readonly EngineEvent<string> getLocTextEvent = new();

    protected override void OnAssignLocText(string locText) => getLocTextEvent.Invoke(locText);
}

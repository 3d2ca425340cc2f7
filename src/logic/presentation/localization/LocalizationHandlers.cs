namespace Quib.Localization;

/// <summary>Looks up one text in the current language, and hands it to whatever shows it.</summary>
public abstract class BaseLocalizationHandler : SceneComponent
{
    public bool assignOnStart = true;
    public LocalizationKeyLookup keyLookup = new("");

    /// <summary>The rules of the last assignment, which a change of language assigns with again; none before it.</summary>
    ReplaceRule[]? assignedRules;

    public bool HasSetText { get; private set; }

    public void AssignText(params ReplaceRule[] replaceRules)
    {
        assignedRules = replaceRules;
        string text = TryGetLocText();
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
        LocalizationLanguageManager.CurrentLanguageChangedAction += Reassign;
        if (assignOnStart)
            AssignText();
    }

    protected override void OnDestroyed() => LocalizationLanguageManager.CurrentLanguageChangedAction -= Reassign;

    void Reassign()
    {
        if (assignedRules is not null)
            AssignText(assignedRules);
    }

    /// <summary>A text that the tables lack leaves the one shown as it was authored, rather than fail whatever placed it.</summary>
    string TryGetLocText()
    {
        try
        {
            return GetLocText();
        }
        catch (KeyNotFoundException)
        {
            return "";
        }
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

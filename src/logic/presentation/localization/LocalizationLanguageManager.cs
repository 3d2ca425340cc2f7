using System.Globalization;
using Data;
using Quib.Data;
using Quib.General;
using Quib.Save;

namespace Quib.Localization;

/// <summary>Decides the language of the game's texts, and remembers it.</summary>
public static class LocalizationLanguageManager
{
    public const string DefaultLanguageCode = "en-US";

    [ManagedSaveValue("CurrentLanguageCode", false)]
    static SaveValueString savedCurrentLanguageCode = null!;

    static string cachedCurrentLanguageCode = "";

    public static bool IsInitialized { get; private set; }
    public static string CurrentLanguageCode => Application.IsPlaying ? cachedCurrentLanguageCode : DefaultLanguageCode;

    public static void RuntimeInitializeOnLoad()
    {
        DataAccessor.OnInitialized += InitializeWhenReady;
        SaveManager.InitializedAction += InitializeWhenReady;
        ResetGameHandler.SaveReplacedAction += RefreshCurrentLanguage;
        InitializeWhenReady();
    }

    /// <summary>Raised when the language has changed, so that the texts already placed are assigned again.</summary>
    public static event Action? CurrentLanguageChangedAction;

    public static void SetCurrentLanguage(string updatedLanguageCode)
    {
        bool changed = updatedLanguageCode != cachedCurrentLanguageCode;
        savedCurrentLanguageCode.Value = cachedCurrentLanguageCode = updatedLanguageCode;
        if (changed)
            Guarded.Raise(CurrentLanguageChangedAction, static listener => listener());
    }

    static void InitializeWhenReady()
    {
        if (IsInitialized || !DataAccessor.IsInitialized || !SaveManager.IsIntialized)
            return;
        RefreshCurrentLanguage();
        IsInitialized = true;
    }

    static void RefreshCurrentLanguage()
    {
        var supported = DataAccessor.GetData<DataAssetLocalizationSupportedLanguages>().Data;
        string wanted = savedCurrentLanguageCode.Value is { Length: > 0 } saved
            ? saved
            : CultureInfo.CurrentCulture.Name;
        SetCurrentLanguage(ClosestLanguage(wanted, Array.ConvertAll(supported, row => row.Language)));
    }

    /// <summary>The code itself, else the first of the same language in another region, else the default.</summary>
    internal static string ClosestLanguage(string code, string[] supported) =>
        Array.Find(supported, language => language == code)
        ?? Array.Find(
            supported,
            language => code.Length >= 2 && language.StartsWith(code[..2], StringComparison.Ordinal)
        )
        ?? DefaultLanguageCode;
}

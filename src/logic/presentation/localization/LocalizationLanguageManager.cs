/*
 * Chooses a language code from the saved one or the system culture, matches it against the
 * supported languages, and keeps the result in a cache for readers. RuntimeInitializeOnLoad
 * subscribes to the data and save systems, and InitializeWhenReady acts once both are ready.
 * SetCurrentLanguage writes the cache and the saved value together, so that the two agree. A
 * replaced save leads to a fresh choice through RefreshCurrentLanguage.
 */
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
    /// <summary>
    /// Outside play the default is given, whatever the cache holds; during play the code is empty
    /// until a language has been set.
    /// </summary>
    public static string CurrentLanguageCode => Application.IsPlaying ? cachedCurrentLanguageCode : DefaultLanguageCode;

    public static void RuntimeInitializeOnLoad()
    {
        DataAccessor.OnInitialized += InitializeWhenReady;
        SaveManager.InitializedAction += InitializeWhenReady;
        ResetGameHandler.SaveReplacedAction += RefreshCurrentLanguage;
        // Covers the case where both systems were ready before the subscriptions were made and
        // their events have already passed.
        InitializeWhenReady();
    }

    /// <summary>Texts that have already been placed keep their language.</summary>
    public static void SetCurrentLanguage(string updatedLanguageCode) =>
        savedCurrentLanguageCode.Value = cachedCurrentLanguageCode = updatedLanguageCode;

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
        // Stores the match and not the wish: with "fr-CA" wanted and only "en-US" and "fr-FR"
        // supported, "fr-FR" is saved and becomes the wanted code next time.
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

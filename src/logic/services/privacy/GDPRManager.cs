using Quib.NativeDialog;
using Quib.Save;

namespace Quib.Privacy;

/// <summary>A game's own consent screen; if any class is one, it is used in place of the native dialog.</summary>
public interface IGDPRConsent
{
    void DisplayConsentScreen(Action<bool> onConsentGiven, Action onRequestViewTerms);
}

/// <summary>Asks the player to accept the terms of service, and remembers the answer.</summary>
[SaveCategory("GDPR")]
public static class GDPRManager
{
    public const string PolicyHostSetting = "privacyPolicyHost";

    [ManagedSaveValue("GDPRHasGivenConsentSaveKey", false)]
    static SaveValueBool SavedHasGivenConsent = null!;

    public static event Action<bool>? ConsentStateChangeAction;

    public static bool HasGivenConsent
    {
        get => SavedHasGivenConsent.Value;
        set => SavedHasGivenConsent.Value = value;
    }

    public static bool UseNativeConsentDialogue { get; private set; }

    public static void Initialize() =>
        UseNativeConsentDialogue = AssemblyHelper.GetConcreteDerivedTypes(typeof(IGDPRConsent)) is [];

    public static void RequestGDPRConsent()
    {
        if (UseNativeConsentDialogue)
        {
            Note("Showing native GDPR consent screen");
            ShowNativeConsentScreen();
        }
        else
        {
            Note("Project contains a custom GDPR screen. Showing that screen now");
            ShowCustomGDPRScreen();
        }
    }

    /// <summary>The dialog cannot be declined: it comes back until the player accepts.</summary>
    public static void ShowNativeConsentScreen()
    {
        if (HasGivenConsent)
            return;
        Dialog.OpenDialog(
            "Welcome",
            "Before starting please accept our terms of service",
            "Accept",
            () =>
            {
                Note("User has accepted GDPR terms");
                UpdateConsentState(true);
            },
            "View Terms",
            () =>
            {
                // Back at once rather than once the page is open, since an opener may take its time and nothing of the
                // game may be reached before the terms are accepted. A page that did not open is told over it.
                OnRequestViewTerms();
                ShowNativeConsentScreen();
            }
        );
    }

    public static void ShowCustomGDPRScreen()
    {
        if (HasGivenConsent)
            return;
        SceneHelper
            .GetComponentInScene<IGDPRConsent>(includeDontDestroyScene: false)
            ?.DisplayConsentScreen(
                choice =>
                {
                    Note("User has made a GDPR choice. Accept state: " + choice);
                    UpdateConsentState(choice);
                },
                OnRequestViewTerms
            );
    }

    public static void UpdateConsentState(bool hasGivenConsent)
    {
        if (hasGivenConsent == HasGivenConsent)
            return;
        Note("Updating user GDPR consent state. Accepted state: " + hasGivenConsent);
        HasGivenConsent = hasGivenConsent;
        ConsentStateChangeAction?.Invoke(hasGivenConsent);
    }

    public static void ViewTerms(Action? then = null) =>
        ConfiguredLink.Open(ServiceSettings.AddressOf(PolicyHostSetting, "/privacy-policy"), "privacy policy", then);

    static void OnRequestViewTerms()
    {
        Note("User requested to view GDPR terms");
        ViewTerms();
    }

    static void Note(string message) => DebugLogger.Log<PrivacyLogs>(message, typeof(GDPRManager));
}

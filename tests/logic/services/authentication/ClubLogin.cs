/*
 * Gives the tests a second, non-primary login whose platform identity is the constant
 * PlatformUserId. Linking and logging in both pass that id to GameBackend, so phones that share a
 * backend folder reach the same account.
 */
using PetShop.Backends;
using PetShop.Content;
using Quib.Authentication;

namespace PetShop.Tests;

/// <summary>A first-party login, of which the game ships none: one and the same club membership on every phone.</summary>
sealed class ClubLogin : AuthComponent
{
    /// <summary>While set, the player turns the club's sign-in down.</summary>
    public static bool IsDeclined { get; set; }

    public override bool ValidOnCurrentPlatform => true;
    public override bool IsPrimaryAuth => false;
    public override bool IsFirstPartyLogin => true;
    public override string PlatformUserId => "member";
    public override bool IsLoggedIntoPlatform => !IsDeclined;
    public override bool HasTriedLoginToPlatform => true;

    /// <summary>
    /// The account counts as joined to the club once its information holds a custom id; without
    /// account information the answer is false.
    /// </summary>
    public override bool IsPlatformAuthenticated(UserAccountInfo? userAccountInfo) =>
        userAccountInfo?.CustomIdInfo != null;

    protected override AuthComponentMeta CreateMeta() => new("Pet Club", Icons.Cat);

    protected override void OnLinkAccount(bool forceLink, Action onComplete, Action<BackendError> onFail) =>
        GameBackend.LinkCustomID(new() { CustomId = PlatformUserId, ForceLink = forceLink }, onComplete, onFail);

    protected override void OnAuthenticate(
        bool allowCreateAccount,
        Action<LoginResult> onComplete,
        Action<BackendError> onFail
    )
    {
        // The refusal is posted, so the caller hears of it after this method has returned. Linking
        // does not look at IsDeclined.
        if (IsDeclined)
            MainThread.Post(() => onFail(BackendError.Blank));
        else
            GameBackend.LoginWithCustomID(
                new() { CustomId = PlatformUserId, CreateAccount = allowCreateAccount },
                onComplete,
                onFail
            );
    }
}

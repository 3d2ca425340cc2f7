/*
 * Works out one of four account states from AuthenticationController and switches scene objects on
 * or off to match. OnStart subscribes Refresh, sets up the link button once and draws the first
 * state; after that, AccountStateUpdatedAction brings each redraw. A button press goes through
 * Link to the controller and changes nothing here by itself.
 */
namespace Quib.Authentication;

/// <summary>Shows whether the account can be recovered, and offers to link the login that makes it so.</summary>
public sealed class AuthenticationStateDisplay : SceneComponent
{
    public enum DisplayState
    {
        PrimaryNoAuth = 0,
        PrimaryAuthRecoveryNoAuth = 1,
        PrimaryAndRecoveryAuth = 2,
        NoRecoverablePlatform = 3,
    }

    /// <summary>An object that is shown in one state only.</summary>
    public sealed class DisplayStateObject(DisplayState displayState, SceneObject displayObject)
    {
        public DisplayState displayState = displayState;
        public SceneObject displayObject = displayObject;
    }

    public DisplayStateObject[] displayStateObjects = [];
    public UiElementAuthButton authButton = null!;

    /// <summary>
    /// Computed afresh at each read, with the cases tried in order. A platform login that exists
    /// but has CanCurrentlyCallAuth false, or a player who is not signed in, falls through to
    /// PrimaryNoAuth, even if firstParty.IsAuthenticated is true.
    /// </summary>
    static DisplayState State =>
        AuthenticationController.GetPlatformFirstPartyAuthComponent() switch
        {
            null => DisplayState.NoRecoverablePlatform,
            { CanCurrentlyCallAuth: true } firstParty when AuthenticationController.IsAuthenticated =>
                firstParty.IsAuthenticated
                    ? DisplayState.PrimaryAndRecoveryAuth
                    : DisplayState.PrimaryAuthRecoveryNoAuth,
            _ => DisplayState.PrimaryNoAuth,
        };

    protected override void OnStart()
    {
        AuthenticationController.AccountStateUpdatedAction += Refresh;
        SetUpButton();
        Refresh();
    }

    /// <summary>
    /// The event is static, so without this it would go on calling Refresh on a destroyed display.
    /// </summary>
    protected override void OnDestroyed() => AuthenticationController.AccountStateUpdatedAction -= Refresh;

    void SetUpButton()
    {
        var firstParty = AuthenticationController.GetPlatformFirstPartyAuthComponent();
        if (firstParty is { Meta: var meta })
        {
            authButton.Setup(meta.Id, meta.Sprite, meta.DisplayName, firstParty.IsAuthenticated);
            authButton.ButtonPressedAction += Link;
        }
        authButton.Display(firstParty != null);
    }

    void Refresh()
    {
        var state = State;
        // Several entries may name the same state and are then shown together.
        foreach (var entry in displayStateObjects)
            entry.displayObject.SetActive(entry.displayState == state);
    }

    static void Link(UiElementAuthButton button) =>
        AuthenticationController.LinkAccount(
            button.AuthId,
            forceLink: false,
            null,
            null,
            nullCallbacksOnSceneLoad: true
        );
}

/*
 * Raises one of two events for the sign-in state when it is set up, and the signed-in one again,
 * followed by the player id, whenever primary authentication completes.
 */
using Quib.Authentication;

namespace Quib.CloudSave;

/// <summary>Tells what is bound to it whether the player is signed in, and under which id.</summary>
public sealed class AuthenticationInfoPanel : SceneComponent
{
    public readonly EngineEvent displayNotAuthenticatedEvent = new();
    public readonly EngineEvent displayAuthenticatedEvent = new();
    public readonly EngineEvent<string> setPlayerIdEvent = new();

    bool hasInitalized;

    public void Initialize()
    {
        // Initialize is public and OnCreated calls it too; without this check a second call would
        // subscribe twice, while OnDestroyed takes off just one subscription.
        if (hasInitalized)
            return;
        if (AuthenticationController.IsAuthenticated)
            DisplayAuthenticated();
        else
            DisplayNotAuthenticated();
        AuthenticationController.PrimaryAuthenticationCompleteAction += DisplayAuthenticated;
        hasInitalized = true;
    }

    public void DisplayAuthenticated()
    {
        displayAuthenticatedEvent.Invoke();
        setPlayerIdEvent.Invoke(AuthenticationController.PlayerId);
    }

    public void DisplayNotAuthenticated() => displayNotAuthenticatedEvent.Invoke();

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() =>
        AuthenticationController.PrimaryAuthenticationCompleteAction -= DisplayAuthenticated;
}

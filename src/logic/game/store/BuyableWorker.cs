using Gameplay.Staff;
using Quib.Cameras;
using Quib.Save;
using Quib.UI;

namespace PetShop.Game;

/// <summary>The worker who is for sale: a preview until bought, then an arrival, then one of the staff.</summary>
public sealed class IAPWorkerHandler : SceneComponent
{
    public SceneObject previewModel = null!;

    /// <summary>Inactive until released.</summary>
    public BaseStaffMember staffMember = null!;
    public GeneralStaffManager staffManager = null!;
    public TimelinePlayer player = null!;
    public Timeline idleAnimation = null!;

    /// <summary>Must call <see cref="ReleaseWorker"/> at its end.</summary>
    public Timeline spawnAnimation = null!;

    Transform[] childTransforms = [];
    State state;

    public static event Action? OnIAPWorkerClicked;

    enum State
    {
        Preview,
        Arriving,
        Released,
    }

    public bool CheckContainsTransform(Transform? transform) =>
        transform == Transform || childTransforms.Contains(transform);

    /// <summary>Does nothing for a worker who is already arriving or at work.</summary>
    public void OnPurchaseComplete()
    {
        if (state != State.Preview)
            return;
        state = State.Arriving;
        previewModel.SetActive(false);
        Play(spawnAnimation, loops: false);
    }

    /// <summary>Puts the worker to work, once however often it is called.</summary>
    public void ReleaseWorker()
    {
        if (state == State.Released)
            return;
        state = State.Released;
        player.Stop();
        previewModel.SetActive(false);
        staffMember.Object.SetActive(true);
        staffMember.Enabled = true;
        staffManager.AddStaffMember(staffMember);
    }

    protected override void OnStart()
    {
        RaycastOnTouch.OnRaycastHit += OnRaycastHit;
        if (state == State.Preview)
            Play(idleAnimation, loops: true);
        childTransforms = [.. Transform.SelfAndDescendants()];
    }

    protected override void OnDestroyed() => RaycastOnTouch.OnRaycastHit -= OnRaycastHit;

    void OnRaycastHit(Transform? hit)
    {
        if (CheckContainsTransform(hit))
            OnIAPWorkerClicked?.Invoke();
    }

    void Play(Timeline timeline, bool loops)
    {
        (player.Timeline, player.Loops) = (timeline, loops);
        player.Play();
    }
}

/// <summary>Hands a tap on the worker who is for sale to a scene, and remembers that there has been one.</summary>
public sealed class IAPWorkerClickListener : SceneComponent
{
    public readonly EngineEvent onIAPWorkerClicked = new();

    /// <summary>Raised at the start if the worker has ever been tapped.</summary>
    public readonly EngineEvent onReturnAfterClicked = new();

    [ManagedSaveValue("Has Clicked", false)]
    SaveValueBool hasClickedIAPWorker = null!;

    protected override void OnStart()
    {
        IAPWorkerHandler.OnIAPWorkerClicked += OnClicked;
        if (hasClickedIAPWorker.Value)
            onReturnAfterClicked.Invoke();
    }

    protected override void OnDestroyed() => IAPWorkerHandler.OnIAPWorkerClicked -= OnClicked;

    void OnClicked()
    {
        onIAPWorkerClicked.Invoke();
        hasClickedIAPWorker.Value = true;
    }
}

/// <summary>The screen that offers the worker.</summary>
public sealed class IAPWorkerPopup : UiScreen
{
    public void ShowPopup() => Display();
}

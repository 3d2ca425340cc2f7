/*
 * Drives one worker through a loop of jobs. While idle, OnUpdate asks the job manager for work;
 * SetJob stores a job and starts the subclass's ProcessJob, which is built from the shared steps
 * ServeCustomer, MakeAt and Deliver. Each of these ends in Finish, which passes the job's NextJob
 * to SetJob, so linked jobs stay with one worker until NextJob is null. Setup must run before the
 * first update, since it supplies the managers, and Initialise before a Setup that needs a random
 * model.
 */
using Data;
using Gameplay.Items;
using Gameplay.JobSystem;
using PetShop.Game;
using Quib.Audio;
using Quib.UI;

namespace Gameplay.Staff;

/// <summary>A worker, who takes jobs from the shop's queue and takes, makes and delivers orders.</summary>
public abstract class BaseStaffMember : SceneComponent, IJobProcessor
{
    const float ArrivalTolerance = 0.2f;
    const float TurnTime = 0.5f;

    static RuntimeCharacterModelLookupAsset characterData = null!;

    /// <summary>Found by name in the model when left empty.</summary>
    public Transform? heldItemParent;

    public MovementController movement = null!;
    public ProgressDisplay progressDisplay = null!;

    /// <summary>Given a random staff model unless it already holds one.</summary>
    public Transform modelHolder = null!;

    public HiderObject? hider;
    public ParticleEffect idleParticles = null!;
    public ParticleEffect processingParticles = null!;
    public Transform interactPoint = null!;

    FrameRoutine? currentProcessJob;

    public Job? CurrentJob { get; private set; }

    /// <summary>The spawner at which the worker is making a unit right now.</summary>
    public ItemSpawner? WorkingAt { get; private set; }

    public Item? HeldItem { get; private set; }
    public SceneObject? ExtraItemModel { get; private set; }
    public ModelAnimator? Animator { get; private set; }
    public Transform InteractPoint => interactPoint;

    protected BaseJobManager JobManager { get; private set; } = null!;
    protected ItemManager ItemManager { get; private set; } = null!;

    /// <summary>
    /// The unlock value is a factor on the time: a default of 4 seconds with a factor of 0.5 gives
    /// 2.
    /// </summary>
    static double OrderTime =>
        CurrentLevelPropertiesAccessor.DefaultOrderTime()
        * UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.ServeSpeed);

    public static void Initialise() =>
        characterData = Resources.Load<RuntimeCharacterModelLookupAsset>(
            RuntimeCharacterModelLookupAsset.ResourcePath
        )!;

    /// <param name="hidden">Leaves the worker behind its hider until the player taps that.</param>
    public void Setup(BaseJobManager jobManager, ItemManager itemManager, bool hidden)
    {
        (JobManager, ItemManager) = (jobManager, itemManager);
        if (!hidden)
            hider?.Reveal();
        var model =
            modelHolder.Children.Length > 0
                ? modelHolder.Children[0].Object
                : characterData.GetRandomStaffModel().Instantiate(modelHolder);
        Animator = model.GetInChildren<ModelAnimator>();
        // The search needs the model in place, so it comes after the instantiation above.
        heldItemParent ??= Hands.FindIn(Object);
    }

    public void SetJob(Job? newJob)
    {
        CurrentJob = newJob;
        if (newJob is null)
            return;
        // Finish gets here from inside the very routine that is stopped, so Finish has to stay the
        // last step of a job.
        currentProcessJob?.Stop();
        currentProcessJob = StartRoutine(ProcessJob(newJob));
    }

    public void SetPosition(Vector3 position) => movement.SetPosition(position);

    public void SetSpeed(double speed) => movement.SetSpeed(speed);

    /// <summary>Ignored while the worker already holds a unit.</summary>
    public void AddItem(Item item)
    {
        if (HeldItem is not null)
            return;
        HeldItem = item;
        Hands.Take(heldItemParent, item.Transform);
        ShowHolding();
    }

    public void RemoveItem(bool destroyItem)
    {
        // Without destruction the worker only lets go of the unit, which by then belongs to
        // whoever took it.
        if (destroyItem)
            HeldItem?.Object.Destroy();
        HeldItem = null;
        ShowHolding();
    }

    public void AddExtraModel(SceneObject? model)
    {
        ExtraItemModel = model;
        Hands.Take(heldItemParent, model?.Transform);
        ShowHolding();
    }

    /// <summary>
    /// The model is handed back rather than destroyed, so its fate is up to the caller; the result
    /// is null when there was none.
    /// </summary>
    public SceneObject? RemoveExtraModel()
    {
        var model = ExtraItemModel;
        ExtraItemModel = null;
        ShowHolding();
        return model;
    }

    /// <summary>Spends the order time, which an unlock bought meanwhile changes at once.</summary>
    public IEnumerator<Wait> TakeOrder()
    {
        double elapsed = 0;
        // The duration is read anew each frame: 1.5 of 4 seconds fills 0.375 of the bar, and if an
        // unlock halves the time, the same 1.5 seconds fill 0.75.
        while (OrderTime is var duration && elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            DisplayJobProgress((float)(elapsed / duration));
            yield return Wait.NextFrame;
        }
        HideJobProgress();
    }

    public void DisplayJobProgress(float progressFraction)
    {
        progressDisplay.Object.SetActive(true);
        progressDisplay.SetFill(progressFraction);
    }

    public void HideJobProgress() => progressDisplay.Object.SetActive(false);

    protected override void OnUpdate()
    {
        // The toss of a coin keeps the first worker hired from taking every job.
        if (CurrentJob is null && JobManager.HasJobAvailable() && Rng.Value > 0.5f)
            JobManager.RequestJob(this);

        if (CurrentJob is not null)
            idleParticles.Stop();
        else if (!idleParticles.IsPlaying)
            idleParticles.Play();

        Animator?.SetFloat(CharacterParameters.Speed, movement.GetCurrentSpeed());
    }

    /// <summary>
    /// Each path through an implementation must end in Finish or SetJob. Otherwise CurrentJob stays
    /// set and OnUpdate asks for no further work.
    /// </summary>
    protected abstract IEnumerator<Wait> ProcessJob(Job job);

    protected static int ProductOf(Job job) =>
        job.RequiredItem
        ?? throw new InvalidOperationException("Required item must not be null for jobs of MakeOrder type");

    protected IEnumerator<Wait> ServeCustomer(Job job)
    {
        yield return WalkTo(job.Target!);
        yield return movement.RotateToFaceTarget(job.Target!.Transform, TurnTime);
        yield return StartRoutine(TakeOrder());
        Finish(job, "OrderTaken");
    }

    /// <summary>Reserves the spawner in its first step, which keeps two workers off one spawner.</summary>
    protected IEnumerator<Wait> MakeAt(ItemSpawner spawner, Job job)
    {
        // An iterator runs nothing until it is first stepped. The subclasses step this one
        // themselves, right after finding the spawner free, so no frame passes in which another
        // worker could find it too.
        spawner.Reserve(true);
        yield return WalkTo(spawner);
        yield return movement.RotateToFaceTarget(spawner.Transform, TurnTime);

        WorkingAt = spawner;
        Animator?.SetBool(CharacterParameters.Working, true);
        processingParticles.Play();
        // The spawner reports through the two callbacks: AddItem puts the unit in the worker's
        // hands, and DisplayJobProgress fills the bar.
        yield return spawner.UseSpawner(AddItem, DisplayJobProgress);

        WorkingAt = null;
        Animator?.SetBool(CharacterParameters.Working, false);
        processingParticles.Stop();
        HideJobProgress();
        Finish(job);
    }

    /// <param name="handOver">Whether the customer takes the unit; otherwise it is used up.</param>
    protected IEnumerator<Wait> Deliver(Job job, bool handOver)
    {
        yield return WalkTo(job.Target!);
        // Kept in a local because RemoveItem clears HeldItem before the payment reads the unit's
        // value.
        var unit = HeldItem!;
        if (handOver)
            job.Target!.AddItem(unit);
        RemoveItem(destroyItem: !handOver);
        CurrencyWallet.Soft.AddCurrency(unit.ItemValue);
        Finish(job, "OrderComplete");
    }

    FrameRoutine WalkTo(IInteractable target) =>
        movement.MoveToPosition(target.InteractPoint.Position, ArrivalTolerance);

    void Finish(Job job, string? sound = null)
    {
        // The job is completed before its NextJob is read; a null one leaves the worker idle.
        job.CompleteJob(this);
        if (sound is not null)
            AudioManager.Instance.Play(sound);
        SetJob(job.NextJob);
    }

    /// <summary>
    /// Called after each change to either thing in hand, so that putting down one keeps the pose
    /// while the other remains.
    /// </summary>
    void ShowHolding() =>
        Animator?.SetBool(CharacterParameters.Holding, HeldItem is not null || ExtraItemModel is not null);
}

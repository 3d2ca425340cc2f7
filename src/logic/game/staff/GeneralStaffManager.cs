using Gameplay.Items;
using Gameplay.JobSystem;
using PetShop.Game;

namespace Gameplay.Staff;

public interface IStaffManager
{
    void CreateStaffMember(bool hidden);
}

/// <summary>Keeps as many workers in a shop as its unlocks allow, walking at the speed they allow.</summary>
public sealed class GeneralStaffManager : SceneComponent, IStaffManager
{
    public BaseJobManager jobManager = null!;
    public ItemManager itemManager = null!;
    public ObjectTemplate<BaseStaffMember> staffMemberTemplate = null!;
    public Transform staffParent = null!;

    /// <summary>Where workers start, in order of hiring; the last serves for all further ones.</summary>
    public Transform[] staffSpawnPoints = [];

    readonly List<BaseStaffMember> currentStaff = [];
    int extraStaffCount;

    public IReadOnlyList<BaseStaffMember> CurrentStaff => currentStaff;

    static int StaffCount =>
        CurrentLevelPropertiesAccessor.GetStageDefaultWorkers()
        + (int)UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.StaffAdd);

    static double SpeedModifier => UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.StaffSpeed);

    public void CreateStaffMember(bool hidden)
    {
        var staff = staffMemberTemplate.Instantiate(staffParent);
        staff.SetPosition(staffSpawnPoints[Math.Min(currentStaff.Count, staffSpawnPoints.Length - 1)].Position);
        Employ(staff, hidden);
    }

    /// <summary>Takes on a worker who is already in the scene, over and above the shop's own.</summary>
    public void AddStaffMember(BaseStaffMember staff)
    {
        Employ(staff, hidden: false);
        extraStaffCount++;
    }

    public void OnLoad()
    {
        for (int left = StaffCount; left > 0; left--)
            CreateStaffMember(hidden: false);
    }

    public void OnUpgradeUnlock()
    {
        while (currentStaff.Count - extraStaffCount < StaffCount)
            CreateStaffMember(hidden: true);
        foreach (var staff in currentStaff)
            staff.SetSpeed(SpeedModifier);
    }

    protected override void OnStart()
    {
        OnLoad();
        UnlockManager.UnlockAdded += OnUpgradeUnlock;
    }

    protected override void OnDestroyed() => UnlockManager.UnlockAdded -= OnUpgradeUnlock;

    void Employ(BaseStaffMember staff, bool hidden)
    {
        staff.Setup(jobManager, itemManager, hidden);
        staff.SetSpeed(SpeedModifier);
        currentStaff.Add(staff);
    }
}

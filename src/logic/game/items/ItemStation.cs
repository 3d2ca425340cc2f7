using PetShop.Game;
using Quib.Cameras;

namespace Gameplay.Items;

/// <summary>Where one product is made: its sign and as many spawners as its level allows.</summary>
public sealed class ItemStation : SceneComponent
{
    static readonly List<ItemStation> itemStations = [];

    public int itemId;
    public Transform signHolder = null!;
    public SceneObject lockedSignOverlay = null!;

    /// <summary>Found among the station's descendants when left empty.</summary>
    public ItemSpawner[] spawners = [];

    public Transform uiAnchor = null!;
    public StationUpgradeNotification notification = null!;

    HashSet<Transform> childTransforms = [];

    /// <summary>Raised for every tap on the shop, with null when the tap hit no station.</summary>
    public static event Action<ItemStation?>? ItemStationClickedEvent;

    public int ItemId => itemId;
    public Transform UiAnchor => uiAnchor;
    public bool Unlocked => Level > 0;

    int Level => UpgradeManager.GetProductUpgradeLevel(itemId);
    int SpawnerCount => CurrentLevelPropertiesAccessor.GetProductSpawnerCount(itemId, Level);

    public static void Initialise() => RaycastOnTouch.OnRaycastHit += OnTouchRaycast;

    public void Setup(ItemManager itemManager)
    {
        var sign = CurrentLevelPropertiesAccessor.GetProductSignModel(itemId).Instantiate(signHolder);
        sign.Transform.LocalPosition = Vector3.Zero;
        FindSpawners();
        foreach (var spawner in spawners)
            spawner.Initialise(itemManager);
    }

    public int GetAvailableSpawnerCount() => spawners.Count(IsAvailable);

    public ItemSpawner? GetAvailableSpawner() => Array.Find(spawners, IsAvailable);

    /// <summary>Brings out the spawners of the product's level. A new one stays locked until its crate is opened.</summary>
    public void RefreshStationLevel()
    {
        // A stage change resets the levels while the old shop still stands, and the new one may have fewer products.
        if (itemId >= CurrentLevelPropertiesAccessor.GetStageProductCount())
            return;
        lockedSignOverlay.SetActive(!Unlocked && itemId > 0);
        int count = SpawnerCount;
        for (int i = 0; i < spawners.Length; i++)
            spawners[i].Object.SetActive(i < count);
    }

    /// <summary>Models added under the station after it started do not count.</summary>
    public bool CheckContainsTransform(Transform? transform) =>
        transform is not null && (transform == Transform || childTransforms.Contains(transform));

    protected override void OnStart()
    {
        FindSpawners();
        RefreshStationLevel();
        itemStations.Add(this);
        childTransforms = [.. Transform.SelfAndDescendants()];

        foreach (var spawner in spawners)
            spawner.SetItemId(itemId);
        foreach (var spawner in spawners.Take(SpawnerCount))
        {
            spawner.Unlock();
            Log.Info("Should unlock");
        }

        notification.Initialise(itemId);
        UpgradeManager.ProductUpgraded += RefreshStationLevel;
    }

    protected override void OnDestroyed()
    {
        UpgradeManager.ProductUpgraded -= RefreshStationLevel;
        itemStations.Remove(this);
    }

    static void OnTouchRaycast(Transform? hit) =>
        ItemStationClickedEvent?.Invoke(itemStations.Find(station => station.CheckContainsTransform(hit)));

    static bool IsAvailable(ItemSpawner spawner) => spawner is { IsRunning: true, InUse: false, Unlocked: true };

    void FindSpawners()
    {
        if (spawners.Length == 0)
            spawners = [.. Object.GetAllInChildren<ItemSpawner>(includeInactive: true)];
    }
}

using PetShop.Game;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace Gameplay.Items;

/// <summary>One place at a station where one worker makes one unit at a time.</summary>
/// <remarks>Author it inactive, so that it starts after its station has told it its product.</remarks>
public sealed class ItemSpawner : SceneComponent, IInteractable
{
    public Transform interactPoint = null!;
    public SceneObject spawnerModelHolder = null!;

    /// <summary>Covers a locked spawner. Its reveal must show the model holder, hide itself and call Unlock.</summary>
    public HiderObject hider = null!;

    public bool unlocked;

    ItemManager myManager = null!;

    public int SpawnItemId { get; private set; }
    public bool InUse { get; private set; }
    public bool Unlocked => unlocked;
    public Transform InteractPoint => interactPoint;
    public double SpawnTime => GetProductProcessTime(SpawnItemId, UpgradeManager.GetProductUpgradeLevel(SpawnItemId));

    public void Initialise(ItemManager manager) => myManager = manager;

    public void SetItemId(int id) => SpawnItemId = id;

    public void Reserve(bool shouldReserve) => InUse = shouldReserve;

    public void Unlock() => unlocked = true;

    public FrameRoutine UseSpawner(Action<Item>? spawnedItemCallback, Action<float>? progressCallback)
    {
        Reserve(true);
        return StartRoutine(ProcessSpawn(spawnedItemCallback, progressCallback));
    }

    /// <summary>Makes one unit and frees the spawner. An upgrade bought meanwhile takes effect at once.</summary>
    public IEnumerator<Wait> ProcessSpawn(Action<Item>? spawnedItemCallback, Action<float>? progressCallback)
    {
        float elapsed = 0;
        while (SpawnTime is var duration && duration > elapsed)
        {
            elapsed += Time.DeltaTime;
            progressCallback?.Invoke((float)(elapsed / duration));
            yield return Wait.NextFrame;
        }
        InUse = false;
        var item = SpawnItem();
        spawnedItemCallback?.Invoke(item);
    }

    public Item SpawnItem()
    {
        var item = myManager.EmptyItemTemplate.Instantiate();
        item.Setup(GetProductForId(SpawnItemId), GetProductModel(SpawnItemId), myManager.GetItemValue(SpawnItemId));
        return item;
    }

    protected override void OnStart()
    {
        var model = GetProductSpawnerModel(SpawnItemId).Instantiate(spawnerModelHolder.Transform).Transform;
        model.LocalPosition = Vector3.Zero;
        model.Rotation = GetProductSpawnerShouldFaceInteractPoint(SpawnItemId)
            ? Rotations.Look(Transform.Position - interactPoint.Position)
            : Quaternion.Identity;

        if (unlocked)
            hider.Reveal();
        else
        {
            spawnerModelHolder.SetActive(false);
            hider.Object.SetActive(true);
        }
    }
}

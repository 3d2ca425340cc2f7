/*
 * Aims tutorial pointers at targets that have to be looked up in the loaded scenes. The unlock
 * button is found once in OnStart, the station whenever SetSceneFollowerTarget is called.
 */
using Gameplay.Items;
using Quib;
using Quib.Cameras;
using Quib.General;

namespace PetShop.Game;

/// <summary>Points at the price button of the unlock screen's top row.</summary>
public sealed class FindGlobalUpgradeButtonAndSetFollow : SceneComponent
{
    public FollowTransform follower = null!;

    protected override void OnStart()
    {
        var rows = SceneHelper.GetComponentsInScene<GlobalUnlockDisplay>(Scenes.Active);
        // MinBy gives null when there are no rows, and the follower then keeps its target.
        if (rows.MinBy(row => row.Transform.SiblingIndex) is { } top)
            follower.SetFollowTarget(top.BuyButton.Transform);
    }
}

/// <summary>Points at one product's station.</summary>
public sealed class FindStationAndSetSceneFollower : SceneComponent
{
    public SceneToCanvasTransformTracker follower = null!;
    public int stationId;

    public void SetSceneFollowerTarget() =>
        follower.SetTarget(
            SceneHelper
                .GetComponentsInAllScenes<ItemStation>()
                .FirstOrDefault(station => station.ItemId == stationId)
                ?.UiAnchor
        );
}

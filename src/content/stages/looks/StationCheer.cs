/*
 * Listens to the shop-wide tap and upgrade events and picks out those of its own station, using
 * the stage and level it remembers.
 */
using Gameplay.Items;
using PetShop.Game;

namespace PetShop.Content;

/// <summary>Makes a station answer: a wobble for a tap, sparkles for a level and confetti for a star.</summary>
sealed class StationCheer(ItemStation station, ClipPlayer wobble, ParticleEffect sparkles, ParticleEffect confetti)
    : SceneComponent
{
    int level;
    int stage;

    protected override void OnStart()
    {
        (stage, level) = (StageManager.CurrentStage, UpgradeManager.GetProductUpgradeLevel(station.ItemId));
        ItemStation.ItemStationClickedEvent += OnTap;
        UpgradeManager.ProductUpgraded += OnUpgrade;
    }

    protected override void OnDestroyed()
    {
        // The events are static and would go on calling a destroyed station's handlers.
        ItemStation.ItemStationClickedEvent -= OnTap;
        UpgradeManager.ProductUpgraded -= OnUpgrade;
    }

    void OnTap(ItemStation? tapped)
    {
        if (tapped == station)
            wobble.Play();
    }

    void OnUpgrade()
    {
        // The event does not say what was upgraded, so an unchanged level means it was another
        // product. The remembered level counts only for the stage in which this started.
        if (stage != StageManager.CurrentStage || UpgradeManager.GetProductUpgradeLevel(station.ItemId) == level)
            return;
        level = UpgradeManager.GetProductUpgradeLevel(station.ItemId);
        wobble.Play();
        bool isMilestone =
            level == 1 || CurrentLevelPropertiesAccessor.GetLevelReward(station.ItemId, level) is not null;
        (isMilestone ? confetti : sparkles).Play();
    }
}

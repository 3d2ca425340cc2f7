/*
 * Shows one station's product on a card beside it and sells that product's levels. A station click
 * opens the card, or closes it when the same station is clicked again. The station kept in
 * currentStation then decides what RefreshDetails reads from the stage tables and where
 * FollowStation places the card each frame. A purchase goes through BuyLevel, which raises the
 * level, celebrates if the new level earns a star, and refreshes the card.
 */
using Gameplay.Items;
using Localization;
using Quib.Audio;
using Quib.Haptic;
using Quib.Localization;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>The panel beside a tapped station, where its product is built and levelled up.</summary>
public sealed class ItemUpgradePanel : SceneComponent
{
    const int StarsThatFillTheArc = 3;
    const float RewardLineSeconds = 4;
    const float RewardLineStagger = 0.5f;

    public SceneObject upgradePanelHolder = null!;
    public SceneObject unlockPanelHolder = null!;
    public UiText nameLabel = null!;
    public UiText levelLabel = null!;
    public UiText valueLabel = null!;
    public UiText processTimeLabel = null!;
    public UiSlider progressBar = null!;
    public LevelUpRewardPopupPool popupPool = null!;
    public UiImage itemIcon = null!;
    public UiArcLayout starLayout = null!;
    public UiToggle[] starCompleteToggles = [];
    public SceneObject[] starLayoutFillers = [];
    public SceneObject nextStarPlaceholder = null!;
    public PopOffSpawner starSpawner = null!;
    public CurrencyDependentButton upgradeButton = null!;
    public ParticleEffect starEarnedParticles = null!;
    public SceneObject maxedDisplay = null!;

    Camera? cachedCamera;
    ItemStation? currentStation;

    /// <summary>
    /// A destroyed station that is still referenced reads as null here, so callers need only one
    /// check.
    /// </summary>
    public ItemStation? CurrentStation => currentStation is { IsAlive: true } ? currentStation : null;

    public void ShowItemUpgradePanel(ItemStation? station)
    {
        if (station is not { IsAlive: true } || station == currentStation)
        {
            HideItemUpgradePanel();
            return;
        }
        Object.SetActive(true);
        AudioManager.Instance.Play("StationPopupOpen");
        popupPool.Reset();
        currentStation = station;
        RefreshDetails();
    }

    public void HideItemUpgradePanel()
    {
        Object.SetActive(false);
        currentStation = null;
    }

    public void RefreshDetails()
    {
        if (CurrentStation is not { ItemId: var product })
            return;
        var level = UpgradeManager.GetProductUpgradeLevel(product);
        // Level 0 means the product is not built, so the unlock half shows; from level 1 on the
        // upgrade half does.
        unlockPanelHolder.SetActive(level == 0);
        upgradePanelHolder.SetActive(level > 0);
        FollowStation();

        itemIcon.Sprite = Stage.GetProductSprite(product);
        nameLabel.Text = Stage.GetProductName(product);
        valueLabel.Text = CurrencyHelper.CurrencyToString(Stage.GetProductValue(product, level));
        processTimeLabel.Text = $"{Stage.GetProductProcessTime(product, level)}s";
        levelLabel.Text = LocalizationManager.GetText(
            LocIdsProductUpgradesMenu.HeaderUpgradeLevel,
            [LocalizationManager.GetNumberValueReplaceRule(level)]
        );
        RefreshStars(product, level);
        // The price belongs to the level about to be bought: at level 4 the button asks for the
        // cost of level 5. Setup therefore has to run again after each purchase.
        upgradeButton.Setup(Stage.GetProductUpgradeCost(product, level + 1), () => BuyLevel(product));
    }

    protected override void OnCreated()
    {
        cachedCamera = Camera.Main;
        // The subscription holds while the card is inactive, which is how a click can open it
        // again.
        ItemStation.ItemStationClickedEvent += ShowItemUpgradePanel;
        // Left open, it would go on selling the old stage's next level at the old price.
        StageManager.OnStageChanged += HideItemUpgradePanel;
        Object.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        ItemStation.ItemStationClickedEvent -= ShowItemUpgradePanel;
        StageManager.OnStageChanged -= HideItemUpgradePanel;
    }

    protected override void OnUpdate()
    {
        // The back button closes the card as it closes a panel. A panel never opens over the card, which it closes.
        if (Input.BackPressed)
            HideItemUpgradePanel();
        else
            FollowStation();
    }

    void FollowStation()
    {
        if (cachedCamera is not { IsAlive: true })
            cachedCamera = Camera.Main;
        // Z is zeroed so that only the screen X and Y place the card.
        if (cachedCamera is not null && CurrentStation is { } station)
            Transform.Position = cachedCamera.WorldToScreenPoint(station.UiAnchor.Position) with { Z = 0 };
    }

    void RefreshStars(int product, int level)
    {
        var stars = Stage.GetLevelRewardCount(product);
        var reached = Stage.GetUnlockedLevelRewardCount(product, level);
        foreach (var (star, toggle) in starCompleteToggles.Index())
        {
            toggle.Object.SetActive(star < stars);
            toggle.IsOn = star < reached;
        }
        // Products with one or two stars get the fillers as well.
        foreach (var filler in starLayoutFillers)
            filler.SetActive(stars < StarsThatFillTheArc);
        // Arrange counts only active children, so it must run after both loops have switched them.
        starLayout.Arrange();

        var maxed = reached >= stars;
        // With no star reached the index is -1, for which the lookup gives 0, so the first stretch
        // starts at level 0.
        var from = Stage.GetLevelRewardThreshold(product, reached - 1);
        // With stars at levels 10 and 25, level 16 gives (16 - 10) / (25 - 10) = 0.4. The maxed
        // case is split off because there both thresholds are the last star's and the divisor
        // would be 0.
        progressBar.Value = maxed
            ? 1
            : (float)(level - from) / (Stage.GetProductNextRewardThreshold(product, level) - from);
        nextStarPlaceholder.SetActive(!maxed);
        upgradeButton.Object.SetActive(!maxed);
        maxedDisplay.SetActive(maxed);
    }

    void BuyLevel(int product)
    {
        UpgradeManager.AddProductLevels(product, 1);
        HapticManager.Haptic(HapticType.Light);
        // The level is read again after the purchase, and a star counts only on an exact match.
        // Buying one level at a time keeps a threshold from being jumped over.
        if (Stage.GetLevelReward(product, UpgradeManager.GetProductUpgradeLevel(product)) is { } star)
            Celebrate(star);
        RefreshDetails();
    }

    void Celebrate(DataStageLevelReward star)
    {
        foreach (var (line, reward) in star.LevelRewardInfos.Index())
            popupPool.GetFirstAvailableObject().ShowLevelReward(reward, RewardLineSeconds + RewardLineStagger * line);
        HapticManager.Haptic(HapticType.Success);
        AudioManager.Instance.Play("StationLevelUp");
        starEarnedParticles.Play();
        starSpawner.Spawn(nextStarPlaceholder.Transform.Position);
    }
}

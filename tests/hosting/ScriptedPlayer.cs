/*
 * Drives a running game through whole stages of the shop and measures how each stage paces its
 * purchases. The core is a loop that lists what can still be bought, picks the offer with the
 * lowest price for its appeal, waits for the coins and buys it with taps or a held button. Taps on
 * things in the shop are aimed by projecting their colliders onto the screen and casting a ray
 * back, so what is covered or off screen is first uncovered or panned to. FinishStage must come
 * before MoveOn, because it records the pace from counters that MoveOn resets.
 */
using Gameplay.Goals;
using PetShop.Game;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Tests;

/// <summary>
/// Plays the shop with the pointer alone, at a person's pace. It reads the game's state to decide what to do,
/// opens every crate, buys the cheapest thing, and saves up a little for unlocks and new stations.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>How many times a level's price an unlock or a new station is worth to this player.</summary>
    const double Keenness = 3;

    /// <summary>While at a station it goes on buying up to this many times the next best price.</summary>
    const double Inertia = 1.6;
    const double ReactionSeconds = 0.3;
    /// <summary>
    /// The limit given to the wait for the coins of one chosen offer.
    /// </summary>
    const double PatienceSeconds = 300;

    readonly GameRun game;
    readonly List<double> purchaseTimes = [];
    double stageStart = Time.Elapsed;
    /// <summary>
    /// Set while nothing on offer is affordable, otherwise null; only WatchWallet writes it.
    /// </summary>
    double? brokeSince;
    double longestWait;
    double topPrice;

    public ScriptedPlayer(GameRun game)
    {
        this.game = game;
        // Hours are played, so frames are as long as on a slow phone.
        game.FrameTime = 1 / 20f;
        CurrencyWallet.CurrencyUpdatedAction += WatchWallet;
    }

    public List<StagePace> Paces { get; } = [];

    static double Coins => CurrencyWallet.Soft.CurrentAmount;
    static ItemUpgradePanel Panel => Scenes.Find<ItemUpgradePanel>(includeInactive: true)!;

    /// <summary>
    /// Read from the game's current levels and unlocks on each enumeration, so it reflects the
    /// latest purchase. A product still at level 0 gets the same appeal as an unlock, because that
    /// purchase is a new station.
    /// </summary>
    static IEnumerable<Offer> Offers
    {
        get
        {
            for (int product = 0; product < GetStageProductCount(); product++)
                if (UpgradeManager.GetProductUpgradeLevel(product) is var level && !GetIsMaxLevel(product, level))
                    yield return new(
                        product,
                        IsUnlock: false,
                        Math.Floor(GetProductUpgradeCost(product, level + 1)),
                        level == 0 ? Keenness : 1
                    );
            for (int unlock = 0; unlock < GetUnlockCount(); unlock++)
                if (!UnlockManager.IsUnlockUnlocked(unlock))
                    yield return new(unlock, IsUnlock: true, Math.Floor(GetUnlockCost(unlock)), Keenness);
        }
    }

    /// <summary>Accepts the tutorial's welcome, which lets the first customer in.</summary>
    public ScriptedPlayer OpenShop()
    {
        game.Tap("OpenShop");
        stageStart = Time.Elapsed;
        return this;
    }

    /// <summary>Makes purchases until the condition holds or nothing is left to buy.</summary>
    public ScriptedPlayer PlayUntil(Func<bool> enough)
    {
        while (!enough() && Offers.Any())
        {
            OpenCrates();
            // A level at 100 loses to an unlock at 270, since 270 / 3 = 90. The choice then stays
            // fixed while the player saves up for it.
            var wish = Offers.MinBy(offer => offer.Reluctance);
            game.WaitUntil(() => Coins >= wish.Price, PatienceSeconds);
            Assert.NotEqual(GoalType.None, GoalSystem.CurrentGoalType);
            if (wish.IsUnlock)
                BuyUnlock(wish.Index);
            else
                BuyLevels(wish.Index);
            // One hold of the button may buy several levels, but it counts as one purchase, at the
            // price of the first.
            purchaseTimes.Add(Time.Elapsed - stageStart);
            topPrice = Math.Max(topPrice, wish.Price);
        }
        return this;
    }

    /// <summary>Buys everything and leaves the stage-complete screen open.</summary>
    public ScriptedPlayer FinishStage()
    {
        PlayUntil(() => false);
        // Recorded before the waits below, so that they do not count as play. A stage without
        // purchases gets 0 as its first purchase.
        Paces.Add(
            new(
                StageManager.GetLocationName(StageManager.CurrentStage),
                (Time.Elapsed - stageStart) / 60,
                purchaseTimes.FirstOrDefault(),
                longestWait,
                topPrice
            )
        );
        game.Wait(3);
        if (!game.Shows(StageCompleteScreen.currentStageLabel.Object))
            game.Tap("Stars");
        game.Wait(1);
        return this;
    }

    public ScriptedPlayer MoveOn()
    {
        int stage = StageManager.CurrentStage;
        // The tap only begins the change. The clock and counters restart after the new stage's
        // scenes are in, which keeps loading time out of its pace.
        game.Tap(StageCompleteScreen.upgradeButton).WaitUntil(() => StageManager.CurrentStage > stage).WaitForScenes();
        (stageStart, longestWait, topPrice) = (Time.Elapsed, 0, 0);
        purchaseTimes.Clear();
        game.Wait(2);
        return this;
    }

    /// <summary>Zooms right in, so that from now on it has to pan to find things.</summary>
    public ScriptedPlayer LookCloser()
    {
        game.MoveTo(EmptyGround());
        for (int notch = 0; notch < 10; notch++)
            game.TurnWheel(1);
        game.Wait(1);
        return this;
    }

    public ScriptedPlayer OpenStation(int product)
    {
        if (Panel.CurrentStation?.ItemId == product)
            return this;
        var station = game.Items.stations.Single(station => station.ItemId == product);
        TapInShop(station.Object, station.CheckContainsTransform);
        Assert.Same(station, Panel.CurrentStation);
        return this;
    }

    public ScriptedPlayer OpenCrates()
    {
        // The crates are read anew after each tap. Without the assertion, a crate that stays
        // closed would keep this loop going forever.
        while (game.ClosedCrates is [var crate, ..])
        {
            TapInShop(crate.Object, hit => hit == crate.Transform);
            Assert.DoesNotContain(crate, game.ClosedCrates);
        }
        return this;
    }

    static StageCompleteDisplay StageCompleteScreen => Scenes.Find<StageCompleteDisplay>(includeInactive: true)!;

    void BuyUnlock(int unlock)
    {
        if (!game.CanTap("Unlocks"))
            ClosePanel();
        game.Tap("Unlocks").Wait(ReactionSeconds);
        // The list shows only what is still locked, in order of index. For unlock 3 with 0 and 2
        // already bought, only 1 comes before it, so its row is 1.
        int row = Enumerable.Range(0, unlock).Count(earlier => !UnlockManager.IsUnlockUnlocked(earlier));
        var list = Scenes.Find<GlobalUnlockScreen>()!.unlockDisplayParent;
        game.Tap(list.Object.GetAllInChildren<GlobalUnlockDisplay>()[row].BuyButton).Wait(ReactionSeconds);
        Assert.True(UnlockManager.IsUnlockUnlocked(unlock), $"Unlock {unlock} was not bought");
        game.Tap("Close").Wait(ReactionSeconds);
    }

    void BuyLevels(int product)
    {
        OpenStation(product);
        int level = UpgradeManager.GetProductUpgradeLevel(product);
        // If the best other offer has a reluctance of 100, the button is held until the next level
        // costs more than 160, or more than the coins at hand. With no other offer only the coins
        // limit it.
        double limit =
            Inertia
            * Offers
                .Where(offer => offer.IsUnlock || offer.Index != product)
                .Select(offer => offer.Reluctance)
                .DefaultIfEmpty(double.MaxValue)
                .Min();
        var button = Panel.upgradeButton;
        game.Press(game.Reach(button.Object))
            .WaitUntil(() => !button.IsRunning || button.price > Math.Min(Coins, limit))
            .Release()
            .Wait(ReactionSeconds);
        Assert.True(
            UpgradeManager.GetProductUpgradeLevel(product) > level,
            $"Holding bought no level of product {product}"
        );
    }

    /// <summary>Taps where the thing shows, first closing the panel or panning if it shows nowhere.</summary>
    void TapInShop(SceneObject thing, Func<Transform, bool> isIt)
    {
        for (int attempt = 0; attempt < 30; attempt++)
        {
            // A point fits if no control covers it and the ray through it hits the wanted thing
            // first. The cast to a nullable lets FirstOrDefault return null if none fits, where a
            // plain Vector2 would give the origin.
            if (
                thing
                    .GetAllInChildren<Collider>()
                    .SelectMany(PointsOn)
                    .Cast<Vector2?>()
                    .FirstOrDefault(point => HitAt(point!.Value) is { } hit && isIt(hit)) is
                { } spot
            )
            {
                game.Tap(spot).Wait(ReactionSeconds);
                return;
            }
            // Each attempt removes one obstacle and then looks again. If the thing's position is
            // already clear of controls, it only waits, as whatever hides it may move.
            if (Panel.CurrentStation is not null)
                ClosePanel();
            else if (!IsClearOfControls(OnScreen(thing.Transform.Position)))
                PanTo(thing.Transform.Position);
            game.Wait(ReactionSeconds);
        }
        Assert.Fail($"No tap reaches {thing}; the screen reads: {string.Join(" | ", game.Texts)}");
    }

    void ClosePanel() => game.Tap(EmptyGround());

    void PanTo(Vector3 place)
    {
        var from = EmptyGround();
        // Drags by the distance from the place to the screen's centre. On a screen 1000 wide, a
        // place at x = 1200 needs -700; starting at 100, the drag is cut off at 1, and the next
        // attempt pans further.
        game.Drag(from, Vector2.Clamp(from + Screen.Size / 2 - OnScreen(place), Vector2.One, Screen.Size - Vector2.One))
            .Wait(1);
    }

    Vector2 EmptyGround()
    {
        for (float y = 0.5f; y < 0.9f; y += 0.05f)
        for (float x = 0.1f; x < 1; x += 0.1f)
            if (Screen.Size * new Vector2(x, y) is var point && IsClearOfControls(point) && HitAt(point) is null)
                return point;
        throw new InvalidOperationException($"Something covers the shop: {string.Join(" | ", game.Texts)}");
    }

    void WatchWallet()
    {
        // Income that still buys nothing prolongs the same wait: broke since 10 s, with updates at
        // 14 s and 18 s, gives 4 and then 8.
        if (brokeSince is { } since)
            longestWait = Math.Max(longestWait, Time.Elapsed - since);
        // All is true of an empty sequence, so Any keeps a sold-out stage from counting as broke.
        bool broke = Offers.Any() && Offers.All(offer => offer.Price > Coins);
        brokeSince = broke ? brokeSince ?? Time.Elapsed : null;
    }

    /// <summary>
    /// The centre comes first, then points 40% of the height above and below it, which still lie
    /// within the bounds.
    /// </summary>
    static IEnumerable<Vector2> PointsOn(Collider collider) =>
        new[] { 0, 0.4f, -0.4f }.Select(up =>
            OnScreen(collider.Bounds.Center + Vector3.UnitY * up * collider.Bounds.Size.Y)
        );

    static Vector2 OnScreen(Vector3 place) => Camera.Main!.WorldToScreenPoint(place).AsVector2();

    static bool IsClearOfControls(Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && UiRaycaster.TopmostAt(point) is null;

    /// <summary>
    /// Null means either a covered point or a ray that hits nothing, so a search for bare ground
    /// must also check the controls.
    /// </summary>
    static Transform? HitAt(Vector2 point) =>
        IsClearOfControls(point) ? Physics.Raycast(Camera.Main!.ScreenPointToRay(point))?.Transform : null;

    readonly record struct Offer(int Index, bool IsUnlock, double Price, double Appeal)
    {
        public double Reluctance => Price / Appeal;
    }
}

/// <summary>How one stage went; the first purchase and the longest wait with nothing to afford are in seconds.</summary>
public sealed record StagePace(
    string Location,
    double Minutes,
    double FirstPurchase,
    double LongestWait,
    double TopPrice
);

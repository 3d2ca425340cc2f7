/*
 * Leads a new player through five steps, from opening the shop to opening a crate. Build registers
 * the steps with a TutorialManager and makes an element with hints for each, tied together by the
 * step's id. A step is completed by the listener on its element or by its isOutrun test, which
 * calls TryComplete once the player has got there another way. Within a step, While shows and
 * hides single hints by conditions checked each frame. The hints for the unlock list sit in a
 * second overlay, because those in the first fade while a screen is open.
 */
using PetShop.Game;
using Quib.Cameras;
using Quib.General;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>
/// The first minutes of play. It blocks nothing, each hint shows only while it can be followed, and a step that the
/// player has already outrun completes by itself.
/// </summary>
static class Tutorial
{
    /// <summary>
    /// These ids link the manager's steps, the elements and the listeners. They are compared as
    /// text, so all three have to use the same constant.
    /// </summary>
    const string OpenShop = "open_shop";
    const string TapStation = "tap_station";
    const string LevelUp = "level_up";
    const string BuyUnlock = "buy_unlock";
    const string OpenCrate = "open_crate";

    /// <summary>
    /// The cost is rounded down before it is compared, so 12 coins are enough for a cost of 12.7.
    /// Product 0 is the one that the tutorial is about.
    /// </summary>
    static bool CanAffordLevel =>
        CurrencyWallet.Soft.CurrentAmount
        >= Math.Floor(CurrentLevelPropertiesAccessor.GetProductUpgradeCost(0, Level + 1));

    static bool CanAffordUnlock => UnlockManager.GetHasAffordableUnlock(CurrencyWallet.Soft.CurrentAmount);
    static int Level => UpgradeManager.GetProductUpgradeLevel(0);
    static bool HasFirstStar => CurrentLevelPropertiesAccessor.GetUnlockedLevelRewardCount(0, Level) > 0;
    /// <summary>
    /// The hints belong to stage 0. On any later stage every step but the first counts as outrun.
    /// </summary>
    static bool HasMovedOn => StageManager.CurrentStage > 0;

    public static SceneObject Build(ItemUpgradePanel panel, UiScreen unlocks, SceneObject unlockButton)
    {
        string[] order = [OpenShop, TapStation, LevelUp, BuyUnlock, OpenCrate];
        var (manager, door) = (new TutorialManager(), new EnableCustomerSpawning());
        // Each step names its successor by position in the order: "open_shop" leads to
        // "tap_station". For the last one ElementAtOrDefault gives null, which becomes an empty
        // string.
        manager.tutorialSteps =
        [
            .. order.Select((id, i) => new TutorialStep { ID = id, NextStep = order.ElementAtOrDefault(i + 1) ?? "" }),
        ];
        // Index 0 must remain the step that opens the shop, since customers start to come when it
        // completes.
        manager.tutorialSteps[0].CompleteActions.Add(door.EnableSpawning);

        // One watch serves three purposes in the last step: its flag tells when the step is
        // outrun, its HasClosed when to show the hint, and its tracker moves the pointer.
        var crates = new CrateWatch();
        var hints = Overlay(
            "Hints",
            UiLayer.Hints,
            Step(OpenShop, () => false, While(() => !IsOpen(panel), Welcome())),
            Step(
                    TapStation,
                    () => HasMovedOn || HasFirstStar || IsOpen(panel),
                    Advice("Tap the bath to upgrade it"),
                    AtStation()
                )
                .With(new TutorialItemStationClick { tutorialStepId = TapStation }),
            Step(
                    LevelUp,
                    () => HasMovedOn || HasFirstStar,
                    While(
                        () => CanAffordLevel,
                        Advice("Level it up to its first star.\nHold the button to buy faster!")
                    ),
                    While(() => !CanAffordLevel, Advice("Every clean pet pays.\nSave up for the next level")),
                    While(() => CanAffordLevel && !IsOpen(panel), AtStation()),
                    While(
                        () => CanAffordLevel && IsOpen(panel),
                        At(panel.upgradeButton.Transform, Hand().Pinned(Pin.Center, 4, -14))
                    )
                )
                .With(
                    new StationStarListener { targetStars = 1 },
                    star => star.onTargetStarsReached.Add(() => manager.TryComplete(LevelUp))
                ),
            Step(
                    BuyUnlock,
                    () => HasMovedOn || UnlockManager.TotalUnlocks > 0,
                    While(
                        () => CanAffordUnlock && !unlocks.IsDisplaying,
                        // The first star's reward floats up from the panel to where the advice goes.
                        While(() => !IsOpen(panel), Advice("Upgrades help the whole shop,\nand each one earns a star")),
                        At(unlockButton.Transform, Hand(200).Pinned(Pin.Center, -14, 26))
                    )
                )
                .With(new TutorialGlobalUpgradeListener { tutorialId = BuyUnlock }),
            Step(
                    OpenCrate,
                    () => HasMovedOn || crates.SawOneOpened,
                    While(
                        () => crates.HasClosed && !IsOpen(panel),
                        Advice("A delivery!\nTap the crate to open it"),
                        Element("Pointer", Hand().Pinned(Pin.Center, 0, 14)).With(crates.tracker)
                    )
                )
                .With(crates)
        );
        // Applies to this overlay only. The one built next has to stay visible while the unlock
        // list is open.
        FadeBehindPopups(hints);
        // Shares the id of the buying step above and so belongs to the same step. Its own test is
        // always false because the element above already checks whether the step is outrun. The
        // hand waits until the list has finished its transition and stands still.
        var overPopups = Overlay(
            "Hints over popups",
            UiLayer.Tutorial,
            Step(
                BuyUnlock,
                () => false,
                While(
                    () => CanAffordUnlock && unlocks is { IsDisplaying: true, IsTransitioning: false },
                    AtFirstUnlock()
                )
            )
        );
        return new SceneObject("Tutorial").Containing(hints, overPopups).With(manager).With(door);
    }

    static bool IsOpen(ItemUpgradePanel panel) => panel.CurrentStation is not null;

    /// <summary>
    /// Alpha changes by 8 a second, so a full fade takes an eighth of a second. Unscaled time keeps
    /// it going when the game's time is stopped.
    /// </summary>
    static void FadeBehindPopups(SceneObject hints) =>
        hints
            .With(out UiGroup group)
            .WhenDrawn(() => group.Alpha += (UiScreenManager.ActiveUiScreens is [] ? 8 : -8) * Time.UnscaledDeltaTime);

    /// <summary>
    /// Wraps the hints of one step in an element that starts inactive and carries the step's id.
    /// The test for having been outrun runs on that same element.
    /// </summary>
    static SceneObject Step(string id, Func<bool> isOutrun, params IEnumerable<SceneObject> hints) =>
        Element(id, hints)
            .Filling()
            .With(new TutorialDependentObject { activeStepID = id })
            .With(
                new EachFrame(() =>
                {
                    // Without a manager the call is skipped, and the next frame tries again.
                    if (isOutrun())
                        TutorialManager.Instance?.TryComplete(id);
                })
            )
            .Inactive();

    static SceneObject While(Func<bool> condition, params IEnumerable<SceneObject> hints)
    {
        // The condition is checked on the outer element and switches only this inner one. A single
        // element would turn itself off and then never see the condition become true again.
        var shown = Element("Hint", hints).Filling().Inactive();
        return Element("While", shown).Filling().With(new EachFrame(() => shown.SetActive(condition())));
    }

    /// <summary>
    /// The button is the only way to complete the first step, as that step's isOutrun is always
    /// false. The listener must therefore carry the same id.
    /// </summary>
    static SceneObject Welcome() =>
        Column(
                12,
                Picture(Icons.Dog, 84),
                Heading("Your very own pet shop!", 28),
                Body("The tub is full, and muddy paws are waiting outside.", 20),
                Gap(0),
                Button("Open the shop", Tone.Green)
                    .Named("OpenShop")
                    .Wide(66)
                    .As(out UiButton open)
                    .Adjust<UiButton>(button => button.onClick.Add(() => Play(SoundNames.DoorBell)))
                    .Containing(Hand().Within(Pin.Center, 120, -4))
            )
            .Sized(360, 0)
            .Padded(new Padding(22, 16, 22, 28))
            .Pinned(Pin.Top, 0, 184)
            .OnCard(30)
            .PoppingIn()
            .With(new TutorialButtonClickListener { tutorialStepID = OpenShop, targetButton = open });

    static SceneObject Advice(string text) =>
        Element(
                "Advice",
                Caption(text, 21).Tinted(Color.White).Adjust<UiText>(label => label.Wraps = true).Filling(new(18, 8))
            )
            .Sized(350, 66)
            .Pinned(Pin.Top, 0, 178)
            .Over(Box(Palette.Ink.WithAlpha(0.92f), 22))
            .PoppingIn();

    /// <summary>
    /// Keeps the hand on another control of the interface, wherever the layout moves that control.
    /// </summary>
    static SceneObject At(Transform element, SceneObject hand) =>
        Element("Pointer", hand).With(new FollowTransform { followTransform = element });

    /// <summary>
    /// Keeps a hand on the station in the scene. The search runs on the pointer and not on the
    /// hand, so it goes on while the hand is hidden.
    /// </summary>
    static SceneObject AtStation()
    {
        var tracker = new SceneToCanvasTransformTracker();
        var finder = new FindStationAndSetSceneFollower { follower = tracker };
        var hand = Hand().Pinned(Pin.Center, 0, -12).Inactive();

        // The stage's scene loads after this one.
        var search = new EachFrame(() =>
        {
            // The pattern also fails for a missing target. The finder is therefore asked in each
            // frame until there is a living one, and again if that one is destroyed.
            hand.SetActive(tracker.target is { IsAlive: true });
            if (!hand.ActiveSelf)
                finder.SetSceneFollowerTarget();
        });
        return Element("Pointer", hand).With(search).With(finder).With(tracker);
    }

    /// <summary>
    /// The finder is given the follower and sets its target, because the rows of the list are made
    /// from a template and can't be named here.
    /// </summary>
    static SceneObject AtFirstUnlock() =>
        Element("Pointer", Hand().Pinned(Pin.Center, 30, -16))
            .With(out FollowTransform follower)
            .With(new FindGlobalUpgradeButtonAndSetFollow { follower = follower });

    /// <summary>A glove that keeps tapping its own middle; at 0 degrees it comes from straight below.</summary>
    static SceneObject Hand(float degrees = 22)
    {
        const float size = 78;
        var glove = Picture(Symbols.Hand, size).Tinted(Tone.White).Edged(Palette.Ink, 3.5f, 2.5f);
        var ripple = Picture(Sprite.Ring(5)).As(out UiImage ring);
        return Element("Hand", ripple, glove)
            .Turned(z: degrees)
            .PoppingIn()
            .WhenDrawn(() =>
            {
                // One tap takes a second, counted in unscaled time. The fraction starts at 0, when
                // the glove touches, and lift rises to 1 at half a second before it falls back.
                float sinceTap = (float)(Time.UnscaledElapsed % 1);
                float lift = MathF.Sin(MathF.PI * sinceTap);
                // At the touch the glove's centre is 39 below the middle, half its size, so its
                // upper edge meets the tapped point. At half a second it is at -59. Squaring the
                // lift makes it slow down gently at both ends.
                glove.Rect.AnchoredPosition = new(0.11f * size, -size / 2 - 20 * lift * lift);
                // The ring grows from 20 to 100, fastest at first: after a quarter of a second it
                // is 60 wide with an alpha of 0.65. It has faded out after about 0.71 seconds,
                // well before the next tap.
                ripple.Sized(20 + 80 * MathF.Sqrt(sinceTap));
                ring.Color = Color.White.WithAlpha(Maths.Clamp01(1 - 1.4f * sinceTap));
            });
    }

    /// <summary>Keeps a tracker on some closed crate, and notices when the player opens one.</summary>
    sealed class CrateWatch : SceneComponent
    {
        /// <summary>
        /// Searching the scene for objects is costly, so it is done only in every twentieth frame,
        /// about three times a second at 60 frames.
        /// </summary>
        const int FramesBetweenSearches = 20;

        public readonly SceneToCanvasTransformTracker tracker = new();

        /// <summary>
        /// False without a target and also once the crate has been switched off, which is what
        /// starts the next search.
        /// </summary>
        public bool HasClosed => tracker.target is { Object.ActiveInHierarchy: true };
        public bool SawOneOpened { get; private set; }

        /// <summary>
        /// The event is static and would keep hold of this component, so each subscription is
        /// paired with the removal in OnDisabled. Taps count only while the step's element is
        /// enabled.
        /// </summary>
        protected override void OnEnabled() => RaycastOnTouch.OnRaycastHit += OnTap;

        protected override void OnDisabled() => RaycastOnTouch.OnRaycastHit -= OnTap;

        protected override void OnUpdate()
        {
            // Takes the first active crate found. If there is none the target becomes null,
            // HasClosed stays false and the search is repeated.
            if (!HasClosed && Time.FrameCount % FramesBetweenSearches == 0)
                tracker.SetTarget(
                    Scenes
                        .FindAll<HiderObject>()
                        .Select(CrateOf)
                        .FirstOrDefault(crate => crate is { ActiveInHierarchy: true })
                        ?.Transform
                );
        }

        /// <summary>
        /// Null for a hider without a child called "Crate"; the pattern in the search passes over
        /// it.
        /// </summary>
        static SceneObject? CrateOf(HiderObject hider) => hider.Object.Find("Crate");

        /// <summary>
        /// Once true the flag stays true. A tap that hit nothing, or an object without a
        /// HiderObject, leaves it as it was.
        /// </summary>
        void OnTap(Transform? hit) => SawOneOpened |= hit?.Object.Get<HiderObject>() is not null;
    }
}

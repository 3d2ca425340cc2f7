/*
 * Builds the card for one station, with its stars, progress, facts and price button, and places it
 * beside that station. Build creates the ItemUpgradePanel and the helpers below fill in its
 * fields, so the panel can drive the controls without looking them up. BesideStation then lays out
 * card, tail and reward lines around the panel's own position, which serves as the station's
 * point. The sparks are handed out separately and follow the station in the scene.
 */
using Localization;
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The card that opens at a tapped station.</summary>
static class StationPanel
{
    /// <summary>
    /// The number of stars built for the card; the panel reaches them through starCompleteToggles,
    /// in order from index 0 to 4.
    /// </summary>
    const int MostStars = 5;

    /// <param name="starBurst">The sparks of a new star, which belong in the shop rather than on a canvas.</param>
    public static SceneObject Build(PopOffSpawner starSpawner, out ItemUpgradePanel details, out SceneObject starBurst)
    {
        // The local names here and on the next line are needed because a lambda can't capture an
        // out parameter, and lambdas further down use both objects.
        var panel = details = new() { starSpawner = starSpawner };
        var sparks = starBurst = Effects.Confetti().As(out panel.starEarnedParticles);
        // The verbs of the price button, in the player's language.
        string unlock = "";
        // Both words stay empty until the Hearing calls below deliver them. The button gets its
        // verb from a lambda, so it reads the words and the visible view as they are when it asks.
        string upgrade = "";
        var card = Column(
                10,
                Row(
                    68,
                    12,
                    Element("Icon", Picture(null, 60).As(out panel.itemIcon)).Sized(68).InWell(16, Palette.Sheet),
                    Column(
                        0,
                        Heading(size: 26).LeftAligned().As(out panel.nameLabel),
                        Caption(size: 20).LeftAligned().As(out panel.levelLabel)
                    )
                ),
                Column(10, Stars(panel), Progress(panel), Facts(panel)).As(out panel.upgradePanelHolder),
                // As tall as the other view, so that the button stays under the finger that builds the station.
                Row(116, 12, Picture(Icons.Lock, 64), Body("Offer your customers something new!", 19).LeftAligned())
                    .Padded(14, 0)
                    .InWell(16, Palette.Sheet)
                    .As(out panel.unlockPanelHolder),
                PriceButton(
                        "Upgrade",
                        out panel.upgradeButton,
                        verb: () => panel.unlockPanelHolder.ActiveSelf ? unlock : upgrade
                    )
                    .Wide(62)
                    .With(new HoldToUpgradeHelper { buyButton = panel.upgradeButton })
                    .Hearing(Localized(LocIdsProductUpgradesMenu.HeaderProductsUnlock), words => unlock = words)
                    .Hearing(Localized(LocIdsProductUpgradesMenu.HeaderProductsUpgrade), words => upgrade = words),
                Row(
                        62,
                        12,
                        Picture(Symbols.Star, 26).Edged(Tone.Gold.Lip, 2, 1.5f),
                        Lettering("MAX", 28, Tone.Gold).Hugging(),
                        Picture(Symbols.Star, 26).Edged(Tone.Gold.Lip, 2, 1.5f)
                    )
                    .Over(Box(default, 18).Tinted(Tone.Gold))
                    .As(out panel.maxedDisplay)
            )
            .Named("Card")
            .Sized(292, 0)
            .Padded(new Padding(14, 14, 14, 20))
            .OnCard(26);

        // The hold buys at the press, so the click at the release must not buy again.
        panel.upgradeButton.autoAssignActionToButton = false;

        // Holds the reward lines that the pool makes with RewardLine, three of them to begin with.
        // It is a sibling of the card, so that BesideStation can place the two separately.
        var lines = Column(6).Named("Rewards").Sized(292, 0);
        panel.popupPool = new()
        {
            popupTemplate = new(RewardLine),
            poolParent = lines.Transform,
            initialPoolSize = 3,
        };
        var tail = Picture(Symbols.Tail, 34).Edged(Palette.PaperEdge, 0, 4);
        var root = Element("StationPanel", card, tail, lines)
            .With(new BesideStation(card.Rect, tail, lines.Rect))
            .With(panel.popupPool)
            .With(panel)
            .With<LevelUpChime>()
            .PoppingIn()
            .WhenDrawn(() =>
            {
                // With no station the sparks stay where they were, so a burst that is still
                // running does not jump when the card closes.
                if (panel.CurrentStation is { } station)
                    sparks.Transform.Position = station.UiAnchor.Position;
            });
        return Overlay("Station", UiLayer.StationPanel, root);
    }

    static SceneObject Stars(ItemUpgradePanel panel)
    {
        // The two empty gaps enclose the stars in the arc and are given to the panel as fillers.
        panel.starLayoutFillers = [Gap(0), Gap(0)];
        // ToArray is essential. The query would otherwise run again at each use, and the toggles
        // kept below would belong to other stars than those placed in the arc.
        var stars = Enumerable.Range(0, MostStars).Select(_ => Star()).ToArray();
        panel.starCompleteToggles = [.. stars.Select(star => star.Require<UiToggle>())];
        // With a radius of 640 and steps of 4.1 degrees, neighbouring stars lie about 46 apart
        // along the arc, which leaves room between stars 36 wide.
        return Element("Stars", [panel.starLayoutFillers[0], .. stars, panel.starLayoutFillers[1]])
            .Wide(40)
            .With(panel.starLayout = new() { radius = 640, stepDegrees = 4.1f });
    }

    static SceneObject Star()
    {
        // The gold star lies over a dark one and is the toggle's mark. The toggle is not
        // interactable, so the panel sets it and not a tap, and a change of its value plays the
        // bump.
        var earned = Emblem(Symbols.Star, 36, Tone.Gold);
        var star = Picture(Symbols.Star, 36).Tinted(Palette.Well).Containing(earned).With(out Bump bump);
        return star.With(
            new UiToggle { Interactable = false, mark = earned.Require<UiImage>() },
            toggle => toggle.onValueChanged.Add(_ => bump.Play())
        );
    }

    static SceneObject Progress(ItemUpgradePanel panel) =>
        Bar(out var fill, Tone.Gold, 18)
            .With(panel.progressBar = new() { fill = fill, Interactable = false })
            .Containing(Picture(Icons.Star, 30).Pinned(Pin.Right, -4, 1).As(out panel.nextStarPlaceholder));

    static SceneObject Facts(ItemUpgradePanel panel) =>
        Row(
            38,
            8,
            Fact(Picture(Icons.Coin, 26), out panel.valueLabel),
            Fact(Picture(Symbols.Clock, 22).Tinted(Tone.Blue), out panel.processTimeLabel)
        );

    static SceneObject Fact(SceneObject icon, out UiText label) =>
        Row(38, 6, icon, Heading(size: 21).Hugging(80).As(out label)).InWell(14, Palette.Sheet);

    /// <summary>
    /// Serves as the pool's template and is called for each new line, so it must return a fresh
    /// object every time.
    /// </summary>
    static SceneObject RewardLine()
    {
        var line = new LevelUpRewardPopup();
        var tag = Tag("", Tone.Violet, 24)
            .As(out line.rewardLabel)
            .Adjust<UiImage>(pill => pill.Outline = new(Color.White, 2.5f));
        return Element("Reward", tag).Wide(40).PoppingIn().Fading(out line.fader).With(line);
    }

    /// <summary>
    /// Sets the card over the station, or under it where there is no room, and slides it and the reward lines sideways
    /// and up and down as far as it takes to keep them in the window.
    /// </summary>
    sealed class BesideStation(UiRect card, SceneObject tail, UiRect lines) : UiLayout
    {
        /// <summary>
        /// The distance from the station's point to the near edge of the card. Below the station,
        /// StationHeight is added to it.
        /// </summary>
        const float Reach = 40;
        const float StationHeight = 20;

        /// <summary>The counters and the buttons under them at the top, and the goal at the bottom, stay in view.</summary>
        static readonly Padding Margin = new(10, MainInterface.TopControls, 10, 122);

        /// <summary>
        /// Works in coordinates whose origin is the panel's position, with Y pointing up. The card
        /// is placed first, and the tail and the reward lines follow from where it ended up.
        /// </summary>
        public override void Arrange()
        {
            // Both stacks must be arranged before anything else, as their sizes are read below.
            card.Object.Require<UiStack>().Arrange();
            lines.Object.Require<UiStack>().Arrange();
            var window = Transform.Parent!.Object.Rect.LocalRect;
            // Shifts the window into the panel's coordinates. In a window of 540 by 960 centred on
            // its origin, a panel at (200, -100) sees it run from (-470, -380) to (70, 580).
            window = new(window.Min - Transform.LocalPosition.AsVector2(), window.Size);

            var half = card.Size / 2;
            // These are limits for the card's centre, hence the half size. For the window above
            // and a card of 292 by 300 they are (-314, -108) and (-86, 244).
            var lowest = window.Min + new Vector2(Margin.Left, Margin.Bottom) + half;
            var highest = window.Max - new Vector2(Margin.Right, Margin.Top) - half;
            // In that example the centre would be at 40 + 150 = 190, which is within 244, so the
            // card goes above. Otherwise it would go to -20 - 40 - 150 = -210. The clamp then
            // moves it sideways from 0 to -86.
            bool above = Reach + half.Y <= highest.Y;
            var wanted = new Vector2(0, above ? Reach + half.Y : -StationHeight - Reach - half.Y);
            var middle = card.AnchoredPosition = Vector2.Clamp(wanted, lowest, highest);

            // The tail shows only if the card kept its wanted height and still spans the station's
            // X; anywhere else it would point at nothing.
            tail.SetActive(middle.Y == wanted.Y && MathF.Abs(middle.X) < half.X);
            tail.Turned(z: above ? 0 : 180).Edged(Palette.PaperEdge, 0, above ? 4 : 0);
            // Stays on the station's X as far as possible, but 44 inside the card's sides. Above
            // the station its centre is at 34 and the card's edge at 40, so the two overlap and no
            // seam shows.
            tail.Rect.AnchoredPosition = new(
                Maths.Clamp(0, middle.X - half.X + 44, middle.X + half.X - 44),
                above ? Reach - 6 : -StationHeight - Reach + 6
            );

            // The lines go 10 above the card, but their top stays at least 8 below the window's
            // top. Near the top they therefore slide down over the card.
            float linesTop = MathF.Min(middle.Y + half.Y + 10 + lines.Size.Y, window.Max.Y - 8);
            lines.AnchoredPosition = new(middle.X, linesTop - lines.Size.Y / 2);
        }
    }
}

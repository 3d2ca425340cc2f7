/*
 * Builds the popup that lists the stage's unlocks, its rows and the button that opens it. Build
 * gives the screen a row template and the parent for the rows, so the screen can make them as it
 * needs them through UnlockRow. Opener needs the screen that Build hands out. SlideIntoPlace
 * watches each row's place among its siblings and turns a jump in the list into a glide.
 */
using Localization;
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The list of the stage's unlocks, and the button that opens it.</summary>
static class UnlockScreen
{
    /// <summary>
    /// Together with a gap of 12 this makes a step of 104 from row to row, which the list's height
    /// and the glide both use. The list shows 5.55 steps, or about 577, so a cut-off sixth row
    /// hints that there is more to scroll to.
    /// </summary>
    const float RowHeight = 92;

    public static SceneObject Build(PopOffSpawner starSpawner, out GlobalUnlockScreen screen)
    {
        // The template gets the method and not a finished row, so each row is built afresh with
        // its own labels and button.
        screen = new() { starSpawner = starSpawner, unlockDisplayTemplate = new(UnlockRow) };
        var allBought = Caption(Localized(LocIdsGlobalUnlocksMenu.MessageMenuCompleted), 24)
            .Adjust<UiText>(text => text.Wraps = true)
            .Wide(80, margin: 76)
            .Pinned(Pin.Center, 0, -100)
            .Containing(Showcase(200, Picture(Icons.Star, 120)).Pinned(Pin.Top, 0, -220))
            .As(out screen.allUnlocksCompleteLabel);
        return Popup(
            screen,
            Localized(LocIdsGlobalUnlocksMenu.HeaderMenuUpgrades),
            Tone.Blue,
            Caption(Localized(LocIdsGlobalUnlocksMenu.SubheaderMenuUpgrades), 20),
            ScrollList(5.55f * (RowHeight + 12), out screen.unlockDisplayParent).Containing(allBought)
        );
    }

    public static SceneObject Opener(GlobalUnlockScreen screen) =>
        Button(
                "Unlocks",
                Tone.Blue,
                screen.DisplayEventFriendly,
                Picture(Symbols.ArrowUp, 54).Edged(Tone.Blue.Lip, 2.5f, 2)
            )
            .Sized(96, 88)
            .Containing(Badge(34).With<UnlockAvailableNotification>().Within(Pin.TopRight, -8, -12));

    /// <summary>A picture in a hollow, with the product that it is meant for in its corner.</summary>
    public static SceneObject Icon(float size, out UiImage picture, out UiImage product) =>
        Element(
                "Icon",
                Picture(null, size * 0.84f).As(out picture),
                Picture(null, size * 0.54f).Pinned(Pin.BottomRight, -5, -5).As(out product)
            )
            .Sized(size)
            .InWell(16, Palette.Sheet);

    static SceneObject UnlockRow()
    {
        var row = new GlobalUnlockDisplay();
        var star = Picture(Icons.Star, 28).Pinned(Pin.TopLeft, -6, -7).As(out row.starIcon);
        var tile = Row(
                RowHeight,
                10,
                Icon(72, out row.icon, out row.productImage).Containing(star),
                Column(
                    1,
                    Heading(size: 22).LeftAligned().As(out row.nameLabel),
                    Body(size: 17).LeftAligned().As(out row.descriptionLabel)
                ),
                PriceButton("Buy", out row.buyButton)
                    .Sized(124, 54)
                    .Adjust<UiButton>(buy => buy.onClick.Add(() => Play(SoundNames.Unlock)))
            )
            .Filling()
            .Padded(new Padding(10, 0, 12, 2))
            .OnTile();
        // The list positions the outer element, while the glide moves only the tile inside it. The
        // two therefore don't overwrite each other's positions.
        return Element("Unlock", tile).Wide(RowHeight).With(row).With(new SlideIntoPlace(tile.Rect));
    }

    /// <summary>Lets a row glide up when one above it is bought.</summary>
    sealed class SlideIntoPlace(UiRect tile) : SceneComponent
    {
        /// <summary>
        /// The row's place among its siblings when it was last enabled or drawn.
        /// </summary>
        int index;

        /// <summary>
        /// Starting from the current place with no offset keeps a row from gliding when the list is
        /// opened.
        /// </summary>
        protected override void OnEnabled() => (index, tile.AnchoredPosition) = (Transform.SiblingIndex, default);

        protected override void OnBeforeDraw()
        {
            // Moves the tile back to where it was seen last. A row that goes from place 3 to place
            // 2 gets -104, one step below its new place, and an offset left from an earlier glide
            // is added to that.
            float below = tile.AnchoredPosition.Y - (index - Transform.SiblingIndex) * (RowHeight + 12);
            index = Transform.SiblingIndex;
            // Covers a share of the remaining way in each frame: at 60 frames a second it is about
            // 0.23, so -104 becomes about -80. Running before the draw hides the jump itself.
            tile.AnchoredPosition = new(0, Maths.Lerp(below, 0, 14 * Time.UnscaledDeltaTime));
        }
    }
}

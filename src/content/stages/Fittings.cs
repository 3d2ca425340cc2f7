/*
 * Assembles counters and item stations, each with crates that hide the working parts until they
 * are opened. Counter and Spawner follow one pattern: build the real thing inactive, get a crate
 * from Crates.Of, and add onReveal handlers that swap one for the other. Station joins a sign, its
 * spawners and a faded preview with a price, all placed from one list of slots. Positions inside a
 * fitting are relative to its centre, while plots, stations and spawner crates are placed on the
 * floor plan.
 */
using Gameplay.Items;
using PetShop.Game;
using static PetShop.Content.Build;
using static PetShop.Content.FloorPlan;

namespace PetShop.Content;

/// <summary>The counters and stations of a shop.</summary>
static class Fittings
{
    /// <summary>A counter in its crate. Its seats open to customers when the crate does.</summary>
    public static HiderObject Counter(StageLayout layout, Rect place)
    {
        // Centres the seats on the counter. With three seats the width is 3.3, which gives x =
        // 0.55 - 1.65 = -1.1, then 0 and 1.1. The query is lazy and builds seats as it runs, so it
        // should be enumerated just once.
        var seats = Enumerable.Range(0, layout.Seats).Select(seat => Seat((seat + 0.5f) * SeatWidth - place.Width / 2));
        var counter = Object("Open", Furniture.Counter(layout.Location, place.Width - 0.06f).Playing(ShopMotions.PopIn))
            .Containing(seats)
            .Inactive();
        var hider = Crates.Of(Furniture.Crate());
        // The counter is a child of its crate's object, so that object must stay active after the
        // reveal; only the box inside it is hidden. It starts inactive and has to be activated
        // before anyone can tap it.
        hider.Object.Named("Counter").Containing(counter).At(place.Center.InWorld()).Inactive();
        hider.onReveal.Add(() => counter.SetActive(true));
        return hider;
    }

    /// <summary>Marks the floor where a counter can stand, which is why people walk round it.</summary>
    public static SceneObject CounterPlot(Location location, Rect place, HiderObject counter)
    {
        var plot = Furniture
            .Plot(place.Size - new Vector2(0.2f, 0.1f))
            .Containing(Furniture.Counter(location, place.Width - 0.06f).Faded().Scaled(0.9f))
            .At(place.Center.InWorld());
        // The plot is kept apart from the counter's crate, so it can show while the crate is still
        // inactive, and it goes when the counter takes its place.
        counter.onReveal.Add(() => plot.SetActive(false));
        return plot;
    }

    public static ItemStation Station(int index, Product product, Rect place, SceneObject crates)
    {
        // The sign is at the end nearer the middle of the shop, and the spawners line up from there.
        float outwards = place.Center.X < -0.1f ? -1 : 1;
        // A station is 1 + 3 * 1.4 = 5.2 wide. Right of the middle, or on it, outwards is 1, so
        // the sign is at (1 - 5.2) / 2 = -2.1 and the slots are at -0.9, 0.5 and 1.9. On the left
        // all four change sign.
        float signX = (SignWidth - place.Width) / 2 * outwards;
        // Made into a list because the spawners, the preview and the price position all read it.
        var slots = Enumerable
            .Range(0, SpawnersPerStation)
            .Select(i => signX + (SignWidth / 2 + (i + 0.5f) * SpawnerWidth) * outwards)
            .ToList();
        // Each spawner gets x relative to the station, but its crate hangs under the separate
        // crates object and needs the floor position, hence place.Center + x. Enumerating this
        // twice would add a second set of crates.
        var spawners = slots.Select(x => Spawner(place.Center + new Vector2(x, 0), crates).At(x, 0, 0));
        var matSize = place.Size + new Vector2(0.1f, 0.4f);

        var station = Object(
                product.Name,
                Furniture.StationMat(product, matSize),
                Object(
                        "Sign",
                        Object("Sign Holder").As(out var signHolder),
                        Presence.Of(Furniture.LockedSign(), out var locked),
                        Presence
                            .Of(Ui.InWorld("Badge", Ui.Badge(38, Symbols.ArrowUp)), out var badge)
                            .At(0.42f, 1.6f, 0)
                    )
                    .WithTapBox(new(1.1f, 1.8f, 0.7f))
                    .At(signX, 0, 0)
                    .As(out var sign),
                Object("Anchor").At(signX, 1, 0).As(out var anchor),
                Effects.Twinkle().At(signX, 1.2f, 0).As(out ParticleEffect sparkles),
                Effects.Confetti().At(signX, 1.2f, 0).As(out ParticleEffect confetti)
            )
            .Containing(spawners)
            .Containing(Presence.Following(locked, Promise(index, product, slots)))
            .At(place.Center.InWorld())
            .WithTapBox(new(matSize.X, 0.1f, matSize.Y))
            .With(out StationUpgradeNotification notification, notification => notification.notificationVisual = badge)
            .Add(
                new ItemStation
                {
                    itemId = index,
                    signHolder = signHolder.Transform,
                    lockedSignOverlay = locked,
                    uiAnchor = anchor.Transform,
                    notification = notification,
                }
            );
        // StationCheer takes the finished station, so it can only be added after the station has
        // been built.
        station.Object.Add(
            new StationCheer(station, sign.Add(new ClipPlayer { DefaultClip = ShopMotions.Wobble }), sparkles, confetti)
        );
        return station;
    }

    /// <summary>Gives an object a box, standing on its origin, for taps to hit.</summary>
    public static SceneObject WithTapBox(this SceneObject thing, Vector3 size) =>
        thing.With(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });

    /// <summary>What a locked station could be, and its price.</summary>
    static SceneObject Promise(int index, Product product, List<float> slots)
    {
        // The text is worked out once, when the station is built. The index is the same number
        // that the station carries as itemId.
        string price = CurrencyHelper.CurrencyToString(CurrentLevelPropertiesAccessor.GetProductUpgradeCost(index, 1));
        var tag = Ui.Amount(Icons.Coin, out var label, 28).Padded(new Padding(4, 0, 14, 0)).Hugging();
        label.Text = price;
        // The previews use the same slots as the real spawners, so they stand exactly where those
        // will. The average of the slots is the middle one, for example (-0.9 + 0.5 + 1.9) / 3 =
        // 0.5, which centres the price under the three.
        return Object("Promise", slots.Select(x => ProductModels.Spawner(product).Faded().At(x, 0, 0)))
            .Containing(
                Object("Price", Ui.InWorld("Tag", tag.OnTile(21)))
                    .WithTapBox(new(2.2f, 0.1f, 0.9f))
                    .At(slots.Average(), 0, -0.6f)
            );
    }

    /// <summary>
    /// The seat is 0.92 to one side of the counter's middle. Its use point is relative to the seat,
    /// so 0.92 - 1.84 = -0.92 puts it equally far on the other side.
    /// </summary>
    static SceneObject Seat(float x) =>
        Object("Seat", Object("Use Point").At(0, 0, -2 * Reach).As(out var usePoint))
            .At(x, 0, Reach)
            .With(new CustomerNode { usePoint = usePoint.Transform });

    static SceneObject Spawner(Vector2 spot, SceneObject crates)
    {
        var hider = Crates.Of(Furniture.Crate());
        // Crate, model and spawner all start inactive. Opening the crate turns on the model only,
        // so the spawner's own object has to be activated separately for it to show.
        crates.Containing(hider.Object.At(spot.InWorld()).Inactive());
        var model = Object("Model").Playing(ShopMotions.PopIn).WithTapBox(new(SpawnerWidth, 0.9f, 1)).Inactive();
        var spawner = Object("Spawner", model, Object("Interact Point").At(0, 0, Reach).As(out var stand))
            .Inactive()
            .Add(
                new ItemSpawner
                {
                    interactPoint = stand.Transform,
                    spawnerModelHolder = model,
                    hider = hider,
                }
            );
        hider.onReveal.Add(() => model.SetActive(true));
        // Unlike a counter's crate, this one can be switched off whole, because the model is not
        // inside it.
        hider.onReveal.Add(() => hider.Object.SetActive(false));
        hider.onReveal.Add(spawner.Unlock);
        return spawner.Object;
    }
}

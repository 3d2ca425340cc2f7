/*
 * Covers item production: when a station's spawners become usable, how long a unit takes, what it
 * is worth, and how slots hold units. The tests play the real shops and reach the stations through
 * game.Items. A spawner supplies items only while its crate is open and it is neither reserved nor
 * in use, and several tests rely on this by reserving spawners or opening crates by hand. Upgrades
 * are made directly through the managers, so their timing against production can be chosen
 * exactly.
 */
using Gameplay.Items;
using PetShop.Game;

namespace PetShop.Tests;

public class ItemStationTests
{
    [Fact]
    public void A_new_spawner_makes_nothing_until_its_crate_is_opened_or_the_game_restarts()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            var items = game.GoToStage(2).Items;
            var station = items.stations[1];
            Assert.True(station.lockedSignOverlay.ActiveSelf);

            // The first level removes the locked sign, but the new spawner still stands in a
            // closed crate. Product 1 is therefore not yet available.
            UpgradeManager.AddProductLevels(1, 1);
            game.Frames(2);
            Assert.False(station.lockedSignOverlay.ActiveSelf);
            Assert.Equal([0], items.GetAvailableItemIds());
            Assert.Null(items.GetSpawnerForItem(1));

            game.RevealCrates();
            Assert.Equal([0, 1], items.GetAvailableItemIds());

            game.GrantEverything();
            // The weighted list names a product once per usable spawner. The spawners just granted
            // are still in crates, so each product appears only once.
            Assert.Equal([0, 1], items.GetWeightedItemIds());
            // Saves the upgrades for the second run on the same phone.
            game.SendToBackground();
        });
        phone.Run(static game =>
        {
            var items = game.Frames(3).Items;
            // A restart opens whatever was still in a crate.
            Assert.Empty(game.ClosedCrates);

            items.GetSpawnerForItem(0)!.Reserve(true);
            // Three spawners for each product, less the one just reserved, leave two entries for
            // product 0 and three for product 1.
            Assert.Equal([0, 0, 1, 1, 1], items.GetWeightedItemIds());

            Scenes.FindAll<ItemSpawner>().ForEach(spawner => spawner.Reserve(true));
            // With no spawner free, the list falls back to product 0, so an order can still be
            // generated.
            Assert.Equal([0], items.GetWeightedItemIds());
            Assert.Equal(new(0, 1), Scenes.Find<OrderGenerator>()!.GenerateSingleItemOrder());
        });
    }

    [Fact]
    public void A_unit_takes_the_process_time_and_keeps_the_value_of_the_moment_it_was_finished() =>
        TestPhone.RunOnce(static game =>
        {
            var items = game.Frames(3).Items;
            var spawner = items.GetSpawnerForItem(0)!;
            List<float> progress = [];
            Item? unit = null;

            spawner.UseSpawner(made => unit = made, progress.Add);
            // The only spawner for product 0 is at work, so none is on offer.
            Assert.Null(items.GetSpawnerForItem(0));
            UpgradeManager.AddProductLevels(0, 2);
            // Read after levels were added during production, and more are added once the unit is
            // finished. The unit must match this middle value, neither the one at the start nor
            // the later one.
            double value = items.GetItemValue(0);
            game.WaitUntil(() => unit is not null);
            UpgradeManager.AddProductLevels(0, 2);

            // Progress is reported once per frame, so the number of reports times the frame time
            // gives the time taken.
            Assert.Equal(spawner.SpawnTime, progress.Count * game.FrameTime, 0.03);
            // The last frame may overshoot the end a little, so the final progress can lie
            // slightly above 1.
            Assert.InRange(progress[^1], 1, 1.05f);
            Assert.Equal(("product01", value), (unit!.ItemId, unit.ItemValue));
            Assert.Equal(CurrencyHelper.CurrencyToString(value), unit.itemValueLabel.Text);
            Assert.True(items.GetItemValue(0) > value);
            Assert.False(spawner.InUse);
        });

    [Fact]
    public void A_unit_made_during_a_boost_pays_the_boost_though_it_is_sold_after_the_boost_ends() =>
        TestPhone.RunOnce(static game =>
        {
            game.Frames(3);
            // The value without the boost, read before the multiplier changes.
            double plain = CurrentLevelPropertiesAccessor.GetProductValue(0, UpgradeManager.GetProductUpgradeLevel(0));
            List<double> paid = [];
            CurrencyWallet.Soft.OnCollectedCurrency += paid.Add;

            // Adds 1 to the normal multiplier of 1, which doubles the income. The matching -1
            // follows once a unit exists but before it has been paid for.
            IncomeMultiplierHandler.ModifyMultiplier("DoubleIncome", 1f);
            game.LetCustomersIn().WaitUntil(() => Scenes.Find<Item>() is not null);
            IncomeMultiplierHandler.ModifyMultiplier("DoubleIncome", -1f);
            game.WaitUntil(() => paid.Count > 0);

            Assert.Equal(2 * plain, paid[0]);
        });

    [Fact]
    public void A_station_knows_the_parts_it_started_with_and_not_the_models_added_since() =>
        TestPhone.RunOnce(static game =>
        {
            var stations = game.GoToStage(2).Items.stations;
            var holder = stations[0].spawners[0].spawnerModelHolder.Transform;

            Assert.True(stations[0].CheckContainsTransform(stations[0].signHolder.Children[0]));
            Assert.True(stations[0].CheckContainsTransform(holder));
            // The holder belongs to the station, but the model beneath it was put in later and
            // does not count, although it is a child of the holder.
            Assert.False(stations[0].CheckContainsTransform(holder.Children[0]));
            Assert.False(stations[1].CheckContainsTransform(holder));
            Assert.False(stations[0].CheckContainsTransform(null));
        });

    [Fact]
    public void Going_round_to_a_shop_with_fewer_products_does_not_trip_the_old_stations() =>
        TestPhone.RunOnce(static game =>
        {
            game.GoToStage(10);
            // Leads from the larger shop to one with a single station, so the old stations briefly
            // meet data with fewer products than they were built for.
            StageManager.LoadNextLevel();

            Assert.Single(game.WaitForScenes().Items.stations);
        });

    [Fact]
    public void A_slot_shows_only_the_first_item_put_into_it() =>
        TestPhone.RunOnce(static game =>
        {
            var spawner = game.Frames(3).Items.GetSpawnerForItem(0)!;
            var slot = SceneObject.Spawn().Add<ItemSlot>(slot => slot.storedItemParent = slot.Transform);
            Item[] units = [spawner.SpawnItem(), spawner.SpawnItem()];

            Array.ForEach(units, slot.AddItem);
            slot.RemoveItem("product01");
            // Both units are of the same product. One removal leaves the first still shown and the
            // slot still stocked, so the slot keeps count, and only the second removal empties it.
            Assert.Equal([true, false], units.Select(unit => unit.Object.ActiveSelf));
            Assert.True(slot.HasItem("product01"));

            slot.RemoveItem("product01");
            Assert.False(slot.HasItem("product01"));
        });
}

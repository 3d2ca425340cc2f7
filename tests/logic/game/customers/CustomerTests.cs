/*
 * Follows customers through the game's own stages, from arrival to order, payment and departure,
 * and through the cases where no place is free. Nobody comes until LetCustomersIn is called, so a
 * test can first set the stage, fill the nodes or note the balance. Most steps wait for a state
 * instead of a fixed time, and objects are kept in variables because they change hands or are
 * destroyed on the way.
 */
using Gameplay.Customers;
using Gameplay.Items;
using PetShop.Game;

namespace PetShop.Tests;

public class CustomerTests
{
    static CustomerManager Manager => Scenes.Find<CustomerManager>()!;
    static double Coins => CurrencyWallet.Soft.CurrentAmount;

    [Fact]
    public void A_pet_is_taken_treated_and_brought_back_and_its_owner_pays_and_leaves_with_it() =>
        TestPhone.RunOnce(static game =>
        {
            Assert.Empty(game.Wait(5).Customers);
            // The balance expected after the sale, worked out before anyone has been let in.
            double owed = Coins + Scenes.Find<ItemManager>()!.GetItemValue(0);
            var worker = Scenes.Find<PetSpaStaffMember>()!;

            game.LetCustomersIn().WaitUntil(() => game.Customers.Count > 0, Manager.spawnDelay + 0.1);
            var owner = game.Customers[0];
            // Kept now because the model moves to the worker during treatment; the same object has
            // to come back to the owner.
            var pet = owner.ExtraItemModel!;

            game.WaitUntil(() => worker.WorkingAt is not null);
            Assert.True(pet.Transform.IsWithin(worker.Transform));
            Assert.True(owner.orderDisplay.Object.ActiveSelf);

            game.WaitUntil(() => worker.HeldItem is not null);
            var treatment = worker.HeldItem!;
            // By the frame in which the pet is back, the price must be paid, the treatment item
            // destroyed and the order display hidden.
            game.WaitUntil(() => owner.ExtraItemModel == pet);
            Assert.Equal(owed, Coins);
            Assert.False(treatment.IsAlive || owner.orderDisplay.Object.ActiveSelf);
            Assert.Equal([owner], game.Wait(1).Customers);

            game.WaitUntil(() => !owner.IsAlive);
            Assert.False(pet.IsAlive);
        });

    [Fact]
    public void An_order_of_three_counts_down_is_paid_unit_by_unit_and_ends_at_the_nearest_exit() =>
        TestPhone.RunOnce(static game =>
        {
            game.GoToStage(2).LetCustomersIn();
            // The pattern wants exactly one customer, with three units to go and empty hands. The
            // test does not set the size of the order, hence the long limit.
            game.WaitUntil(() => game.Customers is [{ RemainingOrderCount: 3, HeldItem: null }], 600);
            var customer = game.Customers[0];
            double price = Scenes.Find<ItemManager>()!.GetItemValue(0);
            double before = Coins;

            // Four rounds, for the counter at 3, 2, 1 and 0. The first shows that nothing is paid
            // in advance; with two units delivered the counter reads 1 and two prices have come
            // in.
            for (int delivered = 0; delivered <= 3; delivered++)
            {
                game.WaitUntil(() => customer.orderDisplay.progressCounter.Text == $"{3 - delivered}");
                Assert.Equal(before + delivered * price, Coins, 0.001);
            }

            Assert.Equal(3, customer.Object.GetAllInChildren<Item>().Count);
            // Chosen where the customer stands when the order is done, since on the way out
            // another exit could become the nearest.
            var exit = Manager.GetNearestSpawnPoint(customer.Transform.Position);
            game.WaitUntil(() => Vector3.Distance(customer.Transform.Position, exit.Position) < 1.1f).Wait(0.2);
            Assert.False(customer.IsAlive);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Customers_who_find_no_place_go_away_and_leave_nothing_behind(int stage) =>
        TestPhone.RunOnce(game =>
        {
            game.GoToStage(stage).LetCustomersIn();
            Scenes.FindAll<CustomerNode>().ForEach(node => node.SetOccupied(true));
            // Taken before the game runs on, so whatever the customers add to the scene shows up
            // as a difference at the end.
            var roots = Scenes.Active.Roots.ToList();
            HashSet<Customer> seen = [];

            game.WaitUntil(
                () =>
                {
                    // Customers leave while others arrive, so they are gathered in a set over time
                    // instead of being counted at one moment.
                    seen.UnionWith(game.Customers);
                    return seen.Count == 5;
                },
                120
            );
            // Without this, new arrivals could keep the count from reaching zero.
            CustomerManager.SpawningEnabled = false;
            game.WaitUntil(() => game.Customers.Count == 0).Frames();

            Assert.All(seen, customer => Assert.Equal((false, 0), (customer.IsAlive, customer.RemainingOrderCount)));
            Assert.Empty(Scenes.Active.Roots.Except(roots));
        });

    [Fact]
    public void A_passer_by_turns_in_when_a_place_comes_free() =>
        TestPhone.RunOnce(static game =>
        {
            game.Frames(3).LetCustomersIn();
            var nodes = Scenes.FindAll<CustomerNode>();
            nodes.ForEach(node => node.SetOccupied(true));
            game.WaitUntil(() => game.Customers.Count > 0).Wait(1);
            var customer = game.Customers[0];

            // This is the one free place, so the customer's final position shows that it turned
            // back for it.
            nodes[1].SetOccupied(false);

            game.WaitUntil(() => customer.orderDisplay.Object.ActiveSelf);
            Near.Equal(nodes[1].Transform.Position, customer.Transform.Position, 0.25f);
        });

    [Fact]
    public void A_customer_who_is_still_looking_round_does_not_haunt_the_next_shop() =>
        TestPhone.RunOnce(static game =>
        {
            game.GoToStage(2).LetCustomersIn();
            Scenes.FindAll<CustomerNode>().ForEach(node => node.SetOccupied(true));
            // Catches the customer some way into the shop with no place found, so that changing
            // the stage interrupts its search. Anything that outlives it would show up as an
            // error.
            game.WaitUntil(() => game.Customers is [{ Transform.Position.Z: < -0.3f }]).Wait(0.3);

            game.GoToStage(3).Wait(2);

            Assert.Empty(game.TakeErrors());
        });

    [Fact]
    public void The_number_of_customers_follows_the_unlocks() =>
        TestPhone.RunOnce(static game =>
        {
            Assert.Single(game.LetCustomersIn().Wait(4).Customers);
            // One customer to begin with and two more granted make three.
            Assert.Equal(3, game.Grant("customerAdd", 2).Wait(4).Customers.Count);
        });
}

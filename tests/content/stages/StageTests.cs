/*
 * Plays the ten stages with everything bought and checks that the shop works as a place: there is
 * room for everybody, targets can be reached and tapped, and nothing covers them. The tests share
 * one preparation: go to a stage, grant its upgrades, then reveal the crates, with checks on
 * closed crates in between. World points are projected through the main camera to screen pixels,
 * so the results depend on the screen size set beforehand. `AssertReachable` works on the
 * navigation mesh instead.
 */
using Gameplay.Customers;
using Gameplay.Items;
using Gameplay.Staff;
using PetShop.Content;
using PetShop.Game;

namespace PetShop.Tests;

public class StageTests
{
    public static TheoryData<int> Stages => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_fully_bought_shop_has_a_place_for_everybody_and_all_places_are_used(int stage) =>
        TestPhone.RunOnce(game =>
        {
            game.GoToStage(stage).GrantEverything().RevealCrates().LetCustomersIn();
            var customers = Scenes.Find<CustomerManager>()!;
            var staff = Scenes.Find<GeneralStaffManager>()!;
            var (nodes, spawners) = (Scenes.FindAll<CustomerNode>(), Scenes.FindAll<ItemSpawner>());

            Assert.Equal(CurrentLevelPropertiesAccessor.GetStageProductCount(), Scenes.FindAll<ItemStation>().Count);
            // The counters in the scene must match the stage's starting number plus what the
            // upgrades add: fewer would waste an upgrade, more would leave one unused.
            Assert.Equal(
                Total(CurrentLevelPropertiesAccessor.GetStageDefaultCounters(), "counterAdd"),
                Scenes.Find<CounterUpgradeHandler>()!.counterObjects.Length
            );
            Assert.All(
                Scenes.FindAll<ItemStation>(),
                station =>
                    Assert.Equal(
                        CurrentLevelPropertiesAccessor.GetProductSpawnerCount(station.ItemId, int.MaxValue),
                        station.spawners.Length
                    )
            );
            // There must be a place for each customer that the upgrades allow, or some would have
            // nowhere to go.
            Assert.InRange(
                Total(CurrentLevelPropertiesAccessor.GetStageDefaultCustomers(), "customerAdd"),
                1,
                nodes.Count
            );
            // Each worker needs a spawner to work at and a point to appear at, so the scarcer of
            // the two sets the limit.
            Assert.InRange(staff.CurrentStaff.Count, 1, Math.Min(spawners.Count, staff.staffSpawnPoints.Length));

            AssertReachable([
                .. customers.spawnPoints,
                .. customers.checkPoints,
                .. staff.staffSpawnPoints,
                .. nodes.SelectMany(node => new[] { node.Transform, node.UsePoint }),
                .. spawners.Select(spawner => spawner.InteractPoint),
            ]);

            // Nobody is stuck for good if everybody who is here after half a minute has left two minutes later.
            game.Wait(30);
            // Copied, because the manager's list changes as customers come and go; newcomers must
            // not prolong the wait.
            Customer[] present = [.. customers.CurrentCustomers];
            Assert.NotEmpty(present);
            game.WaitUntil(() => !present.Any(customer => customer.IsAlive), atMostSeconds: 120);

            static int Total(int start, string upgrade) => start + (int)UnlockManager.GetUpgradeValue(upgrade);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void Every_crate_and_station_can_be_tapped_without_panning(int width, int height) =>
        TestPhone.RunOnce(game =>
        {
            Screen.Resize(width, height);
            for (int stage = 1; stage <= 10; stage++)
            {
                game.GoToStage(stage).GrantEverything();
                // Done before the crates are revealed, as they are the targets here. The tap is
                // aimed 0.7 above the crate's foot and must hit that very crate.
                foreach (var crate in game.ClosedCrates)
                    Assert.Same(crate.Transform, HitAt(crate.Transform.Position + new Vector3(0, 0.7f, 0)));

                game.RevealCrates();
                foreach (var station in Scenes.FindAll<ItemStation>())
                foreach (var part in station.spawners.Select(spawner => spawner.Transform).Append(station.UiAnchor))
                    Assert.True(station.CheckContainsTransform(HitAt(part.Position)), $"A tap misses {part}");
            }

            static Transform? HitAt(Vector3 point)
            {
                // A point passes three checks: it lies at least 12 pixels inside the safe area, no
                // control of the HUD takes the tap, and only then is a ray sent into the scene to
                // see what it hits.
                var pixel = Camera.Main!.WorldToScreenPoint(point).AsVector2();
                Assert.True(Screen.SafeArea.Grown(-12).Contains(pixel), $"{point} is off the screen");

                List<UiGraphic> controls = [];
                var hud = Scenes.FindAll<UiRaycaster>().Single(canvas => canvas.Object.Name == "Hud");
                hud.Raycast(new() { Position = pixel }, controls);
                Assert.Empty(controls);
                return Physics.Raycast(Camera.Main.ScreenPointToRay(pixel))?.Transform;
            }
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(540, 1200)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    public void No_control_covers_a_counter_a_customer_a_station_or_a_crate(int width, int height) =>
        TestPhone.RunOnce(game =>
        {
            Screen.Resize(width, height);
            // Brings up the countdown, so that the HUD is tested with its optional controls
            // showing.
            IncomeBoost.Start(TimeSpan.FromHours(1));
            var hud = Scenes.FindAll<Canvas>().Single(canvas => canvas.Object.Name == "Hud").Object;
            for (int stage = 1; stage <= 10; stage++)
            {
                game.GoToStage(stage).GrantEverything();
                // Outlined now, while the crates are still closed; the stations and seats follow
                // once they are revealed.
                List<Rect> things = [.. game.ClosedCrates.Select(crate => Outline(crate, tall: 1.3f))];
                game.RevealCrates();
                things.AddRange(Scenes.FindAll<ItemSpawner>().Select(spawner => Outline(spawner, tall: 1.3f)));
                things.AddRange(Scenes.FindAll<CustomerNode>().Select(seat => Outline(seat, tall: 3)));

                // Raises the investor's arrival directly instead of waiting for it. The assertion
                // after it makes sure that both optional controls are there, as the overlap check
                // would otherwise pass without them.
                Scenes.Find<Investor>()!.onArrived.Invoke();
                Assert.True(game.Shows("Investor Offer") && game.Shows("BoostCountdown"));
                foreach (var control in hud.GetAllInChildren<UiGraphic>())
                    Assert.False(
                        things.Exists(thing => thing.Overlaps(control.Rect.WorldRect)),
                        $"{control} covers something in stage {stage}"
                    );
            }

            // Projects two opposite corners of a box 1.2 wide, 1 deep and `tall` high. Seats get a
            // height of 3 to leave room for the customer and what is shown above.
            static Rect Outline(SceneComponent thing, float tall) =>
                Rect.Between(
                    Camera.Main!.WorldToScreenPoint(thing.Transform.Position - new Vector3(0.6f, 0, 0.5f)).AsVector2(),
                    Camera.Main.WorldToScreenPoint(thing.Transform.Position + new Vector3(0.6f, tall, 0.5f)).AsVector2()
                );
        });

    [Fact]
    public void Workers_with_nothing_to_do_stand_apart_and_leave_the_counters_free() =>
        TestPhone.RunOnce(static game =>
        {
            game.GoToStage(7).GrantEverything().RevealCrates().LetCustomersIn().Wait(40);
            // New customers must stop before the shop can empty. The 15 seconds after the last one
            // has left give the workers time to finish and walk to their resting places.
            CustomerManager.SpawningEnabled = false;
            game.WaitUntil(() => game.Customers.Count == 0, atMostSeconds: 120).Wait(15);

            var workers = Scenes.FindAll<BaseStaffMember>().ConvertAll(worker => worker.Transform);
            // Resting workers are kept away from one another and from the points where customers
            // stand to be served; the check below leaves out the worker itself.
            var others = workers.Concat(Scenes.FindAll<CustomerNode>().Select(seat => seat.UsePoint));
            foreach (var worker in workers)
                Assert.DoesNotContain(
                    others,
                    other => other != worker && Vector3.Distance(other.Position, worker.Position) < 0.85f
                );
        });

    /// <summary>
    /// Finds a way from the first target to each of the others, which ties them all to one
    /// connected area. Targets must also lie on the mesh at height 0, since the search itself works
    /// on the flat plan.
    /// </summary>
    static void AssertReachable(Transform[] targets)
    {
        var mesh = NavigationSurface.Current!.mesh;
        foreach (var target in targets)
        {
            Assert.True(mesh.Contains(target.Position.OnPlan()) && target.Position.Y == 0, $"{target} is off the mesh");
            Assert.True(
                mesh.FindPath(targets[0].Position.OnPlan(), target.Position.OnPlan(), new()),
                $"No way to {target}"
            );
        }
    }
}

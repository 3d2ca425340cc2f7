/*
 * Watches the staff take jobs, make units, serve orders and respond to upgrades. The tests reach
 * the current shop's manager, put jobs into its queue or hand them straight to a worker, and then
 * let game time run. Reserving a spawner is how they hold a worker up, and releasing it lets the
 * work go on. What a worker does without a free spawner differs between the two shops: one puts
 * the job back, the other waits with it.
 */
using Gameplay.JobSystem;
using Gameplay.Staff;
using PetShop.Content;
using PetShop.Game;

namespace PetShop.Tests;

public class StaffTests
{
    /// <summary>
    /// Looked up on every access, so it finds the manager of the shop that is loaded at that
    /// moment.
    /// </summary>
    static GeneralStaffManager Manager => Scenes.Find<GeneralStaffManager>()!;

    [Fact]
    public void A_shop_assistant_puts_a_unit_back_behind_other_jobs_when_no_spawner_is_free() =>
        TestPhone.RunOnce(static game =>
        {
            // Blocks the only spawner for product 0 before its job is created, so that job cannot
            // be done at first.
            game.GoToStage(2).Items.GetSpawnerForItem(0)!.Reserve(true);
            var (jobs, worker) = (Manager.jobManager, Manager.CurrentStaff[0]);
            List<int> made = [];
            jobs.CreateJob(JobType.MakeOrder, null, _ => made.Add(0), 0);
            UpgradeManager.AddProductLevels(1, 1);
            game.Frames(2).RevealCrates();
            // Created second but able to finish first, since product 1 now has an open spawner.
            jobs.CreateJob(JobType.MakeOrder, null, _ => made.Add(1), 1);

            game.WaitUntil(() => made.Count == 1);
            var firstUnit = worker.HeldItem;
            // Released only after the other unit is made, so the first job can succeed only if it
            // was put back and not lost.
            game.Items.stations[0].spawners[0].Reserve(false);
            game.WaitUntil(() => made.Count == 2);

            Assert.Equal([1, 0], made);
            // Making the second unit must not replace the one the worker already holds.
            Assert.Same(firstUnit, worker.HeldItem);
            Assert.False(jobs.HasJobAvailable());
        });

    [Fact]
    public void A_groomer_keeps_the_job_and_takes_the_spawner_as_soon_as_it_is_free() =>
        TestPhone.RunOnce(static game =>
        {
            var spawner = game.Frames(3).Items.GetSpawnerForItem(0)!;
            spawner.Reserve(true);
            Manager.jobManager.CreateJob(JobType.MakeOrder, null, null, 0);

            game.Wait(2);
            // The job is no longer on offer although nothing has been made: the worker holds on to
            // it and stands still.
            Assert.False(Manager.jobManager.HasJobAvailable());
            Assert.Equal(0, Manager.CurrentStaff[0].movement.GetCurrentSpeed());

            spawner.Reserve(false);
            // One frame is enough, so the worker must be checking the spawner all the time it
            // waits.
            game.Frames();
            Assert.True(spawner.InUse);
        });

    [Fact]
    public void A_job_to_make_nothing_in_particular_is_an_error() =>
        TestPhone.RunOnce(static game =>
        {
            game.Frames(3);
            // Handed over directly, without the queue, with null as the required item.
            Manager.CurrentStaff[0].SetJob(new(JobType.MakeOrder, null, null, null));

            Assert.Contains(
                "Required item must not be null for jobs of MakeOrder type",
                Assert.Single(game.TakeErrors())
            );
        });

    [Fact]
    public void Faster_serving_shortens_an_order_that_is_being_taken() =>
        TestPhone.RunOnce(static game =>
        {
            double usual = CurrentLevelPropertiesAccessor.DefaultOrderTime();
            game.Frames(3);
            var worker = Manager.CurrentStaff[0];
            var taking = worker.StartRoutine(worker.TakeOrder());

            // Stops at three quarters of the usual time, a point already beyond the shortened
            // time.
            game.Wait(usual * 0.75);
            Assert.Equal(0.75, worker.progressDisplay.fillObject.FillAmount, 0.05);

            game.Grant("serveSpeed");
            // The new duration applies to the order in progress, so it ends at once instead of
            // running out its last quarter.
            Assert.False(taking.IsRunning || worker.progressDisplay.Object.ActiveSelf);
        });

    [Fact]
    public void An_extra_worker_takes_no_hired_one_s_place_and_all_walk_at_the_unlocked_speed() =>
        TestPhone.RunOnce(static game =>
        {
            game.Frames(3);
            var extra = Cast.Worker(ShopKind.Salon);
            Scenes.Active.Add(extra.Object);
            // Read before the worker joins the staff, so it is the speed without any upgrade.
            float usual = extra.Object.Require<NavigationAgent>().speed;
            Manager.AddStaffMember(extra);

            game.Grant("staffAdd").Grant("staffSpeed");

            // The extra worker takes index 1 behind the first one, so the newly hired worker is at
            // index 2, and only that one may be in a closed crate.
            Assert.Equal([Manager.CurrentStaff[2].hider!], game.ClosedCrates);
            // The upgrade value divides the speed: a value of 0.5 would double it.
            double expected = usual / UnlockManager.GetUpgradeValue("staffSpeed");
            Assert.All(
                Manager.CurrentStaff,
                worker => Assert.Equal(expected, worker.Object.Require<NavigationAgent>().speed, 0.001)
            );
        });
}

/*
 * Plays through ten stages round after round, each round ending with a cloud restore to the
 * beginning, and checks that what the game keeps alive does not grow. PlayRound takes a Census at
 * the same point of each round, and the test compares the second round with the last.
 */
using PetShop.Game;
using Quib.CloudSave;
using Xunit.Abstractions;

namespace PetShop.Tests;

public sealed class LongPlayTrial(ITestOutputHelper output) : Trial(output)
{
    [Fact]
    public void Stage_changes_and_cloud_restores_leave_nothing_behind()
    {
        // The 0.2 leaves 12 seconds in each stage even where Size gives 0.
        var (rounds, minutesAStage) = (Size(4, 12), Size(0, 12) + 0.2);
        using var phone = new TestPhone();
        var counts = phone.Read(game =>
        {
            game.FrameTime = 1 / 20f;
            game.Tap("OpenShop").WaitForCloud();
            // Recorded before the first round. Its play time of 1 would lose to the local save,
            // hence overwriteLocal.
            string beginning = CloudSaveTests.Record(playTime: 1, overwriteLocal: true);
            return Enumerable.Range(0, rounds).Select(_ => PlayRound(game, minutesAStage, beginning)).ToList();
        });

        counts.ForEach(count =>
            Report(
                $"{count.Hours, 5:0.0} h: {count.SceneObjects} scene objects, {count.Subscribers} subscribers, {count.Things} things, heap {count.HeapMiB} MiB"
            )
        );

        // The first round fills the pools and caches. After that only the crowd of the moment differs.
        var (early, late) = (counts[1], counts[^1]);
        // Subscribers must match exactly, while the other counts may grow by a tenth: 1000 scene
        // objects early on allow 1100 at the end.
        Assert.Equal(early.Subscribers, late.Subscribers);
        Assert.InRange(late.SceneObjects, 0, early.SceneObjects * 1.1);
        Assert.InRange(late.Things, 0, early.Things * 1.1);
    }

    /// <summary>All ten shops in full swing, and then the cloud puts the game back to its beginning.</summary>
    static (double Hours, int SceneObjects, int Subscribers, long Things, long HeapMiB) PlayRound(
        GameRun game,
        double minutesAStage,
        string beginning
    )
    {
        for (int stage = 1; stage <= 10; stage++)
            game.GoToStage(stage)
                .GrantEverything()
                .RevealCrates()
                .Wait(minutesAStage * 60)
                .PressBack()
                .LeaveFor(TimeSpan.FromMinutes(5));

        game.Wait(1).WriteCloudSave(beginning);
        CloudSaveManager.DownloadSaveState();
        game.Frames().WaitForCloud().Frames(GameLoop.FramesBetweenSweeps);
        // Proves that the restore took place. Otherwise the census would count a game still in its
        // last stage.
        Assert.Equal(0, StageManager.CurrentStage);
        game.ForgetInfoLines();
        var (objects, subscribers, things) = Census.Take();
        return (Time.Elapsed / 3600, objects, subscribers, things, GC.GetTotalMemory(forceFullCollection: true) >> 20);
    }
}

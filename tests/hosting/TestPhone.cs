using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace PetShop.Tests;

/// <summary>
/// The headless host: a profile and a clock on which the game is run again and again, each time with fresh statics.
/// A run ends like a kill, without saving, and fails if it left an error in the log that the test did not take.
/// </summary>
public sealed class TestPhone : IDisposable
{
    readonly FakeBootClock boot;

    public TestPhone() => boot = new(Clock);

    public string ProfileFolder { get; } = Directory.CreateTempSubdirectory("petshop-").FullName;

    /// <summary>The system clock: noon UTC on a Monday. It advances with the frames.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 3, 12, 0, 0, TimeSpan.Zero));
    public int Seed { get; set; } = 1;
    public string Culture { get; set; } = "en-US";

    /// <summary>One run of the whole game on a phone of its own.</summary>
    public static void RunOnce(Action<GameRun> play) => RunOnce(static _ => { }, play);

    public static void RunOnce(Action<Launch> arrange, Action<GameRun> play)
    {
        using var phone = new TestPhone();
        phone.Run(arrange, play);
    }

    /// <summary>One run of the engine alone; see <see cref="Launch.EngineOnly"/>.</summary>
    public static void RunEngine(Action<GameRun> play) => RunOnce(static launch => launch.EngineOnly(), play);

    /// <summary>One run of the framework on an empty scene; see <see cref="Launch.WithoutShop"/>.</summary>
    public static void RunFramework(Action<GameRun> play) => RunOnce(static launch => launch.WithoutShop(), play);

    /// <summary>Starts the game, waits until its scenes have loaded, accepts the terms if asked, and plays.</summary>
    public void Run(Action<GameRun> play) => Run(static _ => { }, play);

    public void Run(Action<Launch> arrange, Action<GameRun> play) =>
        Read(
            arrange,
            game =>
            {
                play(game);
                return true;
            }
        );

    /// <summary>A run that hands back a result, which must not be of one of the game's own types.</summary>
    public T Read<T>(Func<GameRun, T> play) => Read(static _ => { }, play);

    public T Read<T>(Action<Launch> arrange, Func<GameRun, T> play) => Isolation.Run(() => Host(arrange, play));

    /// <summary>Lets time go by without any frame.</summary>
    public void Pass(TimeSpan time) => Clock.Advance(time);

    /// <summary>Sets the system clock forward or back, as a user might, without any time going by.</summary>
    public void MoveSystemClock(TimeSpan by) => boot.MoveSystemClock(by);

    /// <summary>Switches the phone off and on again, between two runs.</summary>
    public void Reboot() => boot.Reboot();

    public string PathOf(string fileName) => Path.Combine(ProfileFolder, fileName);

    /// <summary>Puts a file into the profile, such as "settings.json" or "backend/remote-config.json".</summary>
    public void WriteFile(string fileName, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(fileName))!);
        File.WriteAllText(PathOf(fileName), text);
    }

    public void Dispose() => Directory.Delete(ProfileFolder, recursive: true);

    T Host<T>(Action<Launch> arrange, Func<GameRun, T> play)
    {
        var outerCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Culture);
        var game = new GameRun(this);
        try
        {
            var launch = new Launch(
                new()
                {
                    ProfileFolder = ProfileFolder,
                    Clock = Clock,
                    Boot = boot,
                    Seed = Seed,
                    Shell = game.Shell,
                }
            );
            arrange(launch);
            GameLoop.Start(launch.Game, launch.Host);
            game.WaitForScenes();
            if (launch.AcceptsTerms)
                game.AcceptTerms();
            var result = play(game);
            Assert.True(game.TakeErrors() is [], "The run logged errors:\n" + game.DescribeErrors());
            return result;
        }
        catch (Exception error) when (game.TakeErrors() is not [])
        {
            throw new InvalidOperationException(
                $"{error.Message}\nThe run logged errors:\n{game.DescribeErrors()}",
                error
            );
        }
        finally
        {
            Profile.Close();
            CultureInfo.CurrentCulture = outerCulture;
        }
    }
}

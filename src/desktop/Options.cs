/*
 * Turns the command line into an Options record and hands it to a callback that plays the game.
 * Handle describes the options, parses the arguments, and then either reports the first mistake or
 * invokes the command, whose action builds the record. The callback's exit code comes back through
 * Invoke as Handle's own result.
 */
using System.CommandLine;
using System.Globalization;
using PetShop.Device;

namespace PetShop.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string ProfileFolder, string? BackendFolder, RuntimePlatform Platform, int? Seed)
{
    /// <summary>Answers --help, --version and mistakes itself, and hands anything else to <paramref name="play"/>.</summary>
    public static int Handle(string[] args, Func<Options, int> play)
    {
        Option<string> profile = new("--profile")
        {
            Description = "The folder that holds the player's save, settings and log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        Option<string> backend = new("--backend")
        {
            Description = "The folder for accounts, purchases and remote configuration, if not inside the profile",
            HelpName = "DIR",
        };
        Option<string> platform = new("--platform")
        {
            Description = "What the game takes itself to be running on",
            HelpName = "android|editor",
            DefaultValueFactory = _ => "android",
        };
        // The match is exact, so "Android" is refused even though Enum.Parse below ignores case.
        // That parse therefore meets just these two words, and RuntimePlatform needs a member for
        // both.
        platform.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is not ("android" or "editor") and var name)
                given.AddError($"--platform takes android or editor, not '{name}'.");
        });
        Option<int?> seed = new("--seed")
        {
            Description = "Makes the game's random choices repeatable",
            HelpName = "N",
            CustomParser = given =>
            {
                string text = given.Tokens[0].Value;
                // A leading sign is the one extra allowed: -5 passes, while 1,000 and 3000000000,
                // which is too large for an int, are refused.
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                    return number;
                given.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
                // The error above keeps this null from reaching play, where null means that no
                // seed was given.
                return null;
            },
        };

        RootCommand command = new("Pet Shop, an idle shop game.") { profile, backend, platform, seed };
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(profile),
                    given.GetValue(backend),
                    Enum.Parse<RuntimePlatform>(given.GetRequiredValue(platform), ignoreCase: true),
                    given.GetValue(seed)
                )
            )
        );

        // With the replacer left on, an argument that starts with @ would be taken for a file of
        // further arguments.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
            return ExitCodes.Fail(ExitCodes.BadOption, $"{mistake.Message} (See --help.)");
        // Exceptions thrown by play go on to the caller instead of being printed and turned into
        // an exit code here.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }
}

/*
 * Checks which messages DebugLogger lets through, depending on a LoggerSettings resource.
 * LogAtEveryLevel sends an info, a warning and an error to one category, and the tests compare
 * what reached the log with what the settings allow. The order of the calls matters, since the log
 * is compared line by line.
 */
using Quib;

namespace PetShop.Tests;

public sealed class DebugLoggerTests
{
    /// <summary>
    /// The second row passes no categories, so the params array is empty and the errors of silent
    /// categories are expected to vanish.
    /// </summary>
    [Theory]
    [InlineData(true, "SaveLogs: error", "DataLogs: error")]
    [InlineData(false)]
    public void The_first_entry_of_a_category_decides_and_errors_pass_by_a_switch(
        bool alwaysLogErrors,
        params string[] errorsOfSilentCategories
    ) =>
        TestPhone.RunOnce(
            launch =>
                launch
                    .EngineOnly()
                    .WithResource(
                        "Quib/LoggerSettings",
                        () =>
                            new LoggerSettings
                            {
                                alwaysLogErrors = alwaysLogErrors,
                                CategorySettings =
                                [
                                    new("PrivacyLogs") { enableLogs = true },
                                    new("SaveLogs"),
                                    new("SaveLogs") { enableLogs = true },
                                ],
                            }
                    ),
            game =>
            {
                LogAtEveryLevel<PrivacyLogs>();
                LogAtEveryLevel<SaveLogs>();
                LogAtEveryLevel<DataLogs>();

                string[] errors = ["PrivacyLogs: error", .. errorsOfSilentCategories];
                Assert.Equal(errors, game.TakeErrors());
                Assert.Equal(["PrivacyLogs: warning"], game.Warnings);
                // PrivacyLogs is logged first and its error heads the list, so the expected errors
                // can simply follow its info and warning.
                Assert.Equal(["PrivacyLogs/String: info", "PrivacyLogs: warning", .. errors], game.LogLines);
            }
        );

    /// <summary>
    /// The launch supplies no settings resource, so this covers the defaults; the colour tag comes
    /// from running on the Editor platform.
    /// </summary>
    [Fact]
    public void Without_settings_only_errors_print_and_the_editor_colours_the_header() =>
        TestPhone.RunOnce(
            static launch => launch.EngineOnly().On(RuntimePlatform.Editor),
            static game =>
            {
                LogAtEveryLevel<SaveLogs>();
                Assert.Equal(["<color=orange>SaveLogs:</color> error"], game.LogLines);
                Assert.Single(game.TakeErrors());
            }
        );

    static void LogAtEveryLevel<T>()
        where T : LogCategory
    {
        // The type argument adds "/String" to the header of the info line; the other two levels
        // are sent without one.
        DebugLogger.Log<T>("info", typeof(string));
        DebugLogger.LogWarning<T>("warning");
        DebugLogger.LogError<T>("error");
    }
}

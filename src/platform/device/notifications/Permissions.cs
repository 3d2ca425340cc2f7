/*
 * Keeps the user's answers to permission prompts and asks for those still open. The answers are
 * read from their file at first use and then served from memory, which Request updates and writes
 * back after each choice. NotificationCentre consults IsGranted before it shows a banner.
 */
namespace PetShop.Device;

/// <summary>
/// The names are written to the permissions file and parsed from it, so renaming one loses the
/// answers stored under the old name.
/// </summary>
public enum PermissionAnswer
{
    Granted,
    Denied,

    /// <summary>Denied so often that the device no longer asks.</summary>
    DeniedForGood,
}

/// <summary>The runtime permissions. The answers are the device's, so they are kept apart from the game's save.</summary>
public static class Permissions
{
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";

    static Dictionary<string, PermissionAnswer> Answers => field ??= Read();
    static string FilePath => Profile.PathOf("permissions");

    /// <summary>Only Android has permissions; elsewhere everything is allowed.</summary>
    public static bool IsGranted(string permission) =>
        Application.Platform != RuntimePlatform.Android || AnswerTo(permission) == PermissionAnswer.Granted;

    public static bool WasAsked(string permission) => AnswerTo(permission) != null;

    /// <summary>Prompts the user, unless the matter is settled: then the answer comes within the call.</summary>
    public static void Request(string permission, Action<PermissionAnswer> answered)
    {
        var earlier = AnswerTo(permission);
        // A first refusal may be asked about once more. With no answer yet, "Don't allow" stores
        // Denied; the next request prompts again, and a second refusal stores DeniedForGood; a
        // third request is answered here without a prompt.
        if (earlier is { } settled and not PermissionAnswer.Denied)
        {
            answered(settled);
            return;
        }

        string purpose = permission == PostNotifications ? "send you notifications" : $"use {permission}";
        // Cancelable stays false, so the back key cannot close the prompt without an answer and
        // leave the caller waiting.
        new Alert
        {
            Title = $"Allow {Application.Name} to {purpose}?",
            Positive = new("Allow", () => Answer(PermissionAnswer.Granted)),
            Negative = new(
                "Don't allow",
                () => Answer(earlier == null ? PermissionAnswer.Denied : PermissionAnswer.DeniedForGood)
            ),
        }.Show();

        // The answer is in memory before the callback runs, so IsGranted already agrees with it
        // there. A failed write is only logged and does not hold the callback back.
        void Answer(PermissionAnswer answer)
        {
            Answers[permission] = answer;
            Write();
            answered(answer);
        }
    }

    static PermissionAnswer? AnswerTo(string permission) =>
        Answers.TryGetValue(permission, out var answer) ? answer : null;

    static Dictionary<string, PermissionAnswer> Read()
    {
        Dictionary<string, PermissionAnswer> read = [];
        if (!File.Exists(FilePath))
            return read;
        try
        {
            // A line counts only if it is a permission, one space and an answer, as in
            // "android.permission.POST_NOTIFICATIONS Granted"; others are skipped, and a later
            // line for the same permission wins. The file is read whole before the first line is
            // parsed, so a read error leaves the result empty rather than half filled.
            foreach (string line in File.ReadAllLines(FilePath))
                if (line.Split(' ') is [var permission, var word] && Enum.TryParse(word, out PermissionAnswer answer))
                    read[permission] = answer;
            if (read.Count == 0)
                Log.Warning("The permissions file holds no answer that can be read, so none is granted");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The permissions cannot be read, so none is granted: {error.Message}");
        }
        return read;
    }

    static void Write()
    {
        try
        {
            // The whole file is written anew from memory, one line per permission, in the form
            // that Read splits.
            SafeFile.Replace(FilePath, string.Concat(Answers.Select(entry => $"{entry.Key} {entry.Value}\n")));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The permissions could not be stored and hold for this run only: {error.Message}");
        }
    }
}

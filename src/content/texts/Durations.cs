namespace PetShop.Content;

/// <summary>The ways the game writes a length of time.</summary>
static class Durations
{
    /// <summary>For a countdown: 4:59, or 1:04:59.</summary>
    public static string Clock(int seconds) =>
        seconds >= 3600
            ? $"{seconds / 3600}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
            : $"{seconds / 60}:{seconds % 60:D2}";

    /// <summary>For a sentence: 12 min, 3 h, 2 h 5 min, 4 d 1 h.</summary>
    public static string Words(TimeSpan time) =>
        time switch
        {
            { Days: > 0, Hours: 0 } => $"{time.Days} d",
            { Days: > 0 } => $"{time.Days} d {time.Hours} h",
            { Hours: > 0, Minutes: 0 } => $"{time.Hours} h",
            { Hours: > 0 } => $"{time.Hours} h {time.Minutes} min",
            _ => $"{time.Minutes} min",
        };
}

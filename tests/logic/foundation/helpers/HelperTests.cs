/*
 * Checks the small static helpers for time, text, paths, screen and platform, mostly at their
 * edges. The time and text helpers are called directly with values; those that read the screen,
 * the files or the platform run inside a TestPhone, which supplies that state. Tests set
 * Screen.Dpi or the platform before the call, because the helper reads it at that moment.
 */
using Quib;

namespace PetShop.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Both ends belong to the window, as the rows for 6 and for 8 show. A start later than the end
    /// wraps, so 22 to 6 holds 23.5 but not 12, and equal ends cover the whole day.
    /// </summary>
    [Theory]
    [InlineData(22, 6, 23.5, true)]
    [InlineData(22, 6, 6, true)]
    [InlineData(22, 6, 12, false)]
    [InlineData(8, 17, 8, true)]
    [InlineData(8, 17, 18, false)]
    [InlineData(8, 8, 3, true)]
    public void A_window_of_the_day_may_wrap_past_midnight(int start, int end, double hour, bool inside) =>
        Assert.Equal(
            inside,
            TimeHelper.GetIsInBetween(
                new DateTime(2030, 1, 1).AddHours(hour),
                TimeSpan.FromHours(start),
                TimeSpan.FromHours(end)
            )
        );

    /// <summary>
    /// The row for -0.5 tells truncation from rounding down, which would give -1.
    /// </summary>
    [Theory]
    [InlineData(0.999, 0)]
    [InlineData(-0.5, 0)]
    [InlineData(1_900_000_000.5, 1_900_000_000)]
    public void Unix_time_drops_the_fraction_toward_zero(double seconds, int expected) =>
        Assert.Equal(expected, TimeHelper.ConvertToUnixTime(DateTime.UnixEpoch.AddSeconds(seconds)));

    [Fact]
    public void Texts_are_cut_and_tidied()
    {
        // The last chunk may be shorter than the size, and an empty text gives no chunks rather
        // than one empty chunk.
        Assert.Equal(["abc", "def", "g"], StringHelper.SplitIntoChunks("abcdefg", 3));
        Assert.Empty(StringHelper.SplitIntoChunks("", 3));
        // Accented letters count as non-alphanumeric here, while the space and the hyphen are
        // kept.
        Assert.Equal("Caf 2-go", StringHelper.RemoveNonAlphanumericCharacters("Café_ 2-go!"));
        Assert.Equal("X", StringHelper.FirstCharToUpper("x"));
        Assert.Throws<ArgumentException>("input", () => StringHelper.FirstCharToUpper(""));
    }

    [Fact]
    public void Paths_convert_both_ways_and_a_file_has_its_digest() =>
        TestPhone.RunEngine(static game =>
        {
            string path = FilePathHelper.GetAbsolutePath("Assets/a.txt");
            Assert.Equal(path, FilePathHelper.GetAbsolutePath("a.txt"));
            // Backslashes must be accepted as separators too, and a path outside the project gives
            // false instead of throwing.
            Assert.True(FilePathHelper.TryGetRelativePathFromAbsolute(path.Replace('/', '\\'), out string? relative));
            Assert.Equal("Assets/a.txt", relative);
            Assert.False(FilePathHelper.TryGetRelativePathFromAbsolute("/elsewhere/a.txt", out _));

            game.Phone.WriteFile("Assets/a.txt", "abc");
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FileHelper.CalculateMD5(path));
        });

    [Fact]
    public void A_screen_without_a_density_is_taken_for_a_phone() =>
        TestPhone.RunEngine(static _ =>
        {
            Screen.Resize(1080, 1920);
            // Agrees with a diagonal of 5.5 inches: 1080 by 1920 pixels measure about 2202.9
            // across, and 2202.9 / 5.5 is about 400.5. A density that is set takes over from this
            // estimate.
            Assert.Equal(400.5, ScreenHelper.ScreenDpi, precision: 1);
            Screen.Dpi = 200;
            Assert.Equal(new(1, 2), ScreenHelper.ConvertPixelsToInches(new Vector2(200, 400)));
        });

    [Theory]
    [InlineData(50, -50, 0)]
    [InlineData(-146, 0, 0.5)]
    [InlineData(126, 136, 0.5)]
    public void A_touch_is_measured_from_the_nearest_point_of_what_a_box_covers(float x, float y, double inches) =>
        TestPhone.RunEngine(_ =>
        {
            Screen.Dpi = 100;
            var camera = SceneObject.Spawn().Add<Camera>();
            (camera.Orthographic, camera.OrthographicSize) = (true, 5); // 96 pixels to the unit.
            // The box is 2 units wide and high, so it covers 96 pixels to either side of the
            // screen's centre. A touch at -146 is 50 pixels outside, or 0.5 inch at 100 dpi; one
            // at (126, 136) misses the corner by 30 and 40, again 50 pixels; one at (50, -50) is
            // inside and gives 0.
            var box = new Bounds(new(0, 0, 10), new(2));

            float distance = TouchObjectHelper.GetDistanceInInchesToClosestPointOnBounds(
                Screen.Size / 2 + new Vector2(x, y),
                camera,
                box
            );
            Assert.Equal(inches, distance, precision: 3);
        });

    /// <summary>
    /// Off Android the helper answers 0 and logs one error instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, AndroidBridge.SdkLevel, 0)]
    [InlineData(RuntimePlatform.Editor, 0, 1)]
    public void The_Android_level_is_zero_where_there_is_no_Android(RuntimePlatform platform, int level, int errors) =>
        TestPhone.RunOnce(
            launch => launch.EngineOnly().On(platform),
            game => Assert.Equal((level, errors), (AndroidVersionHelper.GetSDKLevel(), game.TakeErrors().Count))
        );
}

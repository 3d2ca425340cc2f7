using System.Diagnostics;
using System.Text;
using static PetShop.Tests.VirtualDesktop;

namespace PetShop.Tests;

/// <summary>A game running in a real window, seen and touched only from outside. Points are screen points.</summary>
sealed class GameWindow
{
    readonly VirtualDesktop desktop;
    readonly string profile;
    string id = "";

    /// <param name="program">One of <see cref="Programs"/>.</param>
    public GameWindow(VirtualDesktop desktop, string[] program, string profile, params string[] environment)
    {
        (this.desktop, this.profile) = (desktop, profile);

        // Tests that a script runs in the background ignore Ctrl-C, and would pass that on to the game.
        Process = desktop.Start(
            ["env", "--default-signal=INT", .. program, "--profile", profile, "--seed", "1"],
            environment
        );
        WaitUntil(() => Process.HasExited || (id = Xdotool($"search --onlyvisible --pid {Process.Id}")) != "");
        if (Process.HasExited)
            Assert.Fail(Process.StandardError.ReadToEnd());
        WaitUntil(() => Xdotool("getwindowfocus") == id && Photograph().ColorCount > 100);
    }

    public Process Process { get; }

    public string Log
    {
        get
        {
            string path = Path.Combine(profile, "game.log");
            if (!File.Exists(path))
                return "";
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    int Height => int.Parse(Xdotool($"getwindowgeometry {id}").Split('x')[^1]);

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"'{text}' in the log");

    public Photograph Photograph() => new(desktop.Run("import", $"-silent -window {id} -depth 8 ppm:-"));

    /// <summary>Presses and lets go with no time in between.</summary>
    public void Click(Vector2 point, int times = 1, int button = 1) =>
        Xdotool(
            $"mousemove --window {id} {(int)point.X} {Height - 1 - (int)point.Y} click --repeat {times} --delay 1 {button}"
        );

    public void Press(string key) => Xdotool($"key {key}");

    public void Resize(int width, int height) => Xdotool($"windowmove {id} 0 0 windowsize {id} {width} {height}");

    public void Minimise() => Xdotool($"windowminimize {id}");

    public void Activate() => Xdotool($"windowactivate {id}");

    /// <param name="how">"close", or the name of a signal.</param>
    public void End(string how)
    {
        if (how == "close")
            Press("alt+F4");
        else
            desktop.Start(["sh", "-c", $"kill -{how} {Process.Id}"]);
        WaitUntil(() => Process.HasExited);
    }

    string Xdotool(string command) => Encoding.ASCII.GetString(desktop.Run("xdotool", command)).Trim();
}

/// <summary>The pixels of a window, read from a binary portable pixmap.</summary>
sealed class Photograph
{
    readonly byte[] pixels;

    public Photograph(byte[] file)
    {
        string[] header = Encoding.ASCII.GetString(file, 0, 16).Split(' ', '\n');
        (Width, Height) = (int.Parse(header[1]), int.Parse(header[2]));
        pixels = file[^(3 * Width * Height)..];
    }

    public int Width { get; }
    public int Height { get; }
    public int ColorCount => pixels.Chunk(3).Select(rgb => (rgb[0], rgb[1], rgb[2])).Distinct().Count();

    public Color this[Vector2 point]
    {
        get
        {
            int at = 3 * ((Height - 1 - (int)point.Y) * Width + (int)point.X);
            return new(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        }
    }
}

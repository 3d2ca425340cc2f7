/*
 * Gives the window tests a program to start: Run hands DesktopHost a game of one scene, which
 * Describe builds. The same ShopCorner that builds the scene also sits on the crate as a
 * component, so the button's callback and the update, focus and pause handlers share its click
 * count and flags. What happens is told through the log, which a test can read from outside the
 * process.
 */
using PetShop.Content;
using PetShop.Desktop;
using static PetShop.Content.Ui;

namespace PetShop.Tests;

/// <summary>
/// A tiny game for the window tests, which logs what reaches it: a crate in the middle of the screen that a tap
/// paints red, and a button at the bottom that counts. Typing "s" slows it to four frames a second, and "n" makes
/// it send a notification when it is next left.
/// </summary>
sealed class ShopCorner : SceneComponent
{
    public static readonly Color Floor = Color.Hex(0xFFF8E4);

    /// <summary>
    /// The crate is drawn with this very material, so changing its color in OnUpdate repaints it.
    /// </summary>
    readonly Material paint = new(Color.Hex(0x4070F0));
    int clicks;
    bool notifies;

    public static int Run(string[] args) =>
        DesktopHost.Run(new() { Name = "Corner", Scenes = [new("Corner", new ShopCorner().Describe)] }, args);

    protected override void OnStart() => clicks = PreferenceStore.GetInt("clicks");

    protected override void OnUpdate()
    {
        // The crate has the scene's only collider, so any hit is the crate.
        if (Input.PointerPressed && Physics.Raycast(Camera.Main!.ScreenPointToRay(Input.PointerPosition)) != null)
            paint.Color = Color.Hex(0xF04040);
        if (Input.TypedText == "s")
            Application.TargetFrameRate = 4;
        notifies |= Input.TypedText == "n";
        if (Input.Wheel != 0)
            Log.Info($"wheel {Input.Wheel} after {clicks} clicks");
        if (Input.BackPressed)
            Log.Info("back");
    }

    /// <summary>
    /// The whole count is stored on gaining and on losing focus, so storing it twice does no harm.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => PreferenceStore.SetInt("clicks", clicks);

    protected override void OnPauseChanged(bool paused)
    {
        Log.Info(paused ? "paused" : $"resumed through '{NotificationCentre.Opened?.IntentData}'");
        if (!paused || !notifies)
            return;
        NotificationCentre.RegisterChannel(new("news", "News", NotificationImportance.High, ""));
        NotificationCentre.Send(new("Hello", "", DeviceClock.Now.AddSeconds(1)) { IntentData = "hello" }, "news");
    }

    SceneObject[] Describe()
    {
        var crate = Kit.Box(1.4, 1.4, 1.4, Color.White, round: 0.1).ToMesh();
        var camera = new SceneObject("Camera")
            .With(new Camera { Orthographic = true, OrthographicSize = 4.8f })
            .Turned(x: 50);
        // The camera looks at (0, 0.7, 0) from 20 units away and the crate's centre is put on that
        // point, so the crate stays in the middle whatever the window's size.
        return
        [
            camera.At(new Vector3(0, 0.7f, 0) - 20 * camera.Transform.Forward),
            new SceneObject("Floor")
                .With(new MeshRenderer { Mesh = Kit.Tile(40, 40, Floor).ToMesh() })
                .With<StaticBatch>(),
            new SceneObject("Crate")
                .At(0, 0.7f - crate.Bounds.Center.Y, 0)
                .With(new MeshRenderer { Mesh = crate, Material = paint })
                .With(new BoxCollider { Center = crate.Bounds.Center, Size = crate.Bounds.Size })
                .With(this),
            new SceneObject("Music").With(
                new SoundSource
                {
                    Clip = Music.Shop,
                    loops = true,
                    playOnEnable = true,
                }
            ),
            Overlay(
                "Interface",
                default,
                Picture(new ModelPicture(Kit.Ball(1, Color.Hex(0x30D030)).ToMesh()), 100).Pinned(Pin.TopLeft),
                Button("Count", Tone.Green, () => Log.Info($"click {++clicks}")).Sized(200, 80).Pinned(Pin.Bottom)
            ),
        ];
    }
}

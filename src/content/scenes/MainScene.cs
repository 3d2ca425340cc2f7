/*
 * Builds the lasting scene objects: a camera that pans by touch, an answer to taps, and whatever
 * MainInterface adds.
 */
using Quib.Cameras;
using Quib.General;
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>What stays while the shops come and go: the camera and the interface.</summary>
static class MainScene
{
    public static IEnumerable<SceneObject> Create() => [ShopCamera(), TapAnswer(), .. MainInterface.Build()];

    static SceneObject ShopCamera() =>
        Object("Camera")
            .Turned(x: ShopFraming.Pitch)
            .At(ShopFraming.CameraOver(Vector2.Zero))
            .With(out Camera camera, camera => (camera.Orthographic, camera.Background) = (true, Palette.Sheet))
            .With<RaycastOnTouch>()
            .With<CameraTouchToMove>(pan =>
            {
                // This is the camera handed out by the earlier With in the same chain, so that
                // call has to come first.
                pan.cam = camera;
                pan.touchCameraLerpStrengh = 16;
                pan.idleCameraLerpStrength = 7;
                pan.mouseZoomSpeed = 70;
            });

    /// <summary>
    /// Only the ripple starts inactive. Its parent holds the TapRipple component and stays active,
    /// so the component is not switched off along with the ripple it controls.
    /// </summary>
    static SceneObject TapAnswer() =>
        Object(
                "Taps",
                Ui.InWorld("Ripple", Ui.Picture(Sprite.Ring(9), 96).As(out UiImage ring)).As(out var ripple).Inactive()
            )
            .With(new TapRipple { ripple = ripple, ring = ring });
}

using Quib.Cameras;

namespace PetShop.Content;

/// <summary>The order in which the overlay canvases lie on one another.</summary>
enum UiLayer
{
    Hud = 10,
    StationPanel = 15,
    Hints = 17,
    Popups = 20,
    Flights = 25,
    Tutorial = 30,
    Screens = 40,
    Curtain = 50,
    Accounts = 90,
    Loading = 100,
    Dialog = 110,
}

/// <summary>The words that screens are described in. <see cref="Placing"/> and <see cref="Styling"/> go on from them.</summary>
static partial class Ui
{
    /// <summary>How many units of a world canvas make one of the shop.</summary>
    public const float UnitsPerMetre = 64;

    /// <summary>A canvas over the whole screen, whose solid elements keep taps from the shop.</summary>
    public static SceneObject Overlay(string name, UiLayer layer, params IEnumerable<SceneObject> children) =>
        Element(name, children)
            .With<UiScaler>()
            .With<UiRaycaster>()
            .With<CanvasHitDetector>()
            .With<Canvas>(canvas => canvas.SortingOrder = (int)layer);

    /// <summary>A canvas that stands in the shop and faces the camera. Its children are centred on it.</summary>
    public static SceneObject InWorld(string name, params IEnumerable<SceneObject> children) =>
        Element(name, children).Scaled(1 / UnitsPerMetre).With<Canvas>(canvas => canvas.Mode = CanvasMode.World);

    /// <summary>A bare rectangle, of no size until it is given one.</summary>
    public static SceneObject Element(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new UiRect()).Containing(children);

    /// <summary>Children from top to bottom; it is <c>Wide</c>, and as tall as they are.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Element("Column", children).Wide(0).With(new UiStack { Spacing = spacing, FitsContent = true });

    /// <summary>Children from left to right, centred; it is <c>Wide</c>.</summary>
    public static SceneObject Row(float height, float spacing, params IEnumerable<SceneObject> children) =>
        Element("Row", children).Wide(height).With(new UiStack { Vertical = false, Spacing = spacing });

    public static SceneObject Grid(int columns, float cellHeight, params IEnumerable<SceneObject> cells) =>
        Element("Grid", cells)
            .Wide(0)
            .With(
                new UiGrid
                {
                    Columns = columns,
                    CellHeight = cellHeight,
                    Spacing = 14,
                }
            );

    public static SceneObject Gap(float size) => Element("Gap").Sized(size);

    /// <summary>A rounded patch of colour that fills its parent.</summary>
    public static SceneObject Box(Color color, float radius = float.MaxValue) =>
        Picture(Sprite.Rounded(radius)).Named("Box").Tinted(color).Filling();

    public static SceneObject Shadow(float radius) =>
        Picture(Sprite.Soft(radius, 18)).Named("Shadow").Tinted(Palette.Shadow).Filling(new(0, 8, 0, -9));

    /// <summary>A model's icon or a symbol; without a sprite, the place for one that is set later.</summary>
    public static SceneObject Picture(Sprite? sprite, float size = 0) =>
        Element("Picture").Sized(size).With(new UiImage { Sprite = sprite });

    /// <summary>A symbol in a tone, with its darker edge.</summary>
    public static SceneObject Emblem(Sprite symbol, float size, Tone tone) =>
        Picture(symbol, size).Tinted(tone).Edged(tone.Lip, size / 22, size / 22);

    /// <summary>A prize in front of slowly turning rays.</summary>
    public static SceneObject Showcase(float size, SceneObject prize) =>
        Element(
                "Showcase",
                Picture(Symbols.Rays, size * 1.1f).Tinted(Tone.Gold.Light.WithAlpha(0.4f)).Spinning(14),
                Picture(Sprite.Soft(size, size / 2), size * 0.7f).Tinted(Tone.Gold.Light.Lighter(0.55f)),
                prize
            )
            .Sized(size);

    /// <summary>A white speech bubble round a row of things, whose tail ends on its parent's middle.</summary>
    public static SceneObject Bubble(float height, params IEnumerable<SceneObject> content) =>
        Element(
                "Bubble",
                Row(height, 2, content)
                    .Padded(height / 8, 0)
                    .Hugging()
                    .Pinned(Pin.Bottom, 0, 9)
                    .Over(
                        Picture(Symbols.Tail, 20).Edged(Palette.PaperEdge, 1.5f, 2).Within(Pin.Bottom, 0, -13),
                        Box(Palette.Paper, height / 3).Edged(Palette.PaperEdge, 1.5f, 2),
                        Picture(Symbols.Tail, 20).Within(Pin.Bottom, 0, -13)
                    )
            )
            .PoppingIn();

    /// <summary>Pins an element inside a row or column without its taking a place in the line.</summary>
    public static SceneObject Within(this SceneObject element, Vector2 pin, float x = 0, float y = 0) =>
        Element("Pin", element.Pinned(pin, x, y)).Filling();
}

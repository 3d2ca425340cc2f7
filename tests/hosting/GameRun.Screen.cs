namespace PetShop.Tests;

/// <summary>What a player sees of the interface, and does to it with nothing but the pointer.</summary>
public sealed partial class GameRun
{
    /// <summary>How long a tap waits for its target to come into reach, as a player waits for a fade.</summary>
    const double PatienceSeconds = 3;

    /// <summary>The texts on the screen, without their tags, from back to front.</summary>
    public List<string> Texts =>
        [.. Visible().Select(placed => WordsOf(placed.Graphic)).OfType<string>().Where(words => words != "")];

    /// <summary>Whether an object of that name, or a text that reads so, is on the screen.</summary>
    public bool Shows(string nameOrText) => Matching(nameOrText, Visible()).Any();

    public bool Shows(SceneObject element) => Visible().Any(placed => IsWithin(placed, element));

    /// <summary>Whether a tap would reach it now: it is on the screen and nothing covers it.</summary>
    public bool CanTap(string nameOrText) => Matching(nameOrText, Visible()).Any(CanTap);

    public bool CanTap(SceneObject element) => PointOn(element) is not null;

    /// <summary>Taps the topmost object of that name, or text that reads so, scrolling to it if need be.</summary>
    public GameRun Tap(string nameOrText) => Tap(Reach(nameOrText));

    public GameRun Tap(SceneComponent element) => Tap(element.Object);

    public GameRun Tap(SceneObject element) => Tap(Reach(element));

    public GameRun Hold(string nameOrText, double seconds) => Press(Reach(nameOrText)).Wait(seconds).Release();

    public GameRun Hold(SceneComponent element, double seconds) => Press(Reach(element.Object)).Wait(seconds).Release();

    /// <summary>The point at which a tap reaches the element, once there is one.</summary>
    public Vector2 Reach(string nameOrText) => Reach(nameOrText, () => Matching(nameOrText, Placed()));

    /// <inheritdoc cref="Reach(string)"/>
    public Vector2 Reach(SceneObject element) => Reach(element.ToString(), () => [element]);

    /// <summary>The box in pixels round all that an element and its children draw.</summary>
    public Rect BoundsOf(SceneObject element) =>
        Placed()
            .Where(placed => IsWithin(placed, element))
            .Select(placed => placed.Bounds)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    Vector2 Reach(string what, Func<IEnumerable<SceneObject>> find)
    {
        for (double waited = 0; waited < PatienceSeconds; waited += FrameTime)
        {
            List<SceneObject> found = [.. find()];
            if (found.Select(PointOn).FirstOrDefault(point => point is not null) is { } point)
                return point;
            if (found is [var element, ..] && element.GetInParent<UiScrollList>() is { } list && CanTap(list.Object))
                WheelTowards(element, list);
            else
                Frames();
        }

        var hidden = find().FirstOrDefault(Shows);
        var cover = hidden is null ? null : UiRaycaster.TopmostAt(BoundsOf(hidden).Center)?.Graphic.Object;
        throw new InvalidOperationException(
            hidden is null
                ? $"'{what}' is not on the screen, which reads: {string.Join(" | ", Texts)}"
                : $"A tap on '{what}' would go to {cover?.ToString() ?? "the world"}"
        );
    }

    void WheelTowards(SceneObject element, UiScrollList list) =>
        MoveTo(list.Rect.WorldRect.Center)
            .TurnWheel(
                (element.Rect.WorldRect.Center.Y - list.Rect.WorldRect.Center.Y) / list.Rect.WorldRect.Height * 4
            );

    static Vector2? PointOn(SceneObject element)
    {
        var control = element.GetInParent<UiControl>()?.Object ?? element;
        if (element.Transform is not UiRect rect || !Visible().Any(placed => IsWithin(placed, element)))
            return null;
        var point = rect.WorldRect.Center;
        return UiRaycaster.TopmostAt(point) is { } hit && IsWithin(hit, control) ? point : null;
    }

    static IEnumerable<SceneObject> Matching(string nameOrText, IEnumerable<PlacedGraphic> graphics)
    {
        foreach (var (graphic, _) in graphics.Reverse())
        {
            if (WordsOf(graphic) == nameOrText)
                yield return graphic.Object;
            for (var node = graphic.Transform; node is not null; node = node.Parent)
                if (node.Object.Name == nameOrText)
                    yield return node.Object;
        }
    }

    static string? WordsOf(UiGraphic graphic) =>
        graphic is UiText text ? (text.ReadsTags ? RichText.Plain(text.Text) : text.Text) : null;

    static bool IsWithin(PlacedGraphic placed, SceneObject element) =>
        placed.Graphic.Transform.IsWithin(element.Transform);

    static IEnumerable<PlacedGraphic> Visible() => Placed().Where(placed => placed.Bounds.Overlaps(placed.Place.Clip));

    static List<PlacedGraphic> Placed()
    {
        List<PlacedGraphic> graphics = [];
        foreach (var canvas in Canvas.BackToFront())
            graphics.AddRange(canvas.PlaceGraphics());
        graphics.RemoveAll(placed => placed.Place.Alpha <= 0);
        return graphics;
    }
}

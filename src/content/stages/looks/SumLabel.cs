namespace PetShop.Content;

/// <summary>Hides a sum that stands in the shop for as long as a more important one is in its place.</summary>
/// <param name="isNews">Goes before every sum that is there already; otherwise after them.</param>
sealed class SumLabel(SceneObject look, bool isNews) : SceneComponent
{
    const float Seconds = 0.1f;

    // On the screen, in metres. A label that gave way wants more, so that it does not flicker at the edge.
    static readonly Vector2 Room = new(1.9f, 0.6f);
    static readonly List<SumLabel> ByImportance = [];

    Vector2 place;
    bool hasRoom;
    float shown;

    /// <param name="canvas">Centred on the label. It is put over the bubbles and badges.</param>
    public static SceneObject Of(SceneObject canvas, bool isNews = false)
    {
        var look = Build.Object("Look", canvas.Adjust<Canvas>(over => over.SortingOrder = 1));
        return Build.Object(canvas.Name, look).With(new SumLabel(look, isNews));
    }

    protected override void OnEnabled() => ByImportance.Insert(isNews ? 0 : ByImportance.Count, this);

    protected override void OnDisabled() => ByImportance.Remove(this);

    protected override void OnBeforeDraw()
    {
        place = ShopFraming.AsSeen(Transform.Position);
        hasRoom = IsClear(hasRoom ? Room : Room * 1.2f);
        shown = hasRoom ? Maths.MoveTowards(shown, 1, Time.DeltaTime / Seconds) : 0;
        look.Scaled(shown).SetActive(shown > 0);
    }

    bool IsClear(Vector2 room)
    {
        foreach (var other in ByImportance)
        {
            if (other == this)
                break;
            if (other.hasRoom && Vector2.LessThanAll(Vector2.Abs(other.place - place), room))
                return false;
        }
        return true;
    }
}

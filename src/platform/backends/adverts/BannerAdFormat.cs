/*
 * Keeps one banner per ad unit and drives it from Create through Show, Hide and Move to Destroy.
 * Create builds the scene objects hidden and starts a load through the base class; Show makes them
 * visible and counts an impression. Show, Hide and Move do nothing for a unit that has no banner.
 */
using PetShop.Device;
using static PetShop.Device.SystemLook;

namespace PetShop.Backends;

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPlace
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Adverts that lie over a part of the game while it goes on.</summary>
public sealed class BannerAdFormat(string name, double revenue, Vector2 size) : AdFormat(name, revenue)
{
    /// <summary>
    /// Keyed by ad unit id; an entry lives from Create to Destroy.
    /// </summary>
    readonly Dictionary<string, Banner> banners = [];

    /// <summary>Comes just before the advert's own page takes the focus.</summary>
    public event Action<string, MediatedAd>? Clicked;

    /// <summary>Makes the banner, hidden, and loads it.</summary>
    public void Create(string adUnitId, BannerPlace place)
    {
        // A repeated Create keeps the existing banner and its visibility, but still moves it and
        // loads again.
        if (!banners.ContainsKey(adUnitId))
            banners[adUnitId] = Build(adUnitId);
        Move(adUnitId, place);
        Fetch(adUnitId);
    }

    public void Show(string adUnitId)
    {
        if (banners.GetValueOrDefault(adUnitId) is not { } banner)
            return;
        banner.Surface.SetActive(true);
        CountImpression(adUnitId);
    }

    public void Hide(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Surface.SetActive(false);

    public void Destroy(string adUnitId)
    {
        LoadedUnits.Remove(adUnitId);
        if (banners.Remove(adUnitId, out var banner))
            banner.Surface.Inactive().Destroy();
    }

    public void Move(string adUnitId, BannerPlace place)
    {
        if (banners.GetValueOrDefault(adUnitId)?.Card.Rect is not { } rect)
            return;
        // Anchors and pivot share one point, which pins the matching point of the card to the
        // surface: BottomCenter, (0.5, 0), puts the middle of the card's lower edge at the middle
        // of the surface's lower edge. Centered takes the last case.
        rect.AnchorMin =
            rect.AnchorMax =
            rect.Pivot =
                place switch
                {
                    BannerPlace.TopLeft => new(0, 1),
                    BannerPlace.TopCenter => new(0.5f, 1),
                    BannerPlace.TopRight => new(1, 1),
                    BannerPlace.BottomLeft => new(0, 0),
                    BannerPlace.BottomCenter => new(0.5f, 0),
                    BannerPlace.BottomRight => new(1, 0),
                    _ => new(0.5f, 0.5f),
                };
    }

    Banner Build(string adUnitId)
    {
        var card = Box("Banner Advert", size.X, size.Y)
            .With(
                new UiImage
                {
                    Sprite = Sprite.Rounded(10),
                    Color = Accent,
                    BlocksPointer = true,
                }
            )
            .With<UiButton>(button => button.onClick.Add(() => MainThread.Post(Open)))
            .Containing(Filling("Label").With(Text($"Test advert · {HouseAdvert.Slogan}", Font.Heavy, 19, Paper)));
        var surface = Surface("Banner").Containing(card).Inactive();
        // Draws the banner beneath any canvas with a higher order, such as 0.
        surface.Require<Canvas>().SortingOrder = -1;
        // Both objects are kept because Show and Hide switch the surface, while Move places the
        // card within it.
        return new(Scenes.Device.Add(surface), card);

        void Open()
        {
            // Raised before the house advert opens, so that subscribers can prepare for the loss
            // of focus.
            Clicked?.Invoke(adUnitId, AdOf(adUnitId));
            HouseAdvert.Show(seconds: 0, isRewarded: false, _ => { });
        }
    }

    sealed record Banner(SceneObject Surface, SceneObject Card);
}

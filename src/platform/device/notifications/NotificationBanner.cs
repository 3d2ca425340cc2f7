/*
 * Builds the card for one notification out of a shadow, a paper background, two icons and three
 * texts, and puts it in the device scene. Constructing a banner already shows it, and it stays
 * until Remove is called. NotificationCentre owns it: it keeps one at a time, asks Covers whether
 * a click hit the card, and removes it before it shows another.
 */
namespace PetShop.Device;

/// <summary>A notification as the user sees it: a card at the top of the screen, above all else.</summary>
sealed class NotificationBanner
{
    const float Width = 508;
    const float Height = 128;
    const float Margin = 20;
    const float LargeIconSize = 80;

    readonly SceneObject surface = SystemLook.Surface("Notification");
    readonly SceneObject card = SystemLook.Box("Banner", Width, Height);

    public NotificationBanner(Notification notification)
    {
        // Leaves a margin on the left, on the right and before the large icon: 508 - 60 - 80 =
        // 368. The texts thus end at 20 + 368 = 388, and the icon starts at 508 - 20 - 80 = 408.
        const float textWidth = Width - 3 * Margin - LargeIconSize;
        var source = SystemLook.Text(
            $"{Application.Name} · {notification.FireTime:HH:mm}",
            Font.Plain,
            16,
            SystemLook.SoftInk
        );
        var title = SystemLook.Text(notification.Title, Font.Heavy, 22, SystemLook.Ink);
        var text = SystemLook.Text(notification.Text, Font.Plain, 18, SystemLook.SoftInk);
        source.Align = title.Align = text.Align = TextAlign.Left;
        text.Wraps = true;

        card.Containing(
            Part(
                new UiImage { Sprite = Sprite.Soft(26, 24), Color = SystemLook.Ink.WithAlpha(0.55f) },
                0,
                6,
                Width,
                Height
            ),
            Part(new UiImage { Sprite = Sprite.Rounded(26), Color = SystemLook.Paper }, 0, 0, Width, Height),
            Part(Icon(notification.SmallIcon), Margin, 14, 22, 22),
            Part(source, Margin + 28, 14, textWidth - 28, 22),
            Part(title, Margin, 39, textWidth, 28),
            Part(text, Margin, 67, textWidth, 48),
            Part(
                Icon(notification.LargeIcon),
                Width - Margin - LargeIconSize,
                (Height - LargeIconSize) / 2,
                LargeIconSize,
                LargeIconSize
            )
        );
        // Anchor and pivot are both the middle of the top edge, so the card stays centred at any
        // screen width, and the -12 below puts it 12 units under the top.
        card.Rect.AnchorMin = card.Rect.AnchorMax = card.Rect.Pivot = new(0.5f, 1);
        card.Rect.AnchoredPosition = new(0, -12);
        surface.Require<Canvas>().SortingOrder = 1;
        Scenes.Device.Add(surface.Containing(card));
    }

    public bool Covers(Vector2 point) => card.Rect.WorldRect.Contains(point);

    public void Remove() => surface.Inactive().Destroy();

    static UiImage Icon(string path) => new() { Sprite = Resources.Load<Sprite>(path) };

    /// <summary>
    /// Places a graphic by the distance of its top left corner from that of the card. Offsets in a
    /// rect count upwards, hence the minus: a top of 14 becomes a y of -14.
    /// </summary>
    static SceneObject Part(UiGraphic graphic, float left, float top, float width, float height)
    {
        var part = SystemLook.Box("Part", width, height).With(graphic);
        part.Rect.AnchorMin = part.Rect.AnchorMax = part.Rect.Pivot = new(0, 1);
        part.Rect.AnchoredPosition = new(left, -top);
        return part;
    }
}

namespace PetShop.Content;

static partial class Ui
{
    /// <summary>A <c>Wide</c> button, named after its text.</summary>
    public static SceneObject Button(Words text, Tone tone, Action? onClick = null) =>
        Button(text.Text, tone, onClick, Lettering(text, 27, tone));

    /// <summary>A <c>Wide</c> button that holds a row of things, and turns grey while it is not interactable.</summary>
    public static SceneObject Button(
        string name,
        Tone tone,
        Action? onClick,
        SceneObject content,
        params IEnumerable<SceneObject> more
    )
    {
        var button = Chunk(name, tone, 20, [content, .. more]).Tappable(onClick).As(out UiButton control);
        var edged = button
            .GetAllInChildren<UiGraphic>(includeInactive: true)
            .FindAll(part => part.Outline?.Color == tone.Lip);
        var face = button.Require<UiImage>();
        return button.WhenDrawn(() => Dress(face, edged, control.Interactable ? tone : Tone.Grey));
    }

    public static SceneObject RoundButton(string name, Sprite symbol, Tone tone, float size, Action? onClick = null) =>
        Chunk(name, tone, size / 2, Picture(symbol, size * 0.48f).Edged(tone.Lip, 1.5f, 1))
            .Sized(size)
            .Edged(tone.Lip, 0, size / 14)
            .Tappable(onClick);

    /// <summary>A square button for the main screen's rails: a model's icon over a short caption, which is its first text.</summary>
    public static SceneObject RailButton(string name, Sprite icon, Words caption = default, Action? onClick = null) =>
        Element(
                name,
                Picture(icon, 52).Pinned(Pin.Center, 0, 1),
                Lettering(caption, 16).Wide(20, -6).Pinned(Pin.Bottom, 0, -12)
            )
            .Sized(66)
            .OnCard(20)
            .Tappable(onClick);

    /// <summary>Makes an element that has a solid part a button that bounces and clicks.</summary>
    public static SceneObject Tappable(this SceneObject element, Action? onClick = null)
    {
        element.With(out UiButton button).With(new BouncyButton { pressedScale = new(0.93f), scaleTime = 0.14f });
        if (onClick is not null)
            button.onClick.Add(onClick);
        return element.With(new Refusal(button));
    }

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static SceneObject Switch(string name, out UiToggle toggle)
    {
        const float travel = 19;
        var state = toggle = new UiToggle();
        var knob = Picture(Sprite.Pill, 36).Edged(Palette.Shadow, 0, 3);
        var track = Element(name, knob).Sized(84, 46).With(out UiImage paint, image => image.Sprite = Sprite.Pill);
        float? shown = null;
        toggle.onValueChanged.Add(_ =>
        {
            // A switch that is restored from the save moves in silence.
            if (Input.PointerReleased)
                Play(SoundNames.ButtonUp);
        });
        return track
            .Solid()
            .With(toggle)
            .WhenDrawn(() =>
            {
                float wanted = state.IsOn ? 1 : 0;
                shown = Maths.MoveTowards(shown ?? wanted, wanted, 8 * Time.UnscaledDeltaTime);
                knob.Rect.AnchoredPosition = new(float.Lerp(-travel, travel, Maths.SmoothStep(shown.Value)), 1);
                paint.Color = Color.Lerp(Tone.Grey.Face, Tone.Green.Face, shown.Value);
            });
    }

    /// <summary>A <c>Wide</c> progress bar, which glides to the amount that <paramref name="fill"/> is given.</summary>
    public static SceneObject Bar(out UiImage fill, Tone tone, float height = 20)
    {
        var amount = fill = new UiImage { FillAmount = 0 };
        var paint = Box(default).Tinted(tone).As(out UiImage shown);
        return Element("Bar", paint)
            .Wide(height)
            .InWell(height / 2)
            .Containing(Element("Amount").With(fill))
            .With(new Glide(amount, shown));
    }

    /// <summary>A ring on a white disc that fills clockwise.</summary>
    public static SceneObject Ring(out UiImage fill, Tone tone, float size = 36)
    {
        var band = Sprite.Ring(size / 5);
        return Element(
                "Ring",
                Box(Palette.Paper).Edged(Palette.PaperEdge, 1, 2),
                Picture(band, size * 0.8f).Tinted(Palette.Well),
                Picture(band, size * 0.8f)
                    .Tinted(tone)
                    .As(out fill)
                    .Adjust<UiImage>(image => image.Fill = FillMode.Radial)
            )
            .Sized(size);
    }

    /// <summary>A pulsing red disc that says there is something to do, with "!" or a symbol on it.</summary>
    public static SceneObject Badge(float size = 30, Sprite? symbol = null) =>
        Element(
                "Badge",
                Box(default).Tinted(Tone.Red).Edged(Color.White, size / 11),
                symbol is null ? Heading("!", size * 0.72f).Tinted(Color.White) : Picture(symbol, size * 0.62f)
            )
            .Sized(size)
            .PoppingIn(pulse: 0.07f);

    /// <summary>A small coloured label, no wider than its text.</summary>
    public static SceneObject Tag(string text, Tone tone, float size = 18) =>
        Row(size * 1.6f, 0, Lettering(text, size, tone).Hugging())
            .Padded(size * 0.7f, 0)
            .Hugging()
            .Over(Box(default).Tinted(tone));

    /// <summary>A <c>Wide</c> window on a column of rows, with a thumb that shows how far it is scrolled.</summary>
    public static SceneObject ScrollList(float height, out Transform rows, params IEnumerable<SceneObject> children)
    {
        var content = Column(12, children).Padded(new Padding(10, 10, 10, 14)).Pinned(Pin.Top);
        var thumb = Picture(Sprite.Pill).Tinted(Tone.Grey.Face);
        var list = new UiScrollList { content = content.Rect };
        rows = content.Transform;
        return Element("List", Box(Palette.Well, 20).Solid(), content, thumb)
            .Wide(height)
            .With(list)
            .WhenDrawn(() =>
            {
                float track = list.Rect.Size.Y - 32;
                float length = list.MaxOffset > 0 ? MathF.Max(track * list.Rect.Size.Y / content.Rect.Size.Y, 40) : 0;
                thumb.SetActive(length > 0);
                thumb
                    .Sized(4, length)
                    .Pinned(Pin.TopRight, 3, 16 + (track - length) * Maths.InverseLerp(0, list.MaxOffset, list.Offset));
            });
    }

    static SceneObject Chunk(string name, Tone tone, float radius, params IEnumerable<SceneObject> content)
    {
        var gloss = Box(Color.White.WithAlpha(0.3f), radius - 4)
            .Filling(4)
            .Adjust<UiImage>(image => image.BottomColor = Color.White.WithAlpha(0));
        gloss.Rect.AnchorMin = new(0, 0.3f);
        return Row(64, 8, content)
            .Named(name)
            .Padded(12, 0)
            .With(new UiImage { Sprite = Sprite.Rounded(radius), BlocksPointer = true })
            .Tinted(tone)
            .Edged(tone.Lip, 0, 6)
            .Over(gloss);
    }

    static void Dress(UiImage face, List<UiGraphic> edged, Tone tone)
    {
        (face.Color, face.BottomColor) = (tone.Light, tone.Face);
        foreach (var part in edged)
            part.Outline = part.Outline!.Value with { Color = tone.Lip };
    }

    public static void Play(string sound) => Quib.Audio.AudioManager.Instance?.Play(sound);

    /// <summary>Shakes a button's head when it is pressed in vain.</summary>
    sealed class Refusal(UiButton button) : SceneComponent, IPointerDownHandler
    {
        const float Seconds = 0.35f;

        float left;

        public void OnPointerDown(PointerEvent pointer)
        {
            if (button.Interactable)
                return;
            left = 1;
            Play(SoundNames.Denied);
        }

        protected override void OnBeforeDraw()
        {
            if (left == 0)
                return;
            left = Maths.MoveTowards(left, 0, Time.UnscaledDeltaTime / Seconds);
            Object.Turned(z: 3 * left * MathF.Sin(left * 3 * MathF.Tau));
        }
    }

    sealed class Glide(UiImage amount, UiImage shown) : SceneComponent
    {
        bool isFresh;

        protected override void OnEnabled() => isFresh = true;

        protected override void OnBeforeDraw()
        {
            // Only growth is worth watching: a bar that starts again does so at once.
            float blend = isFresh || amount.FillAmount < shown.FillAmount ? 1 : 14 * Time.UnscaledDeltaTime;
            (shown.FillAmount, isFresh) = (Maths.Lerp(shown.FillAmount, amount.FillAmount, blend), false);
        }
    }
}

namespace PetShop.Content;

/// <summary>The chained calls that colour an element and set it moving.</summary>
static class Styling
{
    extension(SceneObject self)
    {
        public SceneObject Tinted(Color color) => self.Adjust<UiGraphic>(graphic => graphic.Color = color);

        public SceneObject Tinted(Tone tone) =>
            self.Adjust<UiImage>(image => (image.Color, image.BottomColor) = (tone.Light, tone.Face));

        public SceneObject Edged(Color color, float width, float drop = 0) =>
            self.Adjust<UiGraphic>(graphic => graphic.Outline = new(color, width, drop));

        public SceneObject LeftAligned() => self.Adjust<UiText>(text => text.Align = TextAlign.Left);

        /// <summary>Stops the pointer, so that nothing behind the element is tapped.</summary>
        public SceneObject Solid() => self.Adjust<UiGraphic>(graphic => graphic.BlocksPointer = true);

        /// <summary>Lays the element on a white card that casts a shadow and stops the pointer.</summary>
        public SceneObject OnCard(float radius = 24, Color? color = null) =>
            self.Over(Ui.Shadow(radius), Ui.Box(color ?? Palette.Paper, radius).Edged(Palette.PaperEdge, 0, 5).Solid());

        /// <summary>Lays the element on a flat tile, for the rows and cells of a popup.</summary>
        public SceneObject OnTile(float radius = 20, Color? color = null) =>
            self.Over(Ui.Box(color ?? Palette.Paper, radius).Edged(Palette.PaperEdge, 0, 4));

        /// <summary>Sinks the element into a darker hollow.</summary>
        public SceneObject InWell(float radius = 18, Color? color = null) =>
            self.Over(Ui.Box(color ?? Palette.Well, radius));

        /// <summary>Runs a look's own rule, in drawn frames only.</summary>
        public SceneObject WhenDrawn(Action restyle) => self.With(new Restyler(restyle));

        /// <summary>Springs up whenever it is switched on, and then breathes by <paramref name="pulse"/> of its size.</summary>
        public SceneObject PoppingIn(float pulse = 0) => self.With(new PopIn(pulse));

        public SceneObject Spinning(float degreesPerSecond) =>
            self.WhenDrawn(() => self.Turned(z: -(float)(Time.UnscaledElapsed * degreesPerSecond % 360)));
    }

    /// <summary>Goes from 0 to 1 by way of a little too much.</summary>
    public static float Spring(float t)
    {
        float left = 1 - Maths.Clamp01(t);
        return 1 + left * left * (1.7f - 2.7f * left);
    }

    /// <summary>Swings between -1 and 1.</summary>
    public static float Sway(float seconds) => (float)Math.Sin(Time.UnscaledElapsed * Math.Tau / seconds);

    sealed class Restyler(Action restyle) : SceneComponent
    {
        protected override void OnBeforeDraw() => restyle();
    }

    sealed class PopIn(float pulse) : SceneComponent
    {
        const float Seconds = 0.28f;

        double shownAt;

        protected override void OnEnabled() => shownAt = Time.UnscaledElapsed;

        protected override void OnBeforeDraw() =>
            Object.Scaled(
                float.Lerp(0.3f, 1, Spring((float)(Time.UnscaledElapsed - shownAt) / Seconds)) + pulse * Sway(1.1f)
            );
    }
}

/// <summary>Swells its object for a moment when something arrives at it.</summary>
sealed class Bump : SceneComponent
{
    const float Seconds = 0.3f;

    public float strength = 0.3f;

    double playedAt = double.NegativeInfinity;

    public void Play() => playedAt = Time.UnscaledElapsed;

    protected override void OnBeforeDraw()
    {
        float left = 1 - Maths.Clamp01((float)(Time.UnscaledElapsed - playedAt) / Seconds);
        Object.Scaled(1 + strength * MathF.Sin(MathF.PI * left * left));
    }
}

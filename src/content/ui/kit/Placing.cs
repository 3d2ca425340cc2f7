namespace PetShop.Content;

/// <summary>The points of its parent that an element can be pinned to.</summary>
static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The chained calls that size and place an element, in units of a 540 by 960 screen. Size it, then pin it.</summary>
static class Placing
{
    extension(SceneObject self)
    {
        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Sized(float width, float height) =>
            self.Anchored(Pin.Center, Pin.Center, new(width, height));

        /// <summary>As wide as its parent or its column; in a row, as wide as the others leave room for.</summary>
        public SceneObject Wide(float height, float margin = 0) =>
            self.Anchored(Pin.Left, Pin.Right, new(-2 * margin, height));

        /// <summary>Covers its parent. Rows and columns leave such a child alone, so it can be their backdrop.</summary>
        public SceneObject Filling(Padding margin = default)
        {
            self.Anchored(Pin.BottomLeft, Pin.TopRight, default);
            self.Rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return self;
        }

        /// <summary>Sets it against an edge or corner of its parent, so far inside it; from a middle, right and up.</summary>
        public SceneObject Pinned(Vector2 pin, float x = 0, float y = 0)
        {
            var rect = self.Rect;
            bool staysWide = rect.AnchorMax.X > rect.AnchorMin.X;
            rect.AnchorMin = staysWide ? pin with { X = 0 } : pin;
            rect.AnchorMax = staysWide ? pin with { X = 1 } : pin;

            // What finds its own size grows away from the pin. All else keeps its middle to bounce about.
            if (self.Get<UiLayout>() is UiStack { FitsContent: true } or UiGrid or UiTextFitter)
                rect.Pivot = pin;
            var inset = new Vector2(pin.X == 1 ? -x : x, pin.Y == 1 ? -y : y);
            rect.AnchoredPosition = inset + (rect.Pivot - pin) * rect.SizeDelta;
            return self;
        }

        /// <summary>Keeps the children of a row or column away from its edges.</summary>
        public SceneObject Padded(Padding padding) => self.Adjust<UiStack>(stack => stack.Padding = padding);

        public SceneObject Padded(float sides, float ends) => self.Padded(new Padding(sides, ends));

        /// <summary>Makes a text, row or column no longer than what it holds.</summary>
        public SceneObject Hugging(float maxWidth = float.PositiveInfinity) =>
            self.Get<UiStack>() is null
                ? self.Sized(0, self.Rect.SizeDelta.Y).With<UiTextFitter>(fitter => fitter.MaxWidth = maxWidth)
                : self.Sized(0, self.Rect.SizeDelta.Y).Adjust<UiStack>(stack => stack.FitsContent = true);

        /// <summary>Hands out the first component of its kind on or in the element, as in <c>.As(out panel.nameLabel)</c>.</summary>
        public SceneObject As<T>(out T component)
            where T : SceneComponent?
        {
            component = self.GetAllInChildren<T>(includeInactive: true)[0];
            return self;
        }

        /// <summary>Changes the first component of its kind on or in the element.</summary>
        public SceneObject Adjust<T>(Action<T> change)
            where T : SceneComponent
        {
            self.As(out T component);
            change(component);
            return self;
        }

        /// <summary>Puts backdrops under all that the element holds, the first lowest.</summary>
        public SceneObject Over(params SceneObject[] backdrops)
        {
            self.Containing(backdrops);
            for (int i = 0; i < backdrops.Length; i++)
                backdrops[i].Transform.SiblingIndex = i;
            return self;
        }

        SceneObject Anchored(Vector2 min, Vector2 max, Vector2 sizeDelta)
        {
            (self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.SizeDelta) = (min, max, sizeDelta);
            return self;
        }
    }
}

namespace PetShop.Engine;

/// <summary>A band of colour round a graphic; its drop makes it heavier below, like a lip.</summary>
public readonly record struct Outline(Color Color, float Width, float Drop = 0);

/// <summary>Something drawn in a rectangle of a canvas. An object has one at most.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;
    public Outline? Outline { get; set; }

    /// <summary>Whether the pointer stops at this graphic's rectangle, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(UiDrawList list);
}

/// <summary>Shows a sprite, whole or partly filled; without a sprite it shows nothing.</summary>
public sealed class UiImage : UiGraphic
{
    Material? material;

    public Sprite? Sprite { get; set; }

    /// <summary>Makes the colour a gradient that ends in this one.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Scrolls a picture by its texture offset.</summary>
    public Material Material
    {
        get => material ??= new(Color.White);
        set => material = value;
    }

    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    internal override void Draw(UiDrawList list)
    {
        if (Sprite is null || FillAmount == 0)
            return;
        var box = Rect.LocalRect;
        var brush = new Brush(Color, BottomColor ?? Color)
        {
            Fill = Fill,
            FillAmount = FillAmount,
            Scroll = material?.TextureOffset ?? default,
        };
        if (Outline is var (color, width, drop) && Sprite is not PictureSprite)
        {
            var edge = brush with { Top = color, Bottom = color, Grow = width };
            if (drop > 0)
                Sprite.Draw(list, box with { Y = box.Y - drop }, edge);
            if (width > 0)
                Sprite.Draw(list, box, edge);
        }
        Sprite.Draw(list, box, brush);
    }
}

/// <summary>Stretches a part of an endlessly repeated picture over its rectangle.</summary>
public sealed class UiRawImage : UiGraphic
{
    public ModelPicture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(UiDrawList list)
    {
        if (Texture is not null)
            list.AddPicture(Texture, Rect.LocalRect, UvRect, new(Color));
    }
}

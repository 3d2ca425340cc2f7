namespace PetShop.Engine;

/// <summary>What an image shows: a box, a symbol or the picture of a model.</summary>
public abstract class Sprite
{
    public static readonly Sprite Plain = Rounded(0);

    /// <summary>As round as its rectangle allows: a disc in a square one.</summary>
    public static readonly Sprite Pill = Rounded(float.MaxValue);

    /// <summary>A box whose corners keep their radius at any size.</summary>
    public static Sprite Rounded(float radius) => new BoxSprite(radius);

    /// <summary>A band along the inside of a rounded box's edge.</summary>
    public static Sprite Ring(float thickness, float radius = float.MaxValue) => new BoxSprite(radius, thickness);

    /// <summary>A box whose edge fades over <paramref name="blur"/>, for shadows and glows.</summary>
    public static Sprite Soft(float radius, float blur) => new BoxSprite(radius, blur: blur);

    /// <summary>A flat shape in the square from (-1, -1) to (1, 1).</summary>
    public static Sprite Symbol(Figure figure) => new SymbolSprite(figure);

    public static Sprite Of(ModelPicture picture) => new PictureSprite(picture);

    public static implicit operator Sprite(ModelPicture picture) => Of(picture);

    internal abstract void Draw(UiDrawList list, Rect box, in Brush brush);

    /// <summary>The largest square in the middle of a box.</summary>
    protected static Rect SquareIn(Rect box)
    {
        var size = new Vector2(MathF.Min(box.Width, box.Height));
        return new(box.Center - size / 2, size);
    }
}

sealed class BoxSprite(float radius, float ring = 0, float blur = 0) : Sprite
{
    internal override void Draw(UiDrawList list, Rect box, in Brush brush)
    {
        // A bar keeps its round end as it fills, so the box is shortened rather than cut; until it is as long as its
        // end is round, it is that end cut off, which keeps it inside its track.
        var filled = brush.Filled(box);
        var ends = Vector2.Min(box.Size, new(MathF.Min(2 * radius, MathF.Min(box.Width, box.Height))));
        var shape = new Rect(box.Min, Vector2.Max(filled.Size, ends));
        var cut = new Vector2(
            filled.Width < shape.Width ? filled.Max.X : float.PositiveInfinity,
            filled.Height < shape.Height ? filled.Max.Y : float.PositiveInfinity
        );
        list.AddBox(shape, radius, ring, blur, brush, cut);
    }
}

sealed class SymbolSprite(Figure figure) : Sprite
{
    const int Inner = 104;
    const int Side = Inner + 2 * DistanceAtlas.Spread;

    AtlasShape? shape;

    internal override void Draw(UiDrawList list, Rect box, in Brush brush)
    {
        var square = SquareIn(box);
        list.AddShape(shape ??= Bake(), square.Center, square.Width, brush);
    }

    AtlasShape Bake()
    {
        const float radius = Inner / 2f;
        const float middle = (Side - 1) / 2f;
        var uv = DistanceAtlas.Add(Side, Side, (x, y) => figure(new Vector2(x - middle, y - middle) / radius) * radius);
        return new(uv, new Rect(0, 0, 0, 0).Grown(0.5f * Side / Inner), Inner);
    }
}

sealed class PictureSprite(ModelPicture picture) : Sprite
{
    public ModelPicture Picture => picture;

    internal override void Draw(UiDrawList list, Rect box, in Brush brush) =>
        list.AddPicture(picture, SquareIn(box), new(brush.Scroll, Vector2.One), brush);
}

namespace PetShop.Content;

/// <summary>
/// The shapes that every model is made of. Balls, rings and cut-outs are centred on the origin; everything else stands
/// on it.
/// </summary>
public static class Kit
{
    public static Shape Group(ReadOnlySpan<Shape> shapes)
    {
        List<Piece> pieces = [];
        foreach (var shape in shapes)
            pieces.AddRange(shape.Pieces);
        return new([.. pieces]);
    }

    /// <summary>Lets a list be moved or turned as one.</summary>
    public static Shape All(params ReadOnlySpan<Shape> shapes) => Group(shapes);

    public static Shape Many(int count, Func<int, Shape> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>Shapes along x, centred on the origin.</summary>
    public static Shape Row(int count, double step, Func<int, Shape> make) =>
        Many(count, i => make(i).At((i - (count - 1) / 2.0) * step, 0));

    public static Shape Box(double width, double height, double depth, Color color, double round = 0) =>
        Of(new Block(new((float)width, (float)height, (float)depth), (float)round), color).Up(height / 2);

    public static Shape Ball(double radius, Color color) => Of(new Sphere((float)radius, 180), color);

    /// <summary>A ball with a radius for each axis.</summary>
    public static Shape Egg(double x, double y, double z, Color color) => Ball(1, color).Scaled(x, y, z);

    /// <summary>The top of a ball, down to <paramref name="reach"/> degrees from its pole; open underneath.</summary>
    public static Shape Dome(double radius, Color color, double reach = 90) =>
        Of(new Sphere((float)radius, (float)reach), color);

    public static Shape Cylinder(double radius, double height, Color color, double round = 0) =>
        Of(new Drum((float)radius, (float)height, (float)round), color);

    public static Shape Capsule(double radius, double height, Color color) => Cylinder(radius, height, color, radius);

    public static Shape Cone(double radius, double height, Color color, double top = 0) =>
        Lathe(color, (0, 0), (radius, 0), (top, height), (0, height));

    /// <summary>A profile of (radius, height) spun about the upright: up the outside, then down any inside.</summary>
    public static Shape Lathe(Color color, params (double Radius, double Y)[] profile) =>
        Of(new Turning(Points(profile)), color);

    /// <summary>A doughnut lying flat.</summary>
    public static Shape Ring(double radius, double thickness, Color color) =>
        Of(new Torus((float)radius, (float)thickness), color);

    /// <summary>The upper part of an upright ring that faces along z.</summary>
    public static Shape Arch(double radius, double thickness, Color color, double span = 180) =>
        Ring(radius, thickness, color).Wedge(-span / 2, span / 2).Tipped(-90);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(
        (double X, double Y, double Z) from,
        (double X, double Y, double Z) to,
        double radius,
        Color color
    )
    {
        var along = new Vector3((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));
        return Cylinder(radius, along.Length(), color)
            .Tipped(double.RadiansToDegrees(Math.Acos(along.Y / along.Length())))
            .Turned(double.RadiansToDegrees(Math.Atan2(along.X, along.Z)))
            .At(from.X, from.Y, from.Z);
    }

    /// <summary>An upright outline given a thickness along z. Rounding grows it outwards.</summary>
    public static Shape Cutout(double depth, Color color, double round, params (double X, double Y)[] outline) =>
        Of(new Slab(Points(outline), (float)depth, (float)round), color);

    /// <summary>A flat rectangle that faces up.</summary>
    public static Shape Tile(double width, double depth, Color color) =>
        Patch(
            color,
            (-width / 2, -depth / 2),
            (width / 2, -depth / 2),
            (width / 2, depth / 2),
            (-width / 2, depth / 2)
        );

    /// <summary>A flat outline of (x, z) that faces up.</summary>
    public static Shape Patch(Color color, params (double X, double Z)[] outline) =>
        Of(new Sheet(Points(outline)), color);

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(double radius, Color color) => Lathe(color, (radius, 0), (0, 0));

    /// <summary>A flat band between two circles that faces up.</summary>
    public static Shape Hoop(double outer, double inner, Color color) => Lathe(color, (outer, 0), (inner, 0));

    /// <summary>A flat rectangle with round corners that faces up.</summary>
    public static Shape Mat(double width, double depth, Color color, double round = .25) =>
        Patch(color, Outlines.RoundedRectangle(width, depth, round));

    /// <summary>A steady stand-in for chance: always the same number from 0 to 1 for the same arguments.</summary>
    public static double Scatter(int index, int salt = 0)
    {
        uint bits = (uint)(index * 374_761_393 + salt * 668_265_263 + 1_013_904_223);
        bits = (bits ^ bits >> 13) * 1_274_126_177;
        bits = (bits ^ bits >> 16) * 2_246_822_519;
        return (bits ^ bits >> 15) / (uint.MaxValue + 1.0);
    }

    /// <summary>The items in turn, starting over after the last.</summary>
    public static T Cycle<T>(int index, params ReadOnlySpan<T> items) => items[Math.Abs(index) % items.Length];

    static Shape Of(Solid solid, Color color) => new([new(solid, Matrix4x4.Identity, color)]);

    static Vector2[] Points((double X, double Y)[] points) =>
        [.. points.Select(p => new Vector2((float)p.X, (float)p.Y))];
}

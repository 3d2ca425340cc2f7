using System.Collections;
using System.Runtime.CompilerServices;

namespace PetShop.Content;

/// <summary>One solid of a shape: where it is, its colour, and which of a renderer's materials it takes.</summary>
public readonly record struct Piece(Solid Solid, Matrix4x4 Placement, Color Color, int Slot = 0);

/// <summary>
/// Coloured solids that make up a thing. A list of shapes is a shape, and every operation gives a new one, so a model
/// is a single expression. Angles are in degrees.
/// </summary>
[CollectionBuilder(typeof(Kit), nameof(Kit.Group))]
public sealed class Shape(Piece[] pieces) : IEnumerable<Shape>
{
    public IReadOnlyList<Piece> Pieces => pieces;

    public Shape At(double x, double y, double z) => Placed(Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    /// <summary>Moves along the ground.</summary>
    public Shape At(double x, double z) => At(x, 0, z);

    public Shape Up(double y) => At(0, y, 0);

    /// <summary>Turns about the upright; positive is clockwise from above.</summary>
    public Shape Turned(double angle) => Placed(Matrix4x4.CreateRotationY((float)double.DegreesToRadians(angle)));

    /// <summary>Tips the top towards +z, which is away from the camera.</summary>
    public Shape Tipped(double angle) => Placed(Matrix4x4.CreateRotationX((float)double.DegreesToRadians(angle)));

    /// <summary>Leans the top towards +x.</summary>
    public Shape Leaned(double angle) => Placed(Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(-angle)));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Placed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Adds its mirror image across x = 0.</summary>
    public Shape Paired() => [this, Scaled(-1, 1, 1)];

    /// <summary>A copy at each corner of a rectangle, as the legs of a table.</summary>
    public Shape AtCorners(double x, double z) => [At(x, z).Paired(), At(x, -z).Paired()];

    /// <summary>Copies spread evenly about the upright.</summary>
    public Shape Around(int count) => Kit.Many(count, i => Turned(360.0 * i / count));

    /// <summary>Copies along x, centred on the origin.</summary>
    public Shape Row(int count, double step) => Kit.Row(count, step, _ => this);

    public Shape Painted(Color color) => Each(piece => piece with { Color = color });

    /// <summary>Gives the shape another of its renderer's materials than the first.</summary>
    public Shape InSlot(int slot) => Each(piece => piece with { Slot = slot });

    /// <summary>Keeps the wedge of a round shape between two bearings, counted from +z towards +x.</summary>
    public Shape Wedge(double from, double to) =>
        Each(piece => piece with { Solid = (Revolved)piece.Solid with { From = (float)from, To = (float)to } });

    /// <summary>Paints a round shape in wedges, as a parasol or a beach ball.</summary>
    public Shape Striped(int wedges, params Color[] colors) =>
        Kit.Many(wedges, i => Wedge(360.0 * i / wedges, 360.0 * (i + 1) / wedges).Painted(colors[i % colors.Length]));

    /// <param name="detail">How finely curves are cut; 1 suits a thing on the shop floor.</param>
    public Mesh ToMesh(float detail = 1) => MeshWriter.Write(pieces, detail);

    public IEnumerator<Shape> GetEnumerator() => pieces.Select(piece => new Shape([piece])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Shape Placed(Matrix4x4 matrix) => Each(piece => piece with { Placement = piece.Placement * matrix });

    Shape Each(Converter<Piece, Piece> change) => new(Array.ConvertAll(pieces, change));
}

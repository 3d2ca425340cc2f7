/*
 * Checks the modelling kit by measuring the meshes that it makes. `Solids` pairs shapes with the
 * volumes that geometry gives them, and the theory takes just their names and looks the shapes up
 * again. A second test checks how slots are laid out as sections of one index list.
 */
using PetShop.Content;
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Tests;

public class KitTests
{
    static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Red), 6),
        ["box rounded to a ball"] = (Box(2, 2, 2, Red, 1), Math.PI * 4 / 3),
        ["mirrored egg"] = (Egg(1, 2, 3, Red).Scaled(-1, 1, 1), Math.PI * 8),
        ["striped ball"] = (Ball(1, Red).Striped(6, Red, White), Math.PI * 4 / 3),
        ["cone"] = (Cone(1, 3, Red), Math.PI),
        ["ring"] = (Ring(2, 1, Red), 4 * Math.PI * Math.PI),
        ["rod"] = (Rod((1, 1, 1), (2, 3, 3), 1, Red), 3 * Math.PI),
        ["clockwise notched cut-out"] = (Cutout(1, Red, 0, (0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Away from the origin, a hole or a triangle that faces inwards changes the signed volume by a lot.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = shape.At(9, 7, 8).ToMesh(detail: 2);

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of the
        // triple product. On a closed mesh the parts outside the solid cancel out.
        double volume = mesh
            .Indices.ToArray()
            .Select(i => mesh.Vertices[i].Position)
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6.0);

        // Flat faces only approximate a curved surface, hence the margin.
        Assert.InRange(volume, expected * 0.97, expected * 1.04);
    }

    [Fact]
    public void Each_slot_becomes_the_section_of_its_number()
    {
        var mesh = All(Tile(1, 1, Red).InSlot(2), Box(1, 1, 1, Blue)).ToMesh();

        // The box comes second but is in slot 0, so its 36 indices come first; slot 1 is empty,
        // and the tile's 6 indices follow.
        Assert.Equal([new(0, 36), new(36, 0), new(36, 6)], mesh.Sections.ToArray());
        Assert.Equal(Red.Pack(), mesh.Vertices[mesh.Indices[36]].PackedColor);
    }
}

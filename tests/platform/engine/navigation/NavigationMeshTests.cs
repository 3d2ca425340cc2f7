/*
 * Checks the mesh and its paths without a running engine. Three tests use fixed furniture whose
 * detours can be worked out by hand, and the last one draws random furniture and end points. A
 * mesh keeps the clearance free around furniture and along the floor's edge. FindPath fills the
 * path it is given with the corners after the start, ending with the target.
 */
using CsCheck;

namespace PetShop.Tests;

public class NavigationMeshTests
{
    static readonly Rect Floor = new(0, 0, 10, 10);

    [Fact]
    public void A_path_is_straight_on_free_floor_and_takes_the_shorter_way_round_furniture()
    {
        var mesh = new NavigationMesh(Floor, [new(2, 4, 5, 1)], clearance: 0.5f);
        var path = new NavigationPath();

        Assert.True(mesh.FindPath(new(1, 1), new(9, 2), path));
        Assert.Equal([new(new(9, 2))], path.Corners);

        // With clearance the piece blocks x from 1.5 to 7.5. From x = 6 the right side is nearer,
        // so the path turns twice near 7.5 and then heads for the target.
        Assert.True(mesh.FindPath(new(6, 2), new(6, 8), path));
        Assert.Equal(3, path.Corners.Count);
        Assert.All(path.Corners[..2], corner => Assert.InRange(corner.Point.X, 7.5f, 7.7f));
    }

    [Fact]
    public void A_target_off_the_mesh_counts_as_the_nearest_point_on_it()
    {
        var mesh = new NavigationMesh(Floor, [new(2, 4, 5, 1)], clearance: 0.5f);

        Assert.False(mesh.Contains(new(4, 4.2f)));
        // The blocked strip spans 3.5 to 5.5 on the plan; from 4.2 the lower edge is nearer, 0.7
        // against 1.3.
        Near.Equal(new(4, 0, 3.5f), mesh.ClosestPoint(new(4, 4.2f)).InWorld(), 0.01f);
        Near.Equal(new(9.5f, 0, 0.5f), mesh.ClosestPoint(new(30, -30)).InWorld());
    }

    [Fact]
    public void Only_a_link_crosses_a_wall_or_a_gap_too_narrow_to_pass()
    {
        // The gap is 5.4 - 4.6 = 0.8 wide, less than the 1.0 that a clearance of 0.5 on both sides
        // needs.
        Rect[] wall = [new(0, 4, 4.6f, 1), new(5.4f, 4, 4.6f, 1)];
        var path = new NavigationPath();

        Assert.False(new NavigationMesh(Floor, wall, 0.5f).FindPath(new(5, 1), new(5, 9), path));
        Assert.False(path.Exists);

        // The link is given from the far side to the near one but used the other way, so it works
        // in both directions. OverLink marks the corner reached by crossing it.
        var linked = new NavigationMesh(Floor, wall, 0.5f, new NavigationLink(new(2, 6), new(2, 3)));
        Assert.True(linked.FindPath(new(5, 1), new(5, 9), path));
        Assert.Equal([new(new(2, 3)), new(new(2, 6), OverLink: true), new(new(5, 9))], path.Corners);
    }

    [Fact]
    public void No_path_leaves_the_mesh_and_none_is_missing_while_the_furniture_leaves_a_way()
    {
        // Each piece has a plot of its own, so there is always a way between them.
        var size = Gen.Select(Gen.Float[0.1f, 2.2f], Gen.Float[0.1f, 2.2f], (x, y) => new Vector2(x, y));
        var point = Gen.Select(Gen.Float[0, 10], Gen.Float[0, 10], (x, y) => new Vector2(x, y));
        Gen.Select(size.Array[9], point, point)
            .Sample(
                (sizes, from, to) =>
                {
                    // Plots start 3 apart and a piece is at most 2.2 long, so at least 0.8 stays
                    // free between pieces, more than twice the clearance of 0.35.
                    var furniture = sizes.Select((s, i) => new Rect(new Vector2(1 + i % 3 * 3, 1 + i / 3 * 3), s));
                    // Grown by 0.5 so that the clearance at the edge does not cut into the area
                    // the points are drawn from.
                    var mesh = new NavigationMesh(Floor.Grown(0.5f), furniture, 0.35f);
                    var path = new NavigationPath();

                    Assert.True(mesh.FindPath(from, to, path));
                    // The start may lie inside a piece of furniture; the path then begins at the
                    // nearest point on the mesh.
                    var at = mesh.ClosestPoint(from);
                    foreach (var (next, _) in path.Corners)
                    {
                        for (float t = 0; t <= 1; t += 0.05f)
                        {
                            var step = Vector2.Lerp(at, next, t);
                            // A point on the mesh is its own closest point, so any distance beyond
                            // the tolerance means that the leg leaves the mesh.
                            Near.Equal(step.InWorld(), mesh.ClosestPoint(step).InWorld(), 0.01f);
                        }
                        at = next;
                    }
                }
            );
    }
}

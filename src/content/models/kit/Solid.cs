/*
 * Defines the primitives behind Kit and how each cuts itself into triangles. MeshWriter sets a
 * piece's placement and colour and then calls Write, which adds corners through the same writer.
 * Revolved shapes supply only a profile, which is swept into rings and joined by strips; Block
 * hands its work to Slab, and Slab and Sheet fill their flat faces through Polygons. Normals must
 * point outwards, because the writer takes each triangle's facing from them.
 */
namespace PetShop.Content;

/// <summary>A primitive that can cut itself into triangles.</summary>
public abstract record Solid
{
    public abstract void Write(MeshWriter mesh);

    /// <summary>The unit vector at an angle from +y towards +x, exact at right angles so that seams close.</summary>
    protected static Vector2 Bearing(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));
}

/// <summary>A profile spun about the upright, all the way or between two bearings.</summary>
public abstract record Revolved : Solid
{
    /// <summary>
    /// Bearings in degrees from +z towards +x. To must be greater than From, and the cut ends of a
    /// wedge stay open.
    /// </summary>
    public float From { get; init; }
    public float To { get; init; } = 360;

    public sealed override void Write(MeshWriter mesh)
    {
        var profile = Profile(mesh).ToArray();
        // A flat shape has no shading to hide its corners, and its sides are cheap.
        float finer = profile.All(p => p.Point.Y == profile[0].Point.Y) ? 1.7f : 1;
        // The widest point sets the count and a wedge takes its share: a quarter of a 24-sided
        // shape gets 6 sides.
        int sides = (int)MathF.Ceiling(mesh.Sides(profile.Max(p => p.Point.X)) * finer * (To - From) / 360);
        int[]? last = null;
        foreach (var (point, normal) in profile)
        {
            // One corner more than there are sides. On a full turn the last falls exactly on the
            // first, and the writer merges the two.
            var ring = new int[sides + 1];
            for (int i = 0; i <= sides; i++)
            {
                var way = Bearing(float.Lerp(From, To, (float)i / sides));
                ring[i] = mesh.Corner(
                    new(way.X * point.X, point.Y, way.Y * point.X),
                    new(way.X * normal.X, normal.Y, way.Y * normal.X)
                );
            }
            // Rings at the axis or at a crease give triangles without area, which the writer
            // drops, so they need no special case.
            if (last is not null)
                mesh.Strip(last, ring);
            last = ring;
        }
    }

    /// <summary>Points as (radius, height); one given twice with different normals makes a crease.</summary>
    protected abstract IEnumerable<(Vector2 Point, Vector2 Normal)> Profile(MeshWriter mesh);

    /// <summary>
    /// Runs from the top (0) through the outside (90) to the bottom (180). Each direction doubles
    /// as the normal.
    /// </summary>
    protected static IEnumerable<(Vector2, Vector2)> Arc(
        Vector2 centre,
        float radius,
        float from,
        float to,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => Bearing(float.Lerp(from, to, (float)i / steps)))
            .Select(way => (centre + way * radius, way));
}

/// <summary>
/// Reach counts from the upper pole: with 24 sides, a whole ball gets 12 steps and a half dome 6.
/// </summary>
sealed record Sphere(float Radius, float Reach) : Revolved
{
    protected override IEnumerable<(Vector2, Vector2)> Profile(MeshWriter mesh) =>
        Arc(Vector2.Zero, Radius, 0, Reach, Math.Max(2, (int)MathF.Ceiling(mesh.Sides(Radius) * Reach / 360)));
}

/// <summary>
/// Thickness is the radius of the tube, so the outer edge lies at Radius + Thickness.
/// </summary>
sealed record Torus(float Radius, float Thickness) : Revolved
{
    protected override IEnumerable<(Vector2, Vector2)> Profile(MeshWriter mesh) =>
        Arc(new(Radius, 0), Thickness, 0, 360, mesh.Sides(Thickness) - 1);
}

sealed record Drum(float Radius, float Height, float Round) : Revolved
{
    protected override IEnumerable<(Vector2, Vector2)> Profile(MeshWriter mesh)
    {
        // Capped so that the two arcs cannot overlap. A capsule asks for its full radius and gets
        // half balls at its ends if it is at least twice that tall.
        float round = MathF.Min(Round, MathF.Min(Radius, Height / 2));
        // With no rounding this is 1, and each arc gives the same point twice, with normals up and
        // out or out and down, which makes a sharp edge.
        int steps = mesh.QuarterSteps(round);
        return
        [
            (new(0, Height), Vector2.UnitY),
            .. Arc(new(Radius - round, Height - round), round, 0, 90, steps),
            .. Arc(new(Radius - round, round), round, 90, 180, steps),
            (Vector2.Zero, -Vector2.UnitY),
        ];
    }
}

/// <summary>
/// The order of the points decides which side faces out: up the outside gives outward normals, and
/// a flat line faces up only if it runs inwards.
/// </summary>
sealed record Turning(Vector2[] Points) : Revolved
{
    /// <summary>
    /// The cosine of about 57 degrees; profiles that bend less are shaded smoothly, and sharper
    /// ones get a crease.
    /// </summary>
    const float SharpestSmoothBend = 0.55f;

    /// <summary>
    /// Each softening replaces a gentle bend by two points a quarter of the way to its neighbours.
    /// Sharp bends keep their place.
    /// </summary>
    protected override IEnumerable<(Vector2, Vector2)> Profile(MeshWriter mesh) =>
        (mesh.IsFine ? Softened().Softened() : this).Corners();

    /// <summary>The same profile with the corner cut off each gentle bend.</summary>
    Turning Softened() =>
        new([
            .. Points.SelectMany(
                (point, i) =>
                    IsGentle(i)
                        ? [Vector2.Lerp(point, Points[i - 1], 0.25f), Vector2.Lerp(point, Points[i + 1], 0.25f)]
                        : new[] { point }
            ),
        ]);

    /// <summary>
    /// At either end one normal is zero, so the answer is false. That keeps Softened from reading
    /// past the array.
    /// </summary>
    bool IsGentle(int i) => Vector2.Dot(NormalAfter(i - 1), NormalAfter(i)) > SharpestSmoothBend;

    IEnumerable<(Vector2, Vector2)> Corners()
    {
        for (int i = 0; i < Points.Length; i++)
        {
            // An end has one neighbour only, so the sum of the two normals is just the normal of
            // its one segment.
            var (before, after) = (NormalAfter(i - 1), NormalAfter(i));
            if (before == Vector2.Zero || after == Vector2.Zero || IsGentle(i))
                yield return (Points[i], (before + after).Normalized());
            else
            {
                yield return (Points[i], before);
                yield return (Points[i], after);
            }
        }
    }

    Vector2 NormalAfter(int i) =>
        i < 0 || i + 1 >= Points.Length
            ? Vector2.Zero
            : new Vector2(Points[i + 1].Y - Points[i].Y, Points[i].X - Points[i + 1].X).Normalized();
}

/// <summary>A flat outline of (x, z).</summary>
sealed record Sheet(Vector2[] Outline) : Solid
{
    /// <summary>
    /// The outline's second number becomes z. Every normal points up, so the sheet is seen from
    /// above only.
    /// </summary>
    public override void Write(MeshWriter mesh) =>
        Polygons.Fill(
            mesh,
            Polygons.Anticlockwise(Outline),
            point => mesh.Corner(new(point.X, 0, point.Y), Vector3.UnitY)
        );
}

/// <summary>A box centred on the origin.</summary>
sealed record Block(Vector3 Size, float Round) : Solid
{
    public override void Write(MeshWriter mesh)
    {
        // Staying below half the smallest side keeps the inner outline from shrinking to nothing.
        float round = MathF.Min(Round, MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) * 0.49f);
        // The outline is drawn in by the rounding that Slab adds back: a width of .76 with .04 of
        // rounding gives .34 + .04 = .38 to each side.
        var (x, y) = (Size.X / 2 - round, Size.Y / 2 - round);
        new Slab([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], Size.Z, round).Write(mesh);
    }
}

/// <summary>An outline of (x, y) with a thickness, its rim grown by rolling a ball round it.</summary>
sealed record Slab(Vector2[] Outline, float Depth, float Round) : Solid
{
    /// <summary>
    /// The cosine of about 37 degrees: the corners of a regular ten-sided outline count as gentle,
    /// those of a nine-sided one do not.
    /// </summary>
    const float GentleBend = 0.8f;

    public override void Write(MeshWriter mesh)
    {
        var outline = Polygons.Anticlockwise(Outline);
        int steps = mesh.QuarterSteps(Round);
        var rim = Rim(outline, steps).ToList();
        // Repeats the first point so that the strips close the loop.
        rim.Add(rim[0]);
        // Rounding widens the outline by all of Round, but along z it stays within Depth.
        float bulge = MathF.Min(Round, Depth / 2);
        // Kept from one side to the other on purpose: the first ring of the +z side joins the last
        // of the -z side, and that strip is the straight wall.
        int[]? last = null;
        foreach (int side in (int[])[-1, 1])
        {
            Polygons.Fill(mesh, outline, point => mesh.Corner(new(point, side * Depth / 2), new(0, 0, side)));
            for (int i = 0; i <= steps; i++)
            {
                // On the -z side the angle runs from 180 to 90, from the flat face out to the
                // widest ring; on the +z side it runs from 90 to 0, back in to the face.
                var way = Bearing(90 - side * 90f * (side < 0 ? steps - i : i) / steps);
                int[] ring =
                [
                    .. rim.Select(edge =>
                        mesh.Corner(
                            new(edge.Point + edge.Outwards * way.X * Round, side * (Depth / 2 - bulge) + way.Y * bulge),
                            new(edge.Outwards.Normalized() * way.X, way.Y)
                        )
                    ),
                ];
                if (last is not null)
                    mesh.Strip(last, ring);
                last = ring;
            }
        }
    }

    IEnumerable<(Vector2 Point, Vector2 Outwards)> Rim(Vector2[] outline, int steps)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            var point = outline[i];
            var before = Outwards(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Outwards(point, outline[(i + 1) % outline.Length]);
            float bend = Vector2.Dot(before, after);
            // Such a corner gets one point, pushed out far enough to keep both edges at full
            // distance: at an inward right angle, (1, 0) and (0, 1) give (1, 1). The .4 limits the
            // reach at very sharp corners. Other corners get a fan of directions, which rounds
            // them, or creases them when Round is 0.
            if (bend > GentleBend || Round > 0 && Polygons.Cross(before, after) < 0)
                yield return (point, (before + after) / MathF.Max(1 + bend, 0.4f));
            else
                for (int step = 0; step <= steps; step++)
                    yield return (point, Vector2.Lerp(before, after, (float)step / steps).Normalized());
        }
    }

    /// <summary>
    /// The right-hand side of the way from one point to the next, which is outside only on an
    /// anticlockwise outline.
    /// </summary>
    static Vector2 Outwards(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();
}

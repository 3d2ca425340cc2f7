using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>The ground plan that a theme dresses, with the ways to lay shapes out round it.</summary>
/// <param name="Floor">The x and z inside the walls. The street is beyond the far wall, on the +z side.</param>
/// <param name="CounterLine">The z that parts the lobby, beyond it, from the workshop.</param>
/// <param name="Doors">The x of the middle of each door in the far wall.</param>
public sealed record ShopPlan(Rect Floor, float CounterLine, float[] Doors)
{
    public const float WallThickness = .4f;
    public const float DoorWidth = 2.4f;
    public const float PavementDepth = 3;

    /// <summary>How far beyond the side walls there is something to see.</summary>
    const double Outskirts = 20;
    const double Horizon = 70;

    public double Left => Floor.Min.X - WallThickness;
    public double Right => Floor.Max.X + WallThickness;
    public double Near => Floor.Min.Y - WallThickness;
    public double Far => Floor.Max.Y + WallThickness;
    public double Middle => Floor.Center.Y;

    /// <summary>The far edge of the pavement.</summary>
    public double Kerb => Far + PavementDepth;

    public Rect Lobby => Rect.Between(new(Floor.X, CounterLine), Floor.Max);
    public Rect Workshop => Rect.Between(Floor.Min, new(Floor.Max.X, CounterLine));

    /// <summary>The land on both sides of the shop and before it, out to <paramref name="depth"/> from the near wall.</summary>
    public Shape Land(Color color, double depth = Horizon) =>
        [
            Band(Near - depth, Near, color),
            Tile(Horizon, Far - Near, color).At(Right + Horizon / 2, -.05, Middle),
            Tile(Horizon, Far - Near, color).At(Left - Horizon / 2, -.05, Middle),
        ];

    public Shape Pavement(Color color, Color joints, double slab = 1.5) =>
        [
            Band(Far, Kerb, color),
            Across(Far + PavementDepth / 2, slab, _ => Tile(.06, PavementDepth, joints).Up(-.04)),
            Box(Horizon * 2, .14, .24, joints.Lighter(.55f)).At(0, -.08, Kerb),
        ];

    /// <summary>Ground from one z to another, as wide as the world; marks on it go at a higher <paramref name="layer"/>.</summary>
    public static Shape Band(double from, double to, Color color, int layer = 0) =>
        Tile(Horizon * 2 + 40, to - from, color).At(0, -.05 + layer * .012, (from + to) / 2);

    public Shape Beyond(double z, Color color) => Band(z, z + Horizon, color);

    /// <summary>A row at one z, across all that can be seen.</summary>
    public Shape Across(double z, double step, Func<int, Shape> make) =>
        Row((int)((Floor.Width + 2 * Outskirts) / step), step, make).At(0, z);

    /// <summary>A row outside each side wall, the left one a mirror image.</summary>
    public Shape Flanking(double distance, double step, Func<int, Shape> make)
    {
        int count = Math.Max(1, (int)(Floor.Height / step));
        return Many(
            count * 2,
            i =>
                make(i / 2 + i % 2 * (count + 1))
                    .At(Right + distance, Floor.Y + (i / 2 + .5) * Floor.Height / count)
                    .Scaled(i % 2 == 0 ? 1 : -1, 1, 1)
        );
    }

    /// <summary>A row outside the near wall.</summary>
    public Shape Fronting(double distance, double step, Func<int, Shape> make) =>
        Row((int)(Floor.Width / step) + 1, step, make).At(0, Near - distance);

    /// <summary>Shapes strewn over the land beside the shop, no nearer to it than <paramref name="clearance"/>.</summary>
    public Shape Beside(double clearance, double step, Func<int, Shape> make) =>
        [
            Strewn(Right + clearance, Right + Outskirts, Near, Far - 1, step, make),
            Strewn(Right + clearance, Right + Outskirts, Near, Far - 1, step, i => make(i + 101)).Scaled(-1, 1, 1),
        ];

    /// <summary>Shapes strewn between two values of z, across all that can be seen.</summary>
    public Shape Between(double from, double to, double step, Func<int, Shape> make) =>
        Strewn(Left - Outskirts, Right + Outskirts, from, to, step, make);

    public Shape AtDoors(Shape shape) => Many(Doors.Length, i => shape.At(Doors[i], Far - WallThickness / 2));

    public Shape AtCorners(Shape shape) =>
        shape.AtCorners((Floor.Width + WallThickness) / 2, (Floor.Height + WallThickness) / 2).At(0, Middle);

    /// <summary>The four walls, the near one lowest so that it hides nothing, on a plinth that also makes the doorsteps.</summary>
    /// <param name="wall">Makes a wall along x of a length and a height.</param>
    public Shape Walls(Color plinth, Func<double, double, Shape> wall) =>
        [
            Tile(Right - Left, WallThickness, plinth).AtCorners(0, (Floor.Height + WallThickness) / 2).At(0, Middle),
            Tile(WallThickness, Floor.Height, plinth).At(Right - WallThickness / 2, Middle).Paired(),
            wall(Right - Left, .5).At(0, Near + WallThickness / 2),
            wall(Floor.Height, .75).Turned(90).At(Right - WallThickness / 2, Middle).Paired(),
            AlongFarWall(length => wall(length, 1.05)),
        ];

    /// <summary>A shape for each stretch of the far wall between the doors, given its length.</summary>
    public Shape AlongFarWall(Func<double, Shape> make)
    {
        double[] ends =
        [
            Left,
            .. Doors.Order().SelectMany(x => (double[])[x - DoorWidth / 2, x + DoorWidth / 2]),
            Right,
        ];
        return All([
            .. ends.Chunk(2)
                .Where(end => end[1] > end[0])
                .Select(end => make(end[1] - end[0]).At(end.Average(), Far - WallThickness / 2)),
        ]);
    }

    static Shape Strewn(double left, double right, double near, double far, double step, Func<int, Shape> make)
    {
        int columns = Math.Max(1, (int)((right - left) / step));
        int rows = Math.Max(1, (int)((far - near) / step));
        int salt = (int)(near * 7);
        return Many(
            columns * rows,
            i =>
                make((int)(Scatter(i, salt) * 1000))
                    .Scaled(.85 + .3 * Scatter(i, salt + 1))
                    .At(
                        left + (i % columns + .2 + .6 * Scatter(i, salt + 2)) * (right - left) / columns,
                        near + (i / columns + .2 + .6 * Scatter(i, salt + 3)) * (far - near) / rows
                    )
        );
    }
}

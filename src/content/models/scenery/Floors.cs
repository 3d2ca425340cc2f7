using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>Patterns that cover a rectangle of floor.</summary>
public static class Floors
{
    /// <summary>The height of what is painted on a floor; rugs and mats lie above it.</summary>
    public const double Inlay = .006;

    public static Shape Plain(Rect area, Color color) =>
        Tile(area.Width, area.Height, color).At(area.Center.X, area.Center.Y);

    public static Shape Checks(Rect area, double size, Color even, Color odd) =>
        Grid(area, size, size, (column, row, width, depth) => Tile(width, depth, (column + row) % 2 == 0 ? even : odd));

    public static Shape Stripes(Rect area, double size, Color even, Color odd) =>
        Grid(area, size, area.Height, (column, _, width, depth) => Tile(width, depth, column % 2 == 0 ? even : odd));

    public static Shape Tartan(Rect area, double size, Color light, Color dark) =>
        Grid(
            area,
            size,
            size,
            (column, row, width, depth) => Tile(width, depth, Color.Lerp(light, dark, (column % 2 + row % 2) / 2f))
        );

    /// <summary>Boards that run across, each a slightly different shade, with their ends staggered.</summary>
    public static Shape Planks(Rect area, Color color, Color other) =>
        Grid(
            area,
            .9,
            .55,
            (column, row, width, depth) =>
                [
                    Tile(width, depth - .04, Color.Lerp(color, other, (float)Scatter((column + row * 2) / 3, row)))
                        .At(0, .02),
                    Tile(width, .04, other.Darker(.08f)).At(0, .02 - depth / 2),
                ]
        );

    /// <summary>A plain floor with a motif in the middle of each square.</summary>
    public static Shape Dotted(Rect area, double size, Color color, Func<int, Shape> motif) =>
        [Plain(area, color), Grid(area, size, size, (column, row, _, _) => motif(column + row).Up(Inlay))];

    /// <summary>A band just inside the edge.</summary>
    public static Shape Border(Rect area, double inset, double width, Color color) =>
        All(
                Tile(area.Width - 2 * inset + width, width, color).At(0, area.Height / 2 - inset).Around(2),
                Tile(width, area.Height - 2 * inset, color).At(area.Width / 2 - inset, 0).Paired()
            )
            .At(area.Center.X, Inlay * 1.5, area.Center.Y);

    public static Shape Diamond(double radius, Color color) => Patch(color, Outlines.Polygon(4, radius));

    /// <summary>Divides the area into whole cells of about the given size.</summary>
    public static Shape Grid(Rect area, double width, double depth, Func<int, int, double, double, Shape> cell)
    {
        int columns = Math.Max(1, (int)Math.Round(area.Width / width));
        int rows = Math.Max(1, (int)Math.Round(area.Height / depth));
        (width, depth) = (area.Width / columns, area.Height / rows);
        return Many(
            columns * rows,
            i =>
                cell(i % columns, i / columns, width, depth)
                    .At(area.X + (i % columns + .5) * width, area.Y + (i / columns + .5) * depth)
        );
    }
}

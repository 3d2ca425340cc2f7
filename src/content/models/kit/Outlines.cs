/*
 * Computes closed outlines as lists of points, without repeating the first at the end. Polygon,
 * Star and Blob only choose a radius for each step and leave the placing to Polar, which runs
 * clockwise from the top. RoundedRectangle runs anticlockwise, which is no matter to Slab and
 * Sheet, as they put an outline in order first.
 */
namespace PetShop.Content;

/// <summary>Closed outlines for cut-outs and patches, centred on the origin.</summary>
public static class Outlines
{
    public static (double, double)[] Polygon(int sides, double radius) => Polar(sides, _ => radius);

    /// <summary>
    /// Even steps are tips, so the first tip points straight up; five points give ten corners, 36
    /// degrees apart.
    /// </summary>
    public static (double, double)[] Star(int points, double outer, double inner) =>
        Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>An uneven round, as of a pond; each seed gives another.</summary>
    public static (double, double)[] Blob(double radius, int seed) =>
        Polar(
            24,
            i => radius * (1 + .1 * Math.Sin(i * Math.Tau / 12 + seed) + .08 * Math.Sin(i * Math.Tau / 8 + seed * 2))
        );

    /// <summary>
    /// The points left out lie within .03 of the radius from the middle line and would crowd the
    /// notch and the tip. The added 2 roughly centres the heart in height.
    /// </summary>
    public static (double, double)[] Heart(double radius) =>
        [
            .. Enumerable
                .Range(0, 20)
                .Where(i => i is not (1 or 9 or 11 or 19))
                .Select(i => i * Math.Tau / 20)
                .Select(t =>
                    (
                        radius * Math.Pow(Math.Sin(t), 3),
                        radius
                            * (2 + 13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) - Math.Cos(4 * t))
                            / 16
                    )
                ),
        ];

    public static (double, double)[] RoundedRectangle(double width, double height, double round) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 4)
            let angle = (corner + step / 3.0) * Math.PI / 2
            select (
                (corner is 0 or 3 ? 1 : -1) * (width / 2 - round) + round * Math.Cos(angle),
                (corner < 2 ? 1 : -1) * (height / 2 - round) + round * Math.Sin(angle)
            ),
        ];

    static (double, double)[] Polar(int count, Func<int, double> radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (radius(i) * Math.Sin(i * Math.Tau / count), radius(i) * Math.Cos(i * Math.Tau / count))),
        ];
}

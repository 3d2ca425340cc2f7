using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>Something in the scenery that moves by itself, about the point where it is put.</summary>
public sealed record Mover(Shape Shape, double X, double Y, double Z, MotionClip Motion, float HeadStart = 0);

/// <summary>How one location looks.</summary>
public abstract class Theme
{
    static readonly Theme[] Themes =
    [
        new StreetStall(),
        new CornerShop(),
        new GardenParlour(),
        new SeasideKiosk(),
        new BlossomSpa(),
        new HarvestBarn(),
        new SnowyLodge(),
        new OasisBazaar(),
        new NeonRooftop(),
        new RoyalFlagship(),
    ];

    public abstract Color Ground { get; }
    public abstract (Color Body, Color Top) Counter { get; }

    /// <summary>Stands in a spare corner of the shop, 0.7 across.</summary>
    public abstract Shape Plant { get; }

    /// <summary>What the location is known by, about three units across, for its icon.</summary>
    public abstract Shape Landmark { get; }

    public virtual Lighting Lighting => Lighting.Day;

    /// <summary>The colours of what drifts down from the sky, if anything does.</summary>
    public virtual Color[] Weather => [];

    public static Theme Of(Location location) => Themes[location.Number - 1];

    /// <summary>Everything flat, which casts no shadow.</summary>
    public abstract Shape Flooring(ShopPlan plan);

    public abstract Shape Building(ShopPlan plan);

    public abstract Shape Surroundings(ShopPlan plan);

    public abstract IEnumerable<Mover> Movers(ShopPlan plan);

    /// <summary>Something that crosses the whole scene again and again; to the left at a negative speed.</summary>
    protected static Mover Traffic(Shape shape, double z, float speed, float phase = 0, double y = 0)
    {
        const float Reach = 32;
        float seconds = 2 * Reach / MathF.Abs(speed);
        float end = MathF.CopySign(Reach, speed);
        var crossing = new MotionClip("Cross", seconds, loops: true).Move(MotionClip.Self, x: Keys.Linear(-end, end));
        return new(shape.Scaled(MathF.Sign(speed), 1, 1), 0, y, z, crossing, phase * seconds);
    }

    /// <summary>Goes round and round the point, or turns on it.</summary>
    protected static Mover Circling(Shape shape, double x, double z, float seconds) =>
        new(
            shape,
            x,
            0,
            z,
            new MotionClip("Circle", seconds, loops: true).Turn(MotionClip.Self, y: Keys.Linear(0, 360))
        );

    protected static Mover Swaying(Shape shape, double x, double y, double z) =>
        new(
            shape,
            x,
            y,
            z,
            new MotionClip("Sway", 4, loops: true)
                .Turn(MotionClip.Self, z: Keys.Wave(4))
                .Move(MotionClip.Self, y: Keys.Wave(.04f, 2)),
            (float)Math.Abs(x + z)
        );

    protected static Color Hex(uint rgb) => Color.Hex(rgb);
}

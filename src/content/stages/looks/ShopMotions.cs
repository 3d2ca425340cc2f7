/*
 * Holds motion clips that target Self, so one clip serves any object that plays it. Playing
 * attaches a ClipPlayer that starts the clip on enabling. Key times are fractions of a clip's
 * length, so a new length stretches the whole motion.
 */
using static PetShop.Engine.MotionClip;

namespace PetShop.Content;

/// <summary>The ways in which things in a shop arrive, call for attention and go.</summary>
static class ShopMotions
{
    public static readonly MotionClip PopIn = new MotionClip("Pop in", 0.45f).Scale(
        Self,
        all: Keys.At((0, 0.1f), (0.45f, 1.18f), (0.75f, 0.95f), (1, 1))
    );

    /// <summary>
    /// Falls from 3 and touches down at 0.4 × 0.7 = 0.28 s; the squash to 0.7 comes just after,
    /// then a small bounce.
    /// </summary>
    public static readonly MotionClip DropIn = new MotionClip("Drop in", 0.7f)
        .Move(Self, y: Keys.At((0, 3), (0.4f, 0), (0.55f, 0), (0.7f, 0.3f), (0.85f, 0), (1, 0)))
        .Scale(
            Self,
            all: Keys.At((0, 0), (0.25f, 1), (1, 1)),
            y: Keys.At((0, 1.2f), (0.35f, 1.2f), (0.47f, 0.7f), (0.65f, 1.1f), (0.88f, 0.92f), (1, 1))
        );

    /// <summary>
    /// Starts and ends every track at rest, so the loop has no seam and pauses between hops.
    /// </summary>
    public static readonly MotionClip Beckon = new MotionClip("Beckon", 1.3f, loops: true)
        .Move(Self, y: Keys.At((0, 0), (0.5f, 0), (0.68f, 0.28f), (0.86f, 0), (1, 0)))
        .Turn(Self, z: Keys.At((0, 0), (0.52f, 0), (0.62f, 7), (0.76f, -7), (0.88f, 0), (1, 0)))
        .Scale(Self, y: Keys.At((0, 1), (0.35f, 1), (0.48f, 0.85f), (0.62f, 1.08f), (0.9f, 0.9f), (1, 1)));

    public static readonly MotionClip Burst = new MotionClip("Burst", 0.28f)
        .Move(Self, y: Keys.Linear(0, 1.2f))
        .Scale(Self, all: Keys.At((0, 1), (0.3f, 1.3f), (1, 0)));

    public static readonly MotionClip Wobble = new MotionClip("Wobble", 0.4f)
        .Turn(Self, z: [0, 7, -5, 2, 0])
        .Scale(Self, all: [1, 1.15f, 1.05f, 1, 1]);

    /// <summary>
    /// Ends at scale 0, so PaymentNotice can destroy its label after exactly this length.
    /// </summary>
    public static readonly MotionClip FloatAway = new MotionClip("Float away", 1.1f)
        .Move(Self, y: Keys.Linear(0, 0.9f))
        .Scale(Self, all: Keys.At((0, 0.3f), (0.15f, 1.2f), (0.3f, 1), (0.8f, 1), (1, 0)));

    /// <summary>Plays the clip whenever the object is shown.</summary>
    public static SceneObject Playing(this SceneObject thing, MotionClip clip) =>
        thing.With(new ClipPlayer { DefaultClip = clip, playOnEnable = true });
}

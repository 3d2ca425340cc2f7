/*
 * Defines motion clips as curves on named parts and joins them into the animator that People gives
 * to each person. Names such as "Figure", "LeftArm" and "Eyes" must match the objects built there,
 * or a clip has nothing to move. The animator has separate layers for the whole figure, the arms
 * and the eyes. Within a layer the order is a priority: Float, Work and Walk stand before Idle,
 * which has no condition and is the fallback, and Scrub stands before Carry.
 */
using static PetShop.Engine.Keys;
using static PetShop.Game.CharacterParameters;

namespace PetShop.Content;

/// <summary>How people and pets move.</summary>
static class CharacterMotions
{
    /// <summary>
    /// The speed at which Walk plays at its natural rate. Half of it, 1.3, would give .5 but is
    /// held at .6, and double gives 2 but is held at 1.7.
    /// </summary>
    const float StrollingSpeed = 2.6f;

    /// <summary>
    /// Curve times are fractions of the clip, so the two hops peak at about 2.3 and 2.6 seconds of
    /// 3. Waves run a whole number of cycles, which lets the loop restart without a jump.
    /// </summary>
    public static readonly MotionClip Wag = new MotionClip("Wag", 3, loops: true)
        .Turn("PetTail", z: Wave(28, 9))
        .Turn("PetHead", y: Wave(14), z: Wave(10, 2, .2f))
        .Move("PetBody", y: At((0, 0), (.7f, 0), (.76f, .07f), (.82f, 0), (.88f, .05f), (.94f, 0), (1, 0)))
        .Scale("PetBody", y: Wave(.025f, 4, around: 1));

    static readonly MotionClip Idle = new MotionClip("Idle", 4, loops: true)
        .Move("Body", y: Wave(.014f, 2))
        .Turn("Head", y: Wave(10), z: Wave(3, 1, .3f))
        .Turn("LeftArm", z: Wave(3, 2, around: -20))
        .Turn("RightArm", z: Wave(-3, 2, around: 20));

    /// <summary>
    /// Each arm swings against the leg on its own side, and the figure hops twice per cycle, once
    /// for each step.
    /// </summary>
    static readonly MotionClip Walk = new MotionClip("Walk", .52f, loops: true)
        .Move("Figure", y: Hops(.09f, 2))
        .Turn("Body", x: 4, y: Wave(6), z: Wave(4))
        .Turn("Head", z: Wave(-4, 1, -.1f))
        .Turn("LeftLeg", x: Wave(48))
        .Turn("RightLeg", x: Wave(-48))
        .Turn("LeftArm", x: Wave(-50), z: -22)
        .Turn("RightArm", x: Wave(50), z: 22);

    static readonly MotionClip Work = new MotionClip("Work", .8f, loops: true)
        .Move("Figure", y: Hops(.06f, 2))
        .Turn("Body", x: 7, y: Wave(11))
        .Turn("Head", x: Wave(4, 2, around: -3), z: Wave(6));

    static readonly MotionClip Scrub = new MotionClip("Scrub", .4f, loops: true)
        .Turn("LeftArm", x: Wave(32, around: -105), y: Wave(16, 1, .25f, -14))
        .Turn("RightArm", x: Wave(-32, around: -105), y: Wave(16, 1, .25f, 14))
        .Scale("LeftArm", y: 1.35f)
        .Scale("RightArm", y: 1.35f);

    /// <summary>
    /// A negative x turn lifts a hanging arm forwards, towards the held item. Only the arms are
    /// set, which leaves the legs to Walk.
    /// </summary>
    static readonly MotionClip Carry = new MotionClip("Carry", 1, loops: true)
        .Turn("LeftArm", x: -68)
        .Turn("RightArm", x: -68)
        .Scale("LeftArm", y: 1.4f)
        .Scale("RightArm", y: 1.4f);

    static readonly MotionClip Float = new MotionClip("Float", 1.6f)
        .Move("Figure", y: [0, .5f, .6f, .5f, 0])
        .Turn("Body", z: Wave(8, 2))
        .Turn("LeftLeg", x: Wave(25, 3))
        .Turn("RightLeg", x: Wave(-25, 3));

    /// <summary>
    /// The eyes stay open for 94% of the loop and then shut and reopen in about .22 seconds.
    /// </summary>
    static readonly MotionClip Blink = new MotionClip("Blink", 3.7f, loops: true).Scale(
        "Eyes",
        y: At((0, 1), (.94f, 1), (.97f, .12f), (1, 1))
    );

    /// <summary>The arms are a layer of their own, so that people carry while they stand or walk.</summary>
    public static ModelAnimator PersonAnimator(float headStart) =>
        new ModelAnimator { headStart = headStart }
            .AddLayer(
                new(Float, Trigger: Floating),
                new(Work, person => person.GetBool(Working)),
                new(
                    Walk,
                    person => person.GetFloat(Speed) > .2f,
                    Rate: person => Maths.Clamp(person.GetFloat(Speed) / StrollingSpeed, .6f, 1.7f)
                ),
                new(Idle)
            )
            .AddLayer(new(Scrub, person => person.GetBool(Working)), new(Carry, person => person.GetBool(Holding)))
            .AddLayer(new AnimatorState(Blink));
}

/*
 * Builds the particle effects; each method returns a new object that carries a single
 * ParticleEffect with its settings. The meshes at the top are static, so objects made by repeated
 * calls share them. Most of them are modelled in white and take their colour from the effect's
 * Colors, while the coin and the bubble have paints of their own and their effects name no Colors.
 * An effect sets either Burst, for one throw, or Rate, for a steady stream.
 */
using static PetShop.Content.Build;
using static PetShop.Content.Kit;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>The particle effects, each on an object of its own and waiting to be played.</summary>
static class Effects
{
    static readonly Mesh Round = Model(() => Ball(.5, White), .55f);
    /// <summary>
    /// Discs and patches are modelled lying down. Tipping them stands them up for effects that set
    /// FacesCamera; a flat mesh left lying would show its edge.
    /// </summary>
    static readonly Mesh Flake = Model(() => Disc(.5, White).Tipped(-90), .45f);
    static readonly Mesh Paper = Model(() => Box(1, .06, .6, White));
    static readonly Mesh Sparkle = Model(() => Patch(White, Outlines.Star(4, .5, .15)).Tipped(-90));
    static readonly Mesh Heart = Model(() => Patch(White, Outlines.Heart(.5)).Tipped(-90));
    /// <summary>
    /// Lowering the .18 high cylinder by half its height centres it on the origin before it is
    /// tipped. In the other order the shift would push it off the medal's middle instead of along
    /// its own axis.
    /// </summary>
    static readonly Mesh Coin = Model(
        () => [Emblems.Medal(.5, Amber, .14), Cylinder(.36, .18, Gold).Up(-.09).Tipped(90)],
        .6f
    );
    /// <summary>
    /// The small disc is the highlight, raised by .01 so that it does not lie in the same plane as
    /// the white disc under it. All joins the three parts first, so that they are tipped as one and
    /// keep their places.
    /// </summary>
    static readonly Mesh Bubble = Model(
        () => All(Hoop(.5, .4, Sky), Disc(.4, White), Disc(.1, Water).At(.14, .01, -.14)).Tipped(-90),
        .6f
    );
    /// <summary>
    /// The corners run once round a letter Z, one unit high and .8 wide. The last five are the
    /// first five with both signs turned, as (-.4, .5) becomes (.4, -.5), so the letter looks the
    /// same upside down; a change to one corner needs the same change to its opposite.
    /// </summary>
    static readonly Mesh Zed = Model(() =>
        Patch(
                White,
                (-.4, .5),
                (.4, .5),
                (.4, .28),
                (-.06, -.26),
                (.4, -.26),
                (.4, -.5),
                (-.4, -.5),
                (-.4, -.28),
                (.06, .26),
                (-.4, .26)
            )
            .Tipped(-90)
    );

    /// <summary>
    /// Paper is a thin box and not a flat patch, so this effect can do without FacesCamera and let
    /// the slips tumble.
    /// </summary>
    public static SceneObject Confetti() =>
        Object("Confetti")
            .With(
                new ParticleEffect
                {
                    Meshes = [Paper],
                    Colors = [Red, Gold, Green, Sky, Rose, Violet],
                    Burst = 34,
                    Lifetime = (1, 1.6f),
                    Size = (.14f, .22f),
                    Speed = (4, 8),
                    Spread = 48,
                    Gravity = 7,
                    Drag = 2.6f,
                    Spin = 600,
                    Sway = .06f,
                }
            );

    /// <summary>
    /// With 8 a second living .95 seconds on average, seven or eight bubbles are in the air at a
    /// time.
    /// </summary>
    public static SceneObject Bubbles() =>
        Object("Bubbles")
            .With(
                new ParticleEffect
                {
                    Meshes = [Bubble],
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    Rate = 8,
                    Lifetime = (.7f, 1.2f),
                    Size = (.13f, .28f),
                    Speed = (.6f, 1.2f),
                    Spread = 55,
                    Radius = .5f,
                    Sway = .07f,
                }
            );

    /// <summary>
    /// The lives are shorter than those of the bubbles, so the same Rate keeps only about five in
    /// view: 8 × .625.
    /// </summary>
    public static SceneObject Sparkles() =>
        Object("Sparkles")
            .With(
                new ParticleEffect
                {
                    Meshes = [Sparkle],
                    Colors = [Gold, Lemon, White],
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    Rate = 8,
                    Lifetime = (.45f, .8f),
                    Size = (.22f, .42f),
                    Speed = (.8f, 1.6f),
                    Spread = 60,
                    Radius = .5f,
                    Spin = 160,
                }
            );

    /// <summary>One throw of <see cref="Sparkles"/>.</summary>
    public static SceneObject Twinkle() =>
        Object("Twinkle")
            .With(
                new ParticleEffect
                {
                    Meshes = [Sparkle],
                    Colors = [Gold, Lemon, White],
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    Burst = 7,
                    Lifetime = (.4f, .7f),
                    Size = (.25f, .5f),
                    Speed = (2.5f, 4.5f),
                    Spread = 85,
                    Drag = 4,
                    Spin = 200,
                }
            );

    /// <summary>
    /// A quick start against a strong Drag makes the cloud swell at once and then hang near where
    /// it began. No Gravity is set, so it does not drop.
    /// </summary>
    public static SceneObject Puff() =>
        Object("Puff")
            .With(
                new ParticleEffect
                {
                    Meshes = [Round],
                    Colors = [White, Cream],
                    Burst = 12,
                    Lifetime = (.4f, .7f),
                    Size = (.4f, .75f),
                    Speed = (2.5f, 4.5f),
                    Spread = 95,
                    Radius = .3f,
                    Drag = 5,
                }
            );

    /// <summary>
    /// A coin thrown straight up at 4 climbs 4² / (2 × 12), about .67, and is back at its starting
    /// height after .67 seconds. That is roughly its lifetime, so a change to Speed or Gravity
    /// calls for a look at Lifetime too.
    /// </summary>
    public static SceneObject Coins() =>
        Object("Coins")
            .With(
                new ParticleEffect
                {
                    Meshes = [Coin],
                    Burst = 5,
                    Lifetime = (.6f, .8f),
                    Size = (.28f, .34f),
                    Speed = (4, 5.5f),
                    Spread = 24,
                    Gravity = 12,
                    Spin = 500,
                }
            );

    /// <summary>
    /// No Spin is set, unlike for the sparkles, so that the hearts stay upright.
    /// </summary>
    public static SceneObject Hearts() =>
        Object("Hearts")
            .With(
                new ParticleEffect
                {
                    Meshes = [Heart],
                    Colors = [Rose, Red],
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    Burst = 3,
                    Lifetime = (.8f, 1.2f),
                    Size = (.24f, .38f),
                    Speed = (1.5f, 2.6f),
                    Spread = 45,
                    Radius = .25f,
                    Drag = 1.8f,
                    Sway = .06f,
                }
            );

    /// <summary>
    /// Single numbers in place of pairs give each letter the same life and speed, which keeps them
    /// evenly spaced. At 1.2 a second for 1.7 seconds about two are in view, and each travels about
    /// .9. The direction leans some 27 degrees from upright, and the narrow Spread holds the
    /// letters to that line.
    /// </summary>
    public static SceneObject Snooze() =>
        Object("Snooze")
            .With(
                new ParticleEffect
                {
                    Meshes = [Zed],
                    Colors = [Blue],
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    Rate = 1.2f,
                    Lifetime = 1.7f,
                    Size = (.2f, .28f),
                    Speed = .55f,
                    Direction = new(.5f, 1, 0),
                    Spread = 8,
                    Sway = .05f,
                }
            );

    /// <summary>Snow, petals or leaves that drift down over a whole stage.</summary>
    public static SceneObject Weather(Color[] colors, float radius) =>
        Object("Weather")
            .At(0, 7, 0)
            .With(
                new ParticleEffect
                {
                    Meshes = [Flake],
                    Colors = colors,
                    Shader = Shader.Unlit,
                    FacesCamera = true,
                    PlaysOnEnable = true,
                    Rate = radius * 1.5f,
                    Lifetime = 6,
                    Size = (.1f, .19f),
                    Speed = (1, 1.3f),
                    Direction = new(.3f, -1, 0),
                    Spread = 12,
                    Radius = radius,
                    Sway = .1f,
                }
            );
}

/*
 * Builds the sale of a worker as two things on one spot: a stand with a waving preview, and the
 * real worker, inactive at first. Build ties both to one IAPWorkerHandler and listens for the
 * worker's product. A loaded purchase goes straight to handler.ReleaseWorker, while a new one goes
 * to OnPurchaseComplete; the spawn timeline given to the handler also ends in ReleaseWorker. Clips
 * find what they move by object name, so the names in Greet, Cheer and Leap have to match those in
 * the figure and in Build.
 */
using Gameplay.Staff;
using PetShop.Game;
using static PetShop.Content.Build;
using static PetShop.Content.Kit;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;
using static PetShop.Engine.Keys;

namespace PetShop.Content;

/// <summary>The worker who is for sale: waving from a podium until hired, and one of the staff in every shop after.</summary>
static class StarHelper
{
    /// <summary>
    /// Shared by the podium's mesh, the place of both figures on top of it and the landing in Leap,
    /// so all of them follow a change here.
    /// </summary>
    const float PodiumHeight = 0.24f;

    /// <summary>The figure is smaller on its podium, so that its crown stays below the station behind it.</summary>
    const float OnShow = 0.8f;

    /// <summary>
    /// The top disc is raised by 0.24 - 0.07 = 0.17, which puts its upper face at PodiumHeight,
    /// where the figures stand.
    /// </summary>
    static readonly Mesh Podium = Model(() =>
        [
            Cylinder(.56, .1, Gold, .04),
            Cylinder(.46, PodiumHeight - .04, Violet, .04),
            Cylinder(.5, .07, Lemon, .03).Up(PodiumHeight - .07),
        ]
    );

    /// <summary>
    /// Key times are fractions of the 2.4 seconds: the first hop peaks at 0.1, or 0.24 s, and the
    /// blink comes at 0.94. First and last keys are equal, so the loop shows no jump.
    /// </summary>
    static readonly MotionClip Greet = new MotionClip("Greet", 2.4f, loops: true)
        .Move("Figure", y: At((0, 0), (.1f, .16f), (.2f, 0), (.3f, .1f), (.4f, 0), (1, 0)))
        .Turn("Body", z: Wave(4, 2))
        .Turn("Head", z: Wave(-7, 2, .1f))
        .Turn("LeftArm", z: -24)
        .Turn("RightArm", z: Wave(22, 5, around: 128))
        .Scale("RightArm", y: 1.45f)
        .Scale("Eyes", y: At((0, 1), (.9f, 1), (.94f, .12f), (.98f, 1), (1, 1)));

    /// <summary>
    /// Turns and stretches only the arms, so it can loop on the figure while Leap moves the
    /// "Leaper" object around it.
    /// </summary>
    static readonly MotionClip Cheer = new MotionClip("Cheer", .4f, loops: true)
        .Turn("LeftArm", z: Wave(-14, around: -130))
        .Turn("RightArm", z: Wave(14, around: 130))
        .Scale("LeftArm", y: 1.45f)
        .Scale("RightArm", y: 1.45f);

    /// <summary>
    /// Starts at the preview's scale, so the change from preview to leaper does not show, and grows
    /// to full size in the air. The figure lands at 0.75 × 1.9 ≈ 1.42 s, lowered by PodiumHeight to
    /// the floor; the podium has shrunk to nothing by 0.55, so it is out of the way.
    /// </summary>
    static readonly MotionClip Leap = new MotionClip("Leap", 1.9f)
        .Move("Leaper", y: At((0, 0), (.25f, 0), (.5f, 1.7f), (.75f, -PodiumHeight), (1, -PodiumHeight)))
        .Turn("Leaper", y: At((0, 0), (.25f, 0), (.75f, 720), (1, 720)))
        .Scale(
            "Leaper",
            all: At((0, OnShow), (.25f, OnShow), (.6f, 1), (1, 1)),
            y: At((0, 1), (.22f, .78f), (.34f, 1.15f), (.72f, 1), (.8f, .8f), (.92f, 1.05f), (1, 1))
        )
        .Scale("Leaving Podium", all: At((0, 1), (.3f, 1), (.38f, 1.15f), (.55f, 0), (1, 0)));

    /// <summary>Nothing is pressed on a player who is still finding out how the first shop works.</summary>
    static bool HasSettledIn => StageManager.CurrentStage > 0 || UnlockManager.TotalUnlocks > 0;

    /// <summary>
    /// Returns the stand and the worker side by side under one parent, so hiding parts of the stand
    /// leaves the worker alone.
    /// </summary>
    public static SceneObject Build(
        ShopKind kind,
        Vector2 spot,
        GeneralStaffManager staffManager,
        RestingSpots restingSpots
    )
    {
        var worker = Cast.Worker(kind);

        // The worker takes the place of the figure that has just landed, so must not pop in.
        worker.modelHolder.Object.Containing(People.PremiumWorker()).Require<ClipPlayer>().playOnEnable = false;

        // Stays inactive until the timeline's first cue, which also sets off the sparkles, as they
        // play on being enabled.
        var arrival = Object(
                "Arrival",
                Part("Leaving Podium", Podium),
                Object("Leaper", Figure().Looping(Cheer)).At(0, PodiumHeight, 0),
                Effects.Sparkles().At(0, 1, 0).Adjust<ParticleEffect>(effect => effect.PlaysOnEnable = true)
            )
            .Inactive();
        var handler = new IAPWorkerHandler
        {
            previewModel = Preview(),
            staffMember = worker,
            staffManager = staffManager,
            player = new(),
            idleAnimation = new Timeline("Waiting").Play(Greet),
        };
        // The check in each frame sits on the stand, because an inactive "Showing" could not
        // switch itself back on. It switches that wrapper and not previewModel, whose own active
        // state is left to others.
        var stand = Object(
                "Star Helper",
                Object("Showing", handler.previewModel).Playing(ShopMotions.PopIn).Inactive().As(out var showing),
                arrival,
                Effects.Confetti().At(0, 1.6f, 0).As(out ParticleEffect confetti),
                Effects.Puff().At(0, 0.2f, 0).As(out ParticleEffect puff)
            )
            .At(spot.InWorld())
            .With(new EachFrame(() => showing.SetActive(HasSettledIn)));

        // The cues are seconds matched to Leap: confetti at 0.95, the top of the jump, and puff
        // and unlock sound at 1.42, the landing. Change them together with the clip's length or
        // keys. The leaper is hidden before the worker is released, so the two never stand in one
        // place.
        handler.spawnAnimation = new Timeline("Arrival")
            .Play(Leap)
            .Cue(0, () => arrival.SetActive(true))
            .Cue(0.45f, () => Ui.Play(SoundNames.Whoosh))
            .Cue(0.95f, confetti.Play)
            .Cue(1.42f, puff.Play)
            .Cue(1.42f, () => Ui.Play(SoundNames.Unlock))
            .Then(() => arrival.SetActive(false))
            .Then(handler.ReleaseWorker);

        var ownership = new NonConsumableIAPPurchaseListener { productId = StoreCatalogue.Worker.Id };
        ownership.onPurchase.Add(handler.OnPurchaseComplete);
        ownership.onLoadPurchase.Add(handler.ReleaseWorker);
        return Object(
            "Helper For Sale",
            stand.With(handler.player).With(handler).With(ownership),
            worker.Object.With(new Resting(worker, restingSpots)).At(spot.InWorld()).Inactive()
        );
    }

    /// <summary>
    /// The star badge draws the eye to the sign until either of the two tap events has hidden it.
    /// </summary>
    static SceneObject Preview()
    {
        var badge = Ui.Picture(Icons.Star, 36).Pinned(Pin.Center, -54, 6).PoppingIn(pulse: 0.14f);
        var taps = new IAPWorkerClickListener();
        taps.onIAPWorkerClicked.Add(() => badge.SetActive(false));
        taps.onReturnAfterClicked.Add(() => badge.SetActive(false));
        return Object(
                "Preview",
                Part("Podium", Podium),
                Object("On Show", Figure()).Scaled(OnShow).At(0, PodiumHeight, 0),
                Effects
                    .Sparkles()
                    .At(0, 0.5f, 0)
                    .Adjust<ParticleEffect>(effect => (effect.PlaysOnEnable, effect.Rate) = (true, 3)),
                Ui.InWorld("Sign", Ui.Tag("Hire me", Tone.Violet, 20), badge).At(0, 0, -0.6f)
            )
            // Low, so that it takes no tap meant for the station behind it.
            .WithTapBox(new(1.3f, 1.3f, 1.5f))
            .With(taps);
    }

    /// <summary>Faces the camera, and is posed by clips in place of its own animator.</summary>
    static SceneObject Figure() =>
        People.PremiumWorker().Turned(y: 180).Adjust<ModelAnimator>(animator => animator.Enabled = false);
}

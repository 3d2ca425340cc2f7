/*
 * Puts a spawner for each kind of prize on one overlay canvas, each with its own pool of fliers. A
 * flier follows a curved path to its counter's icon, and on landing it plays its sound, bumps the
 * counter and goes back to the pool. The counters must therefore be built before the flights.
 * Further spawners can be added to the same canvas later, with a larger pool for showers.
 */
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The coins, gems and stars that fly, over everything, from where they were earned to their counters.</summary>
static class Flights
{
    public static SceneObject Build(
        Bump gemCounter,
        Bump starCounter,
        out PopOffSpawner gems,
        out PopOffSpawner stars
    ) =>
        Overlay(
            "Flights",
            UiLayer.Flights,
            Spawner(Icons.Gem, gemCounter, SoundNames.Gem).As(out gems),
            Spawner(Icons.Star, starCounter, SoundNames.Star).As(out stars)
        );

    /// <summary>Adds to the flights a way to send many of a thing at once.</summary>
    public static Shower ShowerOf(this SceneObject flights, Sprite icon, Bump counter, string sound)
    {
        var source = Spawner(icon, counter, sound, most: 10).As(out PopOffSpawner spawner);
        flights.Containing(source);
        return source.Add(new Shower(spawner));
    }

    static SceneObject Spawner(Sprite icon, Bump counter, string sound, int most = 6)
    {
        var spawner = Element("Spawner");
        // The template is a function that builds a flier, and the spawner's own element is the
        // parent, which keeps pooled fliers on the flights canvas.
        var pool = new PopOffObjectPool
        {
            template = new(() => Flier(icon, counter, sound)),
            totalObjectsToPool = most,
            poolParent = spawner.Transform,
        };
        return spawner.With(pool).With(new PopOffSpawner { popOffObjectPool = pool });
    }

    static SceneObject Flier(Sprite icon, Bump counter, string sound)
    {
        var flight = new ScreenFlight();
        var path = flight.path = new()
        {
            target = counter.Transform,
            minAngle = -110,
            maxAngle = 110,
            pathCurve = Curve.EaseInOut(),
        };
        var flier = new PopOffObject { movementControl = path };
        // Listeners are added in this order so that the flier gives itself back last, after the
        // sound and the bump.
        path.onLerpComplete.Add(() => Play(sound));
        path.onLerpComplete.Add(counter.Play);
        path.onLerpComplete.Add(flier.ReturnToPool);

        var glow = Picture(Sprite.Soft(40, 36), 56).Tinted(Color.White.WithAlpha(0.8f));
        return Element("Flier", glow, Picture(icon, 58)).PoppingIn(pulse: 0.1f).With(path).With(flight).With(flier);
    }

    /// <summary>Keeps a flight as long in a large window as in a small one.</summary>
    sealed class ScreenFlight : SceneComponent
    {
        const float ScreensPerSecond = 0.75f;

        public LerpBezierToTarget path = null!;

        /// <summary>
        /// Set on each enabling, so a reused flier takes up a changed window size. A height of 1200
        /// gives a speed of 900, and 2400 gives 1800, so the same share of the screen takes the
        /// same time.
        /// </summary>
        protected override void OnEnabled() => path.speed = Screen.Height * ScreensPerSecond;
    }
}

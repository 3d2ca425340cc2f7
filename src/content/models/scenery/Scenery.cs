/*
 * Dress looks up a location's theme and returns an object that carries its sunlight and a Scenery,
 * with no mesh built yet. Before the first draw, the Scenery turns the theme's flooring, building
 * and surroundings into meshes under one statically batched object. The movers stay outside that
 * batch, each looping its own clip.
 */
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>Dresses a stage in its theme when it is first drawn, so that a game without a window never pays for it.</summary>
sealed class Scenery(Theme theme, ShopPlan plan) : SceneComponent
{
    const float Detail = .68f;

    static readonly Material[] Materials = [Material.Default, new(Color.White, Shader.Unlit)];

    bool dressed;

    public static SceneObject Dress(Location location, ShopPlan plan)
    {
        var theme = Theme.Of(location);
        return Object("Scenery").With(new Sunlight { Lighting = theme.Lighting }).With(new Scenery(theme, plan));
    }

    protected override void OnBeforeDraw()
    {
        if (dressed)
            return;
        // Set before the work starts, so an exception on the way does not make the next draw add
        // the parts twice.
        dressed = true;
        Object
            .Containing(
                Build
                    .Object(
                        "Fixed",
                        Drawn(theme.Flooring(plan), castsShadow: false),
                        Drawn([theme.Building(plan), theme.Surroundings(plan)], castsShadow: true)
                    )
                    .With<StaticBatch>()
            )
            .Containing(
                theme
                    .Movers(plan)
                    .Select(mover =>
                        Drawn(mover.Shape, castsShadow: true)
                            .At((float)mover.X, (float)mover.Y, (float)mover.Z)
                            .Looping(mover.Motion, mover.HeadStart)
                    )
            );
        // Matches an array of one colour or more, so a theme that keeps the empty default gets no
        // weather. A floor 10 deep gives a radius of 13.
        if (theme.Weather is [_, ..] colors)
            Object.Containing(Effects.Weather(colors, radius: plan.Floor.Height / 2 + 8));
    }

    static SceneObject Drawn(Shape shape, bool castsShadow) =>
        new SceneObject("Scenery Part").With(
            new MeshRenderer
            {
                Mesh = shape.ToMesh(Detail),
                Materials = Materials,
                CastsShadow = castsShadow,
            }
        );
}

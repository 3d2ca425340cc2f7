using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>Dresses a stage in its theme when it is first drawn, so that a game without a window never pays for it.</summary>
sealed class Scenery(Theme theme, ShopPlan plan) : SceneComponent
{
    /// <summary>The side of the squares that scenery is cut into, so that those out of view are passed over.</summary>
    const float PlotSize = 5;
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
        dressed = true;
        Object
            .Containing(Plots(theme.Flooring(plan), castsShadow: false))
            .Containing(Plots([theme.Building(plan), theme.Surroundings(plan)], castsShadow: true))
            .Containing(
                theme
                    .Movers(plan)
                    .Select(mover =>
                        Drawn(mover.Shape, castsShadow: true)
                            .At((float)mover.X, (float)mover.Y, (float)mover.Z)
                            .Looping(mover.Motion, mover.HeadStart)
                    )
            );
        if (theme.Weather is [_, ..] colors)
            Object.Containing(Effects.Weather(colors, radius: plan.Floor.Height / 2 + 8));
    }

    static IEnumerable<SceneObject> Plots(Shape shape, bool castsShadow) =>
        shape
            .Pieces.GroupBy(piece =>
                (MathF.Round(piece.Placement.M41 / PlotSize), MathF.Round(piece.Placement.M43 / PlotSize))
            )
            .Select(plot => Drawn(new([.. plot]), castsShadow));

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

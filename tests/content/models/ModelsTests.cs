/*
 * Builds the game's models, effects, icons and scenery and checks the geometry that comes out,
 * inside a running game. The first test bounds the triangles of each mesh, the second looks for
 * empty pictures, and the third compares the scenery of each stage layout with the areas where
 * people walk. The lists are mostly drawn from the game's own collections, so an addition to those
 * is tested without a change here.
 */
using PetShop.Content;

namespace PetShop.Tests;

/// <summary>Models are built only when drawn, so no other headless test would notice one that cannot be built.</summary>
public class ModelsTests
{
    [Fact]
    public void Every_character_product_and_effect_builds_and_is_coarse_enough_for_a_crowd() =>
        TestPhone.RunOnce(_ =>
        {
            SceneObject[] models =
            [
                People.Customer(),
                People.Staff(),
                People.PremiumWorker(),
                .. Pets.All.Select(pet => pet.Build()),
                .. Products.All.Select(ProductModels.Spawner),
                .. Products.All.Select(ProductModels.Sign),
                .. Locations.All.SelectMany(shop =>
                    shop.Products.Select(product => ProductModels.Item(product, shop.Kind))
                ),
            ];
            // Inactive parts count too, since a model may show them later.
            var meshes = models
                .SelectMany(model => model.GetAllInChildren<MeshRenderer>(includeInactive: true))
                .Select(renderer => renderer.Mesh!)
                .Concat(
                    new[]
                    {
                        Effects.Confetti,
                        Effects.Bubbles,
                        Effects.Sparkles,
                        Effects.Puff,
                        Effects.Coins,
                        Effects.Hearts,
                        Effects.Snooze,
                    }.SelectMany(effect => effect().Require<ParticleEffect>().Meshes)
                );

            // The lower bound catches a mesh that came out empty, the upper one a mesh too heavy
            // to be drawn many times. The limit is for one mesh, not for a whole model.
            Assert.All(meshes, mesh => Assert.InRange(mesh.TriangleCount, 1, 800));
        });

    [Fact]
    public void Every_icon_has_something_to_draw() =>
        TestPhone.RunOnce(_ =>
        {
            // Reflection finds the icons kept in public fields of `Icons`, including ones added
            // later. Those that come from a method or sit in a collection are not found that way,
            // so they are listed after it.
            Sprite[] icons =
            [
                .. typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>(),
                .. Icons.GemPacks,
                .. Icons.Unlocks().icons.SelectMany(icon => new[] { icon.defaultIcon!, icon.productOverlayIcon! }),
                .. Products.All.Select(Icons.Of),
                .. Locations.All.Select(Icons.Of),
            ];

            Assert.All(icons, icon => Assert.False(((PictureSprite)icon).Picture.ToDrawList().Batches.IsEmpty));
        });

    [Fact]
    public void No_scenery_stands_where_people_walk() =>
        TestPhone.RunOnce(_ =>
            Assert.All(
                StageLayouts.All,
                layout =>
                {
                    var floor = new FloorPlan(layout);
                    var plan = new ShopPlan(floor.Floor, floor.CounterLine, floor.Doors);
                    var theme = Theme.Of(layout.Location);
                    // The floor is shrunk by 0.35, so that things may stand along its edge, while
                    // the street is widened by 0.5. A door at x = 2 keeps 1.1 to 2.9 free, from
                    // 0.5 before the line z = 0 to 1.5 behind it.
                    Rect[] walkways =
                    [
                        floor.Floor.Grown(-0.35f),
                        Rect.Between(floor.StreetEnds[0], floor.StreetEnds[1]).Grown(0.5f),
                        .. floor.Doors.Select(x => new Rect(x - 0.9f, -0.5f, 1.8f, 2)),
                    ];

                    var scenery = Kit.All(theme.Flooring(plan), theme.Building(plan), theme.Surroundings(plan))
                        .ToMesh(detail: 0.3f);

                    // Heights up to 0.1 are left to the flooring and those from 1.6 to what hangs
                    // overhead; between them no vertex may lie in a walkway.
                    Assert.DoesNotContain(
                        scenery.Vertices.ToArray().Select(vertex => vertex.Position),
                        point =>
                            point.Y is > 0.1f and < 1.6f && walkways.Any(way => way.Contains(new(point.X, point.Z)))
                    );
                    Assert.NotEmpty(theme.Movers(plan));
                }
            )
        );
}

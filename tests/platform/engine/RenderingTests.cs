/*
 * Checks what ends up in a DrawList: batches, their order, culling, tints, static batching,
 * particles and model pictures. Most tests start with Run, which sets up a known orthographic
 * camera, fill the scene through Show and read the result through Drawn or Places. Drawn has the
 * game loop prepare the scene before it builds the list, so both steps happen again at each call.
 * Expected positions and counts follow from the camera's 20 unit view and the small triangle made
 * by Sail.
 */
namespace PetShop.Tests;

public sealed class RenderingTests
{
    /// <summary>A triangle that stands on the ground, one unit tall, and faces -z.</summary>
    static Mesh Sail() => Triangle(new(-0.1f, 0, 0), new(0, 1, 0), new(0.1f, 0, 0));

    /// <summary>
    /// The order of the corners sets the facing: for Sail, the cross product of the first two edges
    /// points to -z, towards the camera in Run.
    /// </summary>
    static Mesh Triangle(params Vector3[] corners) =>
        new([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);

    static SceneObject Show(Mesh mesh, float x = 0, float z = 0, Material? material = null) =>
        SceneObject.Spawn().At(x, 0, z).With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    /// <summary>A run whose camera looks along +z and shows x from -10 to 10.</summary>
    static void Run(Action<GameRun> play) =>
        TestPhone.RunEngine(game =>
        {
            // A square screen makes the half width equal to the orthographic size of 10; another
            // aspect would move the edges that the culling test relies on.
            Screen.Resize(500, 500);
            SceneObject.Spawn().At(0, 0, -50).Add(new Camera { Orthographic = true, OrthographicSize = 10 });
            play(game);
        });

    /// <summary>
    /// Pass a list to build it again in place, as the allocation test does; without one, a new list
    /// is made.
    /// </summary>
    static DrawList Drawn(DrawList? list = null)
    {
        GameLoop.PrepareDrawing();
        (list ??= new()).Build();
        return list;
    }

    /// <summary>
    /// World positions of the drawn instances, in drawing order.
    /// </summary>
    static Vector3[] Places() => [.. Drawn().Instances.ToArray().Select(instance => instance.World.Translation)];

    [Fact]
    public void Copies_of_a_mesh_share_a_batch_and_see_through_things_come_last_from_far_to_near() =>
        Run(static _ =>
        {
            var (one, other, glass) = (Sail(), Sail(), new Material(Color.White.WithAlpha(0.5f)));
            Show(one, z: 1, material: glass);
            Show(other, z: 5, material: glass);
            Show(one, material: new(Color.Black));
            Show(other);
            Show(one);

            // The black and the white copy of one mesh share a batch, since the tint belongs to
            // the instance. The glass at z = 5 is further from the camera at z = -50 than the
            // glass at z = 1, so it is drawn first.
            Assert.Equal(
                [
                    (one, DrawGroup.ShadowCasters, 2),
                    (other, DrawGroup.ShadowCasters, 1),
                    (other, DrawGroup.SeeThrough, 1),
                    (one, DrawGroup.SeeThrough, 1),
                ],
                Drawn().Batches.ToArray().Select(batch => (batch.Mesh, batch.Group, batch.InstanceCount))
            );
            Assert.Equal(Color.Black.Pack(), Drawn().Instances[0].PackedTint);
        });

    [Fact]
    public void Only_what_shows_or_throws_a_shadow_into_view_is_drawn() =>
        Run(static game =>
        {
            // Hides layer 4 only, which the second sail is put on.
            Camera.Main!.LayerMask = ~(1 << 4);
            Show(Sail(), 1).SetActive(false);
            Show(Sail(), 2).Layer = 4;
            Show(Sail(), 3).Scaled(0);
            Show(Sail(), 4, material: new(Color.Clear));
            Show(Sail(), 5).Destroy();
            Show(Sail(), 6);
            // Both outer sails lie wholly outside the view, as they are only 0.1 wide to either
            // side. The one at -10.4 is still drawn because its shadow falls into view; the shadow
            // of the one at 10.4 falls away from it.
            Show(Sail(), 10.4f);
            Show(Sail(), -10.4f);
            game.Frames();

            Assert.Equal([6, -10.4f], Places().Select(place => place.X));
        });

    [Fact]
    public void Drawing_again_allocates_nothing() =>
        Run(static game =>
        {
            for (int i = 0; i < 20; i++)
                Show(Sail(), i - 10)
                    .Add(
                        new ParticleEffect
                        {
                            Meshes = [Sail()],
                            Rate = 9,
                            Fades = true,
                        }
                    )
                    .Play();
            // Gives the particle effects time to fill up, so the first build below meets a full
            // load and the second has nothing left to grow.
            game.Wait(2);
            var list = Drawn();

            // The counter covers this thread alone, so work on other threads does not disturb the
            // comparison.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Drawn(list);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    [Fact]
    public void A_static_batch_bakes_places_and_tints_and_keeps_mirrored_faces_outward() =>
        Run(static game =>
        {
            var red = new Color(1, 0, 0);
            // The flat triangle lies on the ground and comes out shadowless, the half transparent
            // sail goes to the see-through group, and the inactive one is left out. The red and
            // the mirrored sail share one mesh although their tints differ, since tints are baked
            // into the vertices.
            SceneObject
                .Spawn()
                .At(5, 0, 0)
                .With<StaticBatch>()
                .Containing(
                    Show(Sail(), 1, material: new(red)),
                    Show(Sail(), 2).Scaled(new Vector3(-1, 1, 1)),
                    Show(Sail()).Inactive(),
                    Show(Sail(), material: new(red.WithAlpha(0.5f))),
                    Show(Triangle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX))
                );
            game.Frames();

            var batches = Drawn().Batches.ToArray();
            Assert.Equal(
                [(DrawGroup.Shadowless, 1), (DrawGroup.ShadowCasters, 2), (DrawGroup.SeeThrough, 1)],
                batches.Select(batch => (batch.Group, batch.Mesh.TriangleCount))
            );
            var standing = batches[1].Mesh;
            // The two standing sails span 0.9 to 2.1 in x within the batch, so the centre is 1.5 +
            // 5 = 6.5.
            Near.Equal(new(6.5f, 0.5f, 0), standing.Bounds.Transformed(Drawn().Instances[1].World).Center);
            Assert.Equal(red.Pack(), standing.Vertices[0].PackedColor);
            // A scale of -1 turns a triangle's winding round. The batch has to swap the corners
            // back, or the mirrored sail would have a positive Z here.
            foreach (var corners in standing.Indices.ToArray().Select(i => standing.Vertices[i].Position).Chunk(3))
                Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0);
        });

    [Fact]
    public void A_renderers_own_materials_reach_no_other_renderer() =>
        Run(static _ =>
        {
            var shared = new Material(Color.White);
            var renderer = Show(Sail(), material: shared).Require<Renderer>();
            // OwnMaterials gives the renderer a material of its own in place of the shared one, so
            // the change reaches neither the shared material nor its other users.
            renderer.OwnMaterials[0].SetColor(ShaderProperty.IdOf("Tint"), Color.Black);

            Assert.Equal(Color.White, shared.Color);
            Assert.Equal(Color.Black.Pack(), Drawn().Instances[0].PackedTint);
            Assert.Same(renderer.Material, renderer.OwnMaterials[0]);
        });

    [Fact]
    public void A_burst_flies_from_where_it_was_played_and_ends() =>
        Run(static game =>
        {
            var effect = SceneObject
                .Spawn()
                .At(3, 0, 0)
                .Add(
                    new ParticleEffect
                    {
                        Meshes = [Sail()],
                        Burst = 5,
                        Speed = 4,
                        Spread = 0,
                        Gravity = 8,
                    }
                );
            effect.Play();
            effect.Transform.Position = Vector3.Zero;
            game.Wait(0.5);

            // Height after half a second is 4 * 0.5 - 8 * 0.5 * 0.5 / 2 = 1. X stays 3 because
            // particles keep to the world and do not follow the effect once it has moved.
            Assert.Equal(5, Places().Length);
            Assert.All(Places(), place => Near.Equal(new(3, 1, 0), place));
            Assert.True(effect.IsPlaying);
            game.Wait(0.6);
            Assert.Empty(Places());
            Assert.False(effect.IsPlaying);
        });

    [Fact]
    public void A_stream_runs_until_it_is_stopped_and_then_thins_out() =>
        Run(static game =>
        {
            var effect = SceneObject.Spawn().Add(new ParticleEffect { Meshes = [Sail()], Rate = 10 });
            effect.Play();
            // A second Play neither restarts the stream nor doubles its rate.
            effect.Play();
            game.Wait(5.05);
            // Particles live for one second, so a rate of 10 holds 10 in the air. The extra 0.05
            // seconds keep the count away from the moment when one is born and another dies.
            Assert.Equal(10, Places().Distinct().Count());

            effect.Stop();
            // IsPlaying turns false at once, though particles already in the air live out their
            // time: half of them are left after 0.5 seconds.
            Assert.False(effect.IsPlaying);
            game.Wait(0.5);
            Assert.Equal(5, Places().Length);
        });

    [Fact]
    public void A_picture_frames_its_model_whatever_its_size_and_place() =>
        Run(static _ =>
        {
            var mesh = Sail();
            var part = new SceneObject().At(40, 7, 3).Scaled(9).With(new MeshRenderer { Mesh = mesh });
            var list = new ModelPicture(() => new SceneObject().Containing(part)).ToDrawList();

            var outline = mesh
                .Vertices.ToArray()
                .Select(vertex => Vector3.Transform(vertex.Position, list.Instances[0].World * list.ViewProjection));
            // The model nearly fills the height of the picture, from -1 to 1, despite its scale of
            // 9 and its place far from the origin. Z from 0 to 1 means that neither clipping plane
            // cuts it.
            Assert.InRange(outline.Max(point => point.Y), 0.9f, 1);
            Assert.InRange(outline.Min(point => point.Y), -1, -0.9f);
            Assert.All(outline, point => Assert.InRange(point.Z, 0, 1));
        });
}

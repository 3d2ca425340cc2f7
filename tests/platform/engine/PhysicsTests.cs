/*
 * Checks which collider a ray hits and what the hit reports. The tests place boxes along +z and
 * cast from the z = 0 plane, so the expected distances follow from box centres and half sizes.
 */
namespace PetShop.Tests;

public sealed class PhysicsTests
{
    static Ray Forward(float x = 0, float y = 0) => new(new(x, y, 0), Vector3.UnitZ);

    [Fact]
    public void The_nearest_running_collider_on_a_wanted_layer_is_hit() =>
        TestPhone.RunEngine(static _ =>
        {
            var far = SceneObject.Spawn().At(0, 0, 9).Add<BoxCollider>();
            var near = SceneObject.Spawn().At(0, 0, 5).Add<BoxCollider>();
            // A box that holds the ray's origin is not hit, nor is one behind it; otherwise either
            // would beat the box at 5.
            SceneObject.Spawn("Around the start").Add<BoxCollider>();
            SceneObject.Spawn("Behind").At(0, 0, -3).Add<BoxCollider>();
            SceneObject.Spawn("Ignored").At(0, 0, 2).With<BoxCollider>().Layer = Layers.IgnoreRaycast;

            // A default box is one unit wide, so its near face is at 5 - 0.5 = 4.5. That also
            // explains the misses at distance 4 and at x = 0.6.
            Assert.Equal(new RaycastHit(near, new(0, 0, 4.5f), 4.5f), Physics.Raycast(Forward()));

            Assert.Null(Physics.Raycast(Forward(), maxDistance: 4));
            Assert.Null(Physics.Raycast(Forward(0.6f)));
            near.Object.SetActive(false);
            Assert.Same(far, Physics.Raycast(Forward())?.Collider);
        });

    [Fact]
    public void A_collider_turns_and_scales_with_its_object_and_a_hit_names_its_body() =>
        TestPhone.RunEngine(static _ =>
        {
            var plank = new SceneObject().With(new BoxCollider { Size = new(3, 1, 1) });
            var body = SceneObject.Spawn().At(0, 0, 10).Turned(y: 90).Scaled(2).Containing(plank);
            // Turned by 90 degrees and doubled, the plank reaches 3 along z and 1 along x from its
            // centre: the face is at 10 - 3 = 7, and x = 1.1 misses.
            Assert.Equal(7, Physics.Raycast(Forward(0.9f))!.Value.Distance, 0.001f);
            Assert.Null(Physics.Raycast(Forward(1.1f)));

            Assert.Same(plank.Transform, Physics.Raycast(Forward())?.Transform);
            body.Add<PhysicsBody>();
            Assert.Same(body.Transform, Physics.Raycast(Forward())?.Transform);

            body.Scaled(0);
            Assert.Null(Physics.Raycast(Forward()));
        });
}

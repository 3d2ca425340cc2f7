namespace PetShop.Tests;

public class FlyToTests
{
    [Fact]
    public void A_pop_off_flies_for_its_distance_over_its_speed_and_returns_to_the_pool() =>
        TestPhone.RunEngine(static game =>
        {
            var target = SceneObject.Spawn().At(300, 0, 0).Transform;
            var pool = new PopOffObjectPool { totalObjectsToPool = 1, poolParent = SceneObject.Spawn().Transform };
            pool.template = new(() =>
                new SceneObject()
                    .With(out PopOffObject popOff)
                    .With(
                        popOff.movementControl = new() { target = target, speed = 600 },
                        flight => flight.onLerpComplete.Add(popOff.ReturnToPool)
                    )
            );
            var star = SceneObject.Spawn().Add(pool).GetFirstAvailableObject()!;

            game.Frames();
            star.StartMovement();
            game.Wait(0.25);
            Near.Equal(new(75, Screen.Height * 0.15f / 2, 0), star.Transform.Position, 0.1f);
            game.Wait(0.2);
            Assert.Equal(0, pool.GetAvailableObjectsRemaining());
            game.Wait(0.1);
            Assert.Equal(1, pool.GetAvailableObjectsRemaining());
        });

    [Fact]
    public void A_burst_fans_out_reuses_its_coins_and_reports_each_amount_once() =>
        TestPhone.RunEngine(static game =>
        {
            var parent = SceneObject.Spawn().Transform;
            var blast = SceneObject.Spawn().Add(new CurrencyBlast { parentTransform = parent, defaultOrigin = parent });
            blast.mainTemplate = new() { target = parent, template = new(() => new SceneObject("Coin")) };
            var text = Scenes.Active.Add(new SceneObject("Counter", new UiRect())).Add<UiText>();
            text.Object.Add(new DemoCurrency { currencyText = text });
            text.Object.SetActive(false);
            text.Object.SetActive(true);
            int arrivals = 0;

            blast.Burst(Vector3.Zero, 4, () => arrivals++);
            game.Wait(1);
            Vector3[] ring = [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitX];
            Assert.All(ring, (direction, i) => Near.Equal(direction, parent.Children[i].Position.Normalized()));
            game.Wait(1.1);
            Assert.Equal((1, "0"), (arrivals, text.Text));

            blast.QuickBurst();
            game.Wait(2.1);
            Assert.InRange(parent.Children.Length, 5, 7);
            Assert.Equal($"{parent.Children.Length}", text.Text);
            Assert.DoesNotContain(parent.Children.ToArray(), coin => coin.Object.ActiveSelf);
        });

    [Fact]
    public void A_path_is_walked_across_its_segments_to_its_end()
    {
        var path = new BezierPath(Vector3.Zero, new(0.2f, 0, 0), new(1.1f, 0, 0));
        Assert.Equal(4, path.pathSegements.Count);

        Assert.False(path.TraversePath(0.7f, out var position));
        Near.Equal(new(0.7f, 0, 0), position);
        Assert.True(path.TraversePath(0.5f, out position));
        Near.Equal(new(1.1f, 0, 0), position);

        Assert.True(new BezierPath(Vector3.One, Vector3.One, Vector3.One).TraversePath(1, out position));
        Assert.Equal(Vector3.Zero, position);
    }
}

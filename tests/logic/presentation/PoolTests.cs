using Quib.General;

namespace PetShop.Tests;

public class PoolTests
{
    [Fact]
    public void A_fixed_pool_runs_out_and_hands_back_the_lowest_free_copy() =>
        TestPhone.RunEngine(static _ =>
        {
            var pool = SceneObject
                .Spawn()
                .Add(new FixedPool { totalObjectsToPool = 3 }, p => p.poolParent = p.Transform);
            List<string> events = [];
            pool.objectEndLifespanEvent.Add(copy => events.Add("end " + copy.Object.Name));
            pool.ObjectReturnedToPoolAction += copy => events.Add("back " + copy.Object.Name);
            pool.InitializePool();

            Token[] taken = [.. Enumerable.Range(0, 3).Select(_ => pool.GetFirstAvailableObject()!)];
            Assert.Null(pool.GetFirstAvailableObject());
            taken[2].Transform.SetParent(null);
            taken[2].Expire();
            taken[1].Expire();

            Assert.Equal(["end Token2", "back Token2", "end Token1", "back Token1"], events);
            Assert.Same(pool.Transform, taken[2].Transform.Parent);
            Assert.Same(taken[1], pool.GetFirstAvailableObject());
            Assert.Equal(taken[..2], pool.ActiveObjects);
        });

    [Fact]
    public void A_growing_pool_grows_takes_everything_back_once_and_trims() =>
        TestPhone.RunEngine(static game =>
        {
            var pool = SceneObject
                .Spawn()
                .Add(new GrowingPool { initialPoolSize = 2, instanceName = "Line" }, p => p.poolParent = p.Transform);

            Token[] taken = [.. Enumerable.Range(0, 5).Select(_ => pool.GetFirstAvailableObject())];
            Assert.Equal("Line (4)", taken[4].Object.Name);
            pool.Reset();
            Assert.All(taken, copy => Assert.Equal(1, copy.Returns));
            Assert.Equal((2, 5), (pool.TotalPooledObjects, pool.GetAvailableObjectsRemaining()));

            pool.TrimPool();
            game.Frames();
            Assert.Equal(taken[..2], pool.AllPooledObjects);
            Assert.Equal(taken[..2], taken.Where(copy => copy.IsAlive));
        });

    sealed class Token : SceneComponent, IPoolObject
    {
        public static ObjectTemplate<Token> Template => new(() => new SceneObject("Token").With<Token>());

        public int Returns { get; private set; }
        public Action<IPoolObject>? LifespanEndAction { get; set; }

        public void Expire() => LifespanEndAction!(this);

        public void OnReturnToPool() => Returns++;
    }

    sealed class FixedPool : ObjectPoolGeneric<Token>
    {
        protected override ObjectTemplate<Token> ObjectOriginal => Token.Template;
    }

    sealed class GrowingPool : ExpandingObjectPoolGeneric<Token>
    {
        protected override ObjectTemplate<Token> ObjectOriginal => Token.Template;
    }
}

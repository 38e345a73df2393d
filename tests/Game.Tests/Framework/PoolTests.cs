/*
 * Exercises pooling at three levels: scene objects pooled by resource path, the factory that
 * fetches a pooled model for a unit's shell, and the generic ObjectPool. The first request for a
 * path is answered only after some frames, so Take requests copies and then advances the game
 * before handing them over.
 */
using Tarnveil.Crell.Factory;
using Tarnveil.Crell.Pool;

namespace Tarnveil.Tests;

public sealed class PoolTests : IDisposable
{
    const string Path = "Test/Pebble";

    readonly TestGame game = TestGame.InLobby();

    /// <summary>
    /// Field initialisers run before this body, so the template is provided once the game already
    /// exists.
    /// </summary>
    public PoolTests() => Resources.Provide(Path + ".yaml", "name: Pebble");

    static GameObjectPoolManager Pools => GameObjectPoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_copy_waits_for_its_template_and_later_ones_come_from_the_template_not_from_it()
    {
        var copies = new List<SceneObject>();
        Pools.Get(Path, copies.Add);
        Assert.Empty(copies);
        game.Frames(2);

        // Renaming the first copy reveals where the second comes from: cloned from the copy it
        // would be called Scratched. The second request is answered at once, with no frame in
        // between, because the template is loaded by then.
        copies.Single().Name = "Scratched";
        Pools.Get(Path, copies.Add);

        Assert.Equal("Pebble", copies[1].Name);
    }

    [Fact]
    public void A_copy_released_twice_is_handed_out_once()
    {
        var released = Take(1)[0];
        Pools.Release(released, Path);
        Pools.Release(released, Path);

        // Had the second release been stored, both requests would return the same object.
        var copies = Take(2);

        Assert.Same(released, copies[0]);
        Assert.True(released.ActiveSelf);
        Assert.NotSame(released, copies[1]);
    }

    [Fact]
    public void Sixteen_copies_are_kept_until_the_pools_are_cleared()
    {
        var copies = Take(17);
        // Seventeen releases are one more than the pool keeps, so the last copy is destroyed and
        // the first sixteen stay alive.
        copies.ForEach(copy => Pools.Release(copy, Path));
        game.Frames();
        Assert.Equal(copies[..16], copies.Where(copy => copy.IsAlive()));
        Assert.Equal(16, Pools.AllItemCount);

        Pools.ClearCash();
        game.Frames();
        Assert.DoesNotContain(copies, copy => copy.IsAlive());
    }

    [Fact]
    public void A_model_that_arrives_after_its_shell_has_gone_returns_to_its_pool()
    {
        var data = new ObjectData { objectType = ObjectType.Monster, ResPath = Path };
        CrellFactory.Instance.Create(data, _ => Assert.Fail("There is no unit to report."));

        // The shell exists as soon as Create returns, but its model is still loading. Destroying
        // it now leaves the model without a unit, so the callback must not run and the model must
        // end up parked.
        Scene.Find("Monster")!.DestroyNow();
        game.Frames(2);

        Assert.Equal(1, Pools.GetPool(Path).CurrentCount);
    }

    [Fact]
    public void A_pool_of_plain_objects_ignores_a_second_release_and_keeps_to_its_size()
    {
        var dropped = new List<object>();
        var pool = new ObjectPool<object>(() => new object(), actionOnDestroy: dropped.Add, maxSize: 1);
        // With room for one, the first object is kept, its second release is ignored, and the
        // other object goes to the destroy action.
        var (first, second) = (pool.Get(), pool.Get());

        pool.Release(first);
        pool.Release(first);
        pool.Release(second);

        Assert.Equal([second], dropped);
        Assert.Same(first, pool.Get());
        Assert.Throws<ArgumentException>(() => new ObjectPool<object>(() => new object(), maxSize: 0));
    }

    [Fact]
    public void Equal_elements_that_know_they_are_parked_are_told_apart_and_a_second_release_is_ignored()
    {
        var pool = new ObjectPool<Token>(() => new Token());
        var all = Enumerable.Range(0, 100).Select(_ => pool.Get()).ToList();

        all.ForEach(pool.Release);
        all.ForEach(pool.Release);
        Assert.Equal(100, pool.CountInactive);
        Assert.All(all, token => Assert.True(token.IsParked));

        var again = Enumerable.Range(0, 100).Select(_ => pool.Get()).ToList();
        // Reference comparison is essential, since by value these hundred tokens would collapse
        // into one.
        Assert.Equal(100, again.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.DoesNotContain(again, token => token.IsParked);
        again.ForEach(pool.Release);
        Assert.Equal(100, pool.CountInactive);
    }

    List<SceneObject> Take(int count)
    {
        var copies = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            Pools.Get(Path, copies.Add);
        }

        game.Frames(2);
        return copies;
    }

    /// <summary>Every token equals every other that is parked alike.</summary>
    sealed record Token : IParkable
    {
        /// <summary>
        /// The tests never set this. The pool does, to true on release and to false when it hands
        /// the token out.
        /// </summary>
        public bool IsParked { get; set; }
    }
}

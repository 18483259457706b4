/*
 * Checks that pooled objects are reused, that none is handed out twice or after its destruction,
 * and that the timed components act on time. Objects are taken from the pool and given back, and
 * identity checks show whether the next taker gets the same one. Destruction is looked at only
 * after a frame has been stepped.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class PoolTests : CoreTest
{
    /// <summary>
    /// A derived class's field initialisers run before the base constructor, so this template is
    /// made before the run starts.
    /// </summary>
    readonly SceneObject spark = new SceneObject("spark").With(new DelayRecycle { recycleTime = 0.5f });

    [Fact]
    public void An_effect_parks_itself_and_is_used_again_with_its_full_time()
    {
        var first = Pool.Spawn(spark, Vector3.One);
        Assert.NotSame(first, Pool.Take(spark));
        Run.RunFor(0.6f);
        Assert.False(first.IsActive);

        Assert.Same(first, Pool.Spawn(spark, Vector3.UnitX));
        // 0.4 seconds is within the recycle time of 0.5. A timer carried over from the first use
        // would have parked the effect by now.
        Run.RunFor(0.4f);
        Assert.Equal((true, Vector3.UnitX), (first.IsActive, first.Position));
    }

    [Fact]
    public void An_object_given_back_twice_is_handed_out_to_one_taker()
    {
        var twice = Pool.Take(spark);
        Pool.Return(twice);
        // Returning it under key 7 as well must not park it a second time, so the lookup by 7
        // below finds nothing.
        Pool.Return(twice, 7);
        Pool.Return(twice);

        Assert.Same(twice, Pool.Take(spark));
        Assert.Null(ObjectPoolManager.Instance.GetGmaeObject(7));
        Assert.NotSame(twice, Pool.Take(spark));

        // Being taken makes the object returnable again, so the guard against double returns must
        // not outlast one stay in the pool.
        Pool.Return(twice);
        Assert.Same(twice, Pool.Take(spark));
    }

    [Fact]
    public void A_release_destroys_the_parked_and_what_comes_back_under_the_old_node_in_the_same_frame()
    {
        var parked = Pool.Take(spark);
        var late = Pool.Take(spark);
        var away = Pool.Take(spark);
        // Taken out from under the pool's node, this one escapes the release and can be parked and
        // reused, while the other late return goes down with the old node.
        away.SetParent(null);
        Pool.Return(parked);

        ObjectPoolManager.Instance.ReleasePool();
        Pool.Return(late);
        Pool.Return(away);
        Run.Step();

        Assert.False(parked.Exists() || late.Exists());
        Assert.Same(away, Pool.Take(spark));
    }

    [Fact]
    public void A_destroyed_object_is_not_handed_out()
    {
        var parked = Pool.Take(spark);
        Pool.Return(parked);
        parked.Destroy();
        Run.Step();

        Assert.True(Pool.Take(spark).Exists());
    }

    [Fact]
    public void Timed_objects_appear_hide_and_go()
    {
        var delayed = SceneObject.Create("delayed").With(new Delay());
        var hiding = SceneObject.Create("hiding").With(new HideSelfAfterTime { totalTime = 0.7f });
        var doomed = SceneObject.Create("doomed").With(new DestorySelfAfterTime { totalTime = 0.7f });

        Run.RunFor(0.6f);
        Assert.Equal((false, true, true), (delayed.IsActive, hiding.IsActive, doomed.Exists()));
        Run.RunFor(0.6f);
        Assert.Equal((true, false, false), (delayed.IsActive, hiding.IsActive, doomed.Exists()));

        // Shown again, it waits its full 0.7 seconds anew. A count kept from the first time would
        // hide it at once.
        hiding.IsActive = true;
        Run.RunFor(0.6f);
        Assert.True(hiding.IsActive);
    }
}

/*
 * Checks two ways of handing out pooled copies: a queue pool that rotates over its copies without
 * tracking who uses them, and a take-return pool that lends a copy until it is given back.
 * MakePool configures a pool under a deferral, so once it returns the pool has already made its
 * first copies and can be checked without stepping. The last tests repeat the setup by hand
 * because their pools copy a Transform or an AudioSource rather than the Item template.
 */
namespace Game.Tests.framework.pools;

public sealed class PoolTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly Item _template;
    private readonly Transform _parent = new GameObject("parent").Transform;

    public PoolTests()
    {
        _template = new GameObject("item").AddComponent<Item>();
        // Off the origin, so a copy placed at local zero can be told from one placed at world
        // zero.
        _parent.Position = new Vector3(5f, 0f, 0f);
    }

    public void Dispose() => _rt.Dispose();

    private sealed class Item : Behaviour;

    private sealed class ItemQueuePool : QueuePool<Item>;

    private sealed class ItemTakeReturnPool : TakeReturnPool<Item>;

    /// <summary>
    /// The size and the template must be set before the pool fills itself, which happens as the
    /// deferral ends. Leaving the using block through return still ends it before the caller gets
    /// the pool.
    /// </summary>
    private TPool MakePool<TPool>(int size, bool optimize = false) where TPool : PoolBase<Item>, new()
    {
        var go = new GameObject("pool");
        using (_rt.DeferCreation())
        {
            var pool = go.AddComponent<TPool>();
            pool.instanceTemplate = _template;
            pool.poolParent = _parent;
            pool.poolSize = size;
            pool.spawnInLocalPosition = true;
            pool.optimizeInitialization = optimize;
            return pool;
        }
    }

    [Fact]
    public void A_queue_pool_hands_out_its_copies_in_rotation_under_the_parent()
    {
        var pool = MakePool<ItemQueuePool>(3);
        var all = pool.GetAllPoolObjects;
        Assert.Equal(3, all.Count);
        Assert.All(all, c => Assert.Same(_parent, c.Transform.Parent));
        Assert.All(all, c => Assert.Equal(_parent.Position, c.Transform.Position));
        // Five requests on three copies wrap around: 0, 1, 2, 0, 1. Nothing is returned in
        // between, so a copy may be handed out again while still in use.
        var handed = Enumerable.Range(0, 5).Select(_ => pool.GetNextObject()).ToList();
        Assert.Equal(new[] { all[0], all[1], all[2], all[0], all[1] }, handed);
    }

    [Fact]
    public void An_optimized_pool_adds_one_copy_per_frame_and_rotates_over_those_made_so_far()
    {
        var pool = MakePool<ItemQueuePool>(4, optimize: true);
        // One copy exists at once, so the pool can serve requests before the first frame.
        Assert.Single(pool.GetAllPoolObjects);
        _rt.Step(1f / 60f);
        Assert.Equal(2, pool.GetAllPoolObjects.Count);
        var first = pool.GetAllPoolObjects[0];
        var second = pool.GetAllPoolObjects[1];
        // Only two of the four copies exist here, so the third request wraps back to the first.
        Assert.Equal(new[] { first, second, first }, new[] { pool.GetNextObject(), pool.GetNextObject(), pool.GetNextObject() });
        // Five frames are more than the two copies still missing, which shows that growth stops at
        // poolSize.
        _rt.StepFrames(5);
        Assert.Equal(4, pool.GetAllPoolObjects.Count);
    }

    [Fact]
    public void An_empty_rotation_gives_nothing()
    {
        var pool = MakePool<ItemQueuePool>(0);
        // Size 0 leaves nothing to rotate over, and the result is null rather than an exception.
        Assert.Null(pool.GetNextObject());
    }

    [Fact]
    public void A_take_return_pool_lends_the_last_freed_copy_and_warns_when_exhausted()
    {
        var pool = MakePool<ItemTakeReturnPool>(2);
        // MakePool does not set this flag, and the warning below depends on it.
        pool.logNoFreeObjects = true;
        var (a, b) = (pool.GetAllPoolObjects[0], pool.GetAllPoolObjects[1]);
        Assert.True(pool.TakeObject(out var first));
        Assert.True(pool.TakeObject(out var second));
        Assert.False(pool.TakeObject(out var none));
        // Free copies are lent from the end of the list, so b goes out before a.
        Assert.Equal(new[] { b, a }, new[] { first, second });
        Assert.Null(none);
        Assert.True(_rt.Logger.Contains(LogLevel.Warning, "No free objects available!"));
        Assert.Same(pool, _rt.Logger.Entries.Last().Context);

        pool.ReturnObject(a);
        Assert.True(pool.TakeObject(out var again));
        Assert.Same(a, again);
    }

    [Fact]
    public void Returning_a_copy_twice_or_a_stranger_never_lends_anything_twice()
    {
        var pool = MakePool<ItemTakeReturnPool>(2);
        var stranger = new GameObject("stranger").AddComponent<Item>();
        pool.TakeObject(out var taken);
        pool.TakeObject(out _);
        // Both copies are out. Three returns follow, but only the first frees anything, so one
        // take succeeds and the next fails. If the repeat counted, the same copy would have two
        // holders.
        pool.ReturnObject(taken!);
        pool.ReturnObject(taken!);
        pool.ReturnObject(stranger);
        Assert.True(pool.TakeObject(out var lent));
        Assert.Same(taken, lent);
        Assert.False(pool.TakeObject(out _));
        // The ignored returns log nothing, and neither does the failed take, since
        // logNoFreeObjects was not turned on.
        Assert.Empty(_rt.Logger.Entries);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Transform_pools_start_their_copies_inactive_on_request(bool disableOnSpawn, bool startsInactive)
    {
        var go = new GameObject("pool");
        TransformsTakeReturnPool pool;
        using (_rt.DeferCreation())
        {
            pool = go.AddComponent<TransformsTakeReturnPool>();
            pool.instanceTemplate = _template.Transform;
            pool.poolParent = _parent;
            pool.poolSize = 2;
            pool.disableOnSpawn = disableOnSpawn;
        }
        Assert.All(pool.GetAllPoolObjects, t => Assert.Equal(startsInactive, !t.GameObject.ActiveSelf));
        // A copy that starts inactive is still free to be taken.
        Assert.True(pool.TakeObject(out _));
    }

    [Fact]
    public void An_audio_source_pool_copies_the_template_s_source()
    {
        var template = new GameObject("source").AddComponent<AudioSource>();
        template.Volume = 0.5f;
        var go = new GameObject("pool");
        AudioSourcesQueuePool pool;
        using (_rt.DeferCreation())
        {
            pool = go.AddComponent<AudioSourcesQueuePool>();
            pool.instanceTemplate = template;
            pool.poolParent = _parent;
            pool.poolSize = 2;
        }
        var next = pool.GetNextObject()!;
        Assert.NotSame(template, next);
        // The volume set on the template before the pool was built shows that the copy carries its
        // settings.
        Assert.Equal(0.5f, next.Volume);
    }
}

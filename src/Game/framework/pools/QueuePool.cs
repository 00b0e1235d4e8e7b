/// <summary>Hands its copies out in endless rotation: the oldest handed-out copy comes next.</summary>
public abstract class QueuePool<T> : PoolBase<T> where T : EngineObject
{
    [NonSerialized]
    private Queue<T> _pool = new();

    protected override void OnInitializeCollections() => _pool = new Queue<T>();

    protected override void OnObjectAddedToPool(T poolObject) => _pool.Enqueue(poolObject);

    /// <summary>The copy at the front, which moves to the back; null while the rotation is empty.</summary>
    public T? GetNextObject()
    {
        if (!_pool.TryDequeue(out var next)) return null;
        _pool.Enqueue(next);
        return next;
    }
}

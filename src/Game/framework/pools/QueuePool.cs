/// <summary>Hands its copies out in endless rotation: the oldest handed-out copy comes next.</summary>
public abstract class QueuePool<T> : PoolBase<T> where T : EngineObject
{
    [NonSerialized]
    private Queue<T> _pool = new();

    protected override void OnInitializeCollections() => _pool = new Queue<T>();

    protected override void OnObjectAddedToPool(T poolObject) => _pool.Enqueue(poolObject);

    /// <summary>
    /// The copy at the front, which moves to the back; null while the rotation is empty. A copy destroyed with
    /// whatever it was lent to is replaced by a fresh one, so the rotation never fills up with dead copies.
    /// </summary>
    public T? GetNextObject()
    {
        for (int tries = _pool.Count; tries > 0; tries--)
        {
            var next = _pool.Dequeue();
            if (!next.Exists())
            {
                if (ReplaceCopy(next) is not { } fresh) continue;
                next = fresh;
            }
            _pool.Enqueue(next);
            return next;
        }
        return null;
    }
}

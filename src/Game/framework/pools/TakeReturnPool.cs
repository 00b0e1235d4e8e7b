/// <summary>Lends free copies (the most recently freed first) and takes them back.</summary>
public abstract class TakeReturnPool<T> : PoolBase<T> where T : EngineObject
{
    public bool logNoFreeObjects;

    [NonSerialized]
    private Stack<T> _freePoolObjects = new();

    protected override void OnInitializeCollections() => _freePoolObjects = new Stack<T>();

    protected override void OnObjectAddedToPool(T poolObject) => _freePoolObjects.Push(poolObject);

    public bool TakeObject(out T? takenObject)
    {
        if (_freePoolObjects.TryPop(out takenObject)) return true;
        if (logNoFreeObjects) Log.Warning("No free objects available!", this);
        return false;
    }

    /// <summary>Frees one of this pool's copies; strangers and copies already free are ignored.</summary>
    public void ReturnObject(T returnedObject)
    {
        if (!PoolObjects.Contains(returnedObject) || _freePoolObjects.Contains(returnedObject)) return;
        _freePoolObjects.Push(returnedObject);
    }
}

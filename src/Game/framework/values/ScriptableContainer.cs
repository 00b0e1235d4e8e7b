/// <summary>A shared value asset: the authored starting value, then the run-time value, held in memory only.</summary>
public abstract class ScriptableContainer<T> : DataAsset
{
    public T value = default!;
}

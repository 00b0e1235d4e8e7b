namespace Engine;

/// <summary>
/// Copies of lists for walks whose hooks may change the list walked, kept end to end in one buffer for the run:
/// a nested walk copies its list after its caller's and takes it off again when done, so switching objects on and
/// off allocates nothing once warm. Taking a copy off clears it, so it keeps nothing alive.
/// </summary>
internal sealed class Snapshots<T>
{
    private readonly List<T> _items = new(256);

    /// <summary>Copies the list to the end; it is read from the returned start to <see cref="End"/> at that moment.</summary>
    public int Push(IReadOnlyList<T> source)
    {
        int start = _items.Count;
        if (source is ICollection<T> collection) _items.AddRange(collection);
        else for (int i = 0; i < source.Count; i++) _items.Add(source[i]);
        return start;
    }

    public int End => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>Takes off every copy from this start on (a nested walk that failed half way leaves its own behind).</summary>
    public void PopTo(int start) => _items.RemoveRange(start, _items.Count - start);
}

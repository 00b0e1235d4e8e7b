/// <summary>
/// Lists the T components whose colliders are inside this object's trigger volume, in order of entry. A second
/// collider of a listed component changes nothing; the first of its colliders to leave removes it.
/// </summary>
public class BaseInAreaContainer<T> : Behaviour where T : class
{
    [NonSerialized]
    private readonly List<T> _containedObjects = new();
    [NonSerialized]
    private bool _containsAnything;

    /// <summary>Raised after every change of the list.</summary>
    public event Action? OnUpdated;

    public bool GetContainsAnything => _containsAnything;

    public bool Contains(T? target) => target != null && _containedObjects.Contains(target);

    protected override void OnTriggerEnter(Collider other)
    {
        var found = other.GetComponent<T>();
        if (found == null || _containedObjects.Contains(found)) return;
        _containedObjects.Add(found);
        _containsAnything = true;
        OnUpdated?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var found = other.GetComponent<T>();
        if (found == null || !_containedObjects.Remove(found)) return;
        _containsAnything = _containedObjects.Count > 0;
        OnUpdated?.Invoke();
    }
}

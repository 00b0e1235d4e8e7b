using _Scripts.Inventory;

/// <summary>
/// A trigger volume that counts how many of a set of expected bodies lie inside it, with hooks for when all are in
/// and when one goes. A carried object switches its colliders off without leaving; that counts as leaving.
/// </summary>
public sealed class TrainBag : Behaviour
{
    /// <summary>Called with the new count after every change.</summary>
    public Action<int>? OnDetectedBodiesCountChangedToEvent;

    public List<Rigidbody> expectedBodiesInside = new();
    public BoundEvent onFilled = new();
    public BoundEvent onNotFilled = new();

    private List<Rigidbody> _detectedBodies = null!;
    private bool _isFilled;

    protected override void OnCreated() => _detectedBodies = new List<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        var body = BodyOf(other.GameObject);
        if (body == null || !expectedBodiesInside.Contains(body) || _detectedBodies.Contains(body)) return;
        if (body.GetComponent<ICollidersDisableEvent>() is { } disabling) disabling.OnCollidersDisableObjectEvent += TryUnregister;
        _detectedBodies.Add(body);
        OnDetectedBodiesUpdated();
    }

    protected override void OnTriggerExit(Collider other) => TryUnregister(other.GameObject);

    public void TryUnregister(GameObject obj)
    {
        var body = BodyOf(obj);
        if (body == null || !_detectedBodies.Contains(body)) return;
        if (body.GetComponent<ICollidersDisableEvent>() is { } disabling) disabling.OnCollidersDisableObjectEvent -= TryUnregister;
        _detectedBodies.Remove(body);
        OnDetectedBodiesUpdated();
    }

    /// <summary>For authored hooks: shows or hides every body now inside.</summary>
    public void SetDetectedBodiesActive(bool active)
    {
        foreach (var body in _detectedBodies)
            if (body.Exists()) body.GameObject.SetActive(active);
    }

    private void OnDetectedBodiesUpdated()
    {
        int count = _detectedBodies.Count;
        OnDetectedBodiesCountChangedToEvent?.Invoke(count);
        bool filled = count == expectedBodiesInside.Count;
        if (filled == _isFilled) return;
        _isFilled = filled;
        if (filled) onFilled.Invoke();
        else onNotFilled.Invoke();
    }

    // A collider switched off has already lost its body link, so look the body up on the object itself.
    private static Rigidbody? BodyOf(GameObject obj) => obj.GetComponentInParent<Rigidbody>(includeInactive: true);
}

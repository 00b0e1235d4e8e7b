namespace Engine;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>.
/// Lifecycle contract (the runtime calls these; game code overrides them):
/// <list type="bullet">
/// <item><see cref="OnCreated"/>: once, inside the call that adds the component or instantiates its object when
/// the object is active in the hierarchy, else the first time the object becomes active. Inside a deferred
/// creation scope (scene builds, instantiation) it runs when the scope closes, after every field is set.</item>
/// <item><see cref="OnEnabled"/>: right after created, and whenever the component is enabled while its object is
/// active in the hierarchy.</item>
/// <item><see cref="Behaviour.OnStart"/>: once, before the component's first update, at the start of the next
/// frame's update phase (so after every created hook of the frame that made it).</item>
/// <item><see cref="Behaviour.OnUpdate"/> then <see cref="Behaviour.OnLateUpdate"/>: once per frame while enabled,
/// active and started.</item>
/// <item><see cref="OnDisabled"/>: when the component is disabled, its object or a parent is deactivated, or
/// before it is destroyed.</item>
/// <item><see cref="OnDestroyed"/>: when the destroy takes effect (end of frame), also when its scene unloads;
/// only for components whose created hook ran.</item>
/// </list>
/// </summary>
public abstract class Component : EngineObject
{
    internal bool Created;
    internal bool EnabledHookActive;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => _gameObject?.Name ?? base.Name;
        set { if (_gameObject != null) _gameObject.Name = value; else base.Name = value; }
    }

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>Components without an enabled flag count as always enabled.</summary>
    public virtual bool IsEnabledSelf => true;

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsEnabledSelf && _gameObject != null && _gameObject.ActiveInHierarchy && !IsDestroyed;

    public string Tag => GameObject.Tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class => GameObject.TryGetComponent(out c);
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    // The runtime calls hooks through these, so friend assemblies can still override with plain 'protected'.
    internal void RunCreated() => OnCreated();
    internal void RunEnabled() => OnEnabled();
    internal void RunDisabled() => OnDisabled();
    internal void RunDestroyed() => OnDestroyed();

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

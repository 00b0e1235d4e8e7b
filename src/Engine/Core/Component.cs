namespace Engine;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>. This is the one statement of the lifecycle;
/// the runtime calls the hooks, game code overrides them.
/// <list type="number">
/// <item><see cref="OnCreated"/>: once, inside the call that adds the component or instantiates its object, when that
/// object is active in the hierarchy; otherwise the first time it becomes active. Inside a creation scope
/// (<see cref="Runtime.DeferCreation"/>: scene builds, instantiation) it runs when the outermost scope closes, after
/// every field of the build is set, in the order the components were added (parents before children). It runs
/// even when the behaviour is disabled. Prefab templates never run hooks.</item>
/// <item><see cref="OnEnabled"/>: right after created when enabled, and each time the component is enabled or its
/// object becomes active in the hierarchy again.</item>
/// <item><see cref="Behaviour.OnStart"/>: once, at the start of the first frame that follows the component's
/// first enable (so after every created hook of the frame that made it, and before its first update). A component
/// made during a start hook starts in the same start phase.</item>
/// <item><see cref="Behaviour.OnUpdate"/>, then the physics slot, routines and <see cref="Behaviour.OnLateUpdate"/>:
/// once per frame while started, enabled and active in the hierarchy (the order of <see cref="Runtime.Step"/>).
/// A component enabled during the update phase first updates in the next frame.</item>
/// <item><see cref="OnDisabled"/>: when the component is disabled, its object or any parent is deactivated, or just
/// before it is destroyed while enabled.</item>
/// <item><see cref="OnDestroyed"/>: when the destroy takes effect (<see cref="GameObject.Destroy"/> waits for the
/// end of the frame; children go with their object), when its scene unloads and when the app quits; only for
/// components whose created hook ran. From then on <see cref="EngineObjectExtensions.Exists"/> is false.</item>
/// </list>
/// Routines belong to their behaviour and stop when its object is deactivated or destroyed (or the behaviour is
/// destroyed), not when the behaviour is only disabled. A hook that throws is logged and the frame goes on.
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
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren(results, includeInactive);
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

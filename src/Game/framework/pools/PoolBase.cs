using System.Collections;

/// <summary>
/// Makes a fixed number of copies of a template under a parent when its object is created (or one per frame
/// with <see cref="optimizeInitialization"/>) and never makes or destroys copies afterwards. T is a component
/// type, or <see cref="GameObject"/> for whole objects.
/// </summary>
public abstract class PoolBase<T> : Behaviour where T : EngineObject
{
    public T instanceTemplate = null!;
    public Transform poolParent = null!;
    public bool spawnInLocalPosition;
    public int poolSize;
    public bool optimizeInitialization;

    [NonSerialized]
    protected List<T> PoolObjects = new();

    public IReadOnlyList<T> GetAllPoolObjects => PoolObjects;
    public Transform GetPoolParent => poolParent;

    protected override void OnCreated()
    {
        if (optimizeInitialization) StartRoutine(InitializeOverFrames());
        else
        {
            InitializeCollections();
            for (int i = 0; i < poolSize; i++) AddCopy();
        }
    }

    protected virtual void OnInitializeCollections() { }

    protected virtual void OnObjectAddedToPool(T poolObject) { }

    private IEnumerator InitializeOverFrames()
    {
        InitializeCollections();
        for (int i = 0; i < poolSize; i++)
        {
            if (i > 0) yield return null;
            AddCopy();
        }
    }

    private void InitializeCollections()
    {
        PoolObjects = new List<T>();
        OnInitializeCollections();
    }

    private void AddCopy()
    {
        var poolObject = MakeCopy();
        PoolObjects.Add(poolObject);
        OnObjectAddedToPool(poolObject);
    }

    /// <summary>A fresh copy in the place of one that was destroyed; null when the template or the parent is gone too.</summary>
    protected T? ReplaceCopy(T destroyed)
    {
        if (!instanceTemplate.Exists() || !poolParent.Exists()) return null;
        var fresh = MakeCopy();
        int index = PoolObjects.IndexOf(destroyed);
        if (index >= 0) PoolObjects[index] = fresh;
        else PoolObjects.Add(fresh);
        return fresh;
    }

    private T MakeCopy()
    {
        var position = spawnInLocalPosition ? poolParent.Position : Vector3.Zero;
        return FromCopy(GameObject.Instantiate(ObjectOf(instanceTemplate), position, Quaternion.Identity, poolParent));
    }

    private static GameObject ObjectOf(T template) => template switch
    {
        GameObject go => go,
        Component c => c.GameObject,
        _ => throw new InvalidOperationException($"A pool copies objects or components, not {typeof(T).Name}."),
    };

    private static T FromCopy(GameObject copy) =>
        copy as T ?? copy.GetComponent<T>() ?? throw new InvalidOperationException($"The copy has no {typeof(T).Name}.");
}

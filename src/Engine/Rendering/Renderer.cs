namespace Engine;

/// <summary>
/// Base of everything drawn in the world. Holds the material list: <see cref="SharedMaterials"/> are used as they
/// are (changing one changes every renderer that lists it); <see cref="Materials"/> and <see cref="Material"/>
/// first replace shared entries with this renderer's own copies. Drawn while enabled and active.
/// </summary>
public abstract class Renderer : Behaviour
{
    [Authored] private Material?[] _materials = [];
    // Copies this renderer made itself; an instantiated copy starts owning none, so it makes its own.
    [NonSerialized] private readonly List<Material> _ownCopies = new();
    [NonSerialized] internal int RenderIndex = -1;

    /// <summary>
    /// Whether it stands in the sun's way. Off for what lies flat on the ground (the ground itself, paths, water) or
    /// only glows: it could shadow nothing, and drawing it into the sun's depth map would only cost time.
    /// </summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The list as set, without copying; a fresh array each read.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set => SetList(value ?? []);
    }

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0) SetList([value]);
            else SetEntry(0, value);
        }
    }

    /// <summary>This renderer's own copies of its materials (made on first read); a fresh array each read.</summary>
    public Material?[] Materials
    {
        get
        {
            for (int i = 0; i < _materials.Length; i++) OwnEntry(i);
            return (Material?[])_materials.Clone();
        }
        set => SetList(value ?? []);
    }

    /// <summary>This renderer's own copy of its first material (made on first read).</summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? OwnEntry(0) : null;
        set => SharedMaterial = value;
    }

    internal ReadOnlySpan<Material?> MaterialSpan => _materials;

    private Material? OwnEntry(int i)
    {
        var m = _materials[i];
        if (m == null || IsOwnCopy(m)) return m;
        var copy = m.Copy();
        _ownCopies.Add(copy);
        _materials[i] = copy;
        return copy;
    }

    private void SetList(Material?[] list)
    {
        _materials = (Material?[])list.Clone();
        _ownCopies.RemoveAll(own => Array.IndexOf(_materials, own) < 0);
    }

    private void SetEntry(int i, Material? m)
    {
        _materials[i] = m;
        _ownCopies.RemoveAll(own => Array.IndexOf(_materials, own) < 0);
    }

    private bool IsOwnCopy(Material m) => _ownCopies.Contains(m);

    protected override void OnEnabled() => Runtime.Current.AddRenderer(this);
    protected override void OnDisabled() => Runtime.Current.RemoveRenderer(this);
}

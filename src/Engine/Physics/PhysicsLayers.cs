namespace Engine;

/// <summary>The names of the 32 physics layers and which pairs of layers collide (all, until told otherwise).</summary>
public sealed class PhysicsLayers
{
    public const int Count = 32;
    private readonly string[] _names = new string[Count];
    private readonly int[] _collidesWith = new int[Count];

    public PhysicsLayers()
    {
        Array.Fill(_names, "");
        Array.Fill(_collidesWith, ~0);
        _names[0] = "Default";
        _names[2] = "Ignore Raycast";
    }

    public void SetName(int layer, string name)
    {
        CheckLayer(layer);
        _names[layer] = name ?? "";
    }

    public string LayerToName(int layer) => layer is >= 0 and < Count ? _names[layer] : "";

    public int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(_names, name);
    }

    public int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Stops (or restores) contacts and trigger events between two layers; symmetric.</summary>
    public void IgnoreCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            _collidesWith[a] &= ~(1 << b);
            _collidesWith[b] &= ~(1 << a);
        }
        else
        {
            _collidesWith[a] |= 1 << b;
            _collidesWith[b] |= 1 << a;
        }
    }

    public bool Collide(int a, int b) => (_collidesWith[a] & (1 << b)) != 0;

    /// <summary>The layers that layer collides with, as a mask.</summary>
    public int CollisionMaskOf(int layer) => _collidesWith[layer];

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(layer), "Layer must be 0..31.");
    }
}

/// <summary>Placing pieces in a scene builder: named objects with a mesh, groups and empty anchors.</summary>
public static class Props
{
    /// <summary>The material of vertex-coloured models: white, so the model's own colours show.</summary>
    public static readonly Material VertexColored = new("Vertex colours", Color.White);

    public static GameObject Group(string name, Vector3 position, float yaw = 0f, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        return go;
    }

    /// <summary>An empty named object that later systems find (a spawn point, a station's place).</summary>
    public static GameObject Anchor(string name, Vector3 position, float yaw = 0f, Transform? parent = null) =>
        Group(name, position, yaw, parent);

    /// <summary>A model lying flat on the ground (a path, water, a patch of soil): it casts no shadow.</summary>
    public static GameObject FlatModel(string name, Mesh mesh, Vector3 position, float yaw = 0f, Transform? parent = null,
        Material? material = null)
    {
        var go = Model(name, mesh, position, yaw, parent, 1f, material);
        go.GetComponent<MeshRenderer>()!.CastShadows = false;
        return go;
    }

    public static GameObject Model(string name, Mesh mesh, Vector3 position, float yaw = 0f, Transform? parent = null,
        float scale = 1f, Material? material = null)
    {
        var go = Group(name, position, yaw, parent);
        go.Transform.LocalScale = new Vector3(scale);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material ?? VertexColored;
        return go;
    }
}

/// <summary>
/// Low-poly enemy figures: a torso, a head with glowing eyes, and arms and legs on their own pivots so the
/// animator can swing them. The figure stands on y = 0 and faces +Z; its parts are scaled from the kind's height.
/// </summary>
public static class EnemyModels
{
    public const string Torso = "Torso", Head = "Torso/Head", ArmL = "Torso/ArmL", ArmR = "Torso/ArmR", LegL = "LegL", LegR = "LegR";

    /// <summary>Builds the figure under the given parent; returns its root, where the animator goes.</summary>
    public static GameObject Build(EnemyKind kind, Transform parent)
    {
        float s = kind.height / 2f, w = kind.bulk;
        var root = Props.Group("Model", Vector3.Zero, 0, parent);
        var skin = new Material(kind.displayName + " skin", kind.skin);
        var cloth = new Material(kind.displayName + " cloth", kind.cloth);
        float hip = 0.95f * s;
        Limb("LegL", new Vector3(-0.13f * w, hip, 0), new Vector3(0.16f * w, hip, 0.18f * w), cloth, root.Transform);
        Limb("LegR", new Vector3(0.13f * w, hip, 0), new Vector3(0.16f * w, hip, 0.18f * w), cloth, root.Transform);
        var torso = Part("Torso", new Vector3(0, hip, 0), new Vector3(0.46f * w, 0.62f * s, 0.26f * w), new Vector3(0, 0.31f * s, 0), skin, root.Transform);
        float shoulder = 0.58f * s;
        Limb("ArmL", new Vector3(-0.3f * w, shoulder, 0), new Vector3(0.12f * w, 0.78f * s, 0.12f * w), skin, torso.Transform);
        Limb("ArmR", new Vector3(0.3f * w, shoulder, 0), new Vector3(0.12f * w, 0.78f * s, 0.12f * w), skin, torso.Transform);
        var head = Part("Head", new Vector3(0, 0.66f * s, 0), new Vector3(0.26f * w, 0.3f * s, 0.26f * w), new Vector3(0, 0.15f * s, 0), skin, torso.Transform);
        var glow = new Material(kind.displayName + " eyes", kind.eyes);
        foreach (float x in new[] { -0.06f * w, 0.06f * w })
        {
            var eye = Props.Group("Eye", new Vector3(x, 0.18f * s, 0.14f * w), 0, head.Transform);
            var billboard = eye.AddComponent<BillboardRenderer>();
            billboard.Size = new Vector2(0.09f, 0.06f) * w;
            billboard.SharedMaterial = glow;
        }
        return root;
    }

    /// <summary>A box hanging down from its pivot, as an arm or leg swings from the shoulder or hip.</summary>
    private static GameObject Limb(string name, Vector3 pivot, Vector3 size, Material material, Transform parent) =>
        Part(name, pivot, size, new Vector3(0, -size.Y / 2, 0), material, parent);

    private static GameObject Part(string name, Vector3 pivot, Vector3 size, Vector3 offset, Material material, Transform parent)
    {
        var go = Props.Group(name, pivot, 0, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = new MeshBuilder().AddBox(MeshBuilder.Place(offset, size), Color.White).Build(name);
        renderer.SharedMaterial = material;
        return go;
    }
}

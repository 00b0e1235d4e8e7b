namespace Game.Tests.Economy.Customization;

/// <summary>
/// Two customizable objects over a store a second fixture can open again (a relaunch): "Spawner" copies its look's
/// model in (default: the auto-coloured C in red), "Shower" shows one of two path objects standing beside it
/// (default: the plain A). Looks: A (plain, path 0, material MA, model at 0,1,0), B (plain, path 1, material MB,
/// model at 1,0,0 turned 90°) and C (red, green, blue; path 0, material MA, painted in its own copy).
/// </summary>
internal sealed class CustomizationFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string SaveKey = "Looks";
    public const string SpawnerId = "3c4a3b8e-0a6b-4a51-9a56-1f0f2d6e9a01";
    public const string ShowerId = "8d0c6f0e-7d0b-4b7e-8b3f-6a2f5b1c9e02";
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public CustomizationFixture(MemoryStore? store = null, Action<MemoryStore>? before = null)
    {
        Store = store ?? new MemoryStore();
        before?.Invoke(Store);
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        MA = new Material("MA", Color.White);
        MB = new Material("MB", Color.White);
        A = Look("A", "00000000-0000-4000-8000-00000000000a", "T/A", new Vector3(0, 1, 0), Vector3.Zero, 0, MA);
        B = Look("B", "00000000-0000-4000-8000-00000000000b", "T/B", new Vector3(1, 0, 0), new Vector3(0, 90, 0), 1, MB);
        C = Look("C", "00000000-0000-4000-8000-00000000000c", "T/C", Vector3.Zero, Vector3.Zero, 0, MA, Red, Green, Blue);
        using (Runtime.DeferCreation())
        {
            Spawner = new GameObject("Spawner").AddComponent<Customizable>();
            Spawner.ID = SpawnerId;
            Spawner.defaultPreset = C;
            Spawner.availablePresets = [A, B, C];
            Shower = BuildShower();
            Saver = new GameObject("Saver").AddComponent<CustomizableItemsSaveLoad>();
            Saver.saveKey = SaveKey;
            Saver.customizables = [Spawner, Shower];
        }
        Runtime.Step(Dt);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public Material MA { get; }
    public Material MB { get; }
    public CustomizationPreset A { get; }
    public CustomizationPreset B { get; }
    public CustomizationPreset C { get; }
    public Customizable Spawner { get; }
    public Customizable Shower { get; }
    public CustomizableItemsSaveLoad Saver { get; }
    public GameObject[] Paths { get; private set; } = [];

    private Customizable BuildShower()
    {
        var shower = new GameObject("Shower").AddComponent<Customizable>();
        shower.ID = ShowerId;
        shower.defaultPreset = A;
        shower.availablePresets = [A, B, C];
        shower.useSceneObjectsInsteadOfSpawn = true;
        // Beside the object, not under it, so hiding the object alone does not hide them.
        Paths = [Model("Path 0", null).GameObject, Model("Path 1", null).GameObject];
        shower.customizationPaths = Paths.Select(p => new CustomizationApplicationPath
            { ObjectToShow = p, TargetRenderer = p.GetComponent<MeshRenderer>()!, MaterialIndex = 0 }).ToList();
        return shower;
    }

    private CustomizationPreset Look(string name, string id, string template, Vector3 position, Vector3 rotation, int path,
        Material? material, params Color[] colours)
    {
        Runtime.Assets.RegisterPrefab(template, () => Model(name + " model", null).GameObject);
        return new CustomizationPreset
        {
            Name = name, ID = id, ModelTemplate = Runtime.Assets.Load<GameObject>(template), ModelPosition = position,
            ModelRotation = rotation, CustomizationPathIndex = path, TargetMaterial = material, PublicName = name,
            IsAutoColoredModel = colours.Length > 0, AvailableColors = [.. colours],
        };
    }

    /// <summary>A box in two material slots; slot 0 is painted by its auto-coloured model.</summary>
    private static MeshRenderer Model(string name, Transform? parent)
    {
        var go = CustomizationAssets.Model(name, new MeshBuilder().AddBox(Matrix4x4.Identity, Color.White).Build(name),
            new Material("Paint", Color.White), painted: true);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go.GetComponent<MeshRenderer>()!;
    }

    public GameObject? Model(Customizable c) => c.CurrentModelObject;

    /// <summary>The colour painted into slot 0 of the shown model.</summary>
    public Color Painted(Customizable c) => c.CurrentModelObject!.GetComponent<MeshRenderer>()!.SharedMaterials[0]!.Color;

    public Dictionary<string, string> Stored() =>
        GeneralJson.FromJson<Dictionary<string, string>>(Store.GetString(SaveKey)) ?? throw new InvalidOperationException("nothing stored");

    public static string Record(CustomizationPreset preset, int colour) => $"{{\"Id\":\"{preset.ID}\",\"ColorIndex\":{colour}}}";

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}

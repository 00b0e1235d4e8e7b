namespace Inventory;

/// <summary>
/// The items' models and icons, made in code and registered by path: "Items/World/Hoe" (the loose object),
/// "Items/Hand/Hoe" (the hand model), "Icons/Items/Hoe", and the crate that stands in for an item without a
/// world object of its own ("DefaultWorldItemObject").
/// </summary>
public static class ItemAssets
{
    public static readonly string[] Names =
    [
        "Hoe", "WateringCan", "FishingRod", "CarrotSeeds", "PotatoSeeds", "PumpkinSeeds", "WheatSeeds",
        "Carrot", "Potato", "Pumpkin", "Wheat", "Perch", "Carp", "Pike", "Trout", "Log", "Firewood",
        "TrashBag", "FullTrashBag", "CustomizationTool",
    ];

    public static string WorldPath(string name) => "Items/World/" + name;
    public static string HandPath(string name) => "Items/Hand/" + name;
    public static string IconPath(string name) => "Icons/Items/" + name;

    public const string UseIconPath = "Icons/Use";
    public const string ThrowIconPath = "Icons/Throw";

    /// <summary>Registers once per run; scenes that build the player without the game's start-up registration get them too.</summary>
    public static void EnsureRegistered(AssetStore assets)
    {
        if (assets.Load<GameObject>(WorldItemsFactory.DefaultTemplatePath) is null) Register(assets);
    }

    public static void Register(AssetStore assets)
    {
        assets.Register(UseIconPath, Picture("Use", (x, y) => Ring(x, y, 22f, 28f) || MathF.Sqrt(x * x + y * y) < 9f));
        assets.Register(ThrowIconPath, Picture("Throw", (x, y) => (MathF.Abs(y) < 4f && x > -24f && x < 8f) || (x >= 8f && x < 26f && MathF.Abs(y) < 26f - x)));
        InventoryHudBuilder.RegisterSlotTemplate(assets);
        assets.RegisterPrefab(WorldItemsFactory.DefaultTemplatePath, () => WorldTemplate("Default World Item", ModelLibrary.ItemCrate));
        foreach (var name in Names)
        {
            var mesh = ModelLibrary.Item(name);
            assets.RegisterPrefab(WorldPath(name), () => WorldTemplate("World Item " + name, mesh));
            assets.RegisterPrefab(HandPath(name), () => HandTemplate(name, mesh));
            assets.Register(IconPath(name), ModelIcons.Draw(name, mesh));
        }
    }

    /// <summary>A body that falls and rests, with a box around the model no thinner than a few centimetres.</summary>
    private static GameObject WorldTemplate(string name, Mesh mesh)
    {
        var go = new GameObject(name) { Layer = GameLayers.Item };
        Props.Model("Model", mesh, Vector3.Zero, 0, go.Transform).Layer = GameLayers.Item;
        var box = go.AddComponent<BoxCollider>();
        box.Center = mesh.Bounds.Center;
        box.Size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.08f));
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.AngularDrag = 0.5f;
        var item = go.AddComponent<WorldItemObject>();
        item.physicsBody = body;
        item.interactive = go.AddComponent<Interactive>();
        return go;
    }

    /// <summary>Long tools are held along the view, angled up; small things sit in the palm.</summary>
    private static GameObject HandTemplate(string name, Mesh mesh)
    {
        var go = new GameObject("Hand " + name) { Layer = GameLayers.Hand };
        Props.Model("Model", mesh, -mesh.Bounds.Center, 0, go.Transform).Layer = GameLayers.Hand;
        var view = go.AddComponent<Item3DView>();
        float length = MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
        bool tool = length > 0.6f;
        view.LocalPosition = tool ? new Vector3(0.05f, 0.05f, 0.15f) : new Vector3(0.02f, 0.04f, 0.2f);
        view.LocalRotation = tool ? new Vector3(-40f, -12f, 0f) : new Vector3(-10f, -25f, 0f);
        view.LocalScale = new Vector3(tool ? 0.45f : MathF.Min(1f, 0.15f / MathF.Max(length, 0.05f)));
        return go;
    }

    private static bool Ring(float x, float y, float inner, float outer)
    {
        float r = MathF.Sqrt(x * x + y * y);
        return r >= inner && r < outer;
    }

    /// <summary>A white shape on clear, for buttons: the test gets pixel offsets from the centre.</summary>
    private static Sprite Picture(string name, Func<float, float, bool> inside)
    {
        const int size = 64;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            pixels[y * size + x] = inside(x - 31.5f, y - 31.5f) ? HudWidgets.Ink : Color.Clear;
        return Sprite.FromPixels(name, size, size, pixels);
    }
}

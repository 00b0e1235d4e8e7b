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

    public static void Register(AssetStore assets)
    {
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
        var go = new GameObject(name) { Layer = GameLayers.Interactable };
        Props.Model("Model", mesh, Vector3.Zero, 0, go.Transform).Layer = GameLayers.Interactable;
        var box = go.AddComponent<BoxCollider>();
        box.Center = mesh.Bounds.Center;
        box.Size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.08f));
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.AngularDrag = 0.5f;
        go.AddComponent<WorldItemObject>().physicsBody = body;
        return go;
    }

    /// <summary>Long tools are held along the view, angled up; small things sit in the palm.</summary>
    private static GameObject HandTemplate(string name, Mesh mesh)
    {
        var go = new GameObject("Hand " + name) { Layer = GameLayers.Hand };
        Props.Model("Model", mesh, -mesh.Bounds.Center, 0, go.Transform).Layer = GameLayers.Hand;
        var view = go.AddComponent<Item3DView>();
        float length = MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
        view.LocalRotation = length > 0.6f ? new Vector3(-35f, -10f, 0f) : new Vector3(-15f, -20f, 0f);
        view.LocalScale = new Vector3(length > 0.6f ? 0.7f : MathF.Min(1.4f, 0.3f / MathF.Max(length, 0.05f)));
        return go;
    }
}

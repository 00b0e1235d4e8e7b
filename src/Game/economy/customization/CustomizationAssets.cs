/// <summary>
/// What the looks' data assets name, made in code and registered by path: the paint and stain materials, each
/// look's model (auto-coloured ones paint material slot 0), its icon and the brush sound.
/// </summary>
public static class CustomizationAssets
{
    public const string VertexColored = "Materials/VertexColored";
    public const string Paint = "Materials/Paint";
    public const string DarkStain = "Materials/DarkStain";
    public const string PaintSound = "Sounds/Paint";
    public const string ModelFolder = "Customization/";
    public const string IconFolder = "Icons/Customization/";

    private static readonly Color Stain = new(0.55f, 0.45f, 0.38f);

    /// <summary>Name, mesh, the material of sub-mesh 0, whether a colour is painted into it, and the tint its icon is drawn in.</summary>
    private static readonly (string Name, Func<Mesh> Mesh, string Material, bool Painted, Color? IconTint)[] Looks =
    [
        ("ShingleRoof", () => ModelLibrary.FarmhouseRoof, Paint, true, null),
        ("TinRoof", () => ModelLibrary.FarmhouseTinRoof, Paint, true, null),
        ("PlankWalls", () => ModelLibrary.FarmhouseWalls, Paint, true, null),
        ("LogWalls", () => ModelLibrary.FarmhouseLogWalls, VertexColored, false, null),
        ("DarkLogWalls", () => ModelLibrary.FarmhouseLogWalls, DarkStain, false, Stain),
        ("RailFence", () => ModelLibrary.RailFenceSection, VertexColored, false, null),
        ("StainedRailFence", () => ModelLibrary.RailFenceSection, DarkStain, false, Stain),
        ("PicketFence", () => ModelLibrary.PicketFenceSection, Paint, true, null),
        ("RoundMailbox", () => ModelLibrary.RoundMailbox, Paint, true, null),
        ("WoodenMailbox", () => ModelLibrary.WoodenMailbox, Paint, true, null),
    ];

    public static void Register(AssetStore assets)
    {
        assets.Register(VertexColored, Props.VertexColored);
        assets.Register(Paint, new Material("Paint", Color.White));
        assets.Register(DarkStain, new Material("Dark stain", Stain));
        assets.Register(PaintSound, BrushStroke(PaintSound));
        foreach (var look in Looks)
        {
            assets.RegisterPrefab(ModelFolder + look.Name, () => Model(look.Name, look.Mesh(), Assets.Load<Material>(look.Material), look.Painted));
            var icon = ModelIcons.Draw(look.Name, look.Mesh());
            assets.Register(IconFolder + look.Name, look.IconTint is { } tint ? Tinted(icon, tint) : icon);
        }
    }

    /// <summary>A look's model: its mesh with the look's material in slot 0 and the vertex colours in slot 1.</summary>
    public static GameObject Model(string name, Mesh mesh, Material? material, bool painted)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterials = [material, Props.VertexColored];
        if (painted) go.AddComponent<AutoColoredModel>().colorApplicationPaths.Add(new ColorApplicationPath(renderer));
        return go;
    }

    private static Sprite Tinted(Sprite icon, Color tint)
    {
        var pixels = new Color[icon.Width * icon.Height];
        var source = icon.Texture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(source[i * 4] / 255f * tint.R, source[i * 4 + 1] / 255f * tint.G, source[i * 4 + 2] / 255f * tint.B, source[i * 4 + 3] / 255f);
        return Sprite.FromPixels(icon.Name, icon.Width, icon.Height, pixels);
    }

    /// <summary>A brush drawn twice across a board: two soft bristly swishes.</summary>
    private static AudioClip BrushStroke(string name) => new Synth(0.55f, seed: 24)
        .Noise(0, 0.22f, 0.7f, new Envelope(0.04f, 0.12f, 0.4f, 0.06f), 6000, 1500)
        .Noise(0.26f, 0.24f, 0.8f, new Envelope(0.04f, 0.14f, 0.4f, 0.06f), 5200, 1300)
        .Normalize(0.5f).ToClip(name);
}

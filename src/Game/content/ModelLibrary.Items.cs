/// <summary>
/// Carried items, small enough to hold: each stands on y = 0, centred, its length along +Z. The same model
/// lies in the world, sits in the hand and is drawn into the item's icon.
/// </summary>
public static partial class ModelLibrary
{
    /// <summary>
    /// These colours depend on nothing but their own hex text, so the order in which the partial
    /// class initialises its static fields does not matter to them. Orange colours both the carrot
    /// and the patch on its seed packet, which keeps crop and packet matching.
    /// </summary>
    private static readonly Color Orange = Color.FromHex("#E07B24");
    /// <summary>
    /// Shared by the carrot's top and the strip on each seed packet, so a change here shows on
    /// both.
    /// </summary>
    private static readonly Color Leafy = Color.FromHex("#4E9A3A");
    /// <summary>
    /// A colour, not a mesh: the potato's model is reached through Item("Potato"), which uses this
    /// for the tuber and for its packet.
    /// </summary>
    private static readonly Color Potato = Color.FromHex("#B88A52");
    private static readonly Color PumpkinOrange = Color.FromHex("#E08A1E");
    /// <summary>
    /// Used for the ears and the wheat packet; the stalks take Palette.Hay instead, so the ears
    /// stand out from them.
    /// </summary>
    private static readonly Color Grain = Color.FromHex("#E0C060");
    private static readonly Color Paper = Color.FromHex("#E9DDB8");
    /// <summary>
    /// The metal of the can's spout end, the rod's reel and the brush's collar, lighter than
    /// Palette.Iron.
    /// </summary>
    private static readonly Color Steel = Color.FromHex("#9AA3AD");
    private static readonly Color CanGreen = Color.FromHex("#4F8C6A");
    private static readonly Color BagBlack = Color.FromHex("#2D2F33");
    /// <summary>
    /// A different shade from BagBlack, so an empty bag and a full one differ in colour as well as
    /// in shape.
    /// </summary>
    private static readonly Color BagFull = Color.FromHex("#3F4A3C");

    /// <summary>The model of an item, by the item's asset name ("Hoe", "CarrotSeeds"); a crate for any other.</summary>
    public static Mesh Item(string name) => name switch
    {
        "Hoe" => Cached("Item Hoe", b => b
            .AddCylinder(At(0, 0.03f, 0, 0.05f, 1.1f, 0.05f, 0, 90), Palette.Wood, 6)
            .Block(0, 0, 0.55f, 0.22f, 0.03f, 0.12f, Palette.Iron)
            .Block(0, 0.03f, 0.5f, 0.06f, 0.1f, 0.05f, Palette.Iron)),
        "WateringCan" => Cached("Item Watering Can", b => b
            .AddCylinder(At(0, 0.14f, 0, 0.26f, 0.28f, 0.26f), CanGreen, 10)
            .AddCylinder(At(0, 0.2f, 0.2f, 0.04f, 0.3f, 0.04f, 0, 55), CanGreen, 6)
            .AddCone(At(0, 0.3f, 0.32f, 0.08f, 0.06f, 0.08f, 0, 55), Steel, 6)
            .Block(0, 0.28f, -0.02f, 0.04f, 0.1f, 0.2f, Palette.Iron)),
        "FishingRod" => Cached("Item Fishing Rod", b => b
            .AddCylinder(At(0, 0.02f, 0, 0.035f, 1.4f, 0.035f, 0, 90), Palette.WoodLight, 5)
            .AddCylinder(At(0, 0.02f, -0.45f, 0.06f, 0.3f, 0.06f, 0, 90), Palette.WoodDark, 6)
            .AddCylinder(At(0.05f, 0.05f, -0.35f, 0.08f, 0.04f, 0.08f, 0, 0, 90), Steel, 8)),
        "CarrotSeeds" => SeedPacket("Carrot", Orange),
        "PotatoSeeds" => SeedPacket("Potato", Potato),
        "PumpkinSeeds" => SeedPacket("Pumpkin", PumpkinOrange),
        "WheatSeeds" => SeedPacket("Wheat", Grain),
        "Carrot" => Cached("Item Carrot", b => b
            .AddCone(At(0, 0.04f, -0.05f, 0.08f, 0.24f, 0.08f, 0, -90), Orange, 7)
            .AddCone(At(0, 0.05f, 0.1f, 0.06f, 0.1f, 0.06f), Leafy, 5)),
        "Potato" => Cached("Item Potato", b => b
            .AddSphere(At(0, 0.05f, 0, 0.14f, 0.1f, 0.18f), Potato, 7, 5)),
        "Pumpkin" => Cached("Item Pumpkin", b => b
            .AddSphere(At(0, 0.14f, 0, 0.36f, 0.28f, 0.36f), PumpkinOrange, 10, 6)
            .AddCylinder(At(0, 0.3f, 0, 0.04f, 0.08f, 0.04f), Palette.Bark, 5)),
        "Wheat" => Cached("Item Wheat", b =>
        {
            // Three stalks fan out at yaw -8, 0 and 8 degrees, pitched 90 to lie along Z. Each is
            // 0.5 long and ends near z = 0.25, while its ear spans about 0.22 to 0.34, so the two
            // overlap and leave no gap. The ears' wider x step, 0.05 against 0.03, follows the
            // spread.
            for (int i = -1; i <= 1; i++)
                b.AddCylinder(At(i * 0.03f, 0.02f, 0, 0.02f, 0.5f, 0.02f, i * 8f, 90), Palette.Hay, 4)
                 .AddSphere(At(i * 0.05f, 0.03f, 0.28f, 0.04f, 0.04f, 0.12f, i * 8f), Grain, 5, 3);
            return b;
        }),
        "Perch" => Fish("Perch", Color.FromHex("#8FA35A"), 0.26f),
        "Carp" => Fish("Carp", Color.FromHex("#B08A48"), 0.34f),
        "Pike" => Fish("Pike", Color.FromHex("#6D8064"), 0.46f),
        "Trout" => Fish("Trout", Color.FromHex("#A8A6B8"), 0.32f),
        "Log" => Cached("Item Log", b => b
            .AddCylinder(At(0, 0.11f, 0, 0.22f, 0.7f, 0.22f, 0, 90), Palette.Bark, 8)
            .AddCylinder(At(0, 0.11f, 0.351f, 0.18f, 0.004f, 0.18f, 0, 90), Palette.WoodLight, 8)),
        "Firewood" => Cached("Item Firewood", b => b
            .Block(-0.06f, 0, 0, 0.1f, 0.1f, 0.4f, Palette.Wood)
            .Block(0.06f, 0, 0, 0.1f, 0.1f, 0.4f, Palette.WoodLight, 6)
            .Block(0, 0.1f, 0, 0.1f, 0.1f, 0.4f, Palette.WoodDark, -4)),
        "TrashBag" => Cached("Item Trash Bag", b => b
            .Block(0, 0, 0, 0.22f, 0.02f, 0.3f, BagBlack)
            .Block(0, 0.02f, 0.02f, 0.2f, 0.02f, 0.24f, BagBlack, 8)),
        "FullTrashBag" => Cached("Item Full Trash Bag", b => b
            .AddSphere(At(0, 0.18f, 0, 0.36f, 0.36f, 0.32f), BagFull, 8, 5)
            .AddCone(At(0, 0.38f, 0, 0.1f, 0.1f, 0.1f), BagFull, 6)),
        "CustomizationTool" => Cached("Item Paint Brush", b => b
            .AddCylinder(At(0, 0.02f, -0.05f, 0.035f, 0.3f, 0.035f, 0, 90), Palette.Wood, 6)
            .Block(0, 0, 0.1f, 0.08f, 0.04f, 0.06f, Steel)
            .Block(0, 0, 0.16f, 0.08f, 0.04f, 0.06f, Palette.Awning)),
        _ => ItemCrate,
    };

    /// <summary>A small wooden crate: what an item without a model of its own looks like.</summary>
    public static Mesh ItemCrate => Cached("Item Crate", b => b
        .Block(0, 0, 0, 0.3f, 0.3f, 0.3f, Palette.Wood)
        .Block(0, 0.28f, 0, 0.32f, 0.03f, 0.32f, Palette.WoodDark)
        .Block(0, 0, 0, 0.32f, 0.03f, 0.32f, Palette.WoodDark));

    /// <summary>
    /// The cache key holds only the kind, so each kind must keep one seed colour: a second call
    /// with another colour would get the first mesh back. The patch and strip both start at y =
    /// 0.02, the packet's top face, and can share that height because they do not overlap: the
    /// patch covers z -0.025 to 0.065 and the strip -0.085 to -0.055.
    /// </summary>
    private static Mesh SeedPacket(string kind, Color seed) => Cached($"Item {kind} Seeds", b => b
        .Block(0, 0, 0, 0.14f, 0.02f, 0.2f, Paper)
        .Block(0, 0.02f, 0.02f, 0.09f, 0.004f, 0.09f, seed)
        .Block(0, 0.02f, -0.07f, 0.12f, 0.004f, 0.03f, Leafy));

    /// <summary>
    /// Every size is a fraction of the length, so one shape serves all species; a 0.46 pike is
    /// about 0.147 tall. The body's centre is at half its height, which puts the belly on y = 0.
    /// The tail cone spans -0.7 to -0.4 of the length and so sinks into the body, which ends at
    /// -0.5. The eye's centre lies just under the body's surface, so part of it shows. Colour and
    /// length are not in the cache key, so a kind must be unique among the item keys and keep the
    /// same values.
    /// </summary>
    private static Mesh Fish(string kind, Color body, float length) => Cached($"Item {kind}", b => b
        .AddSphere(At(0, length * 0.16f, 0, length * 0.3f, length * 0.32f, length), body, 8, 5)
        .AddCone(At(0, length * 0.16f, -length * 0.55f, length * 0.06f, length * 0.3f, length * 0.3f, 0, -90), body, 4)
        .AddSphere(At(length * 0.09f, length * 0.22f, length * 0.34f, length * 0.05f, length * 0.05f, length * 0.05f), Palette.Iron, 4, 3));
}

/// <summary>The crops' growth stages: a patch of six plants over a plot, from sprouts to ripe produce.</summary>
public static partial class ModelLibrary
{
    /// <summary>
    /// Stages run from 0 to 3, and PlantModels registers one prefab per kind and stage. The plant
    /// methods below test for stage 3 as the ripe one, so a new count means changing them too.
    /// </summary>
    public const int PlantStages = 4;

    private static readonly Color Sprout = Color.FromHex("#8CC152");
    private static readonly Color CarrotOrange = Color.FromHex("#E8772E");
    private static readonly Color PotatoFlower = Color.FromHex("#F1EEDC");
    private static readonly Color PotatoSkin = Color.FromHex("#C9A36A");
    private static readonly Color WheatGold = Color.FromHex("#E0C15A");

    /// <summary>Plant kind "Carrot", "Potato", "Pumpkin" or "Wheat" at stage 0 (sprouts) to 3 (ripe).</summary>
    public static Mesh PlantPatch(string kind, int stage) => Cached($"Plant {kind} {stage}", b =>
    {
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 3; col++)
        {
            // Three columns at x -0.5, 0 and 0.5 and two rows at z -0.32 and 0.32, centred on the
            // plot.
            float x = -0.5f + col * 0.5f, z = -0.32f + row * 0.64f;
            // Each of the six plants gets its own turn, from 0 to 235 degrees in steps of 47, so
            // the patch does not look stamped.
            float yaw = (row * 3 + col) * 47f;
            switch (kind)
            {
                case "Wheat": WheatPlant(b, x, z, stage, yaw); break;
                case "Pumpkin": PumpkinPlant(b, x, z, stage, yaw); break;
                case "Potato": PotatoPlant(b, x, z, stage, yaw); break;
                // Any other kind name also gets carrots, without an error.
                default: CarrotPlant(b, x, z, stage, yaw); break;
            }
        }
        return b;
    });

    private static void Leaves(MeshBuilder b, float x, float z, float height, float spread, Color c, float yaw, int count = 3)
    {
        // Spreads the leaves evenly round the stem: three stand at 0, 120 and 240 degrees from the
        // plant's yaw, four stand 90 degrees apart.
        for (int i = 0; i < count; i++)
            b.AddCone(At(x, height / 2, z, spread, height, spread * 0.4f, yaw + i * 360f / count, 14f, 0), c, 4);
    }

    private static void CarrotPlant(MeshBuilder b, float x, float z, int stage, float yaw)
    {
        // Height goes 0.1, 0.2, 0.3, 0.4 over the stages while the leaf spread goes from 0.06 to
        // 0.15.
        float h = 0.1f + stage * 0.1f;
        Leaves(b, x, z, h, 0.06f + stage * 0.03f, stage == 0 ? Sprout : Palette.LeafLight, yaw);
        // The ripe root is a cone turned over by 180 degrees and set close to the ground, under
        // the leaves.
        if (stage == 3) b.AddCone(At(x, 0.02f, z, 0.12f, 0.1f, 0.12f, 0, 180, 0), CarrotOrange, 6);
    }

    private static void PotatoPlant(MeshBuilder b, float x, float z, int stage, float yaw)
    {
        float h = 0.08f + stage * 0.1f;
        // The bush widens from 0.1 to 0.37 and grows from 0.08 to 0.38 in height.
        b.AddSphere(At(x, h * 0.6f, z, 0.1f + stage * 0.09f, h, 0.1f + stage * 0.09f), stage == 0 ? Sprout : Palette.Leaf, 6, 4);
        // The flower sits near the top of the bush because its height follows h; it stays on when
        // the plant is ripe.
        if (stage >= 2) b.AddSphere(At(x + 0.05f, h * 1.1f, z, 0.07f, 0.05f, 0.07f), PotatoFlower, 5, 3);
        if (stage == 3) b.AddSphere(At(x - 0.12f, 0.03f, z + 0.1f, 0.12f, 0.08f, 0.1f), PotatoSkin, 5, 3);
    }

    private static void PumpkinPlant(MeshBuilder b, float x, float z, int stage, float yaw)
    {
        Leaves(b, x, z, 0.06f + stage * 0.05f, 0.1f + stage * 0.06f, stage == 0 ? Sprout : Palette.Leaf, yaw, 4);
        if (stage < 2) return;
        // An unripe fruit is 0.12 wide, a ripe one 0.3. Its centre lies at half its height, so it
        // rests on y 0 at either size: the ripe one is 0.24 high with its centre at 0.12.
        float s = stage == 2 ? 0.12f : 0.3f;
        b.AddSphere(At(x + 0.06f, s * 0.4f, z, s, s * 0.8f, s), stage == 2 ? Palette.LeafLight : PumpkinOrange, 8, 5);
        // The stem is centred on the top of the fruit, at s * 0.8.
        b.AddCylinder(At(x + 0.06f, s * 0.8f, z, 0.03f, 0.06f, 0.03f), Palette.WoodDark, 4);
    }

    private static void WheatPlant(MeshBuilder b, float x, float z, int stage, float yaw)
    {
        var stalk = stage == 3 ? WheatGold : stage == 0 ? Sprout : Palette.Grass;
        // Stalks are 0.12, 0.32, 0.52 and 0.72 high over the four stages.
        float h = 0.12f + stage * 0.2f;
        for (int i = 0; i < 4; i++)
        {
            // Integer division makes a two by two clump: i 0 stands at (-0.05, -0.05), i 1 at
            // (0.05, -0.05) and i 3 at (0.05, 0.05).
            float dx = (i % 2 - 0.5f) * 0.1f, dz = (i / 2 - 0.5f) * 0.1f;
            // The four stalks lean by -7.5, -2.5, 2.5 and 7.5 degrees.
            b.AddCylinder(At(x + dx, h / 2, z + dz, 0.025f, h, 0.025f, yaw, (i - 1.5f) * 5f, 0), stalk, 4);
            if (stage >= 2) b.AddSphere(At(x + dx, h, z + dz, 0.05f, 0.12f, 0.05f), stage == 3 ? WheatGold : Palette.GrassDark, 5, 3);
        }
    }
}

public static partial class ModelLibrary
{
    private static readonly Color Wet = Color.FromHex("#3B2A1E");
    private static readonly Color DropBlue = Color.FromHex("#4DA6E8");
    private static readonly Color OutlineLight = Color.FromHex("#F2E2A0");

    /// <summary>Rough grassy ground over a bed that has not been dug yet.</summary>
    public static Mesh UntilledCover => Cached("Untilled cover", b =>
    {
        b.Block(0, 0.1f, 0, 1.96f, 0.14f, 1.36f, Palette.Soil);
        // A fixed seed gives the same tufts on each build; adding or reordering draws from it
        // moves them.
        var rng = new Random(17);
        for (int i = 0; i < 14; i++)
        {
            // Keeps tuft centres within 0.85 by 0.55 of the middle, inside the block's half size
            // of 0.98 by 0.68.
            float x = (float)(rng.NextDouble() - 0.5) * 1.7f, z = (float)(rng.NextDouble() - 0.5) * 1.1f;
            b.AddCone(At(x, 0.3f, z, 0.16f, 0.16f, 0.16f, rng.Next(360)), i % 2 == 0 ? Palette.Grass : Palette.GrassDark, 4);
        }
        return b;
    });

    /// <summary>Dark soaked soil between the furrows.</summary>
    public static Mesh WetSoil => Cached("Wet soil", b => b.Block(0, 0.16f, 0, 1.9f, 0.045f, 1.3f, Wet));

    /// <summary>A light frame round a bed that the hoe can dig.</summary>
    public static Mesh PlotOutline => Cached("Plot outline", b => b
        .Block(0, 0.17f, -0.72f, 2.1f, 0.05f, 0.06f, OutlineLight)
        .Block(0, 0.17f, 0.72f, 2.1f, 0.05f, 0.06f, OutlineLight)
        .Block(-1.05f, 0.17f, 0, 0.06f, 0.05f, 1.5f, OutlineLight)
        .Block(1.05f, 0.17f, 0, 0.06f, 0.05f, 1.5f, OutlineLight));

    /// <summary>A water drop floating over a bed that wants water.</summary>
    public static Mesh WaterDrop => Cached("Water drop", b => b
        .AddSphere(At(0, 1.05f, 0, 0.22f, 0.22f, 0.22f), DropBlue, 8, 5)
        .AddCone(At(0, 1.22f, 0, 0.19f, 0.2f, 0.19f), DropBlue, 8));
}

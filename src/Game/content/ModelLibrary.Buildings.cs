public static partial class ModelLibrary
{
    public const float HouseWidth = 8f, HouseDepth = 6f, WallHeight = 2.8f, FloorHeight = 0.24f;

    /// <summary>The door opening in the farmhouse's front (-Z) wall: centre x and width.</summary>
    public const float DoorX = 1.2f, DoorWidth = 1.4f, DoorHeight = 2.4f;

    private const float Wall = 0.2f;

    public static Mesh FarmhouseWalls => Cached("Farmhouse walls", b =>
    {
        float hw = HouseWidth / 2, hd = HouseDepth / 2;
        b.Block(0, 0, 0, HouseWidth + 0.3f, 0.2f, HouseDepth + 0.3f, Palette.StoneDark)
         .Block(0, 0.2f, 0, HouseWidth - 0.2f, 0.04f, HouseDepth - 0.2f, Palette.WoodDark)
         .Block(0, 0, hd - Wall / 2, HouseWidth, WallHeight, Wall, Palette.Wood)
         .Block(-hw + Wall / 2, 0, 0, Wall, WallHeight, HouseDepth, Palette.Wood)
         .Block(hw - Wall / 2, 0, 0, Wall, WallHeight, HouseDepth, Palette.Wood);
        FrontWall(b, hw, hd);
        foreach (var (x, z) in new[] { (-hw, -hd), (hw, -hd), (-hw, hd), (hw, hd) })
            b.Block(x, 0, z, 0.3f, WallHeight, 0.3f, Palette.WoodDark);
        WindowOnWall(b, -2f, -hd - 0.01f, 0f);
        WindowOnWall(b, -1.5f, hd + 0.01f, 180f);
        WindowOnWall(b, -hw - 0.01f, 0.5f, 90f);
        WindowOnWall(b, hw + 0.01f, -0.5f, -90f);
        Gable(b, -hw + Wall / 2);
        Gable(b, hw - Wall / 2);
        return b;
    });

    private static void FrontWall(MeshBuilder b, float hw, float hd)
    {
        float z = -hd + Wall / 2;
        float left = DoorX - DoorWidth / 2, right = DoorX + DoorWidth / 2;
        b.Block((-hw + left) / 2, 0, z, left + hw, WallHeight, Wall, Palette.Wood)
         .Block((right + hw) / 2, 0, z, hw - right, WallHeight, Wall, Palette.Wood)
         .Block(DoorX, DoorHeight, z, DoorWidth, WallHeight - DoorHeight, Wall, Palette.Wood)
         .Block(left - 0.06f, 0.2f, z - 0.04f, 0.12f, DoorHeight - 0.2f, Wall + 0.08f, Palette.WoodDark)
         .Block(right + 0.06f, 0.2f, z - 0.04f, 0.12f, DoorHeight - 0.2f, Wall + 0.08f, Palette.WoodDark)
         .Block(DoorX, DoorHeight, z - 0.04f, DoorWidth + 0.24f, 0.12f, Wall + 0.08f, Palette.WoodDark);
    }

    /// <summary>A dark pane with a frame and shutters, centred at (x, 1.2, z) on a wall facing -Z turned by yaw.</summary>
    private static void WindowOnWall(MeshBuilder b, float x, float z, float yaw)
    {
        var place = Matrix4x4.CreateRotationY(yaw * Rotations.Deg2Rad) * Matrix4x4.CreateTranslation(x, 0, z);
        var w = new MeshBuilder()
            .Block(0, 0.75f, 0, 1.1f, 1.0f, 0.06f, Palette.WoodDark)
            .Block(0, 0.82f, -0.03f, 0.9f, 0.86f, 0.04f, Palette.Window)
            .Block(0, 1.2f, -0.06f, 0.08f, 0.86f, 0.04f, Palette.WoodDark).Block(0, 0.78f, -0.06f, 0.9f, 0.08f, 0.04f, Palette.WoodDark)
            .Block(-0.8f, 0.75f, -0.02f, 0.45f, 1.0f, 0.06f, Palette.RoofDark).Block(0.8f, 0.75f, -0.02f, 0.45f, 1.0f, 0.06f, Palette.RoofDark)
            .Block(0, 0.66f, -0.12f, 1.2f, 0.08f, 0.24f, Palette.WoodDark)
            .Build("window");
        b.AddMesh(w, place);
    }

    /// <summary>The triangle closing the roof over a side wall, seen from both sides.</summary>
    private static void Gable(MeshBuilder b, float x)
    {
        float hd = HouseDepth / 2, top = WallHeight + 1.7f;
        var front = new Vector3(x, WallHeight, -hd);
        var ridge = new Vector3(x, top, 0);
        var back = new Vector3(x, WallHeight, hd);
        b.AddTriangle(back, ridge, front, Palette.WoodLight).AddTriangle(front, ridge, back, Palette.WoodLight);
    }

    public static Mesh FarmhouseRoof => Cached("Farmhouse roof", b =>
    {
        float hd = HouseDepth / 2 + 0.5f, rise = 1.7f + 0.5f * 1.7f / (HouseDepth / 2);
        float length = MathF.Sqrt(hd * hd + rise * rise), angle = MathF.Atan2(rise, hd) * Rotations.Rad2Deg;
        float y = WallHeight - 0.5f * 1.7f / (HouseDepth / 2) + rise / 2 + 0.1f;
        b.AddBox(At(0, y, -hd / 2, HouseWidth + 1f, 0.16f, length, 0, -angle), Palette.Roof)
         .AddBox(At(0, y, hd / 2, HouseWidth + 1f, 0.16f, length, 0, angle), Palette.RoofDark)
         .AddBox(At(0, WallHeight + 1.78f, 0, HouseWidth + 1.1f, 0.2f, 0.3f), Palette.WoodDark)
         .Block(2.6f, 2.9f, 1.6f, 0.7f, 2.3f, 0.7f, Palette.Stone)
         .Block(2.6f, 5.2f, 1.6f, 0.85f, 0.15f, 0.85f, Palette.StoneDark);
        return b;
    });

    public static Mesh Bed => Cached("Bed", b => b
        .Block(0, 0, 0, 1.1f, 0.4f, 2.1f, Palette.Wood)
        .Block(0, 0.4f, 0, 1.0f, 0.18f, 2.0f, Palette.Cloth)
        .Block(0, 0.58f, -0.25f, 1.04f, 0.08f, 1.45f, Palette.Blanket)
        .Block(0, 0.58f, 0.72f, 0.7f, 0.12f, 0.4f, Palette.Cloth)
        .Block(0, 0, 1.03f, 1.15f, 1.0f, 0.1f, Palette.WoodDark)
        .Block(0, 0, -1.03f, 1.15f, 0.6f, 0.1f, Palette.WoodDark));

    public static Mesh Oven => Cached("Oven", b => b
        .Block(0, 0, 0, 1.0f, 0.1f, 0.8f, Palette.StoneDark)
        .Block(0, 0.1f, 0, 0.9f, 0.8f, 0.7f, Palette.Iron)
        .Block(0, 0.9f, 0, 1.0f, 0.06f, 0.8f, Palette.StoneDark)
        .Block(0, 0.25f, -0.36f, 0.5f, 0.35f, 0.02f, Color.FromHex("#E0782E"))
        .Block(0, 0.22f, -0.37f, 0.6f, 0.05f, 0.03f, Palette.StoneDark)
        .AddCylinder(At(0.2f, 1.9f, 0.15f, 0.22f, 2.0f, 0.22f), Palette.Iron, 8));

    public static Mesh Table => Cached("Table", b =>
    {
        b.Block(0, 0.72f, 0, 1.4f, 0.06f, 0.8f, Palette.WoodLight);
        foreach (var (x, z) in new[] { (-0.62f, -0.32f), (0.62f, -0.32f), (-0.62f, 0.32f), (0.62f, 0.32f) })
            b.Block(x, 0, z, 0.08f, 0.72f, 0.08f, Palette.WoodDark);
        return b;
    });

    public static Mesh Shed => Cached("Shed", b =>
    {
        float w = 4f, d = 3f, back = 2.2f, front = 2.7f;
        b.Block(0, 0, 0, w + 0.2f, 0.1f, d + 0.2f, Palette.StoneDark)
         .Block(0, 0, d / 2 - 0.1f, w, back, 0.2f, Palette.WoodDark)
         .Block(-w / 2 + 0.1f, 0, 0, 0.2f, (back + front) / 2, d, Palette.WoodDark)
         .Block(w / 2 - 0.1f, 0, 0, 0.2f, (back + front) / 2, d, Palette.WoodDark)
         .Block(-1.25f, 0, -d / 2 + 0.1f, 1.5f, front, 0.2f, Palette.WoodDark)
         .Block(1.25f, 0, -d / 2 + 0.1f, 1.5f, front, 0.2f, Palette.WoodDark)
         .Block(0, 2.0f, -d / 2 + 0.1f, 1.0f, front - 2.0f, 0.2f, Palette.WoodDark);
        float slope = MathF.Atan2(front - back, d) * Rotations.Rad2Deg;
        b.AddBox(At(0, (back + front) / 2 + 0.1f, 0, w + 0.6f, 0.12f, d + 0.7f, 0, slope), Palette.StoneDark);
        return b;
    });

    public static Mesh Well => Cached("Well", b =>
    {
        b.AddCylinder(At(0, 0.4f, 0, 1.7f, 0.8f, 1.7f), Palette.Stone, 10)
         .AddCylinder(At(0, 0.81f, 0, 1.3f, 0.02f, 1.3f), Palette.WaterDeep, 10)
         .AddCylinder(At(0, 0.86f, 0, 1.85f, 0.1f, 1.85f), Palette.StoneDark, 10)
         .Block(-0.95f, 0.8f, 0, 0.14f, 1.5f, 0.14f, Palette.WoodDark)
         .Block(0.95f, 0.8f, 0, 0.14f, 1.5f, 0.14f, Palette.WoodDark)
         .AddCylinder(At(0, 1.9f, 0, 0.12f, 2.1f, 0.12f, 0, 0, 90), Palette.Wood, 6)
         .Block(1.1f, 1.7f, 0, 0.06f, 0.4f, 0.06f, Palette.Iron)
         .Block(0, 1.2f, 0, 0.3f, 0.3f, 0.3f, Palette.WoodLight);
        b.AddBox(At(0, 2.55f, -0.45f, 2.3f, 0.08f, 1.1f, 0, -35), Palette.Roof)
         .AddBox(At(0, 2.55f, 0.45f, 2.3f, 0.08f, 1.1f, 0, 35), Palette.RoofDark);
        return b;
    });

    public static Mesh Stump => Cached("Stump", b => b
        .AddCylinder(At(0, 0.25f, 0, 0.9f, 0.5f, 0.9f), Palette.Bark, 8)
        .AddCylinder(At(0, 0.505f, 0, 0.8f, 0.02f, 0.8f), Palette.WoodLight, 8)
        .AddCylinder(At(0, 0.05f, 0, 1.15f, 0.1f, 1.15f), Palette.Bark, 8));

    public static Mesh LogPile => Cached("Log pile", b =>
    {
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
            {
                float x = (i - (2 - row) * 0.5f) * 0.36f, y = 0.18f + row * 0.31f;
                b.AddCylinder(At(x, y, 0, 0.34f, 1.6f, 0.34f, 0, 90), (i + row) % 2 == 0 ? Palette.Wood : Palette.Bark, 7);
            }
        return b;
    });

    public static Mesh SellStall => Cached("Sell stall", b =>
    {
        b.Block(0, 0, 0, 2.4f, 0.9f, 0.9f, Palette.Wood)
         .Block(0, 0.9f, -0.05f, 2.6f, 0.08f, 1.1f, Palette.WoodLight);
        foreach (var x in new[] { -1.2f, 1.2f })
            b.Block(x, 0, -0.45f, 0.12f, 2.3f, 0.12f, Palette.WoodDark).Block(x, 0, 0.45f, 0.12f, 2.5f, 0.12f, Palette.WoodDark);
        for (int i = 0; i < 6; i++)
            b.AddBox(At(-1.25f + i * 0.5f + 0.25f, 2.45f, -0.05f, 0.5f, 0.06f, 1.5f, 0, -12), i % 2 == 0 ? Palette.Awning : Palette.Cloth);
        b.Block(-0.6f, 0.98f, 0, 0.5f, 0.3f, 0.4f, Palette.WoodLight).Block(0.5f, 0.98f, 0.1f, 0.4f, 0.25f, 0.35f, Palette.Hay);
        return b;
    });

    public static Mesh Crate => Cached("Crate", b => b
        .Block(0, 0, 0, 0.7f, 0.6f, 0.7f, Palette.WoodLight)
        .Block(0, 0.6f, 0, 0.72f, 0.04f, 0.72f, Palette.Wood));

    public static Mesh Signpost => Cached("Signpost", b => b
        .Block(0, 0, 0, 0.12f, 1.7f, 0.12f, Palette.WoodDark)
        .Block(0.3f, 1.25f, 0, 0.9f, 0.35f, 0.06f, Palette.WoodLight));

    public static Mesh Pallet => Cached("Pallet", b => b
        .Block(0, 0, 0, 1.6f, 0.1f, 1.2f, Palette.WoodDark)
        .Block(0, 0.1f, 0, 1.7f, 0.05f, 1.3f, Palette.WoodLight));
}

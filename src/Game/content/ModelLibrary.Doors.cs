public static partial class ModelLibrary
{
    /// <summary>The shed: its size, its floor, and the opening in its front (-Z) wall.</summary>
    public const float ShedWidth = 4f, ShedDepth = 3f, ShedBackHeight = 2.2f, ShedFrontHeight = 2.7f, ShedFloorHeight = 0.1f;
    public const float ShedDoorWidth = 1f, ShedDoorHeight = 2f;

    /// <summary>Where the well's crank turns, on a shaft out from the end of its roller, clear of the well's water.</summary>
    public static readonly Vector3 WellCrankPivot = new(1.5f, 1.9f, 0f);

    public const float DoorLeafThickness = 0.06f;

    /// <summary>Gaps left round a door leaf in its frame.</summary>
    private const float DoorGap = 0.02f;

    public const float FarmhouseDoorWidth = DoorWidth - 2 * DoorGap, FarmhouseDoorHeight = DoorHeight - FloorHeight - DoorGap;
    public const float ShedDoorLeafWidth = ShedDoorWidth / 2 - DoorGap, ShedDoorLeafHeight = ShedDoorHeight - ShedFloorHeight - DoorGap;

    /// <summary>The farmhouse door: hinged at its origin, reaching along +X.</summary>
    public static Mesh FarmhouseDoor => Cached("Farmhouse door", b => DoorLeaf(b, FarmhouseDoorWidth, FarmhouseDoorHeight, 1f, Palette.Plank));

    /// <summary>One leaf of the shed's double door, hinged at its origin: the left reaches along +X, the right along -X.</summary>
    public static Mesh ShedDoorLeaf(bool left) => Cached(left ? "Shed door left" : "Shed door right",
        b => DoorLeaf(b, ShedDoorLeafWidth, ShedDoorLeafHeight, left ? 1f : -1f, Palette.Wood));

    /// <summary>Upright planks, two ledges across both faces and an iron handle near the free edge.</summary>
    private static MeshBuilder DoorLeaf(MeshBuilder b, float width, float height, float along, Color planks)
    {
        int count = Math.Max(2, (int)MathF.Round(width / 0.2f));
        float plank = width / count;
        for (int i = 0; i < count; i++)
            b.Block(along * (i + 0.5f) * plank, 0, 0, plank - 0.012f, height, DoorLeafThickness, i % 2 == 0 ? planks : Palette.WoodLight);
        foreach (float y in new[] { 0.3f, height - 0.5f })
            b.Block(along * width / 2, y, 0, width - 0.04f, 0.14f, DoorLeafThickness + 0.04f, Palette.WoodDark);
        return b.Block(along * (width - 0.12f), 1.0f, 0, 0.05f, 0.16f, DoorLeafThickness + 0.12f, Palette.Iron);
    }

    /// <summary>The well's crank, turning about X at its origin: a stub of axle, an arm hanging down and a wooden grip.</summary>
    public static Mesh WellCrank => Cached("Well crank", b => b
        .AddCylinder(At(-0.22f, 0, 0, 0.05f, 0.48f, 0.05f, 0, 0, 90), Palette.Iron, 6)
        .Block(0.03f, -0.38f, 0, 0.05f, 0.42f, 0.06f, Palette.Iron)
        .AddCylinder(At(0.11f, -0.34f, 0, 0.06f, 0.17f, 0.06f, 0, 0, 90), Palette.WoodDark, 6));
}

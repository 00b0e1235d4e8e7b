/// <summary>The looks the player can give the farmhouse, the yard fence and the mailbox. In each, sub-mesh 0 is
/// what a paint or stain colours (white, or a natural colour the stain darkens); sub-mesh 1 keeps its own colours.</summary>
public static partial class ModelLibrary
{
    /// <summary>The farmhouse roof in ribbed sheet metal, on the shingled roof's pitch so it meets the gables.</summary>
    public static Mesh FarmhouseTinRoof => Cached("Farmhouse tin roof", b =>
    {
        var s = RoofSlope.Farmhouse;
        const int ribs = 24;
        foreach (float side in new[] { -1f, 1f })
        {
            var shade = side < 0 ? Color.White : new Color(0.84f, 0.84f, 0.84f);
            b.AddBox(At(0, s.Y - 0.04f, side * s.Half / 2, HouseWidth + 1f, 0.06f, s.Length, 0, side * s.Angle), shade);
            for (int i = 0; i <= ribs; i++)
            {
                float x = -(HouseWidth + 0.9f) / 2 + i * (HouseWidth + 0.9f) / ribs;
                b.AddBox(At(x, s.Y + 0.01f, side * s.Half / 2, 0.05f, 0.06f, s.Length, 0, side * s.Angle), shade);
            }
        }
        b.AddBox(At(0, WallHeight + 1.9f, 0, HouseWidth + 1.05f, 0.08f, 0.42f), Color.White);
        return RoofFrame(b.NextSubMesh(), s);
    });

    /// <summary>The farmhouse walls of stacked round logs in their natural colour, for a stain to darken.</summary>
    public static Mesh FarmhouseLogWalls => Cached("Farmhouse log walls", b => FarmhouseShell(b, LogCourses));

    private static void LogCourses(MeshBuilder w, float x0, float x1, float y0, float y1)
    {
        const float log = 0.28f;
        for (int i = 0; y0 + i * log < y1 - 0.05f; i++)
        {
            float from = y0 + i * log, height = MathF.Min(log, y1 - from);
            var colour = i % 2 == 0 ? Palette.WoodLight : Palette.Wood;
            // Bulging outwards, but only up to the lining, so the logs' ends and the lining's never share a plane.
            w.AddCylinder(At((x0 + x1) / 2, from + height / 2, -0.04f, height, x1 - x0, Wall - WallLining + 0.03f, 0, 0, 90), colour, 8);
        }
    }

    /// <summary>One fence segment of white pickets with pointed tops between two rails, running along +X.</summary>
    public static Mesh PicketFenceSegment(float length) => Cached($"Picket fence {length:0.##}", b =>
    {
        b.Block(0, 0, 0, 0.16f, 1.25f, 0.16f, Color.White)
         .Block(length * 0.5f, 0.3f, 0.05f, length, 0.08f, 0.05f, Color.White)
         .Block(length * 0.5f, 0.8f, 0.05f, length, 0.08f, 0.05f, Color.White);
        int pickets = Math.Max(1, (int)(length / 0.22f));
        for (int i = 1; i < pickets; i++)
        {
            float x = i * length / pickets;
            b.Block(x, 0.05f, 0.1f, 0.1f, 0.95f, 0.03f, Color.White)
             .AddCone(At(x, 1.06f, 0.1f, 0.1f, 0.12f, 0.03f), Color.White, 4);
        }
        return b;
    });

    /// <summary>A corner or end post of the picket fence.</summary>
    public static Mesh PicketFencePost => Cached("Picket fence post", b => b
        .Block(0, 0, 0, 0.16f, 1.25f, 0.16f, Color.White)
        .AddCone(At(0, 1.31f, 0, 0.2f, 0.12f, 0.2f), Color.White, 4));

    /// <summary>A short stretch of rail fence, to show the look on its own.</summary>
    public static Mesh RailFenceSection => Cached("Rail fence section", b => b
        .AddMesh(FenceSegment(3f), Matrix4x4.CreateTranslation(-1.5f, 0, 0))
        .AddMesh(FencePost, Matrix4x4.CreateTranslation(1.5f, 0, 0)));

    /// <summary>A short stretch of picket fence, to show the look on its own.</summary>
    public static Mesh PicketFenceSection => Cached("Picket fence section", b => b
        .AddMesh(PicketFenceSegment(3f), Matrix4x4.CreateTranslation(-1.5f, 0, 0))
        .AddMesh(PicketFencePost, Matrix4x4.CreateTranslation(1.5f, 0, 0)));

    /// <summary>A rural mailbox: a round-topped box on a post, with its flag.</summary>
    public static Mesh RoundMailbox => Cached("Round mailbox", b =>
    {
        b.Block(0, 1.0f, 0, 0.32f, 0.22f, 0.55f, Color.White)
         .AddCylinder(At(0, 1.22f, 0, 0.32f, 0.55f, 0.32f, 0, 90), Color.White, 10);
        return b.NextSubMesh()
            .Block(0, 0, 0, 0.1f, 1.0f, 0.1f, Palette.WoodDark)
            .Block(0, 0.94f, 0, 0.36f, 0.06f, 0.6f, Palette.WoodDark)
            .AddCylinder(At(0, 1.16f, -0.28f, 0.18f, 0.01f, 0.18f, 0, 90), Palette.Iron, 8)
            .Block(0.18f, 1.05f, 0.12f, 0.02f, 0.3f, 0.03f, Palette.Iron)
            .Block(0.2f, 1.3f, 0.06f, 0.02f, 0.1f, 0.14f, Palette.Awning);
    });

    /// <summary>A boarded mailbox with a little pitched lid and a letter slot, on a post.</summary>
    public static Mesh WoodenMailbox => Cached("Wooden mailbox", b =>
    {
        b.Block(0, 0.95f, 0, 0.42f, 0.36f, 0.34f, Color.White)
         .AddBox(At(0, 1.37f, -0.1f, 0.48f, 0.04f, 0.25f, 0, -25), Color.White)
         .AddBox(At(0, 1.37f, 0.1f, 0.47f, 0.04f, 0.25f, 0, 25), new Color(0.85f, 0.85f, 0.85f)) // ends clear of the other's
         .AddTriangle(new(-0.21f, 1.31f, -0.17f), new(-0.21f, 1.44f, 0f), new(-0.21f, 1.31f, 0.17f), Color.White)
         .AddTriangle(new(0.21f, 1.31f, 0.17f), new(0.21f, 1.44f, 0f), new(0.21f, 1.31f, -0.17f), Color.White);
        return b.NextSubMesh()
            .Block(0, 0, 0, 0.1f, 0.95f, 0.1f, Palette.WoodDark)
            .Block(0, 1.16f, -0.175f, 0.26f, 0.03f, 0.01f, Palette.Iron);
    });
}

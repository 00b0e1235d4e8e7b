public static partial class ModelLibrary
{
    public const float HouseWidth = 8f, HouseDepth = 6f, WallHeight = 2.8f, FloorHeight = 0.24f;

    /// <summary>The door opening in the farmhouse's front (-Z) wall: centre x and width.</summary>
    public const float DoorX = 1.2f, DoorWidth = 1.4f, DoorHeight = 2.4f;

    private const float Wall = 0.2f;

    /// <summary>Where the stove stands in the farmhouse (its door faces the room), and its chimney above it.</summary>
    public const float StoveX = 2.4f, StoveZ = 2.3f, ChimneyX = StoveX, ChimneyZ = StoveZ + 0.2f;

    /// <summary>
    /// The farmhouse's walls boarded outside: the boards are sub-mesh 0, white in alternate shades for a paint to
    /// colour; sub-mesh 1 holds the lining, window and door frames, floor, plinth, corner posts, beams and gables.
    /// </summary>
    public static Mesh FarmhouseWalls => Cached("Farmhouse walls", b => FarmhouseShell(b, Boards));

    /// <summary>Fills a rectangle of a wall's outside (local -Z), from x0 to x1 along it and y0 to y1 up.</summary>
    private delegate void WallOutside(MeshBuilder w, float x0, float x1, float y0, float y1);

    /// <summary>The four walls with the given outside in sub-mesh 0, then everything else.</summary>
    private static MeshBuilder FarmhouseShell(MeshBuilder b, WallOutside outside)
    {
        float hw = HouseWidth / 2, hd = HouseDepth / 2;
        foreach (var wall in Walls()) WallPanel(b, wall, outside);
        b.NextSubMesh();
        // Nearer surfaces first, so the software renderer's depth test skips what they hide.
        FloorBoards(b);
        b.Block(0, 0, 0, HouseWidth + 0.3f, 0.2f, HouseDepth + 0.3f, Palette.StoneDark);
        foreach (var wall in Walls()) WallPanel(b, wall, null);
        DoorFrame(b, -hd + Wall / 2);
        foreach (var (x, z) in new[] { (-hw, -hd), (hw, -hd), (-hw, hd), (hw, hd) })
            // From the plinth to just above the walls, a little narrower than the walls' thickness: no faces in common.
            b.Block(x, 0.2f, z, 0.29f, WallHeight - 0.18f, 0.29f, Palette.WoodDark);
        for (int i = 0; i < 4; i++)
            b.Block(-3f + i * 2f, WallHeight - 0.2f, 0, 0.16f, 0.2f, HouseDepth - 2 * Wall, Palette.WoodDark);
        Gable(b, -hw + Wall / 2);
        Gable(b, hw - Wall / 2);
        return b;
    }

    private readonly record struct WallSpec(string Name, float X, float Z, float Yaw, float Length, Opening[] Openings);

    private static WallSpec[] Walls()
    {
        float hw = HouseWidth / 2, hd = HouseDepth / 2;
        return
        [
            new("front wall", 0f, -hd + Wall / 2, 0f, HouseWidth, [new Opening(DoorX, DoorWidth, 0f, DoorHeight, false), Window(-2f)]),
            new("back wall", 0f, hd - Wall / 2, 180f, HouseWidth, [Window(1.5f)]),
            // The side walls stand between the front and back walls, so no two walls share a face at the corners.
            new("left wall", -hw + Wall / 2, 0f, 90f, HouseDepth - 2 * Wall, [Window(-0.5f)]),
            new("right wall", hw - Wall / 2, 0f, -90f, HouseDepth - 2 * Wall, [Window(-0.5f)]),
        ];
    }

    /// <summary>Horizontal boards, a shade lighter and darker in turn, so a paint shows the boarding.</summary>
    private static void Boards(MeshBuilder w, float x0, float x1, float y0, float y1)
    {
        // Board edges keep clear of the door lintel's top, so no two faces share a plane there.
        const float board = 0.29f;
        for (int i = 0; y0 + i * board < y1 - 0.001f; i++)
        {
            float from = y0 + i * board, to = MathF.Min(y1, from + board);
            w.Block((x0 + x1) / 2, from, -WallLining / 2, x1 - x0, to - from, Wall - WallLining, i % 2 == 0 ? Color.White : new Color(0.9f, 0.9f, 0.9f));
        }
    }

    private static void FloorBoards(MeshBuilder b)
    {
        const int boards = 12;
        float depth = HouseDepth - 0.2f, step = depth / boards;
        for (int i = 0; i < boards; i++)
            b.Block(0, 0.2f, -depth / 2 + (i + 0.5f) * step, HouseWidth - 0.2f, 0.04f, step, i % 2 == 0 ? Palette.Wood : Palette.Floor);
    }

    private static void DoorFrame(MeshBuilder b, float z)
    {
        // The frame stands a centimetre proud of the opening's faces: faces sharing a plane flicker in stripes.
        const float proud = 0.01f;
        float left = DoorX - DoorWidth / 2, right = DoorX + DoorWidth / 2;
        b.Block(left - 0.06f + proud / 2, 0.2f, z, 0.12f + proud, DoorHeight - 0.2f, Wall + 0.08f, Palette.WoodDark)
         .Block(right + 0.06f - proud / 2, 0.2f, z, 0.12f + proud, DoorHeight - 0.2f, Wall + 0.08f, Palette.WoodDark)
         .Block(DoorX, DoorHeight - proud, z, DoorWidth + 0.24f, 0.12f + proud, Wall + 0.08f, Palette.WoodDark);
    }

    /// <summary>A hole in a wall: centre along the wall, width, bottom and top; windows get a frame and shutters.</summary>
    private readonly record struct Opening(float X, float Width, float Bottom, float Top, bool Window);

    private static Opening Window(float x) => new(x, 0.9f, 1.0f, 1.9f, true);

    private const float WallLining = 0.05f;

    /// <summary>
    /// A wall along local X centred at (x, z), turned by yaw so its local +Z faces the room, cut around the openings
    /// so daylight comes through the windows: its outside when one is given, else its light lining and window frames.
    /// </summary>
    private static void WallPanel(MeshBuilder b, WallSpec spec, WallOutside? outside)
    {
        var w = new MeshBuilder();
        void Slab(float x0, float x1, float y0, float y1)
        {
            if (x1 - x0 < 0.001f || y1 - y0 < 0.001f) return;
            if (outside != null) outside(w, x0, x1, y0, y1);
            else w.Block((x0 + x1) / 2, y0, Wall / 2 - WallLining / 2, x1 - x0, y1 - y0, WallLining, Palette.Plaster);
        }
        float from = -spec.Length / 2;
        foreach (var o in spec.Openings.OrderBy(o => o.X))
        {
            float l = o.X - o.Width / 2, r = o.X + o.Width / 2;
            Slab(from, l, 0, WallHeight);
            Slab(l, r, 0, o.Bottom);
            Slab(l, r, o.Top, WallHeight);
            if (o.Window && outside == null) WindowFrame(w, o);
            from = r;
        }
        Slab(from, spec.Length / 2, 0, WallHeight);
        b.AddMesh(w.Build(spec.Name), Matrix4x4.CreateRotationY(spec.Yaw * Rotations.Deg2Rad) * Matrix4x4.CreateTranslation(spec.X, 0, spec.Z));
    }

    /// <summary>Frame, cross bars, sill and shutters around a window opening; the wall's outside is local -Z.</summary>
    private static void WindowFrame(MeshBuilder w, Opening o)
    {
        float h = o.Top - o.Bottom, depth = Wall + 0.06f, outside = -Wall / 2;
        w.Block(o.X - o.Width / 2 + 0.04f, o.Bottom, 0, 0.08f, h, depth, Palette.WoodDark)
         .Block(o.X + o.Width / 2 - 0.04f, o.Bottom, 0, 0.08f, h, depth, Palette.WoodDark)
         .Block(o.X, o.Top - 0.08f, 0, o.Width, 0.08f, depth, Palette.WoodDark)
         .Block(o.X, o.Bottom, 0, o.Width, 0.06f, depth, Palette.WoodDark)
         .Block(o.X, o.Bottom, 0, 0.04f, h, 0.04f, Palette.WoodDark)
         .Block(o.X, o.Bottom + h / 2 - 0.02f, 0, o.Width, 0.04f, 0.04f, Palette.WoodDark)
         .Block(o.X, o.Bottom - 0.09f, outside - 0.08f, o.Width + 0.2f, 0.08f, 0.2f, Palette.WoodDark) // just below the opening's floor
         .Block(o.X, o.Bottom - 0.04f, Wall / 2 + 0.05f, o.Width + 0.1f, 0.04f, 0.1f, Palette.WoodLight)
         .Block(o.X - o.Width / 2 - 0.25f, o.Bottom - 0.05f, outside - 0.03f, 0.45f, h + 0.1f, 0.05f, Palette.RoofDark)
         .Block(o.X + o.Width / 2 + 0.25f, o.Bottom - 0.05f, outside - 0.03f, 0.45f, h + 0.1f, 0.05f, Palette.RoofDark);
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

    /// <summary>
    /// The shingled roof: the two slopes are sub-mesh 0, white (the far slope a shade darker) for a paint to colour;
    /// sub-mesh 1 holds the boarding under them, the ridge, the beam and the chimney.
    /// </summary>
    public static Mesh FarmhouseRoof => Cached("Farmhouse roof", b =>
    {
        var slope = RoofSlope.Farmhouse;
        b.AddBox(At(0, slope.Y, -slope.Half / 2, HouseWidth + 1f, 0.16f, slope.Length, 0, -slope.Angle), Color.White)
         .AddBox(At(0, slope.Y, slope.Half / 2, HouseWidth + 0.98f, 0.16f, slope.Length, 0, slope.Angle), new Color(0.82f, 0.82f, 0.82f)); // ends clear of the other's
        return RoofFrame(b.NextSubMesh(), slope);
    });

    /// <summary>The farmhouse roof's pitch: half its depth, the slope's length and angle, and the slopes' centre height.</summary>
    private readonly record struct RoofSlope(float Half, float Rise, float Length, float Angle, float Y)
    {
        public static RoofSlope Farmhouse
        {
            get
            {
                float hd = HouseDepth / 2 + 0.5f, rise = 1.7f + 0.5f * 1.7f / (HouseDepth / 2);
                float y = WallHeight - 0.5f * 1.7f / (HouseDepth / 2) + rise / 2 + 0.1f;
                return new RoofSlope(hd, rise, MathF.Sqrt(hd * hd + rise * rise), MathF.Atan2(rise, hd) * Rotations.Rad2Deg, y);
            }
        }
    }

    /// <summary>Everything of the roof but its covering: the boarding under the slopes, the ridge, the beam and the chimney.</summary>
    private static MeshBuilder RoofFrame(MeshBuilder b, RoofSlope s)
    {
        float under = s.Y - 0.1f / MathF.Cos(s.Angle * Rotations.Deg2Rad);
        b.AddBox(At(0, under, -s.Half / 2, HouseWidth + 0.9f, 0.04f, s.Length, 0, -s.Angle), Palette.WoodLight)
         .AddBox(At(0, under, s.Half / 2, HouseWidth + 0.9f, 0.04f, s.Length, 0, s.Angle), Palette.WoodLight)
         .AddBox(At(0, WallHeight + 1.78f, 0, HouseWidth + 1.1f, 0.2f, 0.3f), Palette.WoodDark)
         .AddBox(At(0, WallHeight + 1.45f, 0, HouseWidth - 0.2f, 0.2f, 0.16f), Palette.WoodDark);
        // The stack stands over the stove's pipe, which comes up through the roof into it.
        // A base cut to the roof's slope closes the gap under the stack without it hanging into the room.
        float roofTop = s.Y - (ChimneyZ - s.Half / 2) * s.Rise / s.Half + 0.08f / MathF.Cos(s.Angle * Rotations.Deg2Rad);
        b.AddBox(At(ChimneyX, roofTop + 0.1f, ChimneyZ, 0.5f, 0.3f, 0.5f, 0, s.Angle), Palette.StoneDark)
         .Block(ChimneyX, roofTop + 0.05f, ChimneyZ, 0.46f, 4.9f - roofTop - 0.05f, 0.46f, Palette.Stone)
         .Block(ChimneyX, 4.9f, ChimneyZ, 0.62f, 0.12f, 0.62f, Palette.StoneDark)
         .AddCylinder(At(ChimneyX, (2.7f + roofTop + 0.1f) / 2, ChimneyZ, 0.2f, roofTop + 0.1f - 2.7f, 0.2f), Palette.Iron, 8);
        return b;
    }

    public static Mesh Table => Cached("Table", b =>
    {
        b.Block(0, 0.72f, 0, 1.4f, 0.06f, 0.8f, Palette.WoodLight);
        foreach (var (x, z) in new[] { (-0.62f, -0.32f), (0.62f, -0.32f), (-0.62f, 0.32f), (0.62f, 0.32f) })
            b.Block(x, 0, z, 0.08f, 0.72f, 0.08f, Palette.WoodDark);
        return b;
    });

    public static Mesh Shed => Cached("Shed", b =>
    {
        const float w = ShedWidth, d = ShedDepth, back = ShedBackHeight, front = ShedFrontHeight;
        const float side = (w - ShedDoorWidth) / 2;
        b.Block(0, 0, 0, w + 0.2f, ShedFloorHeight, d + 0.2f, Palette.StoneDark)
         .Block(0, 0, d / 2 - 0.1f, w, back, 0.2f, Palette.WoodDark)
         .Block(-w / 2 + 0.1f, 0, 0, 0.2f, (back + front) / 2, d, Palette.WoodDark)
         .Block(w / 2 - 0.1f, 0, 0, 0.2f, (back + front) / 2, d, Palette.WoodDark)
         .Block(-(w - side) / 2, 0, -d / 2 + 0.1f, side, front, 0.2f, Palette.WoodDark)
         .Block((w - side) / 2, 0, -d / 2 + 0.1f, side, front, 0.2f, Palette.WoodDark)
         .Block(0, ShedDoorHeight, -d / 2 + 0.1f, ShedDoorWidth, front - ShedDoorHeight, 0.2f, Palette.WoodDark);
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
         .Block(0, 1.2f, 0, 0.3f, 0.3f, 0.3f, Palette.WoodLight);
        b.AddBox(At(0, 2.55f, -0.45f, 2.3f, 0.08f, 1.1f, 0, -35), Palette.Roof)
         .AddBox(At(0, 2.55f, 0.45f, 2.28f, 0.08f, 1.1f, 0, 35), Palette.RoofDark); // ends clear of the other's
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

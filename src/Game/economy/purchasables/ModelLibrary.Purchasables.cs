/// <summary>
/// The homestead's buildable things in each of their states: the overgrown corner of the field and its cleared
/// beds, the broken and the mended stretch of fence, the greenhouse's site, frame and glazed house, and the plan
/// board that stands beside each until it is finished.
/// </summary>
public static partial class ModelLibrary
{
    /// <summary>
    /// The site, the frame and the glazed house take their measures from these, so the three states
    /// keep the same footprint when one replaces another.
    /// </summary>
    public const float GreenhouseWidth = 4.4f, GreenhouseDepth = 5f, GreenhouseWallHeight = 2.1f, GreenhouseDoorWidth = 1.2f;
    public const float PlankPileX = 0.6f, PlankPileZ = 0.9f;
    /// <summary>
    /// Height of the ridge above the ground, not above the walls: with walls of 2.1 the roof rises
    /// 1.
    /// </summary>
    private const float GreenhouseRidge = 3.1f;

    private static readonly Color Glass = Color.FromHex("#9FD4CB");
    private static readonly Color GlassShade = Color.FromHex("#86BFC0");
    private static readonly Color Bramble = Color.FromHex("#3F6A2E");
    private static readonly Color Thistle = Color.FromHex("#9C7BD1");
    private static readonly Color PlanInk = Color.FromHex("#3C5C8A");
    private static readonly Color Twine = Color.FromHex("#EDE6D2");

    /// <summary>A post with a board that carries a drawn plan, facing +Z.</summary>
    public static Mesh PlanBoard => Cached("Plan board", b => b
        .Block(0, 0, 0, 0.1f, 1.25f, 0.1f, Palette.WoodDark)
        .Block(0, 0.8f, 0.06f, 0.8f, 0.55f, 0.05f, Palette.Wood)
        .Block(0, 0.85f, 0.09f, 0.66f, 0.44f, 0.01f, Palette.Linen)
        .Block(-0.12f, 0.93f, 0.1f, 0.3f, 0.02f, 0.005f, PlanInk)
        .Block(-0.12f, 1.13f, 0.1f, 0.3f, 0.02f, 0.005f, PlanInk)
        .Block(-0.27f, 0.93f, 0.1f, 0.02f, 0.22f, 0.005f, PlanInk)
        .Block(0.03f, 0.93f, 0.1f, 0.02f, 0.22f, 0.005f, PlanInk)
        .Block(0.17f, 0.93f, 0.1f, 0.12f, 0.12f, 0.005f, Palette.Awning));

    /// <summary>A patch of rank grass, brambles, thistles and stones, standing on y = 0 and centred.</summary>
    public static Mesh OvergrownPatch(float width, float depth, int seed) => Cached($"Overgrown {width}x{depth} {seed}", b =>
    {
        // A fixed seed gives the same patch each time it is built. The draws are taken in
        // sequence, so adding, removing or reordering one moves everything placed after it.
        var rng = new Random(seed);
        // An offset from the centre, from -span / 2 up to but not including span / 2.
        float R(float span) => (float)(rng.NextDouble() - 0.5) * span;
        b.Block(0, 0, 0, width, 0.05f, depth, Palette.GrassDark);
        // The count follows the area and is cut to a whole number: 4.9 by 4.4 gives 47.4, so 47
        // tufts.
        int tufts = (int)(width * depth * 2.2f);
        for (int i = 0; i < tufts; i++)
        {
            // Taking 0.3 off the span keeps each centre 0.15 from the edge, more than the tuft's
            // half width of 0.11. Heights run from 0.35 to 0.75, and placing the cone at h / 2
            // stands it on the ground.
            float x = R(width - 0.3f), z = R(depth - 0.3f), h = 0.35f + (float)rng.NextDouble() * 0.4f;
            b.AddCone(At(x, h / 2, z, 0.22f, h, 0.22f, rng.Next(360)), i % 3 == 0 ? Palette.Reed : Palette.Grass, 4);
        }
        for (int i = 0; i < (int)(width * depth * 0.35f); i++)
        {
            // The sphere is flattened to 0.7 of its width and centred at half that height, so it
            // rests on y = 0.
            float x = R(width - 0.8f), z = R(depth - 0.8f), s = 0.5f + (float)rng.NextDouble() * 0.4f;
            b.AddSphere(At(x, s * 0.35f, z, s, s * 0.7f, s), Bramble, 6, 4);
        }
        // Thistles follow the width alone, not the area: 4.9 gives 3.
        for (int i = 0; i < (int)(width * 0.8f); i++)
        {
            // The head's centre is 0.04 above the stem but its radius is 0.06, so the two overlap
            // and no gap shows.
            float x = R(width - 0.4f), z = R(depth - 0.4f), h = 0.6f + (float)rng.NextDouble() * 0.3f;
            b.AddCylinder(At(x, h / 2, z, 0.03f, h, 0.03f), Palette.GrassDark, 4)
             .AddSphere(At(x, h + 0.04f, z, 0.12f, 0.12f, 0.12f), Thistle, 5, 3);
        }
        // Three stones whatever the patch's size, each a different rock at 0.35 scale. The x, z
        // and turn are drawn in that order, after all the plants.
        for (int i = 0; i < 3; i++)
            b.AddMesh(Rock(i), MeshBuilder.Place(new Vector3(R(width - 1f), 0, R(depth - 1f)), new Vector3(0.35f), new Vector3(0, rng.Next(360), 0)));
        return b;
    });

    /// <summary>Crop beds in a block on their soil, as the field extension's icons show them.</summary>
    public static Mesh CropBedBlock(int columns, int rows) => Cached($"Crop beds {columns}x{rows}", b =>
    {
        // Each bed gets a cell of 2.3 by 1.9; the spacing of the beds below uses the same two
        // numbers and must change with them.
        b.Block(0, 0, 0, columns * 2.3f, 0.04f, rows * 1.9f, Palette.Dirt);
        for (int c = 0; c < columns; c++)
        for (int r = 0; r < rows; r++)
            b.AddMesh(CropBed, MeshBuilder.Place(new Vector3((c - (columns - 1) / 2f) * 2.3f, 0.04f, (r - (rows - 1) / 2f) * 1.9f), Vector3.One));
        return b;
    });

    /// <summary>A stretch of fence along +X: leaning posts, a rail hanging by one end, rails fallen in the grass.</summary>
    public static Mesh BrokenFence(float length, int posts) => Cached($"Broken fence {length:0.##}", b =>
    {
        // The posts stand only between the ends, so there is one more gap than posts: a length of
        // 6 with one post gives a step of 3 and a post at x = 3.
        float step = length / (posts + 1);
        for (int i = 1; i <= posts; i++)
        {
            // Odd posts tilt by -9 degrees and even ones by 14, with 0.6 of that on a second axis,
            // so neighbours lean opposite ways.
            float lean = i % 2 == 0 ? 14f : -9f;
            b.AddBox(At(i * step, 0.55f, 0, 0.18f, 1.1f, 0.18f, 0, lean * 0.6f, lean), Palette.WoodDark);
        }
        // Rails are placed by their middle in parts of a step, so they scale with the post
        // spacing. The first bay keeps both rails; the next has one tilted by 16 degrees, its far
        // end down. Those at height 0.06 lie on the ground, and the last two are measured back
        // from the far end.
        b.AddBox(At(step * 0.5f, 0.85f, 0, step, 0.1f, 0.06f), Palette.Wood)
         .AddBox(At(step * 0.5f, 0.45f, 0, step, 0.1f, 0.06f), Palette.Wood)
         .AddBox(At(step * 1.5f, 0.45f, 0.05f, step * 0.95f, 0.1f, 0.06f, 0, 0, -16f), Palette.WoodDark)
         .AddBox(At(step * 1.9f, 0.06f, 0.5f, step * 0.9f, 0.1f, 0.06f, 25f), Palette.WoodDark)
         .AddBox(At(step * 2.6f, 0.06f, -0.4f, step * 0.6f, 0.1f, 0.06f, -30f), Palette.Wood)
         .AddBox(At(length - step * 0.5f, 0.85f, 0, step, 0.1f, 0.06f), Palette.Wood)
         .AddBox(At(length - step * 0.8f, 0.06f, 0.45f, step * 0.7f, 0.1f, 0.06f, 10f), Palette.WoodDark);
        // The tufts alternate between the two sides of the fence, at z = 0.25 and -0.25.
        for (int i = 0; i < 5; i++)
            b.AddCone(At(step * (0.6f + i * 0.7f), 0.25f, 0.25f - (i % 2) * 0.5f, 0.3f, 0.5f, 0.3f, i * 50), Palette.Reed, 4);
        return b;
    });

    /// <summary>The same stretch put right in new wood: upright posts and two fresh rails the whole way.</summary>
    public static Mesh MendedFence(float length, int posts) => Cached($"Mended fence {length:0.##}", b =>
    {
        // The same spacing as the broken stretch, so with equal arguments the new posts stand
        // where the old ones did.
        float step = length / (posts + 1);
        for (int i = 1; i <= posts; i++) b.Block(i * step, 0, 0, 0.18f, 1.2f, 0.18f, Palette.Wood);
        return b.Block(length * 0.5f, 0.45f, 0, length, 0.1f, 0.06f, Palette.Plank)
                .Block(length * 0.5f, 0.85f, 0, length, 0.1f, 0.06f, Palette.Plank);
    });

    /// <summary>The greenhouse's ground pegged out: corner stakes, a string round them, a pile of planks and a sack.</summary>
    public static Mesh GreenhouseSite => Cached("Greenhouse site", b =>
    {
        float hw = GreenhouseWidth / 2, hd = GreenhouseDepth / 2;
        foreach (var (x, z) in new[] { (-hw, -hd), (hw, -hd), (-hw, hd), (hw, hd) })
            b.Block(x, 0, z, 0.06f, 0.5f, 0.06f, Palette.WoodLight);
        // The string runs at 0.35, below the tops of the 0.5 high stakes, and joins them along all
        // four sides.
        b.Block(0, 0.35f, -hd, GreenhouseWidth, 0.015f, 0.015f, Twine)
         .Block(0, 0.35f, hd, GreenhouseWidth, 0.015f, 0.015f, Twine)
         .Block(-hw, 0.35f, 0, 0.015f, 0.015f, GreenhouseDepth, Twine)
         .Block(hw, 0.35f, 0, 0.015f, 0.015f, GreenhouseDepth, Twine);
        return PlankPile(b, PlankPileX, PlankPileZ);
    });

    /// <summary>
    /// Adds the pile around x, z and returns the builder, so a caller can end its own chain with
    /// it.
    /// </summary>
    private static MeshBuilder PlankPile(MeshBuilder b, float x, float z)
    {
        // Each layer starts where the one below ends, up to 0.32 in all, and is turned 3 degrees
        // further. Planks 0.26 wide set 0.3 apart leave gaps of 0.04.
        for (int layer = 0; layer < 4; layer++)
        for (int i = 0; i < 3; i++)
            b.Block(x - 0.3f + i * 0.3f, layer * 0.08f, z, 0.26f, 0.08f, 2.2f, layer % 2 == 0 ? Palette.Plank : Palette.WoodLight, layer * 3f);
        return b.AddSphere(At(x + 0.9f, 0.22f, z - 0.6f, 0.45f, 0.44f, 0.4f), Palette.Cloth, 6, 4);
    }

    /// <summary>The greenhouse in bare timber: sills, posts, eaves, rafters and the ridge; its door faces +Z.</summary>
    public static Mesh GreenhouseFrame => Cached("Greenhouse frame", b => Frame(b));

    /// <summary>The finished greenhouse: the frame glazed on every side and over the roof, with the door left open.</summary>
    public static Mesh Greenhouse => Cached("Greenhouse", b =>
    {
        Frame(b);
        float hw = GreenhouseWidth / 2, hd = GreenhouseDepth / 2, h = GreenhouseWallHeight, door = GreenhouseDoorWidth / 2;
        // The panes start on the sill at 0.25 and end at 2.05, inside the eaves beam, which spans
        // 2.02 to 2.1. Each front pane runs from the door's edge at 0.6 to the corner at 2.2; over
        // the doorway only a strip from 1.9 up is glazed.
        b.Block(0, 0.25f, -hd, GreenhouseWidth - 0.1f, h - 0.3f, 0.03f, Glass)
         .Block(-hw, 0.25f, 0, 0.03f, h - 0.3f, GreenhouseDepth - 0.1f, Glass)
         .Block(hw, 0.25f, 0, 0.03f, h - 0.3f, GreenhouseDepth - 0.1f, Glass)
         .Block(-(hw + door) / 2, 0.25f, hd, hw - door, h - 0.3f, 0.03f, Glass)
         .Block((hw + door) / 2, 0.25f, hd, hw - door, h - 0.3f, 0.03f, Glass)
         .Block(0, h - 0.2f, hd, GreenhouseDoorWidth, 0.15f, 0.03f, Glass);
        // Half the roof is a right triangle: a rise of 1 over 2.2 gives a slope of about 24.4
        // degrees and a run of about 2.42. Frame works out its rafters the same way, so change
        // both together or the glass leaves them.
        float rise = GreenhouseRidge - h, slope = MathF.Atan2(rise, hw) * Rotations.Rad2Deg, run = MathF.Sqrt(rise * rise + hw * hw);
        // The extra 0.03 lifts the panes' upper face just clear of the rafters. The two slopes
        // have opposite signs, so both climb to the ridge.
        b.AddBox(At(-hw / 2, h + rise / 2 + 0.03f, 0, run, 0.03f, GreenhouseDepth, 0, 0, slope), GlassShade)
         .AddBox(At(hw / 2, h + rise / 2 + 0.03f, 0, run, 0.03f, GreenhouseDepth, 0, 0, -slope), GlassShade);
        // Each gable is added twice with its corners in opposite order, as a single triangle faces
        // only one way and would vanish from the other side where back faces are culled.
        for (int side = -1; side <= 1; side += 2)
            b.AddTriangle(new Vector3(-hw, h, side * hd), new Vector3(hw, h, side * hd), new Vector3(0, GreenhouseRidge, side * hd), Glass)
             .AddTriangle(new Vector3(hw, h, side * hd), new Vector3(-hw, h, side * hd), new Vector3(0, GreenhouseRidge, side * hd), Glass);
        return b;
    });

    /// <summary>
    /// Adds the timber and its stone sills to the given builder, so the bare frame and the glazed
    /// house share one skeleton.
    /// </summary>
    private static MeshBuilder Frame(MeshBuilder b)
    {
        float hw = GreenhouseWidth / 2, hd = GreenhouseDepth / 2, h = GreenhouseWallHeight, door = GreenhouseDoorWidth / 2;
        // The front sill is split in two, from 0.6 to 2.2 on each side, to leave the doorway free
        // at ground level.
        b.Block(0, 0, -hd, GreenhouseWidth + 0.1f, 0.25f, 0.12f, Palette.StoneDark)
         .Block(-hw, 0, 0, 0.12f, 0.25f, GreenhouseDepth + 0.1f, Palette.StoneDark)
         .Block(hw, 0, 0, 0.12f, 0.25f, GreenhouseDepth + 0.1f, Palette.StoneDark)
         .Block(-(hw + door) / 2, 0, hd, hw - door, 0.25f, 0.12f, Palette.StoneDark)
         .Block((hw + door) / 2, 0, hd, hw - door, 0.25f, 0.12f, Palette.StoneDark);
        // Four posts a side divide the depth into three equal bays of about 1.67. They stand on
        // the sill at 0.25 and end at the wall height.
        foreach (float z in new[] { -hd, -hd / 3, hd / 3, hd })
        foreach (float x in new[] { -hw, hw })
            b.Block(x, 0.25f, z, 0.08f, h - 0.25f, 0.08f, Palette.Linen);
        // The door's jambs at 0.6 either side, and a post at 1.4, halfway from jamb to corner; the
        // back wall repeats them.
        foreach (float x in new[] { -door, door, -hw / 2 - door / 2, hw / 2 + door / 2 })
            b.Block(x, 0.25f, -hd, 0.06f, h - 0.25f, 0.06f, Palette.Linen)
             .Block(x, 0.25f, hd, 0.06f, h - 0.25f, 0.06f, Palette.Linen);
        // The eaves beams hang down from the wall height, so their tops end level with the posts,
        // while the ridge beam is centred on the ridge height.
        b.Block(-hw, h - 0.08f, 0, 0.1f, 0.08f, GreenhouseDepth, Palette.Linen)
         .Block(hw, h - 0.08f, 0, 0.1f, 0.08f, GreenhouseDepth, Palette.Linen)
         .Block(0, h - 0.08f, -hd, GreenhouseWidth, 0.08f, 0.1f, Palette.Linen)
         .Block(0, h - 0.08f, hd, GreenhouseWidth, 0.08f, 0.1f, Palette.Linen)
         .Block(0, GreenhouseRidge - 0.05f, 0, 0.1f, 0.1f, GreenhouseDepth + 0.1f, Palette.Linen);
        float rise = GreenhouseRidge - h, slope = MathF.Atan2(rise, hw) * Rotations.Rad2Deg, run = MathF.Sqrt(rise * rise + hw * hw);
        // The rafters use the side posts' four z values, so each pair rests on a pair of posts.
        foreach (float z in new[] { -hd, -hd / 3, hd / 3, hd })
            b.AddBox(At(-hw / 2, h + rise / 2, z, run, 0.07f, 0.07f, 0, 0, slope), Palette.Linen)
             .AddBox(At(hw / 2, h + rise / 2, z, run, 0.07f, 0.07f, 0, 0, -slope), Palette.Linen);
        return b;
    }
}

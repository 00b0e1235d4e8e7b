/*
 * Scatters trees, rocks, bushes and grass by drawing random spots and rejecting those too near the
 * road or the places kept open. BuildForest leaves that decision to ForestWants, while
 * BuildRocksAndBushes tests its spots with DistanceToLine and OpenYardSpot. Each builder has its
 * own seeded generator and combines its group once everything is placed.
 */
using static HomesteadLayout;

public sealed partial class HomesteadLayoutInstaller
{
    /// <summary>Trees: a dense edge of forest around the homestead, thinning toward the open south, none on the road.</summary>
    private static void BuildForest()
    {
        var forest = Props.Group("Forest", Vector3.Zero);
        // The fixed seed repeats the layout on each run. ForestWants draws from this generator
        // too, so adding, removing or reordering a draw moves the trees that follow.
        var rng = new Random(21);
        var road = RoadLine();
        int placed = 0;
        // Stops at 230 trees or 2000 tries, whichever comes first, since a rejected spot also uses
        // up a try.
        for (int tries = 0; tries < 2000 && placed < 230; tries++)
        {
            var p = new Vector3((float)(rng.NextDouble() - 0.5) * (MapSize - 20), 0, (float)(rng.NextDouble() - 0.5) * (MapSize - 20));
            if (!ForestWants(p, rng, road)) continue;
            bool pine = rng.NextDouble() < 0.6;
            var mesh = pine ? ModelLibrary.Pine(rng.Next(4)) : ModelLibrary.LeafTree(rng.Next(3));
            Props.Model(pine ? "Pine" : "Tree", mesh, p, rng.Next(360), forest.Transform, 0.8f + (float)rng.NextDouble() * 0.5f);
            placed++;
        }
        Props.Model("Yard Tree", ModelLibrary.LeafTree(0), new Vector3(12f, 0, 14f), 30, forest.Transform, 1.2f);
        Props.Model("Yard Tree", ModelLibrary.LeafTree(2), new Vector3(-15f, 0, -9f), 100, forest.Transform, 1.0f);
        StaticBatch.Combine(forest);
    }

    private static bool ForestWants(Vector3 p, Random rng, IReadOnlyList<Vector3> road)
    {
        if (p.X > YardMinX - 4 && p.X < YardMaxX + 4 && p.Z > YardMinZ - 6 && p.Z < YardMaxZ + 4) return false;
        if (DistanceToLine(p, road) < 6f) return false;
        float r = new Vector2(p.X, p.Z - 4f).Length();
        // Nothing grows within 26 of the point (0, 4) and full density starts at 48: at 37 the
        // chance is (37 - 26) / 22 = 0.5, cut to 0.175 south of Z -20.
        float density = Math.Clamp((r - 26f) / 22f, 0f, 1f);
        if (p.Z < -20f) density *= 0.35f;
        return rng.NextDouble() < density;
    }

    private static float DistanceToLine(Vector3 p, IReadOnlyList<Vector3> line)
    {
        // Measured to the listed points, not to the stretches between them; an empty line gives
        // float.MaxValue, so no spot counts as near.
        float best = float.MaxValue;
        foreach (var q in line) best = MathF.Min(best, new Vector2(p.X - q.X, p.Z - q.Z).Length());
        return best;
    }

    private static void BuildRocksAndBushes()
    {
        var group = Props.Group("Rocks And Bushes", Vector3.Zero);
        var rng = new Random(31);
        var road = RoadLine();
        for (int i = 0; i < 140; i++)
        {
            var p = new Vector3((float)(rng.NextDouble() - 0.5) * 150f, 0, (float)(rng.NextDouble() - 0.5) * 150f);
            bool inYard = p.X > YardMinX && p.X < YardMaxX && p.Z > YardMinZ && p.Z < YardMaxZ;
            // Inside the yard one index in four gets through: 0, 4 and 8 may place something, 1 to
            // 3 are dropped. Skipped spots are not retried, so fewer than 140 props may stand.
            if (DistanceToLine(p, road) < 3.5f || (inYard && i % 4 != 0)) continue;
            if (inYard && !OpenYardSpot(p)) continue;
            int kind = i % 5;
            if (kind == 0) Props.Model("Rock", ModelLibrary.Rock(rng.Next(4)), p, rng.Next(360), group.Transform, 0.7f + (float)rng.NextDouble());
            else if (kind == 1) Props.Model("Bush", ModelLibrary.Bush(rng.Next(3)), p, rng.Next(360), group.Transform, 0.8f + (float)rng.NextDouble() * 0.6f);
            else Props.Model("Grass Tuft", ModelLibrary.GrassTuft, p, rng.Next(360), group.Transform, 1f + (float)rng.NextDouble());
        }
        StaticBatch.Combine(group);
    }

    /// <summary>Away from the authored pieces inside the yard.</summary>
    private static bool OpenYardSpot(Vector3 p)
    {
        Vector3[] taken = [FarmhousePosition, CropFieldPosition, PondPosition, new(5.5f, 0, -6.5f), new(-7.5f, 0, 7f), new(-12.5f, 0, 15.5f), new(7f, 0, -11.5f)];
        foreach (var t in taken)
            if (new Vector2(p.X - t.X, p.Z - t.Z).Length() < 6.5f) return false;
        return true;
    }
}

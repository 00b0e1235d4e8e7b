/*
 * Checks what the homestead's scenes contain once built: the hand-over from the loading screen,
 * the named objects, the renderers, the ground and the road. StartGame loads the start scene
 * without stepping, after which a test either steps through the loading or loads the game scene
 * directly. Objects are then found by type or, through FindByName, by walking the active scene's
 * tree. Ground meshes are compared as lists of faces by Faces, or probed at a point by Covers.
 */
namespace Game.Tests.Content;

public class HomesteadSceneTests
{
    private static Runtime StartGame()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        return rt;
    }

    /// <summary>
    /// Goes through the roots in order and searches each tree depth first, so with duplicate names
    /// the first one met wins. Whether an object is active isn't checked, and null means the name
    /// isn't in the active scene.
    /// </summary>
    private static GameObject? FindByName(Runtime rt, string name)
    {
        foreach (var root in rt.Scenes.ActiveScene.Roots)
        {
            var found = Find(root, name);
            if (found != null) return found.GameObject;
        }
        return null;
    }

    private static Transform? Find(Transform t, string name)
    {
        if (t.Name == name) return t;
        foreach (var c in t.Children)
            if (Find(c, name) is { } hit) return hit;
        return null;
    }

    [Fact]
    public void The_start_scene_fills_its_bar_and_hands_over_to_the_homestead()
    {
        using var rt = StartGame();
        var screen = rt.FindObjectOfType<LoadingScreen>()!;
        // The start component waits 0.1 s before it asks the loader.
        rt.StepFrames(5);
        // These frames must still fall within the wait, so the bar is empty; six more must catch
        // the loading partway, neither empty nor full.
        Assert.Equal(0f, screen.Fill!.FillAmount);
        rt.StepFrames(6);
        float midway = screen.Fill!.FillAmount;
        Assert.InRange(midway, 0.01f, 0.99f);

        // After 31 frames in all, the game scene must be active and its shared managers, camera,
        // fog and sun in place.
        rt.StepFrames(20);

        Assert.Equal(HomesteadScenes.GameSceneIndex, rt.Scenes.ActiveSceneIndex);
        Assert.NotNull(SceneLoader.Instance);
        Assert.NotNull(GameSaveLoadManager.Instance);
        Assert.NotNull(PauseManager.Instance);
        Assert.NotNull(MoneyWallet.Instance);
        Assert.NotNull(Camera.Main);
        Assert.True(RenderSettings.Current.Fog);
        Assert.NotNull(RenderSettings.Current.ActiveSun);
    }

    [Theory]
    [InlineData("Bed")]
    [InlineData("Oven")]
    [InlineData("Door Opening")]
    [InlineData("CropField")]
    [InlineData("Pond")]
    [InlineData("Well")]
    [InlineData("ChoppingStump")]
    [InlineData("Shed")]
    [InlineData("SellStation")]
    [InlineData("DeliveryPoint")]
    [InlineData("PlayerSpawn")]
    [InlineData("Gate")]
    public void The_homestead_keeps_its_named_anchors(string name)
    {
        using var rt = StartGame();
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        // The name must match exactly, including case and spaces, so renaming one of these objects
        // fails its row.
        Assert.NotNull(FindByName(rt, name));
    }

    [Fact]
    public void Every_renderer_has_a_mesh_and_stands_on_the_map()
    {
        using var rt = StartGame();
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        var renderers = rt.FindObjectsOfType<MeshRenderer>(includeInactive: true);
        Assert.True(renderers.Count > 200, $"only {renderers.Count} renderers");
        // Hundreds of trees, rocks and fence pieces are combined a few at a time, by areas small enough for those out
        // of view to be left undrawn; what is carried, gathered or chopped draws on its own.
        foreach (var group in new[] { "Forest", "Rocks And Bushes", "Homestead Boundary", "Yard Fence" })
        {
            var pieces = FindByName(rt, group)!.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            // Inactive pieces are counted in the total but not here, so fewer than half may draw
            // on their own: of 100 pieces, at most 49.
            int drawn = pieces.Count(r => r.IsActiveAndEnabled);
            Assert.True(drawn * 2 < pieces.Length, $"{group}: {drawn} draws for {pieces.Length} pieces, it should be batched");
        }
        Assert.True(rt.FindObjectsOfType<MeshRenderer>().Count < 400, "too many draws");
        // The map is centred on the origin, so half its size is the limit in both directions. It
        // is the object's position that is checked, not the extent of its mesh.
        float edge = HomesteadLayout.MapSize / 2;
        foreach (var r in renderers)
        {
            Assert.True(r.Mesh != null && r.Mesh.TriangleCount > 0, $"{r.Name} has no mesh");
            Assert.NotNull(r.SharedMaterial);
            var p = r.Transform.Position;
            Assert.True(MathF.Abs(p.X) <= edge && MathF.Abs(p.Z) <= edge && p.Y >= 0f, $"{r.Name} at {p} is off the map");
        }
    }

    [Fact]
    public void The_ground_in_patches_is_the_whole_grounds_cells_and_shades()
    {
        var whole = Faces(ModelLibrary.Ground(60f, 12));
        var patched = ModelLibrary.GroundPatches(60f, 12, 5, (_, _) => true).SelectMany(Faces).ToList();

        // Patches list the faces in another order than the whole ground, so both lists are sorted
        // first; a missing, doubled or recoloured face still shows.
        Assert.Equal(whole.Order(), patched.Order());
        // Twelve cells a side in patches of five make three patches a side, the last one narrower,
        // so 3 × 3 = 9. The filter below keeps the one whose lowest corner is (-30, -30), half of
        // 60 from the centre.
        Assert.Equal(9, ModelLibrary.GroundPatches(60f, 12, 5, (_, _) => true).Count());
        Assert.Single(ModelLibrary.GroundPatches(60f, 12, 5, (min, _) => min == new Vector2(-30f, -30f)));
    }

    /// <summary>Inside the boundary fence and up to the hills' foot there is grass; under the hills, none is drawn.</summary>
    [Theory]
    [InlineData(0f, -8f, true)]
    [InlineData(0f, 70f, true)]
    [InlineData(-52f, -50f, true)]
    [InlineData(72f, 2f, true)]
    [InlineData(-115f, -115f, false)]
    [InlineData(0f, 110f, false)]
    public void Grass_covers_all_the_ground_in_sight(float x, float z, bool covered)
    {
        using var rt = StartGame();
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        var patches = FindByName(rt, "Ground")!.GetComponentsInChildren<MeshRenderer>();

        Assert.True(patches.Length > 4, $"{patches.Length} patches");
        // Mesh vertices are compared directly with map coordinates, which is right only while the
        // ground patches sit unmoved at the origin.
        Assert.Equal(covered, patches.Any(r => Covers(r.Mesh!, new Vector2(x, z))));
        Assert.All(patches, r => Assert.False(r.CastShadows, "flat ground shadows nothing"));
    }

    /// <summary>
    /// Writes a triangle as text, its three corners in order and the colour of the first, so that
    /// faces can be sorted and compared. The same triangle listed from another corner would count
    /// as different.
    /// </summary>
    private static List<string> Faces(Mesh m)
    {
        var faces = new List<string>();
        var t = m.GetTriangles(0);
        for (int i = 0; i < t.Count; i += 3) faces.Add($"{m.Vertices[t[i]]} {m.Vertices[t[i + 1]]} {m.Vertices[t[i + 2]]} {m.Colors[t[i]]}");
        return faces;
    }

    /// <summary>
    /// Seen from above, a point is in a triangle when it lies on the same side of all three edges;
    /// both windings are accepted and an edge counts as inside. For corners (0,0), (4,0), (0,4),
    /// the point (1,1) gives 4, 8 and 4, so it is covered, while (5,5) gives 20 and -24 and isn't.
    /// </summary>
    private static bool Covers(Mesh m, Vector2 p)
    {
        var t = m.GetTriangles(0);
        for (int i = 0; i < t.Count; i += 3)
        {
            Vector2 a = Flat(m.Vertices[t[i]]), b = Flat(m.Vertices[t[i + 1]]), c = Flat(m.Vertices[t[i + 2]]);
            float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
            if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) return true;
        }
        return false;

        static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    [Fact]
    public void The_yard_gate_opens_onto_the_road()
    {
        var road = HomesteadLayout.RoadLine();
        // The line runs from the map's -Z edge to the gate, so the order of its points matters as
        // well as their places.
        Assert.Equal(-HomesteadLayout.MapSize / 2, road[0].Z);
        Assert.Equal(new Vector3(0, 0, HomesteadLayout.YardMinZ), road[^1]);
    }
}

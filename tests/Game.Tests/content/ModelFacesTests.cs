namespace Game.Tests.Content;

/// <summary>
/// Two faces of one model that lie in the same plane, face the same way and overlap fight over the same pixels: the
/// depth test picks one or the other from pixel to pixel, and the spot flickers in stripes. Faces of one colour
/// look alike whichever wins, so only faces of different colours count.
/// </summary>
public class ModelFacesTests
{
    private const float PlaneTolerance = 1e-4f;
    private const float MinOverlapArea = 1e-3f; // a strip a centimetre wide and ten long

    [Fact]
    public void No_model_of_the_homestead_has_two_faces_fighting_over_the_same_spot()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        // The looks an object can take are models of the homestead too, though only the chosen ones are placed.
        var looks = Assets.LoadAll<CustomizationPreset>("CustomizationPresets")
            .SelectMany(p => p.ModelTemplate?.GetComponentsInChildren<MeshRenderer>(includeInactive: true) ?? []);
        var meshes = rt.FindObjectsOfType<MeshRenderer>(includeInactive: true).Concat(looks)
            .Where(r => r.Enabled && r.Mesh != null)
            .Select(r => r.Mesh!)
            .Distinct()
            .ToList();
        Assert.True(meshes.Count > 20, $"only {meshes.Count} meshes");
        var faults = meshes.SelectMany(m => OverlappingFaces(m).Take(2).Select(f => $"{m.Name}: {f}")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Two_boxes_sharing_a_face_are_found_and_boxes_that_only_touch_are_not()
    {
        var sharing = new MeshBuilder()
            .AddBox(Matrix4x4.CreateTranslation(0, 0.5f, 0), Color.White)
            .AddBox(Matrix4x4.CreateScale(0.5f, 1f, 1f) * Matrix4x4.CreateTranslation(0.25f, 0.5f, 0), Color.Red)
            .Build("sharing");
        var touching = new MeshBuilder()
            .AddBox(Matrix4x4.CreateTranslation(0, 0.5f, 0), Color.White)
            .AddBox(Matrix4x4.CreateTranslation(1f, 0.5f, 0), Color.Red)
            .Build("touching");

        Assert.NotEmpty(OverlappingFaces(sharing));
        Assert.Empty(OverlappingFaces(touching));
    }

    /// <summary>Pairs of triangles in one plane, facing one way, whose overlap has an area.</summary>
    private static IEnumerable<string> OverlappingFaces(Mesh mesh)
    {
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C, Vector3 N, float D, Color Color)>();
        for (int s = 0; s < mesh.SubMeshCount; s++)
        {
            var idx = mesh.GetTriangles(s);
            for (int i = 0; i + 2 < idx.Count; i += 3)
            {
                Vector3 a = mesh.Vertices[idx[i]], b = mesh.Vertices[idx[i + 1]], c = mesh.Vertices[idx[i + 2]];
                var cross = Vector3.Cross(b - a, c - a);
                if (cross.Length() < 1e-8f) continue;
                var n = Vector3.Normalize(cross);
                if (n.Y < -0.99f) continue; // an underside rests on what carries it and is not seen
                triangles.Add((a, b, c, n, Vector3.Dot(n, a), mesh.Colors.Count > 0 ? mesh.Colors[idx[i]] : Color.White));
            }
        }
        // Faces can only fight within one plane: group by a rounded plane, then test the pairs in each group.
        var planes = triangles.GroupBy(t => (R(t.N.X * 100), R(t.N.Y * 100), R(t.N.Z * 100), R(t.D / 0.01f)));
        foreach (var plane in planes)
        {
            var list = plane.ToList();
            for (int i = 0; i < list.Count; i++)
            for (int j = i + 1; j < list.Count; j++)
            {
                var (p, q) = (list[i], list[j]);
                if (p.Color == q.Color || Vector3.Dot(p.N, q.N) < 0.9999f || MathF.Abs(p.D - q.D) > PlaneTolerance) continue;
                float area = OverlapArea(p.N, [p.A, p.B, p.C], [q.A, q.B, q.C]);
                if (area > MinOverlapArea) yield return $"faces at {p.A}, {p.B}, {p.C} and {q.A}, {q.B}, {q.C} overlap by {area} m²";
            }
        }
    }

    private static int R(float v) => (int)MathF.Round(v);

    /// <summary>Area of the intersection of two triangles of one plane: one clipped by the other's edges.</summary>
    private static float OverlapArea(Vector3 normal, Vector3[] first, Vector3[] second)
    {
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var v = Vector3.Cross(normal, u);
        Vector2 Flat(Vector3 p) => new(Vector3.Dot(p, u), Vector3.Dot(p, v));
        var clip = first.Select(Flat).ToList();
        var by = second.Select(Flat).ToArray();
        if (Signed(by) < 0) Array.Reverse(by);
        if (Signed(clip) < 0) clip.Reverse();
        for (int e = 0; e < 3 && clip.Count > 0; e++)
        {
            Vector2 from = by[e], to = by[(e + 1) % 3];
            float Side(Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
            var next = new List<Vector2>();
            for (int k = 0; k < clip.Count; k++)
            {
                Vector2 cur = clip[k], prev = clip[(k + clip.Count - 1) % clip.Count];
                float sc = Side(cur), sp = Side(prev);
                if (sc >= 0)
                {
                    if (sp < 0) next.Add(prev + (cur - prev) * (sp / (sp - sc)));
                    next.Add(cur);
                }
                else if (sp >= 0) next.Add(prev + (cur - prev) * (sp / (sp - sc)));
            }
            clip = next;
        }
        return clip.Count < 3 ? 0f : Signed(clip);
    }

    private static float Signed(IReadOnlyList<Vector2> polygon)
    {
        float sum = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2;
    }
}

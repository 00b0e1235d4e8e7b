/*
 * Checks the geometry that MeshBuilder produces: winding, normals, size, colours, sub-meshes and
 * the flag for blended or see-through faces. The nested Build helper makes one standard mesh for a
 * shape name, and several tests reuse it. Outwardness is tested with the cross product of a
 * triangle's edges, which must point the same way as a direction known to lead out of the shape.
 */
namespace Engine.Tests.Rendering;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => new() { "box", "cylinder", "cone", "sphere", "capsule", "plane" };

    private static Mesh Build(string shape)
    {
        var b = new MeshBuilder();
        var m = Matrix4x4.Identity;
        // Each call adds to b and returns it, so the result of the switch can be discarded. Any
        // name not listed gives a plane.
        _ = shape switch
        {
            "box" => b.AddBox(m, Color.Red),
            "cylinder" => b.AddCylinder(m, Color.Red, 8),
            "cone" => b.AddCone(m, Color.Red, 8),
            "sphere" => b.AddSphere(m, Color.Red, 8, 6),
            "capsule" => b.AddCapsule(m, Color.Red, 0.5f, 2f, 8),
            _ => b.AddPlane(m, Color.Red, 3),
        };
        return b.Build(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_turns_its_front_and_normal_outward(string shape)
    {
        var mesh = Build(shape);
        var tris = mesh.GetTriangles(0);
        Assert.NotEmpty(tris);
        for (int t = 0; t < tris.Count; t += 3)
        {
            Vector3 a = mesh.Vertices[tris[t]], b = mesh.Vertices[tris[t + 1]], c = mesh.Vertices[tris[t + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            // A triangle with almost no area has no usable direction and would fail the strict
            // comparison below, so it is skipped.
            if (cross.LengthSquared() < 1e-12f) continue;
            // The solids are convex and centred on the origin, so a triangle's middle also points
            // outward. The plane passes through the origin, where that fails, so up is used
            // instead.
            var outward = shape == "plane" ? Vector3.UnitY : (a + b + c) / 3f;
            Assert.True(Vector3.Dot(cross, outward) > 0f, $"{shape} triangle {t / 3} faces inward");
            Assert.True(Vector3.Dot(mesh.Normals[tris[t]], outward) > 0f, $"{shape} normal {t / 3} points inward");
        }
    }

    [Theory]
    [InlineData("box", 1f, 1f)]
    [InlineData("cylinder", 1f, 1f)]
    [InlineData("sphere", 1f, 1f)]
    [InlineData("capsule", 1f, 2f)]
    public void Unit_shapes_fill_their_box(string shape, float width, float height)
    {
        // The capsule is built with radius 0.5 and height 2, and the expected height of 2 shows
        // that this figure includes the round ends.
        var size = Build(shape).Bounds.Size;
        Assert.Equal(width, size.X, 2);
        Assert.Equal(height, size.Y, 2);
        Assert.Equal(Vector3.Zero, Build(shape).Bounds.Center, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void Placed_parts_keep_their_colours_and_split_into_sub_meshes()
    {
        // The box covers heights 0 to 1 and the cone, one unit high around 2, covers 1.5 to 2.5.
        // That gives the bounds checked below.
        var mesh = new MeshBuilder()
            .AddBox(MeshBuilder.Place(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2)), Color.Red)
            .NextSubMesh()
            .AddCone(MeshBuilder.Place(new Vector3(0, 2, 0), Vector3.One, new Vector3(0, 45, 0)), Color.Green)
            .Build("hut");

        Assert.Equal(2, mesh.SubMeshCount);
        // Triangle indices point into the one vertex list shared by all sub-meshes, so they index
        // Colors directly.
        Assert.All(mesh.GetTriangles(0), i => Assert.Equal(Color.Red, mesh.Colors[i]));
        Assert.All(mesh.GetTriangles(1), i => Assert.Equal(Color.Green, mesh.Colors[i]));
        Assert.Equal(2.5f, mesh.Bounds.Max.Y, 3);
        Assert.Equal(0f, mesh.Bounds.Min.Y, 3);
    }

    [Fact]
    public void An_added_mesh_keeps_its_fronts_outward_even_when_mirrored()
    {
        var cube = Build("box");
        // The negative X scale turns every triangle inside out, so AddMesh has to reverse the
        // winding to keep the fronts outward. The scale applies first and then the move, which
        // puts the centre at (0, 3, 0).
        var mesh = new MeshBuilder().AddMesh(cube, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(0, 3, 0)).Build("mirrored");
        var centre = new Vector3(0, 3, 0);
        var tris = mesh.GetTriangles(0);
        for (int t = 0; t < tris.Count; t += 3)
        {
            Vector3 a = mesh.Vertices[tris[t]], b = mesh.Vertices[tris[t + 1]], c = mesh.Vertices[tris[t + 2]];
            // The cube is no longer at the origin, so its centre is subtracted to get an outward
            // direction.
            var outward = (a + b + c) / 3f - centre;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0f);
            Assert.True(Vector3.Dot(mesh.Normals[tris[t]], outward) > 0f);
        }
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void A_triangle_can_carry_a_colour_and_texture_coordinates_at_each_corner()
    {
        // The edges +Z and then +X have a cross product of +Y, so the normal points up. Texture
        // coordinates above 1 must come through unclamped.
        var mesh = new MeshBuilder()
            .AddTriangle(Vector3.Zero, new Vector3(0, 0, 1), new Vector3(1, 0, 0),
                (Color.Red, new Vector2(0.5f, 0.5f)), (Color.Blue, new Vector2(0.5f, 2f)), (Color.Green, new Vector2(2f, 0.5f)))
            .Build("fan piece");

        Assert.Equal(new[] { Color.Red, Color.Blue, Color.Green }, mesh.Colors);
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(0.5f, 2f), new Vector2(2f, 0.5f) }, mesh.Uvs);
        Assert.True(mesh.Normals[0].Y > 0.99f, $"{mesh.Normals[0]}");
    }

    [Theory]
    [InlineData("one colour a face", false)]
    [InlineData("combined faces", false)]
    [InlineData("colours blended between corners", true)]
    [InlineData("see-through face", true)]
    public void A_mesh_tells_whether_any_face_blends_colours_or_lets_light_through(string kind, bool blends)
    {
        // The starting mesh holds two colours, but each face has only one, so by itself it must
        // not count as blending.
        var b = new MeshBuilder().AddBox(Matrix4x4.Identity, Color.Red).AddQuad(Vector3.Zero, Vector3.UnitZ, Vector3.One, Vector3.UnitX, Color.Blue);
        // The mirrored sphere adds only single-colour opaque faces. One differing corner, or an
        // alpha of 0.5, is enough to set the flag.
        _ = kind switch
        {
            "combined faces" => b.AddMesh(Build("sphere"), Matrix4x4.CreateScale(-1f, 1f, 1f)),
            "colours blended between corners" => b.AddTriangle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX,
                (Color.Red, Vector2.Zero), (Color.Red, Vector2.Zero), (Color.Green, Vector2.Zero)),
            "see-through face" => b.AddTriangle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Color.Red.WithAlpha(0.5f)),
            _ => b,
        };

        Assert.Equal(blends, b.Build(kind).BlendsColours);
    }
}

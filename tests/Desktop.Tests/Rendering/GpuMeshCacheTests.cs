/*
 * Follows the uploads and unloads of a GpuMeshCache through fake callbacks that only count by mesh
 * name, so no graphics device is needed. Three meshes take different paths: one belongs to an
 * active object but is not drawn, one to an object switched off, and one has no renderer and is
 * drawn every frame. Get marks use, and EndFrame receives the scene's renderers and lets unused
 * meshes go.
 */
using Desktop.Rendering;
using RMesh = Raylib_cs.Mesh;

namespace Desktop.Tests.Rendering;

public class GpuMeshCacheTests
{
    /// <summary>
    /// Counted in frames: after 599 nothing may have been unloaded, and by 1800 the switched-off
    /// mesh must be gone.
    /// </summary>
    private const int Wait = 600;

    [Fact]
    public void A_mesh_out_of_view_stays_while_its_thing_is_in_the_scene_and_goes_a_while_after_it_is_switched_off()
    {
        var uploads = new Dictionary<string, int>();
        var unloads = new Dictionary<string, int>();
        // Unloading receives only the parts array, so its identity leads back to the mesh name.
        var parts = new Dictionary<RMesh[], string>(ReferenceEqualityComparer.Instance);
        var cache = new GpuMeshCache(
            mesh =>
            {
                uploads[mesh.Name] = uploads.GetValueOrDefault(mesh.Name) + 1;
                var p = new RMesh[mesh.SubMeshCount];
                parts[p] = mesh.Name;
                return p;
            },
            p => unloads[parts[p]] = unloads.GetValueOrDefault(parts[p]) + 1);
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        MeshRenderer Thing(string name)
        {
            var r = new GameObject(name).AddComponent<MeshRenderer>();
            r.Mesh = new MeshBuilder().AddBox(Matrix4x4.Identity, Color.White).Build(name);
            cache.Get(r.Mesh);
            return r;
        }
        var behind = Thing("house behind the player");
        var van = Thing("van gone home");
        var sky = new MeshBuilder().AddSphere(Matrix4x4.Identity, Color.White).Build("sky");
        cache.Get(sky);
        van.GameObject.SetActive(false);

        // Nothing but the sky is drawn, for three times the wait.
        for (int f = 1; f <= 3 * Wait; f++)
        {
            cache.Get(sky);
            cache.EndFrame(rt.FindObjectsOfType<Renderer>());
            if (f == Wait - 1) Assert.Empty(unloads);
        }
        cache.Get(behind.Mesh!);
        cache.Get(sky);

        Assert.Equal(1, uploads[behind.Name]);
        Assert.Equal(1, uploads["sky"]);
        Assert.Equal(new Dictionary<string, int> { [van.Name] = 1 }, unloads);

        van.GameObject.SetActive(true);
        cache.Get(van.Mesh!);
        // The second upload proves that the mesh was really dropped and is built again on demand.
        Assert.Equal(2, uploads[van.Name]);

        cache.Dispose();
        // The van counts two unloads, one after the wait and one on disposal; the others are freed
        // only now.
        Assert.Equal(new Dictionary<string, int> { [behind.Name] = 1, [van.Name] = 2, ["sky"] = 1 }, unloads);
    }
}

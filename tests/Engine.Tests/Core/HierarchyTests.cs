/*
 * Checks how component and path look-ups travel through a three-level tree, and how an inactive
 * object in the middle affects them. Tree builds root, child and grandchild with one Mark each, so
 * counts and order directly show which objects were visited. The same look-ups are then run on a
 * prefab template, which is not part of the scene.
 */
namespace Engine.Tests.Core;

public class HierarchyTests
{
    private sealed class Mark : Component { }

    /// <summary>
    /// Needs a live runtime, or a prefab factory call, around it, since it creates game objects.
    /// </summary>
    private static (GameObject Root, GameObject Child, GameObject Grandchild) Tree()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild");
        child.Transform.SetParent(root.Transform);
        grandchild.Transform.SetParent(child.Transform);
        foreach (var go in new[] { root, child, grandchild }) go.AddComponent<Mark>();
        return (root, child, grandchild);
    }

    [Fact]
    public void Look_ups_walk_the_hierarchy_in_order_and_skip_inactive_objects_unless_asked()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var (root, child, grandchild) = Tree();
        Assert.Equal(new[] { root, child, grandchild }, root.GetComponentsInChildren<Mark>().Select(m => m.GameObject));
        Assert.Same(grandchild.GetComponent<Mark>(), grandchild.GetComponentInParent<Mark>());
        Assert.Same(grandchild.Transform, root.Transform.Find("child/grandchild"));
        // Find resolves a path one level at a time from its own transform, so a deeper name
        // without its parent is not found.
        Assert.Null(root.Transform.Find("grandchild"));

        child.SetActive(false);
        Assert.Equal(new[] { root }, root.GetComponentsInChildren<Mark>().Select(x => x.GameObject));
        Assert.Equal(3, root.GetComponentsInChildren<Mark>(includeInactive: true).Length);
        // The grandchild was never switched off itself; it is skipped because its parent is
        // inactive. The upward look-up below passes over both and ends at root.
        Assert.Empty(grandchild.GetComponentsInChildren<Mark>());
        Assert.Null(grandchild.GetComponentInChildren<Mark>());
        Assert.Same(root.GetComponent<Mark>(), grandchild.GetComponentInParent<Mark>());
        Assert.Single(rt.FindObjectsOfType<Mark>());
        Assert.Equal(3, rt.FindObjectsOfType<Mark>(includeInactive: true).Count);
    }

    [Fact]
    public void Prefab_templates_answer_look_ups_like_scene_objects()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Assets.RegisterPrefab("tree", () => Tree().Root);
        var template = Engine.Assets.Load<GameObject>("tree")!;
        // All three marks are found without asking for inactive ones, yet the scene-wide search
        // that follows returns none of them.
        Assert.Equal(3, template.GetComponentsInChildren<Mark>().Length);
        Assert.NotNull(template.Transform.Find("child/grandchild")!.GameObject.GetComponentInParent<Mark>());
        Assert.Empty(rt.FindObjectsOfType<Mark>());
    }
}

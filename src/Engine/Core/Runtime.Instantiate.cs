/*
 * Turns templates into live objects. Both overloads clone first, then pass Place a callback that
 * sets the pose, so the copy is attached, given its scene and posed before any of its created
 * hooks run. Those hooks fire when the outermost DeferCreation scope closes.
 */
namespace Engine;

public sealed partial class Runtime
{
    /// <summary>Copies a template under a parent at the template's local pose (or as a root at its pose).</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(template);
        Place(copy, parent, () =>
        {
            copy.Transform.LocalPosition = template.Transform.LocalPosition;
            copy.Transform.LocalRotation = template.Transform.LocalRotation;
        });
        return copy;
    }

    /// <summary>Copies a template at a world pose, optionally under a parent.</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(template);
        Place(copy, parent, () => copy.Transform.SetPositionAndRotation(position, rotation));
        return copy;
    }

    private void Place(GameObject copy, Transform? parent, Action pose)
    {
        using (DeferCreation())
        {
            // Without a parent the copy becomes a root of the active scene, except while a
            // template is being built, when it gets no scene and joins no root list.
            var scene = parent != null ? parent.GameObject.Scene : Scenes.BuildingTemplate ? null : Scenes.ActiveScene;
            if (parent != null) parent.AttachChildRaw(copy.Transform);
            else scene?.RootList.Add(copy.Transform);
            Scenes.MoveTree(copy.Transform, scene);
            pose();
            if (copy.ActiveInHierarchy) QueueTree(copy.Transform);
        }
    }

    private void QueueTree(Transform t)
    {
        var go = t.GameObject;
        // Components below a switched-off object are left out; Activate creates them once it is
        // switched on.
        if (!go.ActiveSelf) return;
        foreach (var c in go.ComponentList)
            if (!c.Created) _createQueue.Add(c);
        foreach (var child in t.Children) QueueTree(child);
    }
}

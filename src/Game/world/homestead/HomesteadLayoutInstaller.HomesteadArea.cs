/*
 * Builds the trigger volumes that cover the homestead: BuildHomesteadArea sizes two boxes, one
 * from the yard's limits and one around the gate, AreaVolume makes each of them, and both go as
 * containers to a single HomesteadAreaTrigger.
 */
using static HomesteadLayout;

public sealed partial class HomesteadLayoutInstaller
{
    /// <summary>The yard inside the fence and the approach in front of the gate, which overlap at the gate.</summary>
    private static HomesteadAreaTrigger BuildHomesteadArea()
    {
        var area = Props.Group("Homestead Area", Vector3.Zero);
        var yard = AreaVolume("Yard Area", new Vector3(0f, 2f, (YardMinZ + YardMaxZ) / 2f),
            new Vector3(YardMaxX - YardMinX, 4f, YardMaxZ - YardMinZ), area.Transform);
        // Centred 2 south of the yard's front edge and 8 deep, it runs from YardMinZ - 6 to
        // YardMinZ + 2, so the boxes share a strip 2 deep.
        var approach = AreaVolume("Gate Approach Area", new Vector3(0f, 2f, YardMinZ - 2f), new Vector3(8f, 4f, 8f), area.Transform);
        var trigger = area.AddComponent<HomesteadAreaTrigger>();
        trigger.containers = new List<BaseInAreaContainer<Collider>> { yard, approach };
        return trigger;
    }

    private static BaseInAreaContainer<Collider> AreaVolume(string name, Vector3 center, Vector3 size, Transform parent)
    {
        var volume = Props.Group(name, center, 0f, parent);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return volume.AddComponent<BaseInAreaContainer<Collider>>();
    }
}

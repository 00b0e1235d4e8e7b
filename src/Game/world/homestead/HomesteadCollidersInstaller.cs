/*
 * Walks the active scene's whole object tree and gives colliders and a layer to objects whose
 * names it knows. The name alone picks the shape: a box from the mesh's bounds, a trunk cylinder,
 * or a set of boxes worked out from model dimensions for the farmhouse, shed and pond. It has to
 * run after the layout is built, since an object added later is not visited. An object renamed in
 * the layout simply goes without its collider, with no error.
 */
using static HomesteadLayout;

/// <summary>Colliders for everything the player should not walk through, found by their model names once the layout is built.</summary>
public sealed class HomesteadCollidersInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        GameLayers.Register(Runtime.Current.Physics.Layers);
        // The roots are copied to an array first, so the loop does not depend on the live list
        // while objects are being changed.
        foreach (var root in Runtime.Current.Scenes.ActiveScene.Roots.ToArray()) AddColliders(root);
    }

    private static void AddColliders(Transform t)
    {
        var go = t.GameObject;
        switch (go.Name)
        {
            case "Ground": GroundCollider(go); break;
            case "Walls": FarmhouseColliders(go); break;
            case "Shed": ShedColliders(go); break;
            case "Pond": PondEdge(go); break;
            // Names must match exactly, so a "Boundary Pine" gets no trunk here.
            case "Pine" or "Tree" or "Yard Tree": Trunk(go); break;
            case "Fence Segment" or "Fence Post" or "Bed" or "Oven" or "Table" or "Chair" or "Well" or "ChoppingStump" or "Log Pile"
                or "Stall" or "Crate" or "Pallet" or "Signpost" or "Rock" or "Shore Stone" or "Gate Post" or "Hay Bale":
                BoundsBox(go, GameLayers.Obstacle);
                break;
        }
        // Plots are matched by prefix because their names carry a suffix. They and the soil go on
        // the ground layer, not the obstacle layer.
        if (go.Name == "Field Soil" || go.Name.StartsWith("CropPlot ", StringComparison.Ordinal)) BoundsBox(go, GameLayers.Ground);
        // The children are read after the switch, so the ring just added under a pond is walked
        // too; its names match no case and it gains nothing more.
        foreach (var child in t.Children.ToArray()) AddColliders(child);
    }

    /// <summary>
    /// The box is one metre thick and centred half a metre down, which puts its top at the object's
    /// own height.
    /// </summary>
    private static void GroundCollider(GameObject go)
    {
        go.Layer = GameLayers.Ground;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(MapSize, 1f, MapSize);
        box.Center = new Vector3(0, -0.5f, 0);
    }

    /// <summary>A box around the model's mesh, in the object's own frame.</summary>
    private static void BoundsBox(GameObject go, int layer)
    {
        // Without a mesh there is nothing to measure, so the object keeps its layer and gets no
        // box.
        if (go.GetComponent<MeshRenderer>()?.Mesh is not { } mesh) return;
        go.Layer = layer;
        var box = go.AddComponent<BoxCollider>();
        box.Center = mesh.Bounds.Center;
        box.Size = mesh.Bounds.Size;
    }

    /// <summary>
    /// Only the trunk blocks: the cylinder's centre is at half its height, so it stands on the
    /// object's origin, and the mesh's wider bounds are not used.
    /// </summary>
    private static void Trunk(GameObject go)
    {
        go.Layer = GameLayers.Obstacle;
        var trunk = go.AddComponent<CylinderCollider>();
        trunk.Radius = 0.25f;
        trunk.Height = 4f;
        trunk.Center = new Vector3(0, 2f, 0);
    }

    /// <summary>Floor, the three closed walls, the front wall either side of the door and the lintel over it.</summary>
    private static void FarmhouseColliders(GameObject go)
    {
        // Sizes come from the model constants, not from a mesh, so this works on a "Walls" group
        // that has none yet.
        go.Layer = GameLayers.Obstacle;
        const float w = ModelLibrary.HouseWidth, d = ModelLibrary.HouseDepth, h = ModelLibrary.WallHeight, wall = 0.2f;
        float hw = w / 2, hd = d / 2;
        // The door's two edges along X, which bound the front wall pieces below.
        float left = ModelLibrary.DoorX - ModelLibrary.DoorWidth / 2, right = ModelLibrary.DoorX + ModelLibrary.DoorWidth / 2;
        Box(go, new Vector3(0, ModelLibrary.FloorHeight / 2, 0), new Vector3(w + 0.3f, ModelLibrary.FloorHeight, d + 0.3f));
        Box(go, new Vector3(0, h / 2, hd - wall / 2), new Vector3(w, h, wall));
        Box(go, new Vector3(-hw + wall / 2, h / 2, 0), new Vector3(wall, h, d));
        Box(go, new Vector3(hw - wall / 2, h / 2, 0), new Vector3(wall, h, d));
        // The piece runs from the outer corner -hw to the door's left edge: its centre is their
        // average and its width their difference. With hw = 4 and left = 1 it would be 5 wide,
        // centred at -1.5.
        Box(go, new Vector3((-hw + left) / 2, h / 2, -hd + wall / 2), new Vector3(left + hw, h, wall));
        Box(go, new Vector3((right + hw) / 2, h / 2, -hd + wall / 2), new Vector3(hw - right, h, wall));
        float lintel = h - ModelLibrary.DoorHeight;
        Box(go, new Vector3(ModelLibrary.DoorX, ModelLibrary.DoorHeight + lintel / 2, -hd + wall / 2), new Vector3(ModelLibrary.DoorWidth, lintel, wall));
    }

    /// <summary>Floor, back and side walls, the front wall either side of the doorway and the lintel over it, and the roof.</summary>
    private static void ShedColliders(GameObject go)
    {
        go.Layer = GameLayers.Obstacle;
        const float w = ModelLibrary.ShedWidth, d = ModelLibrary.ShedDepth, wall = 0.2f;
        // The doorway is centred, so each front piece takes half of what it leaves: a width of 4
        // with a door of 1 gives 1.5 each side.
        const float high = ModelLibrary.ShedFrontHeight, door = ModelLibrary.ShedDoorWidth, side = (w - door) / 2;
        Box(go, new Vector3(0, ModelLibrary.ShedFloorHeight / 2, 0), new Vector3(w + 0.2f, ModelLibrary.ShedFloorHeight, d + 0.2f));
        Box(go, new Vector3(0, high / 2, d / 2 - wall / 2), new Vector3(w, high, wall));
        Box(go, new Vector3(-w / 2 + wall / 2, high / 2, 0), new Vector3(wall, high, d));
        Box(go, new Vector3(w / 2 - wall / 2, high / 2, 0), new Vector3(wall, high, d));
        Box(go, new Vector3(-(w - side) / 2, high / 2, -d / 2 + wall / 2), new Vector3(side, high, wall));
        Box(go, new Vector3((w - side) / 2, high / 2, -d / 2 + wall / 2), new Vector3(side, high, wall));
        float lintel = high - ModelLibrary.ShedDoorHeight;
        Box(go, new Vector3(0, ModelLibrary.ShedDoorHeight + lintel / 2, -d / 2 + wall / 2), new Vector3(door, lintel, wall));
        // The roof is one level slab at the mean of the front and back heights; the extra 0.1 is
        // half its thickness, so its underside lies at that mean.
        Box(go, new Vector3(0, (ModelLibrary.ShedBackHeight + high) / 2 + 0.1f, 0), new Vector3(w + 0.6f, 0.2f, d + 0.7f));
    }

    /// <summary>A low ring of boxes along the water's edge, so the player stops at the shore.</summary>
    private static void PondEdge(GameObject pond)
    {
        const int pieces = 16;
        const float rx = 4.1f, rz = 3.1f;
        var edge = Props.Group("Pond Edge", Vector3.Zero, 0, pond.Transform);
        edge.Layer = GameLayers.Obstacle;
        for (int i = 0; i < pieces; i++)
        {
            // Each piece spans 22.5 degrees of the ellipse, and the last one ends where the first
            // began.
            float a0 = i * MathF.Tau / pieces, a1 = (i + 1) * MathF.Tau / pieces;
            var p0 = new Vector3(MathF.Cos(a0) * rx, 0, MathF.Sin(a0) * rz);
            var p1 = new Vector3(MathF.Cos(a1) * rx, 0, MathF.Sin(a1) * rz);
            // The yaw negates Z because a positive yaw turns local +X toward -Z; this lays the
            // box's long side along the chord. The first chord goes from (4.1, 0) to about (3.79,
            // 1.19), giving a yaw near -105 degrees.
            var piece = Props.Group("Edge", (p0 + p1) / 2 + new Vector3(0, 0.5f, 0), MathF.Atan2(-(p1 - p0).Z, (p1 - p0).X) * Rotations.Rad2Deg, edge.Transform);
            piece.Layer = GameLayers.Obstacle;
            // The extra 0.1 makes neighbouring boxes overlap at the corners, leaving no gap
            // between them.
            piece.AddComponent<BoxCollider>().Size = new Vector3((p1 - p0).Length() + 0.1f, 1f, 0.2f);
        }
    }

    private static void Box(GameObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
    }
}

using static HomesteadLayout;

public sealed partial class CustomizationInstaller
{
    /// <summary>The homestead's customizable objects, in the order their choices are stored.</summary>
    private static List<Customizable> BuildObjects(SceneBuild scene, CustomizationTuning tuning)
    {
        var shell = scene.Require<FarmhouseShell>();
        return
        [
            Spawning(shell.Roof.GameObject, tuning.roof, RoofAim),
            Walls(shell.Walls.GameObject, tuning.walls),
            Fence(scene.Require<YardFence>(), tuning.fence),
            Spawning(Props.Group("Mailbox", tuning.mailboxPosition, tuning.mailboxYaw), tuning.mailbox, MailboxAim),
        ];
    }

    /// <summary>An object whose look is a model copied in from the chosen preset, aimed at through its own colliders.</summary>
    private static Customizable Spawning(GameObject host, CustomizableSetup setup, Action<GameObject, Customizable> aim)
    {
        var customizable = host.AddComponent<Customizable>();
        setup.ApplyTo(customizable);
        aim(host, customizable);
        return customizable;
    }

    /// <summary>The two slopes of the roof and the bands under its eaves, so it can be aimed at from the yard and from inside.</summary>
    private static void RoofAim(GameObject roof, Customizable customizable)
    {
        const float halfDepth = ModelLibrary.HouseDepth / 2 + 0.5f, rise = 2.0f, y = ModelLibrary.WallHeight + 0.85f;
        float angle = MathF.Atan2(rise, halfDepth) * Rotations.Rad2Deg, length = MathF.Sqrt(halfDepth * halfDepth + rise * rise);
        foreach (float side in new[] { -1f, 1f })
        {
            var slope = Props.Group("Roof Slope", new Vector3(0, y, side * halfDepth / 2), 0, roof.Transform);
            slope.Transform.LocalRotation = Rotations.Euler(side * angle, 0, 0);
            slope.Layer = GameLayers.Obstacle;
            slope.AddComponent<BoxCollider>().Size = new Vector3(ModelLibrary.HouseWidth + 1f, 0.3f, length);
            slope.AddComponent<CustomizableReference>().customizable = customizable;
            // The band under the eaves, outside the walls, is what the player sees of the roof from near the house.
            var eave = Props.Group("Roof Eave", new Vector3(0, ModelLibrary.WallHeight - 0.18f, side * (ModelLibrary.HouseDepth / 2 + 0.25f)), 0, roof.Transform);
            eave.Layer = GameLayers.Obstacle;
            eave.AddComponent<BoxCollider>().Size = new Vector3(ModelLibrary.HouseWidth + 1f, 0.36f, 0.5f);
            eave.AddComponent<CustomizableReference>().customizable = customizable;
        }
    }

    private static void MailboxAim(GameObject mailbox, Customizable customizable)
    {
        mailbox.Layer = GameLayers.Obstacle;
        var box = mailbox.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.75f, 0);
        box.Size = new Vector3(0.5f, 1.5f, 0.65f);
        mailbox.AddComponent<CustomizableReference>().customizable = customizable;
    }

    /// <summary>The walls choose between boarded and log walls, each a child shown with the chosen material.</summary>
    private static Customizable Walls(GameObject walls, CustomizableSetup setup)
    {
        var customizable = walls.AddComponent<Customizable>();
        setup.ApplyTo(customizable);
        customizable.useSceneObjectsInsteadOfSpawn = true;
        customizable.customizationPaths =
        [
            Path(CustomizationAssets.Model("Boarded Walls", ModelLibrary.FarmhouseWalls, Paint, painted: true), walls.Transform),
            Path(CustomizationAssets.Model("Log Walls", ModelLibrary.FarmhouseLogWalls, Props.VertexColored, painted: false), walls.Transform),
        ];
        walls.AddComponent<CustomizableReference>().customizable = customizable;
        return customizable;
    }

    /// <summary>The yard fence chooses between its rails and a picket fence along the same line; its pieces keep the colliders.</summary>
    private static Customizable Fence(YardFence fence, CustomizableSetup setup)
    {
        var host = fence.Root.GameObject;
        var customizable = host.AddComponent<Customizable>();
        setup.ApplyTo(customizable);
        customizable.useSceneObjectsInsteadOfSpawn = true;
        foreach (var piece in fence.Root.Children)
            if (piece.GameObject.GetComponent<Collider>() != null) piece.GameObject.AddComponent<CustomizableReference>().customizable = customizable;
        var pickets = CustomizationAssets.Model("Picket Fence", PicketFence(), Paint, painted: true);
        customizable.customizationPaths = [Path(fence.Rails.GameObject, null), Path(pickets, fence.Root)];
        return customizable;
    }

    /// <summary>Until a look puts its own material in the slot.</summary>
    private static Material? Paint => Assets.Load<Material>(CustomizationAssets.Paint);

    private static CustomizationApplicationPath Path(GameObject shown, Transform? parent)
    {
        if (parent != null) shown.Transform.SetParent(parent, false);
        shown.SetActive(false);
        return new CustomizationApplicationPath { ObjectToShow = shown, TargetRenderer = shown.GetComponent<MeshRenderer>()!, MaterialIndex = 0 };
    }

    /// <summary>The pickets along the yard fence's line, in one mesh, with the gate posts in their usual wood.</summary>
    private static Mesh PicketFence()
    {
        var b = new MeshBuilder();
        foreach (var side in YardFenceSides())
        {
            var rotation = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, side.Yaw, 0));
            foreach (var at in side.Segments) b.AddMesh(ModelLibrary.PicketFenceSegment(side.SegmentLength), rotation * Matrix4x4.CreateTranslation(at));
            b.AddMesh(ModelLibrary.PicketFencePost, Matrix4x4.CreateTranslation(side.To));
        }
        b.NextSubMesh();
        foreach (var post in GatePosts) b.AddMesh(ModelLibrary.GatePost, Matrix4x4.CreateTranslation(post));
        return b.Build("Yard picket fence");
    }
}

using Inventory;

/// <summary>
/// The delivery, from "Tuning/Delivery": a van that comes up the road from the boundary when the shop's queue holds
/// something, tosses a package through the gate, turns and drives back out of sight; a marker follows the van and
/// then the package until it is emptied; what was bought and not yet taken is stored under "ShopDelivery" and comes
/// again after a relaunch. Install after the shop, the containers and the markers. Provides the car and the marker anchor.
/// </summary>
public sealed class DeliveryInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Delivery";
    public const string PackagePrefab = "Prefabs/DeliveryPackage";
    public const string SaveKey = "ShopDelivery";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<DeliveryTuning>(TuningPath);
        Assets.RegisterPrefab(PackagePrefab, () => BuildPackage(tuning));
        var root = new GameObject("Delivery");
        var car = root.AddComponent<DeliveryCar>();
        car.delivery = scene.Require<ItemsShopDelivery>();
        car.packageTemplate = Assets.Load<ItemsContainer>(PackagePrefab)!;
        car.checkFrequency = tuning.checkFrequency;
        car.carStartPoint = Props.Anchor("Car Start Point", tuning.carStartPosition, tuning.carStartYaw, root.Transform).Transform;
        car.deliveryPointIndex = tuning.deliveryPointIndex;
        car.deliverPoint = Props.Anchor("Deliver Point", tuning.deliverPoint, 0, root.Transform).Transform;
        car.throwPackageOnDelivery = tuning.throwPackageOnDelivery;
        car.throwToDirection = Props.Anchor("Throw Toward", tuning.throwToward, 0, root.Transform).Transform;
        car.throwForce = tuning.throwForce;
        car.carAi = BuildVan(tuning, BuildRoute(tuning, root.Transform));
        car.carObject = car.carAi.GameObject;

        var saveLoad = root.AddComponent<DeliverySaveLoad>();
        saveLoad.delivery = car.delivery;
        saveLoad.deliveryCar = car;
        saveLoad.saveKey = SaveKey;

        var sounds = root.AddComponent<DeliveryCarSounds>();
        sounds.deliveryCar = car;
        sounds.deliverySound = tuning.dropSound;
        sounds.soundPoint = car.deliverPoint;

        var anchor = Props.Anchor("Delivery Marker Anchor", tuning.carStartPosition, 0, root.Transform);
        var follower = anchor.AddComponent<DeliveryWaypointPosition>();
        follower.deliveryCar = car;
        BuildMarker(scene.Require<MarkersHud.Parts>(), car, anchor.Transform);
        scene.Provide(car);
        scene.Provide(follower);
    }

    private static VehicleWaypoints BuildRoute(DeliveryTuning tuning, Transform root)
    {
        var route = Props.Group("Delivery Route", Vector3.Zero, 0, root).AddComponent<VehicleWaypoints>();
        for (int i = 0; i < tuning.route.Count; i++)
            route.waypoints.Add(Props.Anchor($"Waypoint {i}", tuning.route[i], 0, route.Transform).Transform);
        return route;
    }

    /// <summary>Parked out of sight until sent; a moving kinematic body, so it nudges loose things and the player aside.</summary>
    private static VehicleAiDriver BuildVan(DeliveryTuning tuning, VehicleWaypoints route)
    {
        var van = Props.Group("Delivery Van", tuning.carStartPosition, tuning.carStartYaw);
        van.Layer = GameLayers.Obstacle;
        Props.Model("Model", ModelLibrary.DeliveryVan, Vector3.Zero, 0, van.Transform);
        var bounds = ModelLibrary.DeliveryVan.Bounds;
        var box = van.AddComponent<BoxCollider>();
        box.Center = bounds.Center;
        box.Size = bounds.Size;
        van.AddComponent<Rigidbody>().IsKinematic = true;
        var driver = van.AddComponent<VehicleAiDriver>();
        driver.route = route;
        driver.topSpeed = tuning.topSpeed;
        driver.acceleration = tuning.acceleration;
        driver.braking = tuning.braking;
        driver.turningRadius = tuning.turningRadius;
        driver.steeringSpeed = tuning.steeringSpeed;
        driver.cornerSpeedShare = tuning.cornerSpeedShare;
        driver.reachDistance = tuning.reachDistance;
        van.SetActive(false);
        return driver;
    }

    private static void BuildMarker(MarkersHud.Parts markers, DeliveryCar car, Transform anchor)
    {
        var waypoint = GameObject.Instantiate(markers.Template, markers.Root);
        waypoint.Name = "Delivery Marker";
        var placer = waypoint.GameObject.AddComponent<WaypointPlacer>();
        placer.waypoint = waypoint;
        var marker = car.GameObject.AddComponent<DeliveryMarker>();
        marker.deliveryCar = car;
        marker.waypointPlacer = placer;
        marker.anchor = anchor;
    }

    /// <summary>A cardboard box that opens with E and is gone once the last stack is taken from it.</summary>
    private static GameObject BuildPackage(DeliveryTuning tuning)
    {
        var go = new GameObject("Delivery Package") { Layer = GameLayers.Item };
        Props.Model("Model", ModelLibrary.Package, Vector3.Zero, 0, go.Transform).Layer = GameLayers.Item;
        var bounds = ModelLibrary.Package.Bounds;
        var box = go.AddComponent<BoxCollider>();
        box.Center = bounds.Center;
        box.Size = bounds.Size;
        go.AddComponent<Rigidbody>().Mass = tuning.packageMass;
        var interactive = go.AddComponent<Interactive>();
        var container = go.AddComponent<ItemsContainer>();
        container.size = tuning.packageSize;
        container.displayData = tuning.packageDisplayData;
        var opening = go.AddComponent<InteractiveItemsContainer>();
        opening.itemsContainer = container;
        opening.interactive = interactive;
        go.AddComponent<DisposableItemsContainer>().itemsContainer = container;
        return go;
    }
}

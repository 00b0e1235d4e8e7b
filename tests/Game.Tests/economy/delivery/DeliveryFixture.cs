/*
 * Builds a small delivery scene in code and lets tests buy, advance time and read the outcome. The
 * constructor creates and wires the objects, then listens to the car and the driver, whose events
 * fill Events and Packages. Buy feeds the queue that the car empties at its drop, and the Until
 * helpers step the runtime while watching the counts in Events. Disposing the fixture disposes its
 * runtime, so each test holds it in a using.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>
/// A delivery car on a straight route north over flat ground: waypoints every 10 metres from z = 10 to z = 40 (the package drops at
/// the one of <c>deliveryIndex</c>), driving at 10 m/s, with the shop's queue, a package template of a few slots,
/// the drop sound and the marker anchor; stepped at 20 frames a second. Items are the homestead's definitions.
/// </summary>
internal sealed class DeliveryFixture : IDisposable
{
    public const float Dt = 0.05f;

    public DeliveryFixture(int packageSize = 4, int deliveryIndex = 1, float checkFrequency = 5f, bool throwPackage = false, bool packageBody = true)
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = new MemoryStore() });
        // Comes before any loading, because Config looks items up among the homestead's
        // definitions.
        HomesteadScenes.Register(Runtime);
        // Components are added first and get their fields afterwards; deferring keeps them from
        // starting up half wired.
        using (Runtime.DeferCreation())
        {
            new SoundsInstaller().Install(new SceneBuild());
            var ground = new GameObject("Ground").AddComponent<BoxCollider>();
            // Centred half a metre down with a height of 1, so the top of the ground is at y = 0.
            ground.Center = new Vector3(0f, -0.5f, 0f);
            ground.Size = new Vector3(200f, 1f, 200f);
            var root = new GameObject("Delivery");
            Queue = root.AddComponent<ItemsShopDelivery>();
            var route = new GameObject("Route").AddComponent<VehicleWaypoints>();
            // Gives z = 10, 20, 30 and 40. The default delivery index 1 is the one at z = 20,
            // level with the deliver point 3 m to its side.
            for (int i = 0; i < 4; i++) route.waypoints.Add(Point($"Waypoint {i}", new Vector3(0f, 0f, 10f + 10f * i)));
            var van = new GameObject("Van");
            Driver = van.AddComponent<VehicleAiDriver>();
            Driver.route = route;
            Driver.topSpeed = 10f;
            // Reaches 10 m/s in a tenth of a second, two frames, so the 40 m lap takes roughly 4
            // s.
            Driver.acceleration = 100f;
            // The van starts hidden and is shown when sent. The delivery car component sits on the
            // root instead, so its checks go on while the van is inactive.
            van.SetActive(false);

            Car = root.AddComponent<DeliveryCar>();
            Car.delivery = Queue;
            // The factory captures the size and the body choice, so each fixture's packages follow
            // its own arguments.
            Assets.RegisterPrefab("Tests/Package", () => PackageTemplate(packageSize, packageBody));
            Car.packageTemplate = Assets.Load<ItemsContainer>("Tests/Package")!;
            Car.deliverPoint = Point("Deliver Point", new Vector3(3f, 0.5f, 20f));
            Car.checkFrequency = checkFrequency;
            Car.carObject = van;
            Car.carStartPoint = Point("Start", Vector3.Zero);
            Car.deliveryPointIndex = deliveryIndex;
            Car.carAi = Driver;
            Car.throwPackageOnDelivery = throwPackage;
            // At the same height as the deliver point and 5 m east of it, so the throw is level
            // and along X alone.
            Car.throwToDirection = Point("Throw Toward", new Vector3(8f, 0.5f, 20f));
            Car.throwForce = 4f;

            var sounds = root.AddComponent<DeliveryCarSounds>();
            sounds.deliveryCar = Car;
            sounds.deliverySound = Assets.Load<SoundPresetBase>("SoundPresets/PackageDrop");
            sounds.soundPoint = Car.deliverPoint;
            // Starts 50 m off the route, so an anchor found at the van or the package must have
            // been moved there.
            Anchor = Point("Anchor", new Vector3(-50f, 0f, 0f)).GameObject.AddComponent<DeliveryWaypointPosition>();
            Anchor.deliveryCar = Car;
        }
        // The scaled time is written with two decimals, which is how a test can expect "sent
        // 5.00".
        Car.OnDeliveryCarSentEvent += () => Events.Add($"sent {Runtime.Clock.ScaledTime:F2}");
        Car.OnPackageDeliveredEvent += p =>
        {
            Packages.Add(p);
            Events.Add("delivered");
        };
        Driver.OnLapFinished += () => Events.Add("lap");
    }

    public Runtime Runtime { get; }
    public ItemsShopDelivery Queue { get; }
    public DeliveryCar Car { get; }
    public VehicleAiDriver Driver { get; }
    public DeliveryWaypointPosition Anchor { get; }
    public List<ItemsContainer> Packages { get; } = new();
    public List<string> Events { get; } = new();
    public GameObject Van => Car.carObject;

    public static ItemConfig Config(string name) => Assets.Load<ItemConfig>("ItemConfigs/" + name)!;

    /// <summary>
    /// Hands the items to the queue as one product; no wallet or price takes part.
    /// </summary>
    public void Buy(params (string Item, int Count)[] items) =>
        Queue.DeliverProduct(new ItemsShopProduct { purchasedItems = [.. items.Select(i => new ItemAmount(Config(i.Item), i.Count))] });

    public List<(string, int)> Queued => Queue.GetToDeliverProducts.Select(e => (e.itemConfig.Name, e.amount)).ToList();

    /// <summary>
    /// One entry for each filled slot, in slot order, so 100 seeds over two slots read as 64 and 36
    /// and are not summed.
    /// </summary>
    public static List<(string, int)> Contents(ItemsContainer package) =>
        package.GetModel.Slots.Where(s => !s.ItemsVolume.IsEmpty).Select(s => (s.ItemsVolume.ItemInstance!.Config.Name, s.ItemsVolume.Count)).ToList();

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>Steps until the car has finished its lap (or a minute has passed).</summary>
    public void UntilLapEnds() => Until(() => Events.Count(e => e == "lap"));

    /// <summary>Steps until the car is sent once more and back from that lap.</summary>
    public void NextTrip()
    {
        // The sending has to be awaited first. Called while the car is driving, this passes over
        // the present lap and waits for the next sending.
        UntilSent();
        UntilLapEnds();
    }

    public void UntilSent() => Until(() => Events.Count(e => e.StartsWith("sent")));

    private void Until(Func<int> count)
    {
        // Counted at the call, so earlier events do not end the wait. 1200 frames of 0.05 s make
        // 60 s; running out returns quietly, and the caller's assertions must notice.
        int before = count();
        for (int i = 0; i < 1200 && count() == before; i++) Runtime.Step(Dt);
    }

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    private static Transform Point(string name, Vector3 position)
    {
        var t = new GameObject(name).Transform;
        t.Position = position;
        return t;
    }

    private static GameObject PackageTemplate(int size, bool body)
    {
        var go = new GameObject("Package");
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.6f, 0.45f, 0.5f);
        // Without a body the package cannot be thrown, which is the case the throw test asks for.
        if (body) go.AddComponent<Rigidbody>();
        var container = go.AddComponent<ItemsContainer>();
        container.size = size;
        // Needs the container it watches; it is what removes the package once the last stack is
        // taken.
        go.AddComponent<DisposableItemsContainer>().itemsContainer = container;
        return go;
    }

    public void Dispose() => Runtime.Dispose();
}

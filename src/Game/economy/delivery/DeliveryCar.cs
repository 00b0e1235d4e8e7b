using System.Collections;
using Inventory;

/// <summary>
/// Brings what the shop sold: every few seconds it looks at the delivery queue, and when items wait and the car is
/// parked it sends the car round its route. At the delivery waypoint a package appears at the delivery spot with as
/// much of the queue as fits (the rest waits for the next trip); at the end of the lap the car is hidden again.
/// </summary>
public sealed class DeliveryCar : Behaviour
{
    public event Action? OnDeliveryCarSentEvent;
    public event Action<ItemsContainer>? OnPackageDeliveredEvent;

    public ItemsShopDelivery delivery = null!;
    public ItemsContainer packageTemplate = null!;
    public Transform deliverPoint = null!;
    public float checkFrequency;
    public GameObject carObject = null!;
    public Transform carStartPoint = null!;
    public int deliveryPointIndex;
    public VehicleAiDriver carAi = null!;
    public bool throwPackageOnDelivery;
    public Transform? throwToDirection;
    public float throwForce;

    [NonSerialized] private bool _carDriving;

    public GameObject GetCarObject => carObject;
    public bool IsCarDriving => _carDriving;

    protected override void OnStart()
    {
        carAi.OnLapFinished += OnCarFinishedWay;
        carAi.OnWaypointPassed += OnDeliveryPointReached;
    }

    protected override void OnDestroyed()
    {
        if (!carAi.Exists()) return;
        carAi.OnLapFinished -= OnCarFinishedWay;
        carAi.OnWaypointPassed -= OnDeliveryPointReached;
    }

    protected override void OnEnabled() => StartRoutine(CheckQueue());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator CheckQueue()
    {
        var wait = new WaitSeconds(checkFrequency);
        while (true)
        {
            yield return wait;
            if (delivery.GetToDeliverProducts.Count > 0 && !_carDriving) SendDeliveryCar();
        }
    }

    public void SendDeliveryCar()
    {
        Log.Info("Sending delivery car", this);
        _carDriving = true;
        carObject.Transform.Position = carStartPoint.Position;
        carAi.Reload();
        carObject.SetActive(true);
        OnDeliveryCarSentEvent?.Invoke();
    }

    public void OnDeliveryPointReached(int pointIndex)
    {
        if (pointIndex == deliveryPointIndex) Deliver();
    }

    public void Deliver()
    {
        var package = GameObject.Instantiate(packageTemplate, deliverPoint.Position, Quaternion.Identity);
        var queue = delivery.GetToDeliverProducts;
        foreach (var entry in queue.ToList())
        {
            if (entry.GetItemConfig is not { } config)
            {
                Log.Error("A queued delivery names no item; it is dropped from the queue.", this);
                queue.Remove(entry);
                continue;
            }
            var left = package.GetModel.PutItems(new ItemsVolume(config.CreateInstance(), entry.GetAmount));
            if (left is { Count: >= 1 })
            {
                // The package is full: the rest of this entry and every later one wait for the next trip.
                entry.amount = left.Count;
                break;
            }
            queue.Remove(entry);
        }
        if (throwPackageOnDelivery) TryThrowPackage(package);
        OnPackageDeliveredEvent?.Invoke(package);
    }

    public void TryThrowPackage(ItemsContainer package)
    {
        if (package.GetComponent<Rigidbody>() is not { } body || !throwToDirection.Exists()) return;
        var toward = throwToDirection.Position - body.Position;
        var direction = toward.Length() > 1e-5f ? Vector3.Normalize(toward) : Vector3.Zero;
        body.AddForce(direction * throwForce, ForceMode.Impulse);
    }

    public void OnCarFinishedWay()
    {
        carObject.SetActive(false);
        _carDriving = false;
    }
}

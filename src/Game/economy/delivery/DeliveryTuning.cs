using Inventory;

/// <summary>The delivery car's route along the road, how it drives, and the package it drops at the gate.</summary>
public sealed class DeliveryTuning : DataAsset
{
    /// <summary>Seconds between looks at the delivery queue.</summary>
    public float checkFrequency;
    /// <summary>Where the car appears when sent, and which way it faces when the scene starts.</summary>
    public Vector3 carStartPosition;
    public float carStartYaw;
    /// <summary>The route's waypoints in driving order; the package drops when the one at this index is reached.</summary>
    [Required] public List<Vector3> route = new();
    public int deliveryPointIndex;
    public float topSpeed;
    public float acceleration;
    public float braking;
    public float turningRadius;
    public float steeringSpeed;
    public float cornerSpeedShare;
    public float reachDistance;
    /// <summary>Where a package appears, and the point it is tossed toward with this impulse.</summary>
    public Vector3 deliverPoint;
    public bool throwPackageOnDelivery;
    public Vector3 throwToward;
    public float throwForce;
    public float packageMass;
    /// <summary>Slots of a package; what does not fit comes on the next trip.</summary>
    public int packageSize;
    [Required] public ItemsContainerDisplayData packageDisplayData = null!;
    public SoundPresetBase? dropSound;
}

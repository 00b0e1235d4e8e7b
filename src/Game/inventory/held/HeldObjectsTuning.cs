namespace _Scripts.Inventory;

/// <summary>The carriable objects of the homestead and how the hand carries and throws them.</summary>
public sealed class HeldObjectsTuning : DataAsset
{
    public float throwForce = 6f;
    public float mass = 1.5f;
    public Vector3 inHandPosition = new(0.35f, -0.66f, 0.9f);
    public Vector3 inHandEulerAngles = new(0f, 15f, 0f);
    public Vector3 dropOffset = new(0f, -0.2f, 0.9f);
    public float inactiveTimeBeforeTeleport = 20f;
    public float dontTeleportIfInRadius = 25f;
    public List<PlacedHeldObject> objects = new();

    /// <summary>One carriable object: its kind ("Crate" or "Bucket"), where it stands and which way it faces.</summary>
    public sealed class PlacedHeldObject
    {
        public string kind = "";
        public Vector3 position;
        public float yaw;
    }
}

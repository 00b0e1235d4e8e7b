namespace _Scripts.Inventory;

/// <summary>
/// Brings a carriable object home when it has lain away from there for a while. One let go inside a wall, or
/// fallen below the world, goes home at once, so it is never lost.
/// </summary>
public sealed class ItemToOriginalPlaceTeleporter : Behaviour
{
    /// <summary>What a let-go object must not sit inside.</summary>
    public const int SolidLayers = (1 << GameLayers.Ground) | (1 << GameLayers.Obstacle);

    public ItemBase item = null!;
    public float inactiveTimeBeforeTeleport = 2f;
    public float dontTeleportIfInRadius;
    public bool dontTakeOriginalValuesOnAwake;
    public Vector3 originalPosition;
    public Vector3 originalEulerAngles;
    /// <summary>Below this height under its home the object has fallen out of the world.</summary>
    public float lostDepth = 5f;
    /// <summary>A release whose point lies this close to a wall or the ground counts as inside it.</summary>
    public float insideProbeRadius = 0.05f;
    /// <summary>The probe's point in the object's own frame: its middle, not its base that rests on the ground.</summary>
    public Vector3 insideProbeLocalOffset;

    private float _timeSinceInteraction;
    private bool _itemPickedUp;
    private bool _checkRelease;
    private readonly Collider[] _overlaps = new Collider[4];

    protected override void OnCreated()
    {
        if (dontTakeOriginalValuesOnAwake || !item.Exists()) return;
        originalPosition = item.Transform.Position;
        originalEulerAngles = item.Transform.EulerAngles;
    }

    protected override void OnEnabled()
    {
        item.OnPickUpEvent += OnPickedUp;
        item.OnReleaseEvent += OnReleased;
    }

    protected override void OnDisabled()
    {
        if (!item.Exists()) return;
        item.OnPickUpEvent -= OnPickedUp;
        item.OnReleaseEvent -= OnReleased;
    }

    public void ResetInactiveTime() => _timeSinceInteraction = 0f;

    private void OnPickedUp()
    {
        _itemPickedUp = true;
        _timeSinceInteraction = 0f;
    }

    // The release event comes before the object is put at its drop pose, so the check waits for the next frame.
    private void OnReleased()
    {
        _itemPickedUp = false;
        _checkRelease = true;
    }

    protected override void OnUpdate()
    {
        if (_itemPickedUp || !item.Exists()) return;
        if (_checkRelease)
        {
            _checkRelease = false;
            if (IsInsideSolid()) SendHome(stopBody: true);
        }
        if (item.Transform.Position.Y < originalPosition.Y - lostDepth) SendHome(stopBody: true);
        _timeSinceInteraction += Time.DeltaTime;
        if (_timeSinceInteraction < inactiveTimeBeforeTeleport) return;
        _timeSinceInteraction = 0f;
        if (Vector3.Distance(item.Transform.Position, originalPosition) > dontTeleportIfInRadius) SendHome(stopBody: false);
    }

    private bool IsInsideSolid()
    {
        int count = Physics.OverlapSphere(item.Transform.TransformPoint(insideProbeLocalOffset), insideProbeRadius, _overlaps, SolidLayers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < count; i++)
            if (_overlaps[i].AttachedRigidbody == null) return true;
        return false;
    }

    private void SendHome(bool stopBody)
    {
        item.Transform.SetPositionAndRotation(originalPosition, Rotations.Euler(originalEulerAngles));
        if (!stopBody || item.GetItemPhysics?.GetRigidBody is not { } body) return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}

namespace Engine;

/// <summary>
/// Drives its object along a route of waypoints, round and round: it steers toward the next waypoint with a
/// steering value that eases toward where it wants to go, turns no tighter than its turning radius, slows for
/// bends and speeds up on the straight. Reaching a waypoint calls the waypoint-passed listener with its 0-based
/// index; after the last one the lap-finished listener follows and the route begins again at the first.
/// Drives only while its object is active, on scaled time (a pause holds it).
/// </summary>
public sealed class VehicleAiDriver : Behaviour
{
    public VehicleWaypoints route = null!;
    /// <summary>Metres a second on a straight.</summary>
    public float topSpeed = 8f;
    /// <summary>Metres a second gained per second under throttle, and lost per second braking.</summary>
    public float acceleration = 4f;
    public float braking = 8f;
    /// <summary>The tightest circle the vehicle can drive, in metres.</summary>
    public float turningRadius = 4f;
    /// <summary>How quickly the steering follows the wanted direction: full lock in 1 / this seconds.</summary>
    public float steeringSpeed = 2.5f;
    /// <summary>The share of top speed kept at full lock.</summary>
    public float cornerSpeedShare = 0.45f;
    /// <summary>How near a waypoint counts as reaching it.</summary>
    public float reachDistance = 2f;

    /// <summary>The index of the waypoint just reached, in route order.</summary>
    public event Action<int>? OnWaypointPassed;
    /// <summary>After the last waypoint's pass; the route position is the first waypoint again.</summary>
    public event Action? OnLapFinished;

    [NonSerialized] private int _targetIndex;
    [NonSerialized] private float _speed;
    [NonSerialized] private float _steering;

    /// <summary>The waypoint driven to next.</summary>
    public int TargetIndex => _targetIndex;
    public float Speed => _speed;
    /// <summary>-1 full left to 1 full right.</summary>
    public float Steering => _steering;

    /// <summary>Clears the momentary driving state (speed, steering); the route position stays.</summary>
    public void Reload()
    {
        _speed = 0f;
        _steering = 0f;
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f || !route.Exists() || route.Count == 0) return;
        _targetIndex = Math.Clamp(_targetIndex, 0, route.Count - 1);
        var target = route[_targetIndex];
        if (!target.Exists()) return;

        var position = Transform.Position;
        var toTarget = target.Position - position;
        var flat = new Vector3(toTarget.X, 0f, toTarget.Z);
        float distance = flat.Length();
        var forward = Flat(Rotations.Rotate(Transform.Rotation, Vector3.UnitZ));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        if (Reached(distance, Vector3.Dot(right, flat), Vector3.Dot(forward, flat)))
        {
            Pass();
            return;
        }

        float wantedYaw = MathF.Atan2(flat.X, flat.Z) * (180f / MathF.PI);
        float yaw = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
        float error = Maths.DeltaAngle(yaw, wantedYaw);
        // Full lock for a bend of 45 degrees or more; the steering eases there rather than snapping.
        float wantedSteering = Maths.Clamp(error / 45f, -1f, 1f);
        _steering = Maths.MoveTowards(_steering, wantedSteering, steeringSpeed * dt);

        float wantedSpeed = topSpeed * Maths.Lerp(1f, cornerSpeedShare, MathF.Abs(wantedSteering));
        _speed = Maths.MoveTowards(_speed, wantedSpeed, (_speed < wantedSpeed ? acceleration : braking) * dt);

        float step = _speed * dt;
        float turnDegrees = step / MathF.Max(0.1f, turningRadius) * _steering * (180f / MathF.PI);
        var rotation = Rotations.AngleAxis(yaw + turnDegrees, Vector3.UnitY);
        var heading = Rotations.Rotate(rotation, Vector3.UnitZ);
        float climb = distance > 1e-4f ? toTarget.Y * MathF.Min(1f, step / distance) : 0f;
        Transform.Position = position + heading * step + new Vector3(0f, climb, 0f);
        Transform.Rotation = rotation;
    }

    /// <summary>
    /// Near enough, or inside one of the two turning circles beside the car, which it could only reach by circling
    /// round: such a waypoint counts as passed rather than being chased for ever.
    /// </summary>
    private bool Reached(float distance, float side, float ahead)
    {
        if (distance <= reachDistance) return true;
        float r = MathF.Max(0.1f, turningRadius);
        float fromCentre = MathF.Abs(side) - r;
        return fromCentre * fromCentre + ahead * ahead < r * r;
    }

    private void Pass()
    {
        int passed = _targetIndex;
        _targetIndex = passed + 1 >= route.Count ? 0 : passed + 1;
        OnWaypointPassed?.Invoke(passed);
        if (_targetIndex == 0) OnLapFinished?.Invoke();
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        float length = flat.Length();
        return length > 1e-5f ? flat / length : Vector3.UnitZ;
    }
}

using System.Collections;

/// <summary>
/// An enemy's movement over the navigation mesh: goes to points snapped onto the mesh and calls back once on
/// arrival, tells whether a complete path to a point exists, puts a lost agent back onto the mesh and carries it over
/// off-mesh links with a scripted hop.
/// </summary>
public sealed class AIMovement : Behaviour, IMovable
{
    private const float DestinationSearchDistance = 20f;
    private const float LostSearchDistance = 50f;

    public event Action? OnJumpStartedEvent;
    public event Action? OnJumpEndedEvent;

    public NavMeshAgent navMeshAgent = null!;
    public float jumpTime = 0.6f;
    public float jumpHeight = 0.8f;

    [NonSerialized] private float _initialRadius;
    // True from the start, so nothing fires before the first go-to.
    [NonSerialized] private bool _onPathCompletedActionInvoked = true;
    [NonSerialized] private Action? _onPathCompletedAction;
    [NonSerialized] private bool _pathCompleted;
    [NonSerialized] private bool _isJumping;
    [NonSerialized] private NavMeshPath _canReachPath = null!;
    [NonSerialized] private bool _started;
    [NonSerialized] private float _hopElapsed;
    [NonSerialized] private Vector3 _hopStart, _hopEnd;

    public bool IsMoving => GetIsMoving;
    public bool GetIsMoving => GetMovingVelocity > 0.1f;
    public bool IsRunning => false;
    public float GetMovingVelocity => navMeshAgent.Velocity.Length();
    public bool GetPathCompleted => _pathCompleted;
    public bool GetIsAgentEnabled => navMeshAgent.Exists() && navMeshAgent.Enabled;

    protected override void OnStart()
    {
        _initialRadius = navMeshAgent.radius;
        _canReachPath = new NavMeshPath();
        _started = true;
        StartRoutine(ArrivalWatcher());
    }

    // The watcher and a running hop end with the component; the watcher is not started again.
    protected override void OnDisabled()
    {
        StopAllRoutines();
        _isJumping = false;
    }

    protected override void OnUpdate()
    {
        if (_isJumping) StepHop();
        else if (GetIsAgentEnabled && navMeshAgent.IsOnOffMeshLink) StartHop();
    }

    /// <summary>Walks to the point; onCompleted (may be none) runs once on arrival unless replaced or dropped first.</summary>
    public void GoTo(Vector3 position, Action? onCompleted)
    {
        _pathCompleted = false;
        _onPathCompletedAction = onCompleted;
        _onPathCompletedActionInvoked = false;
        SetDestination(position);
    }

    public bool CanReachPoint(Transform targetPoint) => CanReachPoint(targetPoint.Position);

    public bool CanReachPoint(Vector3 targetPosition)
    {
        _canReachPath ??= new NavMeshPath();
        return GetIsAgentEnabled && navMeshAgent.CalculatePath(targetPosition, _canReachPath)
            && _canReachPath.Status == NavMeshPathStatus.PathComplete;
    }

    public void RotateTowardsPoint(Vector3 point)
    {
        var direction = point - Transform.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-8f) navMeshAgent.Transform.Rotation = Rotations.LookRotation(direction);
    }

    public void RemoveOnPathCompletedActions() => _onPathCompletedActionInvoked = true;

    public void SetAgentRadius(float radius) => navMeshAgent.radius = radius;

    public void ReSetAgentRadius() => navMeshAgent.radius = _started ? _initialRadius : navMeshAgent.radius;

    public void SetObstacleAvoidance(bool active) => navMeshAgent.obstacleAvoidanceType =
        active ? ObstacleAvoidanceType.HighQualityObstacleAvoidance : ObstacleAvoidanceType.NoObstacleAvoidance;

    public void UpdateSpeed(float newSpeed) => navMeshAgent.speed = newSpeed;

    public void Stop()
    {
        if (GetIsAgentEnabled) navMeshAgent.Stop();
    }

    public void SetNavMeshAgentEnabled(bool enabledState) => navMeshAgent.Enabled = enabledState;

    /// <summary>The nearest mesh point within the distance, or the origin itself when there is none.</summary>
    public Vector3 GetClosestNavMeshPoint(Vector3 origin, float maxSearchDistance) =>
        NavMesh.SamplePosition(origin, out var hit, maxSearchDistance) ? hit.Position : origin;

    private void SetDestination(Vector3 position)
    {
        if (!GetIsAgentEnabled || !navMeshAgent.IsActiveAndEnabled) return;
        ReturnToNavMeshIfLost();
        navMeshAgent.IsStopped = false;
        // With no mesh within reach the request stands as it is: the agent walks as near to it as the mesh allows.
        navMeshAgent.SetDestination(GetClosestNavMeshPoint(position, DestinationSearchDistance));
    }

    private IEnumerator ArrivalWatcher()
    {
        while (true)
        {
            if (!_onPathCompletedActionInvoked && ReachedDestination())
            {
                _onPathCompletedActionInvoked = true;
                _pathCompleted = true;
                _onPathCompletedAction?.Invoke();
            }
            yield return WaitEndOfFrame.Instance;
        }
    }

    /// <summary>
    /// Arrived: not pending and within the stopping distance. A path that could not be made leaves no distance to go,
    /// so the caller hears of it and can choose again instead of waiting forever.
    /// </summary>
    private bool ReachedDestination()
    {
        if (!GetIsAgentEnabled || !navMeshAgent.IsActiveAndEnabled) return false;
        if (!navMeshAgent.IsOnNavMesh)
        {
            ReturnToNavMeshIfLost();
            return false;
        }
        if (navMeshAgent.PathPending) return false;
        return navMeshAgent.RemainingDistance <= navMeshAgent.stoppingDistance;
    }

    private void ReturnToNavMeshIfLost()
    {
        if (navMeshAgent.IsOnNavMesh) return;
        var feet = navMeshAgent.Transform.Position - Vector3.UnitY * navMeshAgent.baseOffset;
        if (NavMesh.SamplePosition(feet, out var hit, LostSearchDistance)) navMeshAgent.Warp(hit.Position);
    }

    // The hop is stepped from the update rather than run as a routine: enemies hop all night, and a routine is
    // new garbage every time.
    private void StartHop()
    {
        _isJumping = true;
        _hopElapsed = 0f;
        OnJumpStartedEvent?.Invoke();
        _hopStart = navMeshAgent.Transform.Position;
        _hopEnd = navMeshAgent.CurrentOffMeshLinkData.EndPos + Vector3.UnitY * navMeshAgent.baseOffset;
        StepHop();
    }

    private void StepHop()
    {
        if (_hopElapsed >= jumpTime)
        {
            navMeshAgent.CompleteOffMeshLink();
            _isJumping = false;
            OnJumpEndedEvent?.Invoke();
            return;
        }
        float t = _hopElapsed / jumpTime;
        navMeshAgent.Transform.Position = Vector3.Lerp(_hopStart, _hopEnd, Maths.Clamp01(t)) + Vector3.UnitY * (MathF.Sin(t * MathF.PI) * jumpHeight);
        _hopElapsed += Time.DeltaTime;
    }
}

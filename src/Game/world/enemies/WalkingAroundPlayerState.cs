using _Scripts.State_Machine;

namespace EnemiesAI;

/// <summary>
/// While the player cannot be reached: walks to random points around him or to a knocking point and knocks there
/// for a while, choosing again after each; chases as soon as he can be reached.
/// </summary>
public sealed class WalkingAroundPlayerState(EnemyContext context) : State<EnemyContext>(context)
{
    private bool _currentWalkingAroundPathActive;
    private bool _isKnocking;
    private float _timeSinceKnocked;

    public override void OnTick()
    {
        if (Context.PlayerReachable)
        {
            Context.SetState(new FollowingPlayerState(Context));
            return;
        }
        if (_isKnocking)
        {
            _timeSinceKnocked += Time.DeltaTime;
            if (_timeSinceKnocked >= Context.knockingTime)
            {
                _currentWalkingAroundPathActive = false;
                _isKnocking = false;
                _timeSinceKnocked = 0f;
            }
        }
        if (!_currentWalkingAroundPathActive) FindNewTarget();
    }

    public override void OnFinish() => Context.aiMovement.RemoveOnPathCompletedActions();

    private void FindNewTarget()
    {
        if (Rand.Range(0, 101) > Context.knockingChance) FindSimpleNewTarget();
        else FindKnockingNewTarget();
    }

    /// <summary>A point on the sphere round the player; round the enemy itself while there is no player.</summary>
    private void FindSimpleNewTarget()
    {
        var centre = Context.PlayerPosition ?? Context.selfTransform.Position;
        _currentWalkingAroundPathActive = true;
        Context.aiMovement.GoTo(centre + Rand.OnUnitSphere * Context.walkAroundPlayerRadius, OnSimplePathCompleted);
    }

    private void FindKnockingNewTarget()
    {
        var point = StaticFunctions.GetRandomElement(StaticObjectsRegistry<KnockingPoint>.GetObjectsList);
        if (point is null || !point.Exists()) return;
        _currentWalkingAroundPathActive = true;
        Context.aiMovement.GoTo(point.GetTargetPosition.Position, () =>
        {
            if (point.Exists()) Context.aiMovement.RotateTowardsPoint(point.GetTargetRotation.Position);
            OnKnockingPathCompleted();
        });
    }

    private void OnSimplePathCompleted() => _currentWalkingAroundPathActive = false;

    private void OnKnockingPathCompleted()
    {
        _isKnocking = true;
        Context.OnKnock();
    }
}

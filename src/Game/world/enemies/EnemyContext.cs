using _Scripts.State_Machine;

namespace EnemiesAI;

/// <summary>
/// An enemy's behaviour: from its first frame it hunts the player over the mesh, kills him within its attack
/// distance, wanders near him or knocks at a knocking point while he cannot be reached, and walks back to where it
/// was spawned when called back, removing itself there.
/// </summary>
public sealed class EnemyContext : StateMachineContext
{
    public event Action? OnKnockEvent;

    public AIMovement aiMovement = null!;
    public EnemyContextAnimator contextAnimator = null!;
    public float attackDistance = 1.2f;
    public float walkAroundPlayerRadius = 6f;
    public Transform selfTransform = null!;
    public float knockingTime = 3f;
    public int knockingChance = 60;
    public KillerInfo? killerInfo;

    [NonSerialized] private Vector3 _spawnPoint;

    public AIMovement GetAiMovement => aiMovement;
    public EnemyContextAnimator GetContextAnimator => contextAnimator;
    public float GetAttackDistance => attackDistance;
    public float GetWalkAroundPlayerRadius => walkAroundPlayerRadius;
    public Transform GetSelfTransform => selfTransform;
    public float GetKnockingTime => knockingTime;
    public int GetKnockingChance => knockingChance;
    public Vector3 GetSpawnPoint => _spawnPoint;
    public KillerInfo? GetKillerInfo => killerInfo;

    protected override void OnCreated() => _spawnPoint = Transform.Position;

    protected override void OnStart() => SetState(new FollowingPlayerState(this));

    /// <summary>Walks back to the spawn point; every call starts the walk afresh.</summary>
    public void CallBack() => SetState(new GoBackState(this));

    public void SelfDestroy() => GameObject.Destroy(GameObject);

    public void OnKnock() => OnKnockEvent?.Invoke();

    public Transform? GetFollowTarget() => PlayerData.PlayerTransform;

    /// <summary>The player's position, or null while there is no player.</summary>
    internal Vector3? PlayerPosition => PlayerData.PlayerTransform is { } player && player.Exists() ? player.Position : null;

    internal bool PlayerReachable => PlayerPosition is { } p && aiMovement.CanReachPoint(p);

    internal float DistanceToPlayer => PlayerPosition is { } p ? Vector3.Distance(selfTransform.Position, p) : float.PositiveInfinity;
}

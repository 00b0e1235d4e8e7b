namespace EnemiesAI;

/// <summary>A debugging agent: follows the player while a complete path to him exists and says which it does.</summary>
public sealed class TestAgent : Behaviour
{
    public NavMeshAgent agent = null!;

    [NonSerialized] private NavMeshPath _path = null!;

    protected override void OnStart() => _path = new NavMeshPath();

    protected override void OnUpdate()
    {
        if (PlayerData.PlayerTransform is { } player && player.Exists() && agent.CalculatePath(player.Position, _path)
            && _path.Status == NavMeshPathStatus.PathComplete)
        {
            agent.SetDestination(player.Position);
            Log.Info("Following Player!", this);
        }
        else Log.Info("Breaking in!", this);
    }
}

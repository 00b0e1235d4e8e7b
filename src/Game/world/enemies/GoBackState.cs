using _Scripts.State_Machine;

namespace EnemiesAI;

/// <summary>Walks back to the spawn point with a tiny radius and no avoidance, and removes the enemy there.</summary>
public sealed class GoBackState(EnemyContext context) : State<EnemyContext>(context)
{
    private const float ReturningRadius = 0.05f;

    public override void OnStart()
    {
        Context.aiMovement.SetAgentRadius(ReturningRadius);
        Context.aiMovement.SetObstacleAvoidance(false);
        Context.aiMovement.GoTo(Context.GetSpawnPoint, Context.SelfDestroy);
    }

    public override void OnFinish() => Context.aiMovement.ReSetAgentRadius();
}

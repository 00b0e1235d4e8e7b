using _Scripts.State_Machine;

namespace EnemiesAI;

/// <summary>Chases the player while a complete path to him exists; kills within the attack distance.</summary>
public sealed class FollowingPlayerState(EnemyContext context) : State<EnemyContext>(context)
{
    public override void OnStart()
    {
        if (Context.PlayerPosition is { } player) Context.aiMovement.GoTo(player, null);
    }

    public override void OnTick()
    {
        if (Context.DistanceToPlayer < Context.attackDistance) Context.SetState(new KillPlayerState(Context));
        else if (Context.PlayerReachable) Context.aiMovement.GoTo(Context.PlayerPosition!.Value, null);
        else Context.SetState(new WalkingAroundPlayerState(Context));
    }
}

using _Scripts.State_Machine;

namespace EnemiesAI;

/// <summary>Kills a living player once and plays the kill; then stays until called back or removed.</summary>
public sealed class KillPlayerState(EnemyContext context) : State<EnemyContext>(context)
{
    public override void OnStart()
    {
        if (PlayerData.PlayerLifeHandler is not { } life || !life.Exists() || !life.IsAlive) return;
        life.TriggerDeath(Context.killerInfo);
        if (Context.contextAnimator.Exists()) Context.contextAnimator.PlayFatalityAnimation();
    }
}

/// <summary>Whether the player is inside any of several player areas; can take its target from the player registry.</summary>
public sealed class PlayerCompositeTrigger : CompositeTrigger<PlayerCollider>
{
    public bool setFromPlayerInstance;

    protected override void OnStart()
    {
        if (setFromPlayerInstance) SetTarget(PlayerData.PlayerCollider);
        base.OnStart();
    }
}

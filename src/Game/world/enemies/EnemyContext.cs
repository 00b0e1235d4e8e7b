namespace EnemiesAI;

/// <summary>An enemy's behaviour. Until enemies hunt, a call back has nothing to walk back.</summary>
public sealed class EnemyContext : Behaviour
{
    /// <summary>Sends the enemy back to where it was spawned.</summary>
    public void CallBack() { }
}

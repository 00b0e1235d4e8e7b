/// <summary>Plays the death sound, a little after a death begins.</summary>
public sealed class PlayerDeathSound : Behaviour
{
    public PlayerLifeHandler? playerLifeHandler;
    public AudioSource? deathSource;
    public float soundDelay;

    protected override void OnEnabled() => PlayerLifeHandler.OnPlayerDeathEvent += OnDeath;

    protected override void OnDisabled() => PlayerLifeHandler.OnPlayerDeathEvent -= OnDeath;

    private void OnDeath()
    {
        if (deathSource.Exists()) deathSource.PlayDelayed(soundDelay);
    }
}

/// <summary>Burns a fixed amount of fuel for the hours that pass while the player sleeps or lies dead.</summary>
public sealed class OvenTimeSimulationEvents : Behaviour
{
    public Oven? oven;
    public float fuelConsumeOnSleep;
    public float fuelConsumeOnRespawn;

    protected override void OnStart()
    {
        PlayerLifeHandler.OnRespawnDeathEvent += OnRespawn;
        PlayerSleepManager.OnPlayerWentToSleepEvent += OnSleep;
    }

    protected override void OnDestroyed()
    {
        PlayerLifeHandler.OnRespawnDeathEvent -= OnRespawn;
        PlayerSleepManager.OnPlayerWentToSleepEvent -= OnSleep;
    }

    public void OnSleep() => Burn(fuelConsumeOnSleep);

    public void OnRespawn() => Burn(fuelConsumeOnRespawn);

    private void Burn(float amount)
    {
        if (oven.Exists()) oven.FuelLeft -= amount;
    }
}

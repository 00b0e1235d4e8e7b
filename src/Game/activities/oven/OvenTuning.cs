/// <summary>The oven's fuel numbers: how much it holds, what one piece of fuel gives and how fast it burns.</summary>
public sealed class OvenTuning : DataAsset
{
    public float maxFuel;
    public float maxFuelWhenCanAddMore;
    public float fuelPerInteraction;
    public float fuelConsumeSpeed;
    public float fuelConsumeOnSleep;
    public float fuelConsumeOnRespawn;
}

/// <summary>Keeps an oven topped up: below the threshold it adds fuel, with no item event.</summary>
public sealed class OvenEndlessRefuel : Behaviour
{
    public Oven? oven;
    public float refuelAmount = 10f;
    public float refuelThreshold = 10f;

    protected override void OnUpdate()
    {
        if (oven.Exists() && oven.FuelLeft < refuelThreshold) oven.FuelLeft += refuelAmount;
    }
}

namespace __Scipts.Plants_System;

/// <summary>A scene store of water measured as a float; the watering can is an item of its own and does not use it.</summary>
public sealed class WaterContainer : Behaviour
{
    public float maxWaterCapacity;

    private float _waterLeft;

    public float WaterLeft
    {
        get => _waterLeft;
        set => _waterLeft = Math.Clamp(value, 0f, Math.Max(0f, maxWaterCapacity));
    }

    /// <summary>False only when it is dry; with less left than asked it is emptied and still answers true.</summary>
    public bool TryTakeWater(float amount)
    {
        if (WaterLeft <= 0f) return false;
        WaterLeft -= amount;
        return true;
    }
}

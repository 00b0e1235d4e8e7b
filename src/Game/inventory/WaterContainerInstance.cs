using System.Globalization;

namespace Inventory;

/// <summary>A can: water left between 0 and a capacity that only upgrades raise above the definition's.</summary>
public sealed class WaterContainerInstance : ItemInstance
{
    private readonly int _originalMaxWaterCapacity;
    private int _maxWaterCapacity;
    private int _waterLeft;

    public WaterContainerInstance(ItemConfig config, int initialWater, int maxWaterCapacity) : base(config)
    {
        _originalMaxWaterCapacity = maxWaterCapacity;
        _maxWaterCapacity = maxWaterCapacity;
        WaterLeft = initialWater;
    }

    /// <summary>Kept within 0 and the capacity; every set is a change notice, also one to the same value.</summary>
    public int WaterLeft
    {
        get => _waterLeft;
        set
        {
            _waterLeft = Math.Clamp(value, 0, Math.Max(0, _maxWaterCapacity));
            OnUpdated();
        }
    }

    public int MaxWaterCapacity => _maxWaterCapacity;

    public override bool CarriesOwnState => true;

    /// <summary>False only when the can is dry; a can with less than asked is emptied.</summary>
    public bool TryTakeWater(int amount)
    {
        if (WaterLeft <= 0) return false;
        WaterLeft = WaterLeft - amount;
        return true;
    }

    public void SetMaxWaterCapacity(int value)
    {
        if (value < _originalMaxWaterCapacity) return;
        _maxWaterCapacity = value;
        OnUpdated();
    }

    public override string GetVisibleData() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _waterLeft, _maxWaterCapacity);

    public override string? GetInstanceSpecificSaveData() => _waterLeft.ToString(CultureInfo.InvariantCulture);

    /// <summary>Text that is not a whole number leaves the water the can was made with.</summary>
    public override void LoadInstanceSpecificSaveData(string data)
    {
        if (int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out int water)) WaterLeft = water;
    }
}

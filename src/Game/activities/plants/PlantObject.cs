namespace __Scipts.Plants_System;

/// <summary>The plant in a crop plot: its kind (none for an empty plot) and its growth, 1 or more being ripe.</summary>
public sealed class PlantObject : Behaviour
{
    /// <summary>The stored form, nested as text inside the plot's record.</summary>
    [Serializable]
    public sealed class PlantObjectSaveData
    {
        public string? PlantConfigId;
        public float GrowingPercentage;

        public PlantObjectSaveData() { }

        public PlantObjectSaveData(string? plantConfigId, float growingPercentage)
        {
            PlantConfigId = plantConfigId;
            GrowingPercentage = growingPercentage;
        }
    }

    /// <summary>After every change of kind or growth.</summary>
    public event Action? OnUpdatedEvent;

    [NonSerialized]
    private PlantConfig? _plantConfig;
    [NonSerialized]
    private float _growingPercentage;

    public PlantConfig? GetConfig => _plantConfig;
    public float GetGrowingPercentage => _growingPercentage;

    /// <summary>Never clamped: a night may carry the growth past ripe.</summary>
    public void GrowOverNight()
    {
        if (_plantConfig is not null) _growingPercentage += _plantConfig.GetGrowOverNightPercent;
        OnUpdatedEvent?.Invoke();
    }

    public void SetPlantConfig(PlantConfig? config)
    {
        _plantConfig = config;
        OnUpdatedEvent?.Invoke();
    }

    public void ResetPlantObject()
    {
        _plantConfig = null;
        _growingPercentage = 0f;
        OnUpdatedEvent?.Invoke();
    }

    public void ResetPlantStage() => GrowInstantlyToPercent(0f);

    public void GrowInstantlyToPercent(float percent)
    {
        _growingPercentage = percent;
        OnUpdatedEvent?.Invoke();
    }

    public void Grow(float deltaTime)
    {
        if (_plantConfig is not null) _growingPercentage += _plantConfig.GetGrowSpeed * deltaTime;
        OnUpdatedEvent?.Invoke();
    }

    public bool FinishedGrowing() => _growingPercentage >= 1f;

    public string GetSaveData() => RecordJson.ToJson(new PlantObjectSaveData(_plantConfig?.ID, _growingPercentage));

    /// <summary>A blank text, a record without a kind or a kind nobody has changes nothing.</summary>
    public void LoadFromSaveData(string? data)
    {
        if (string.IsNullOrWhiteSpace(data)) return;
        if (RecordJson.FromJson<PlantObjectSaveData>(data) is not { } record || string.IsNullOrWhiteSpace(record.PlantConfigId)) return;
        if (PlantConfigLocator.GetForId(record.PlantConfigId) is not { } config) return;
        SetPlantConfig(config);
        GrowInstantlyToPercent(record.GrowingPercentage);
    }
}

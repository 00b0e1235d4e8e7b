/*
 * Writes the plot's plant, water and state as one JSON text under its ID and rebuilds them from
 * it. Loading restores plant and water first, then checks the state number against them before
 * entering that state.
 */
using _Scripts.State_Machine;

namespace __Scipts.Plants_System;

public sealed partial class PlantPlaceContext
{
    public void Save() => Store.SetString(ID, GetSaveData());

    public string GetSaveData() => RecordJson.ToJson(new PlantPlaceSaveData
    {
        PlantObjectSaveData = plantObject.Exists() ? plantObject.GetSaveData() : null,
        WateredPercentage = _wateredPercentage,
        StateIndex = GetStateIndex(GetCurrentState),
    });

    /// <summary>
    /// Restores the plant, the water and the state. A record that does not read, a state outside 1..5, or a
    /// growing, thirsty or ripe plot whose plant kind is unknown is refused with a logged error: the plot starts empty.
    /// </summary>
    public void LoadFromSaveData(string? text)
    {
        // Leaves _loaded false, so OnStart puts the plot into EmptyState.
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!RecordJson.TryFromJson<PlantPlaceSaveData>(text, out var record))
        {
            Log.Error($"The stored crop plot {ID} does not read; it starts empty.", this);
            StartEmpty();
            return;
        }
        // Comes before the state, because the check below needs the restored kind.
        if (plantObject.Exists()) plantObject.LoadFromSaveData(record.PlantObjectSaveData);
        // The setter clamps the stored number to 0..1.
        WateredPercentage = record.WateredPercentage;
        // Keeps OnStart from replacing the restored state with an empty one.
        _loaded = true;
        if (record.StateIndex is < 1 or > 5)
        {
            Log.Error(new ArgumentOutOfRangeException(nameof(record.StateIndex), record.StateIndex,
                $"The stored crop plot {ID} has no state {record.StateIndex}; it starts empty.").Message, this);
            SetState(new EmptyState(this));
            return;
        }
        // States 1 and 2 need no plant. A stored 4 whose kind is gone would otherwise wait for
        // water with nothing to grow.
        if (record.StateIndex >= 3 && (!plantObject.Exists() || plantObject.GetConfig is null))
        {
            Log.Error($"The stored crop plot {ID} holds a plant of no known kind; it starts empty.", this);
            SetState(new EmptyState(this));
            return;
        }
        // The number is within 1..5 here, so the fallback in NewState stands for Empty alone.
        SetState(NewState((StatesEnum)record.StateIndex));
    }

    private void StartEmpty()
    {
        _loaded = true;
        SetState(new EmptyState(this));
    }

    private State NewState(StatesEnum state) => state switch
    {
        StatesEnum.Digged => new DiggedState(this),
        StatesEnum.Growing => new GrowingState(this),
        StatesEnum.NeedsWatering => new NeedsWateringState(this),
        StatesEnum.Grown => new GrownState(this),
        _ => new EmptyState(this),
    };
}

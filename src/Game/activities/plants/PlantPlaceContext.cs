using _Scripts.State_Machine;
using Inventory;

namespace __Scipts.Plants_System;

/// <summary>
/// A crop plot: dig it with a hoe, plant a seed, water it with a can, let it grow over the nights and harvest it.
/// Its five states decide what an interaction does; it stores itself under its own <see cref="ID"/>.
/// </summary>
public sealed partial class PlantPlaceContext : StateMachineContext
{
    public enum StatesEnum
    {
        Empty = 1,
        Digged = 2,
        Growing = 3,
        NeedsWatering = 4,
        Grown = 5,
    }

    /// <summary>The stored record; the plant's own record is nested as its text.</summary>
    [Serializable]
    public sealed class PlantPlaceSaveData
    {
        public string? PlantObjectSaveData;
        public float WateredPercentage;
        public int StateIndex;
    }

    /// <summary>The plot's key in the store; authored content gives every plot a fixed one.</summary>
    public string ID = Guid.NewGuid().ToString();
    public PlantObject? plantObject;
    public Interactive? interactive;
    public InteractionItemType? hoeType;
    public InteractionItemType? seedType;
    public InteractionItemType? waterType;
    /// <summary>A kind no item carries: a growing plot cannot be used.</summary>
    public InteractionItemType? cantInteractType;
    public int waterToWaterPlace = 1;
    /// <summary>Water used per second by <see cref="UseWater"/>, which nothing calls.</summary>
    public float waterUsingSpeed;
    public NotificationData? WrongWateringToolNotification;
    public NotificationData? WrongPlantingToolNotification;
    public NotificationData? WrongDiggingToolNotification;
    public NotificationData? WaterCanEmptyNotification;

    [NonSerialized]
    private bool _loaded;
    [NonSerialized]
    private float _wateredPercentage;
    [NonSerialized]
    private Action<InteractionData>? _onInteractionAction;

    public PlantObject? GetPlantObject => plantObject;
    public Interactive? GetInteractive => interactive;
    public InteractionItemType? GetHoeType => hoeType;
    public InteractionItemType? GetSeedType => seedType;
    public InteractionItemType? GetWaterType => waterType;
    public InteractionItemType? GetCantInteractType => cantInteractType;
    public int GetWaterToWaterPlace => waterToWaterPlace;

    public float WateredPercentage
    {
        get => _wateredPercentage;
        set => _wateredPercentage = Math.Clamp(value, 0f, 1f);
    }

    public StatesEnum CurrentState => (StatesEnum)GetStateIndex(GetCurrentState);

    protected override void OnEnabled()
    {
        GameSaveLoadManager.OnSaveEvent += Save;
        if (Store.HasKey(ID)) LoadFromSaveData(Store.GetString(ID));
    }

    protected override void OnDisabled()
    {
        GameSaveLoadManager.OnSaveEvent -= Save;
        Save();
    }

    protected override void OnStart()
    {
        if (interactive.Exists()) interactive.OnInteraction += OnInteraction;
        if (_loaded) return;
        SetState(new EmptyState(this));
        _loaded = true;
    }

    protected override void OnDestroyed()
    {
        if (interactive is not null) interactive.OnInteraction -= OnInteraction;
        // A growing state stops listening for the night.
        GetCurrentState?.OnFinish();
    }

    public void OnInteraction(InteractionData data) => _onInteractionAction?.Invoke(data);

    public void SetOnInteractionAction(Action<InteractionData>? action) => _onInteractionAction = action;

    /// <summary>A can with any water left gives up to the plot's amount and waters it fully.</summary>
    public bool TryWaterThePlace(WaterContainerInstance can)
    {
        if (can.TryTakeWater(waterToWaterPlace))
        {
            WateredPercentage = 1f;
            return true;
        }
        WaterCanEmptyNotification?.TryDisplay();
        OnFailedToWater();
        return false;
    }

    public static int GetStateIndex(State? state) => state switch
    {
        DiggedState => 2,
        GrowingState => 3,
        NeedsWateringState => 4,
        GrownState => 5,
        _ => 1,
    };

    public void UseWater(float deltaTime) => WateredPercentage -= waterUsingSpeed * deltaTime;

    public void UseWaterPercent(float percent) => WateredPercentage -= percent;

    /// <summary>The plant's item in hand carries this plot's hoe kind.</summary>
    internal bool IsHoe(ItemInstance? item) => item is not null && hoeType is not null && item.InteractionItemTypes.Contains(hoeType);

    internal void RequireNoItem()
    {
        if (interactive.Exists()) interactive.SetRequiresItemToInteract(false);
    }

    internal void RequireNothingCarried()
    {
        if (interactive.Exists()) interactive.SetRequiredType(cantInteractType, true);
    }
}

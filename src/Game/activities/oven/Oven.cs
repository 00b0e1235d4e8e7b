using Inventory;

/// <summary>
/// The oven: a stock of fuel that burns down every frame, is topped up by a fuel item from the hand and is kept
/// between launches (written when the oven is disabled and at quit, not on the save signal).
/// </summary>
public sealed class Oven : Behaviour
{
    /// <summary>Every fuel change, so also every frame while it burns.</summary>
    public event Action? OnFuelUpdatedEvent;
    public event Action? OnFuelReachedMaxEvent;
    /// <summary>Fuel was added from an item in hand.</summary>
    public event Action? OnFuelWithAnItemEvent;

    public Interactive? interactive;

    public InteractionItemType? fuelType;
    public float maxFuel;
    public float maxFuelWhenCanAddMore;
    public float fuelPerInteraction;
    public float fuelConsumeSpeed = 1f;
    public string saveKey = "";
    public NotificationData? wrongItemNotification;
    public InteractionItemType? logItemType;
    public NotificationData? cantBurnLogNotification;

    private float _fuelLeft;

    public bool IsHeating => _fuelLeft > 0f;

    public float FuelLeft
    {
        get => _fuelLeft;
        set
        {
            _fuelLeft = ClampFuel(value);
            OnFuelUpdated();
        }
    }

    protected override void OnCreated()
    {
        _fuelLeft = ClampFuel(Store.GetFloat(saveKey, 0f));
        OnFuelUpdated();
        if (interactive.Exists()) interactive.OnInteraction += OnInteraction;
    }

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteraction -= OnInteraction;
    }

    /// <summary>Fuel in hand burns, a whole log is refused with its own hint, anything else with the wrong-item hint.</summary>
    public void OnInteraction(InteractionData data)
    {
        var item = data.InteractionItem;
        if (IsOfKind(item, fuelType))
        {
            if (PlayerData.InventoryPresenter.Exists()) PlayerData.InventoryPresenter.RemoveOne(item!);
            FuelLeft = _fuelLeft + fuelPerInteraction;
            OnFuelWithAnItemEvent?.Invoke();
        }
        else if (IsOfKind(item, logItemType)) cantBurnLogNotification?.TryDisplay();
        else wrongItemNotification?.TryDisplay();
    }

    protected override void OnUpdate()
    {
        if (_fuelLeft > 0f) FuelLeft = _fuelLeft - Time.DeltaTime * fuelConsumeSpeed;
    }

    protected override void OnDisabled() => SaveFuel();

    protected override void OnAppQuit() => SaveFuel();

    public bool FuelReachedMax() => _fuelLeft >= maxFuelWhenCanAddMore;

    /// <summary>After every change: the oven takes fuel only below its full mark, then the events.</summary>
    public void OnFuelUpdated()
    {
        if (interactive.Exists()) interactive.SetEnabled(_fuelLeft < maxFuelWhenCanAddMore);
        if (FuelReachedMax()) OnFuelReachedMaxEvent?.Invoke();
        OnFuelUpdatedEvent?.Invoke();
    }

    private void SaveFuel() => Store.SetFloat(saveKey, _fuelLeft);

    /// <summary>Within 0 and the maximum; a damaged stored value (not a number) reads as empty.</summary>
    private float ClampFuel(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, MathF.Max(0f, maxFuel));

    private static bool IsOfKind(ItemInstance? item, InteractionItemType? kind) =>
        item is not null && kind is not null && item.InteractionItemTypes.Contains(kind);
}

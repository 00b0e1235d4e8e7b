/// <summary>
/// The oven: a stock of fuel that burns down every frame, is topped up by a fuel item from the hand and is kept
/// between launches (written when the oven is disabled and at quit, not on the save signal).
/// </summary>
public sealed partial class Oven : Behaviour
{
    /// <summary>Every fuel change, so also every frame while it burns.</summary>
    public event Action? OnFuelUpdatedEvent;
    public event Action? OnFuelReachedMaxEvent;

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
        UpdateAcceptsFuel();
        if (FuelReachedMax()) OnFuelReachedMaxEvent?.Invoke();
        OnFuelUpdatedEvent?.Invoke();
    }

    private void SaveFuel() => Store.SetFloat(saveKey, _fuelLeft);

    /// <summary>Within 0 and the maximum; a damaged stored value (not a number) reads as empty.</summary>
    private float ClampFuel(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, MathF.Max(0f, maxFuel));

    partial void UpdateAcceptsFuel();
}

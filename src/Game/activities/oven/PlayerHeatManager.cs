/*
 * Caches whether the player is warm and raises an event only when that answer flips, checking
 * again on each oven fuel change and day phase change.
 */
using _Scripts.State_Machine;

/// <summary>The player's warmth: warm whenever it is not night, or at night while the oven burns.</summary>
public sealed class PlayerHeatManager : Behaviour
{
    public event Action? OnIsHeatedUpdatedEvent;

    public DayCycleContext? dayCycleContext;
    public Oven? heatingOven;

    private bool _isHeated;

    public bool IsHeated => _isHeated;

    protected override void OnStart()
    {
        UpdateIsHeated();
        if (heatingOven.Exists()) heatingOven.OnFuelUpdatedEvent += UpdateIsHeated;
        if (dayCycleContext.Exists()) dayCycleContext.OnStateChangedTo += OnPhaseChanged;
    }

    protected override void OnDestroyed()
    {
        if (heatingOven.Exists()) heatingOven.OnFuelUpdatedEvent -= UpdateIsHeated;
        if (dayCycleContext.Exists()) dayCycleContext.OnStateChangedTo -= OnPhaseChanged;
    }

    public void UpdateIsHeated()
    {
        // Without a day cycle it counts as day, so the player is warm.
        bool night = dayCycleContext.Exists() && dayCycleContext.GetIsNight;
        bool heated = !night || (heatingOven.Exists() && heatingOven.FuelLeft > 0f);
        // A burning oven reports fuel every frame; this check keeps listeners from being called
        // just as often.
        if (heated == _isHeated) return;
        _isHeated = heated;
        OnIsHeatedUpdatedEvent?.Invoke();
    }

    private void OnPhaseChanged(State state) => UpdateIsHeated();
}

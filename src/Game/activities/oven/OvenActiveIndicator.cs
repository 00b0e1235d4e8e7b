/// <summary>Shows its objects while the oven burns (or while it does not, inverted): the fire, smoke and glow.</summary>
public sealed class OvenActiveIndicator : Behaviour
{
    public Oven? oven;
    public List<GameObject?> showWhenOvenHeating = new();
    public bool invertStates;

    protected override void OnStart()
    {
        if (oven.Exists()) oven.OnFuelUpdatedEvent += UpdateVisibility;
        UpdateVisibility();
    }

    protected override void OnDestroyed()
    {
        if (oven.Exists()) oven.OnFuelUpdatedEvent -= UpdateVisibility;
    }

    public void UpdateVisibility()
    {
        bool heating = oven.Exists() && oven.IsHeating;
        StaticFunctions.SetActive(showWhenOvenHeating, heating != invertStates);
    }
}

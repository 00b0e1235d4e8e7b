/// <summary>Shows its objects while the player is warm (or cold, inverted): the heat mark on the HUD.</summary>
public sealed class PlayerHeatedIndicator : Behaviour
{
    public PlayerHeatManager? playerHeatManager;
    public List<GameObject?> showWhenHeated = new();
    public bool invertShowState;

    protected override void OnStart()
    {
        if (playerHeatManager.Exists()) playerHeatManager.OnIsHeatedUpdatedEvent += UpdateIndicators;
        UpdateIndicators();
    }

    protected override void OnDestroyed()
    {
        if (playerHeatManager.Exists()) playerHeatManager.OnIsHeatedUpdatedEvent -= UpdateIndicators;
    }

    public void UpdateIndicators()
    {
        bool heated = playerHeatManager.Exists() && playerHeatManager.IsHeated;
        StaticFunctions.SetActive(showWhenHeated, heated != invertShowState);
    }
}

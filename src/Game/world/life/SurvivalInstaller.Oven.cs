/// <summary>
/// The farmhouse oven that keeps the player warm at night: its stored fuel, the hours burnt by a sleep or a death,
/// and the warm and cold marks on the HUD.
/// </summary>
public sealed partial class SurvivalInstaller
{
    /// <summary>
    /// Copies the numbers from the config asset at install, so later changes to the asset do not
    /// reach this oven.
    /// </summary>
    private static Oven BuildOven(GameObject ovenObject)
    {
        var config = SceneBuild.Load<OvenConfig>("Survival/Oven");
        var oven = ovenObject.AddComponent<Oven>();
        oven.saveKey = OvenFuelSaveKey;
        oven.maxFuel = config.maxFuel;
        oven.maxFuelWhenCanAddMore = config.maxFuelWhenCanAddMore;
        oven.fuelPerInteraction = config.fuelPerInteraction;
        oven.fuelConsumeSpeed = config.fuelConsumeSpeed;
        oven.fuelType = Assets.Load<InteractionItemType>("InteractionItemTypes/Fuel");
        oven.logItemType = Assets.Load<InteractionItemType>("InteractionItemTypes/Log");
        // Keeps the amounts for a sleep and a respawn apart from fuelConsumeSpeed, which belongs
        // to the oven itself.
        var simulation = ovenObject.AddComponent<OvenTimeSimulationEvents>();
        simulation.oven = oven;
        simulation.fuelConsumeOnSleep = config.fuelConsumeOnSleep;
        simulation.fuelConsumeOnRespawn = config.fuelConsumeOnRespawn;
        return oven;
    }

    /// <summary>
    /// Both icons are children of heatMark, the same box BuildSurvivalHud lists in BaseHUD, so
    /// hiding that box hides them together.
    /// </summary>
    private static PlayerHeatManager BuildHeat(GameObject player, DayCycleContext cycle, Oven oven, RectTransform heatMark)
    {
        var heat = player.AddComponent<PlayerHeatManager>();
        heat.dayCycleContext = cycle;
        heat.heatingOven = oven;
        var warm = HeatIcon("Warm", heatMark, SurvivalIcons.Warm);
        var cold = HeatIcon("Cold", heatMark, SurvivalIcons.Cold);
        var warmIndicator = heatMark.GameObject.AddComponent<PlayerHeatedIndicator>();
        warmIndicator.playerHeatManager = heat;
        warmIndicator.showWhenHeated.Add(warm);
        // A second indicator on the same box and heat manager with its rule inverted: Cold shows
        // when the player is not heated, just when Warm is hidden.
        var coldIndicator = heatMark.GameObject.AddComponent<PlayerHeatedIndicator>();
        coldIndicator.playerHeatManager = heat;
        coldIndicator.showWhenHeated.Add(cold);
        coldIndicator.invertShowState = true;
        return heat;
    }

    private static GameObject HeatIcon(string name, RectTransform box, string sprite)
    {
        var icon = RectTransform.Create(name, box.Transform);
        // Centred and 40 wide in a box 56 wide, it leaves a margin of 8 on each side. Warm and
        // Cold share this spot, so they would overlap if both were shown.
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(40f, 40f));
        var image = icon.GameObject.AddComponent<Image>();
        image.Sprite = Assets.Load<Sprite>(sprite);
        image.RaycastTarget = false;
        return icon.GameObject;
    }
}

/// <summary>
/// The farmhouse oven that keeps the player warm at night, from "Tuning/Oven": its stored fuel, fire, glow and
/// chimney smoke, the hours burnt by a sleep or a death, and the player's heat with its warm and cold marks on the
/// HUD. Provides the oven, the heat manager and the heat mark.
/// </summary>
public sealed class OvenInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Oven";
    /// <summary>
    /// Names the stored fuel value; under a changed key the oven finds nothing, reads the default 0
    /// and starts empty.
    /// </summary>
    public const string OvenFuelSaveKey = "OvenFuel";

    /// <summary>
    /// The player, the farmhouse furniture and the day cycle must be provided before this runs. The
    /// oven comes before the heat manager, which keeps a reference to it.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var player = scene.Require<PlayerInstaller.PlayerParts>().Player;
        var oven = scene.Provide(BuildOven(scene.Require<FarmhouseFurniture>().Oven));
        var heatMark = HudWidgets.Box("Heat Indicator", scene.Canvas(LifeInstaller.HudCanvas, LifeInstaller.HudSortingOrder).Transform, HudWidgets.Shade);
        heatMark.Place(Vector2.Zero, new Vector2(56f, 56f), new Vector2(230f, 18f));
        var heat = scene.Provide(BuildHeat(player, scene.Require<DayCycleContext>(), oven, heatMark));
        player.GetComponent<PlayerData>()!.playerHeatManager = heat;
        // The mark joins the base HUD that activities hide.
        scene.Provide(heatMark.GameObject.GetComponent<PlayerHeatedIndicator>()!);
    }

    /// <summary>
    /// Copies the tuning into the oven and its helper components on the furniture object, so they
    /// don't read the asset themselves.
    /// </summary>
    private static Oven BuildOven(GameObject ovenObject)
    {
        var config = SceneBuild.Load<OvenTuning>(TuningPath);
        var oven = ovenObject.AddComponent<Oven>();
        oven.interactive = ovenObject.AddComponent<Interactive>();
        oven.wrongItemNotification = Assets.Load<NotificationData>("Notifications/WrongOvenItem");
        oven.cantBurnLogNotification = Assets.Load<NotificationData>("Notifications/CantBurnLog");
        oven.saveKey = OvenFuelSaveKey;
        // Oven.OnCreated reads the fuel stored under saveKey and clamps it to maxFuel, so both
        // must be set before it runs; with maxFuel still 0 the stored fuel would clamp to 0.
        oven.maxFuel = config.maxFuel;
        // From this level up the oven's Interactive is switched off, while maxFuel is the hard cap
        // on what one more item can add.
        oven.maxFuelWhenCanAddMore = config.maxFuelWhenCanAddMore;
        oven.fuelPerInteraction = config.fuelPerInteraction;
        oven.fuelConsumeSpeed = config.fuelConsumeSpeed;
        oven.fuelType = Assets.Load<InteractionItemType>("InteractionItemTypes/Fuel");
        oven.logItemType = Assets.Load<InteractionItemType>("InteractionItemTypes/Log");
        var simulation = ovenObject.AddComponent<OvenTimeSimulationEvents>();
        simulation.oven = oven;
        // Taken off in one step through FuelLeft, which stops at 0 when less fuel remains than the
        // sleep burns.
        simulation.fuelConsumeOnSleep = config.fuelConsumeOnSleep;
        simulation.fuelConsumeOnRespawn = config.fuelConsumeOnRespawn;
        var burning = ovenObject.AddComponent<OvenActiveIndicator>();
        burning.oven = oven;
        // The indicator switches whole groups, so the fire's root takes its glow and flames along,
        // and the smoke follows the same burning state.
        burning.showWhenOvenHeating.Add(BuildOvenFire(ovenObject.Transform));
        burning.showWhenOvenHeating.Add(BuildChimneySmoke());
        return oven;
    }

    /// <summary>Flames and a warm glow in the oven's door (the door faces the oven's +Z).</summary>
    private static GameObject BuildOvenFire(Transform oven)
    {
        // Far enough before the door that the camera-facing quads never dip into the stove seen from above.
        var fire = Props.Group("Oven Fire", new Vector3(0f, 0f, 0.58f), 0, oven);
        // The glow lies at depth 0 of the fire group and the flames at 0.05, which puts them in
        // front of it.
        var glow = Props.Group("Oven Glow", new Vector3(0f, 0.45f, 0f), 0, fire.Transform).AddComponent<BillboardRenderer>();
        glow.Size = new Vector2(0.5f, 0.36f);
        glow.SharedMaterial = new Material("Oven glow", Color.FromHex("#FF8A2A")) { MainTexture = SoftDisc("Glow", 32) };
        var flicker = fire.AddComponent<FireFlicker>();
        var flame = new Material("Flame", Color.FromHex("#FFC23A"));
        var core = new Material("Flame core", Color.FromHex("#FFF1A8"));
        foreach (var (x, height, material) in new[] { (-0.12f, 0.14f, flame), (0f, 0.19f, core), (0.12f, 0.13f, flame) })
        {
            // Adding half the height to the centre keeps the three bases level at 0.32: the middle
            // flame, 0.19 high, is centred at 0.415.
            var f = Props.Group("Flame", new Vector3(x, 0.32f + height / 2, 0.05f), 0, fire.Transform).AddComponent<BillboardRenderer>();
            f.Size = new Vector2(0.08f, height);
            f.SharedMaterial = material;
            // FireFlicker records each flame's size once in OnStart and pairs it by index, so
            // flames must be sized and listed before then.
            flicker.flames.Add(f);
        }
        return fire;
    }

    private static GameObject BuildChimneySmoke()
    {
        // A world position, since the smoke group has no parent: it stands over the farmhouse
        // chimney, not the oven.
        var top = HomesteadLayout.FarmhousePosition + new Vector3(ModelLibrary.ChimneyX, 5.05f, ModelLibrary.ChimneyZ);
        var smoke = Props.Group("Chimney Smoke", top);
        var puffs = smoke.AddComponent<SmokePuffs>();
        var grey = new Material("Smoke", Color.FromHex("#8C8C88")) { MainTexture = SoftDisc("Smoke puff", 32) };
        for (int i = 0; i < 5; i++)
        {
            // Position and size are left out here because SmokePuffs sets both every frame; with
            // five puffs it spaces them a fifth of a cycle apart.
            var puff = Props.Group("Smoke Puff", Vector3.Zero, 0, smoke.Transform).AddComponent<BillboardRenderer>();
            puff.SharedMaterial = grey;
            puffs.puffs.Add(puff);
        }
        return smoke;
    }

    private static PlayerHeatManager BuildHeat(GameObject player, DayCycleContext cycle, Oven oven, RectTransform heatMark)
    {
        var heat = player.AddComponent<PlayerHeatManager>();
        heat.dayCycleContext = cycle;
        heat.heatingOven = oven;
        var warm = HeatIcon("Warm", heatMark, SurvivalIcons.Warm);
        var cold = HeatIcon("Cold", heatMark, SurvivalIcons.Cold);
        // The indicators live on the box and switch only its child icons, so hiding an icon never
        // stops the component that must show it again.
        var warmIndicator = heatMark.GameObject.AddComponent<PlayerHeatedIndicator>();
        warmIndicator.playerHeatManager = heat;
        warmIndicator.showWhenHeated.Add(warm);
        var coldIndicator = heatMark.GameObject.AddComponent<PlayerHeatedIndicator>();
        coldIndicator.playerHeatManager = heat;
        coldIndicator.showWhenHeated.Add(cold);
        // Inverted, a heated value of false gives false != true, so Cold shows exactly when Warm
        // is hidden.
        coldIndicator.invertShowState = true;
        return heat;
    }

    private static GameObject HeatIcon(string name, RectTransform box, string sprite)
    {
        var icon = RectTransform.Create(name, box.Transform);
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(40f, 40f));
        var image = icon.GameObject.AddComponent<Image>();
        image.Sprite = Assets.Load<Sprite>(sprite);
        image.RaycastTarget = false;
        return icon.GameObject;
    }

    /// <summary>A white disc whose edge fades out, so a square billboard reads as a round puff.</summary>
    private static Texture SoftDisc(string name, int size)
    {
        var rgba = new byte[size * size * 4];
        float half = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // Distance from the pixel's centre to the disc's centre, in radii: 1 at the middle of
            // each edge, above 1 in the corners.
            float r = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
            int i = (y * size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            // Opaque up to r = 0.6, then fading evenly to nothing at r = 1: r = 0.8 gives 0.5, so
            // alpha 127. The clamp keeps corners, where 1 - r is negative, at 0.
            rgba[i + 3] = (byte)(255f * Math.Clamp((1f - r) * 2.5f, 0f, 1f));
        }
        return new Texture(name, size, size, rgba);
    }
}

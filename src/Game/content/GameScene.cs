/// <summary>The homestead (build index 1): each feature installs its own part, in this order.</summary>
public static class GameScene
{
    /// <summary>
    /// Each call makes a new list of new installers, so nothing kept in an installer's instance
    /// fields carries over to the next build of the scene. The list order is the install order: an
    /// installer can look up shared parts with scene.Find, as MarkedTargetInstaller does for
    /// MarkersHud.Parts, and must cope with null when they are not there. Check what a feature
    /// looks up before moving its entry.
    /// </summary>
    public static IReadOnlyList<IFeatureInstaller> Installers() =>
    [
        new EnvironmentInstaller(),
        new DayCycleInstaller(),
        new DayHudInstaller(),
        new DayTasksInstaller(),
        new HomesteadLayoutInstaller(),
        new CropsInstaller(),
        new HomesteadCollidersInstaller(),
        new DoorsInstaller(),
        new SoundsInstaller(),
        new WalletHudInstaller(),
        new NotificationsInstaller(),
        new PauseInstaller(),
        new SettingsInstaller(),
        new LanguageButtonsInstaller(),
        new PlayerInstaller(),
        new TouchControlsInstaller(),
        new FootstepsInstaller(),
        new MarkersInstaller(),
        new InteractionInstaller(),
        new LaddersInstaller(),
        new Inventory.InventoryInstaller(),
        new Inventory.ContainersInstaller(),
        new OvenInstaller(),
        new SleepInstaller(),
        new LifeInstaller(),
        new EnemiesInstaller(),
        new _Scripts.Inventory.HeldObjectsInstaller(),
        new TrashInstaller(),
        new WoodChoppingInstaller(),
        new ShopInstaller(),
        new DeliveryInstaller(),
        new SellingInstaller(),
        new FishingInstaller(),
        new HintsInstaller(),
        new PurchasablesInstaller(),
        new UpgradesInstaller(),
        new CustomizationInstaller(),
        new DayTaskGuidesInstaller(),
        new _Assets._Scipts.Tasks.ActiveTasksInstaller(),
        new WeatherInstaller(),
        new DeveloperToolsInstaller(),
        new AdsInstaller(),
        new InternetCheckInstaller(),
        // Last: it gathers every HUD canvas under the whole-UI group.
        new IntroInstaller(),
    ];

    /// <summary>
    /// HomesteadScenes hands this method over as the builder of the Game scene, so the installers
    /// are created when that scene is built.
    /// </summary>
    public static void Build() => SceneBuild.Run(Installers());
}

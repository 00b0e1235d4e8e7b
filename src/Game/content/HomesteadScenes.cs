/// <summary>The game's build list (the start scene, index 0, loads the homestead, index 1) and its sounds.</summary>
public static class HomesteadScenes
{
    /// <summary>
    /// Must match the position of the Start entry in the SetBuildList call, counted from zero;
    /// reordering that call means changing both constants.
    /// </summary>
    public const int StartSceneIndex = 0;
    public const int GameSceneIndex = 1;

    public static void Register(Runtime runtime)
    {
        // Assets are registered before the scenes are listed, because scene code loads them by
        // path while it builds, as HudWidgets.Button does with its click sound.
        GameSounds.Register(runtime.Assets);
        GameIcons.Register(runtime.Assets);
        MoonIcons.Register(runtime.Assets);
        Inventory.ItemAssets.Register(runtime.Assets);
        Inventory.ContainerAssets.Register(runtime.Assets);
        FishingAssets.Register(runtime.Assets);
        __Scipts.Plants_System.PlantModels.Register(runtime.Assets);
        SurvivalIcons.Register(runtime.Assets);
        EnemySounds.Register(runtime.Assets);
        EnemyIcons.Register(runtime.Assets);
        ShopIcons.Register(runtime.Assets);
        DeliveryAssets.Register(runtime.Assets);
        LadderIcon.Register(runtime.Assets);
        PurchasableIcons.Register(runtime.Assets);
        UpgradeIcons.Register(runtime.Assets);
        CustomizationAssets.Register(runtime.Assets);
        // The Build methods are passed, not called, so no installer is created here.
        runtime.Scenes.SetBuildList(
            new SceneDefinition("Start", StartScene.Build),
            new SceneDefinition("Game", GameScene.Build));
    }
}

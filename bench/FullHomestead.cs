using __Scipts.Plants_System;
using Inventory;

namespace Bench;

/// <summary>
/// The homestead as late in the game as it gets: every purchasable bought to its last state, every crop plot ripe,
/// the inventory and the chests full, loose items about the yard, the night fallen with thirty enemies hunting
/// round the player out in the yard (their reach cut to nothing, so no kill ends the night), and the delivery car
/// driving off round its route, an order just delivered. What happens once, early in a scene or for one order
/// (the first internet answer, the chest reminder, the package and its task), is over before it is measured.
/// </summary>
internal static class FullHomestead
{
    public const int Enemies = 30;
    public const float Dt = 1f / 60f;
    /// <summary>In the yard south of the farmhouse, looking north over the field, the yard and the house.</summary>
    public static readonly Vector3 Viewpoint = new(0f, 0.05f, -8f);

    /// <summary>Loads the game scene into a fresh runtime and fills it.</summary>
    public static void Load(Runtime rt)
    {
        PlayerInstaller.StartInYard = true;
        HomesteadScenes.Register(rt);
        // Through the start scene, for the app-wide services (the wallet among them) that it keeps.
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        for (int i = 0; i < 600 && rt.Scenes.ActiveSceneIndex != HomesteadScenes.GameSceneIndex; i++) rt.Step(Dt);
        rt.StepFrames(30, Dt);
        BuyEverything(rt);
        rt.Step(Dt);
        RipenEveryPlot(rt);
        FillInventories(rt);
        DropLooseItems();
        PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!.SetPosition(Viewpoint);
        DayCycleContext.Instance!.SetNightState();
        rt.StepFrames(10, Dt);
        TopUpEnemies();
        PlayerData.CameraController.LookAtPosition(new Vector3(0f, 1.2f, 8f));
        // Until the enemies have crossed the yard to the player and each has played its animations once.
        rt.StepFrames(1200, Dt);
        StepPastStartUp(rt);
        OrderAndDeliver(rt);
    }

    /// <summary>
    /// Seconds of a game scene until what it does once after its start is over: the first internet answer, the
    /// chest reminders and their notification hiding again, with a second to spare.
    /// </summary>
    public static float StartUpSeconds(Runtime rt)
    {
        float internet = rt.FindObjectOfType<InternetConnectionChecker>()?.initialDelay ?? 0f;
        float reminders = rt.FindObjectsOfType<Inventory.ContainerOpenNotification>(includeInactive: true).Select(n => n.waitTimeForNotification).DefaultIfEmpty(0f).Max();
        float hide = rt.FindObjectsOfType<NotificationPanelAutoHide>(includeInactive: true).Select(h => h.delay).DefaultIfEmpty(0f).Max();
        return MathF.Max(internet, reminders + hide) + 1f;
    }

    /// <summary>Steps the active scene until its start-up is over (see <see cref="StartUpSeconds"/>).</summary>
    public static void StepPastStartUp(Runtime rt)
    {
        int frames = (int)MathF.Ceiling(StartUpSeconds(rt) / Dt) - rt.Scenes.ActiveScene.FramesRun;
        if (frames > 0) rt.StepFrames(frames, Dt);
    }

    /// <summary>
    /// An order, stepped until the car has left its package at the homestead and the package's task is up; the car
    /// then drives on round its route (about twelve seconds) before it parks.
    /// </summary>
    private static void OrderAndDeliver(Runtime rt)
    {
        var shop = rt.FindObjectOfType<ItemsShop>()!;
        shop.TryPurchaseProduct(shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == "CarrotSeeds"));
        var car = rt.FindObjectOfType<DeliveryCar>()!;
        bool delivered = false;
        car.OnPackageDeliveredEvent += _ => delivered = true;
        for (int i = 0; i < 3600 && !delivered; i++) rt.Step(Dt);
        if (!delivered) throw new InvalidOperationException("The delivery car never delivered the order.");
        // The package lands and its task comes up.
        rt.StepFrames(120, Dt);
    }

    public static bool CarDriving(Runtime rt) => rt.FindObjectOfType<DeliveryCar>()?.IsCarDriving == true;

    private static void BuyEverything(Runtime rt)
    {
        var handler = rt.FindObjectOfType<PurchasableBuyingHandler>()!;
        MoneyWallet.Instance!.Deposite(1_000_000);
        foreach (var purchasable in handler.allPurchasableObjects)
            while (!purchasable.IsMaxLevel && handler.TryPurchase(purchasable)) { }
    }

    private static void RipenEveryPlot(Runtime rt)
    {
        var kinds = Assets.LoadAll<PlantConfig>(PlantConfigLocator.Folder).ToList();
        int n = 0;
        foreach (var plot in rt.FindObjectsOfType<PlantPlaceContext>(includeInactive: true))
        {
            var plant = RecordJson.ToJson(new PlantObject.PlantObjectSaveData(kinds[n++ % kinds.Count].ID, 1f));
            plot.LoadFromSaveData(RecordJson.ToJson(new PlantPlaceContext.PlantPlaceSaveData
            {
                PlantObjectSaveData = plant, WateredPercentage = 1f, StateIndex = (int)PlantPlaceContext.StatesEnum.Grown,
            }));
            plot.Save();
        }
    }

    /// <summary>A stack of some kind in every slot of the player and of every chest.</summary>
    private static void FillInventories(Runtime rt)
    {
        var items = Assets.LoadAll<ItemConfig>("ItemConfigs/").ToList();
        int n = 0;
        var player = PlayerData.InventoryPresenter;
        for (int i = 0; i < player.GetModel.Slots.Count; i++) player.PutItems(Next());
        player.Save();
        foreach (var chest in rt.FindObjectsOfType<ItemsContainer>(includeInactive: true))
        {
            for (int i = 0; i < chest.GetModel.Slots.Count; i++) chest.GetModel.PutItems(Next());
            chest.Save();
        }

        ItemsVolume Next()
        {
            var config = items[n++ % items.Count];
            return new ItemsVolume(config.CreateInstance(), Math.Min(5, config.StackSize));
        }
    }

    private static void DropLooseItems()
    {
        var items = Assets.LoadAll<ItemConfig>("ItemConfigs/").ToList();
        for (int i = 0; i < 20; i++)
            WorldItemsFactory.CreateFor(items[i % items.Count].CreateInstance(), new Vector3(-6f + i * 0.6f, 0.3f, -4f), Vector3.Zero, null);
    }

    /// <summary>The night's own enemies, and more from the spawn points up to thirty, none of them able to kill.</summary>
    private static void TopUpEnemies()
    {
        var manager = EntitiesManager.Instance!;
        manager.StopAnyActiveSpawning();
        var template = manager.nightEntities[0].entityTemplate;
        for (int i = StaticObjectsRegistry<Entity>.GetObjectsList.Count; i < Enemies; i++)
        {
            var at = manager.spawnPoints[i % manager.spawnPoints.Count].Position + new Vector3(i % 3, 0, i / 12);
            EntitiesFactory.CreateEntity(template, at, Quaternion.Identity);
        }
        foreach (var entity in StaticObjectsRegistry<Entity>.GetObjectsList)
            entity.GetComponent<EnemiesAI.EnemyContext>()!.attackDistance = 0f;
    }

    /// <summary>Live enemies just now.</summary>
    public static int EnemyCount => StaticObjectsRegistry<Entity>.GetObjectsList.Count;
}

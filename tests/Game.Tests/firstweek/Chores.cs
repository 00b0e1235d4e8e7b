using __Scipts.Plants_System;
using Inventory;

namespace Game.Tests.FirstWeek;

/// <summary>The homestead's jobs as the scripted player does them: where to stand, what to take in hand and what to use.</summary>
internal sealed class Chores(HomesteadSession session)
{
    private ScriptedPlayer Player => session.Player;
    private Runtime Runtime => session.Runtime;

    public List<PlantPlaceContext> Plots =>
        Runtime.FindObjectsOfType<PlantPlaceContext>().OrderBy(p => int.Parse(p.Name.Split(' ')[1])).ToList();

    /// <summary>Just south of a plot, facing it.</summary>
    private static Vector3 BesidePlot(PlantPlaceContext plot) => plot.Transform.Position + new Vector3(0f, 0f, -1.2f);

    private void WorkPlot(PlantPlaceContext plot, string? tool, PlantPlaceContext.StatesEnum after)
    {
        Player.WalkTo(BesidePlot(plot));
        if (tool != null) Player.TakeInHand(tool);
        Player.Use(plot.GetInteractive!);
        Player.WaitFor(() => plot.CurrentState == after, 2f, $"{plot.Name} turning {after}");
    }

    public void Dig(PlantPlaceContext plot) => WorkPlot(plot, "Hoe", PlantPlaceContext.StatesEnum.Digged);

    public void Plant(PlantPlaceContext plot, string seeds) => WorkPlot(plot, seeds, PlantPlaceContext.StatesEnum.NeedsWatering);

    public void Water(PlantPlaceContext plot) => WorkPlot(plot, "WateringCan", PlantPlaceContext.StatesEnum.Growing);

    /// <summary>With an empty hand: the number key of the item in hand puts it away.</summary>
    public void Harvest(PlantPlaceContext plot) => WorkPlot(plot, null, PlantPlaceContext.StatesEnum.Empty);

    public int CanWater => ((WaterContainerInstance)Player.Inventory.Slots[Player.SlotOf("WateringCan")].ItemsVolume.ItemInstance!).WaterLeft;

    /// <summary>Fills the can at the well: the can in hand, E on the well.</summary>
    public void FillCanAtTheWell()
    {
        var well = session.Named<WaterSource>("Well Water");
        int before = CanWater;
        Player.WalkTo(HomesteadLayout.WellPosition + new Vector3(-1.5f, 0f, 1.8f));
        Player.TakeInHand("WateringCan");
        Player.Use(well.interactive!);
        Player.WaitFor(() => CanWater > before, 2f, "the can filling");
    }

    private Interactive Stall => session.Named<Interactive>("Stall");
    private static readonly Vector3 AtTheStall = new(7f, 0f, -9.6f);

    /// <summary>Sells the stack of the item at the stall: in hand, E on the counter.</summary>
    public void Sell(string item)
    {
        int money = MoneyWallet.Instance!.GetBalance;
        Player.WalkTo(AtTheStall);
        Player.TakeInHand(item);
        Player.Use(Stall);
        Player.WaitFor(() => MoneyWallet.Instance!.GetBalance > money, 2f, $"selling the {item}");
    }

    /// <summary>Everything sellable at once with V at the stall.</summary>
    public void SellAll()
    {
        int money = MoneyWallet.Instance!.GetBalance;
        Player.WalkTo(AtTheStall);
        Player.LookAt(Stall.Transform.Position + new Vector3(0f, 1f, 0f));
        Player.Tap(Key.V);
        Player.WaitFor(() => MoneyWallet.Instance!.GetBalance > money, 2f, "selling everything");
    }

    // ---- in the farmhouse ----

    private static readonly Vector3 BeforeThePhone = HomesteadLayout.FarmhousePosition + new Vector3(-0.6f, ModelLibrary.FloorHeight, 1.7f);
    private static readonly Vector3 BeforeTheStove = HomesteadLayout.FarmhousePosition + new Vector3(1.4f, ModelLibrary.FloorHeight, 0.7f);

    public readonly Vector3 BeforeTheFirewood = HomesteadLayout.FarmhousePosition + new Vector3(0.7f, ModelLibrary.FloorHeight, 1.0f);

    private ShopWindow Shop => session.The<ShopWindow>();

    /// <summary>At the phone by the bed: E opens the shop, a click picks the product, Buy orders it, Escape closes.</summary>
    public void Order(string item, int times = 1)
    {
        Player.WalkTo(BeforeThePhone);
        Player.Use(session.Named<Interactive>("Shop Phone"));
        Player.WaitFor(() => Shop.IsOpen, 1f, "the shop opening");
        var product = session.The<ItemsShopView>().SlotViews.First(s => s.GetProduct!.GetPurchasedItems[0].itemConfig.Name == item);
        int money = MoneyWallet.Instance!.GetBalance;
        Player.Click(product);
        for (int i = 0; i < times; i++) Player.Click(session.Named<Button>("Buy Button"));
        Assert.Equal(money - times * product.GetProduct!.GetPrice, MoneyWallet.Instance.GetBalance);
        Player.Tap(Key.Escape);
        Player.WaitFor(() => !Shop.IsOpen, 1f, "the shop closing");
    }

    /// <summary>Picks up every loose piece of the item lying within a few metres of the point, from a spot before them.</summary>
    public void PickUp(string item, Vector3 near, Vector3 standAt)
    {
        Player.WalkTo(standAt);
        foreach (var piece in LooseItems(item).Where(w => Vector3.Distance(w.Transform.Position, near) < 3f).ToList())
        {
            int before = Player.Count(item);
            Player.Use(piece.interactive);
            Player.WaitFor(() => Player.Count(item) > before, 1f, $"picking up the {item}");
        }
    }

    public List<WorldItemObject> LooseItems(string item) =>
        Runtime.FindObjectsOfType<WorldItemObject>().Where(w => w.GetStoredInstance?.Config.Name == item).ToList();

    public Oven Oven => session.The<Oven>();

    /// <summary>Feeds the stove a piece of firewood at a time, from the hand.</summary>
    public void FeedTheStove(int pieces)
    {
        Player.WalkTo(BeforeTheStove);
        for (int i = 0; i < pieces; i++)
        {
            Player.TakeInHand("Firewood");
            float before = Oven.FuelLeft;
            Player.Use(Oven.interactive!);
            Player.WaitFor(() => Oven.FuelLeft > before + 1f, 1f, "the stove taking the wood");
        }
    }

    public void StepIndoors() => Player.WalkTo(Farmhouse.Shelter);

    /// <summary>E on the farmhouse chest opens it beside the player's slots; a click on the stack takes it; Tab closes.</summary>
    public void TakeFromTheChest(string item)
    {
        var chest = session.Named<ItemsContainer>("Farmhouse Chest");
        Player.WalkTo(chest.Transform.Position + new Vector3(1.2f, 0f, 0f));
        Player.Use(chest.GetComponent<Interactive>()!);
        Player.WaitFor(() => PlayerData.ContainersManager.GetCurrentContainer == chest, 1f, "the chest opening");
        int before = Player.Count(item);
        int slot = chest.GetModel.Slots.ToList().FindIndex(s => !s.ItemsVolume.IsEmpty && s.ItemsVolume.ItemInstance!.Config.Name == item);
        Assert.True(slot >= 0, $"no {item} in the chest");
        Player.Click(session.Named<RectTransform>("Container Slots").Transform.GetChild(slot));
        Assert.True(Player.Count(item) > before, $"the click did not take the {item}");
        Player.Tap(Key.Tab);
        Player.WaitFor(() => PlayerData.ContainersManager.GetCurrentContainer == null, 1f, "the chest closing");
    }

    /// <summary>The upgrades tab of the shop at the phone: a click on the tab, on the upgrade's slot and on Buy.</summary>
    public void BuyUpgrade(string upgrade)
    {
        Player.WalkTo(BeforeThePhone);
        Player.Use(session.Named<Interactive>("Shop Phone"));
        Player.WaitFor(() => Shop.IsOpen, 1f, "the shop opening");
        Player.Click(session.Named<Button>("Upgrades Tab Button"));
        var slot = session.The<UpgradesView>().SlotViews.Single(s => s.UpgradeSetup!.Name == upgrade);
        int level = slot.UpgradeSetup!.CurrentLevel, money = MoneyWallet.Instance!.GetBalance;
        Player.Click(slot);
        Player.Click(session.Named<Button>("Buy Button"));
        Assert.Equal(level + 1, slot.UpgradeSetup.CurrentLevel);
        Assert.True(MoneyWallet.Instance.GetBalance < money, "the upgrade cost nothing");
        Player.Tap(Key.Escape);
        Player.WaitFor(() => !Shop.IsOpen, 1f, "the shop closing");
    }

    // ---- building ----

    /// <summary>Aims at the purchasable's plan board from the given side and builds its next step with B.</summary>
    public void Build(string purchasable, Vector3 fromSide)
    {
        var site = session.Named<PurchasableObject>(purchasable);
        var board = site.Transform.Find("Plan Board")!;
        int state = site.GetCurrentStateIndex, money = MoneyWallet.Instance!.GetBalance;
        Player.WalkTo(board.Position + Vectors.Normalized(fromSide) * 1.8f);
        if (!Player.AimAt(board.GameObject)) throw new WeekStepFailed($"cannot aim at the plan board of {purchasable} from {Player.Position}");
        Player.WaitFor(() => session.Named<RectTransform>("Purchasable Panel").GameObject.ActiveSelf, 1f, "the building panel");
        Player.Tap(Key.B);
        Assert.Equal(state + 1, site.GetCurrentStateIndex);
        Assert.True(MoneyWallet.Instance.GetBalance < money, "building cost nothing");
    }

    // ---- looks ----

    /// <summary>
    /// With the brush in hand, aims at the object and presses E for its customize button; in the panel a click picks
    /// a look of the preset, Apply buys and wears it, Done leaves. Stands at the given spot to aim.
    /// </summary>
    public void NewLook(string customizable, string preset, Vector3 standAt)
    {
        var target = session.Named<Customizable>(customizable);
        var aimed = Runtime.FindObjectsOfType<CustomizableReference>().First(r => r.customizable == target).GameObject;
        Player.WalkTo(standAt);
        Player.TakeInHand("CustomizationTool");
        if (!Player.AimAt(aimed)) throw new WeekStepFailed($"cannot aim at the {customizable} from {Player.Position}");
        var button = session.Named<Button>("Customize Button").GameObject;
        Player.WaitFor(() => button.ActiveInHierarchy, 1f, "the customize button");
        Player.Tap(Key.E);
        var panel = session.Named<RectTransform>("Customization Panel").GameObject;
        Player.WaitFor(() => panel.ActiveInHierarchy, 1f, "the customization panel");
        var look = Runtime.FindObjectsOfType<SingleCustomizationPresetView>().First(v => v.GetPreset?.Name == preset);
        int money = MoneyWallet.Instance!.GetBalance;
        Player.Click(look);
        Player.Click(session.Named<Button>("Apply Button"));
        Assert.Same(look.GetPreset, target.GetSelectedPreset);
        Assert.Equal(money - look.GetPreset!.Price, MoneyWallet.Instance.GetBalance);
        Player.Click(session.Named<Button>("Done Button"));
        Player.WaitFor(() => !panel.ActiveInHierarchy && PlayerData.MovementInput.IsEnabled, 2f, "leaving the customization");
    }

    // ---- the delivery ----

    /// <summary>Waits for the van's package inside the gate, opens it with E and clicks every stack across.</summary>
    public void TakeTheDelivery()
    {
        ItemsContainer? Package() => Runtime.FindObjectsOfType<ItemsContainer>().FirstOrDefault(c => c.Name.StartsWith("Delivery Package", StringComparison.Ordinal));
        Player.WaitFor(() => Package() is { } p && p.GetComponent<Rigidbody>()!.Velocity.Length() < 0.05f, 120f, "the delivery van's package");
        var package = Package()!;
        var at = package.Transform.Position;
        Player.WalkTo(at + new Vector3(0f, 0f, 1.6f));
        Player.Use(package.GetComponent<Interactive>()!);
        Player.WaitFor(() => PlayerData.ContainersManager.GetCurrentContainer == package, 1f, "the package opening");
        var slots = session.Named<RectTransform>("Container Slots").Transform;
        for (int i = 0; i < 8 && package.Exists(); i++) Player.Click(slots.GetChild(0));
        Assert.False(package.Exists(), "the package is still there once emptied");
        if (PlayerData.ContainersManager.GetCurrentContainer != null) Player.Tap(Key.Tab);
    }

    // ---- fishing ----

    private static readonly Vector3 OnTheShore = HomesteadLayout.PondPosition + new Vector3(-0.5f, 0f, -4.3f);

    private FishingRodInstance Rod => (FishingRodInstance)Player.Inventory.Slots[Player.SlotOf("FishingRod")].ItemsVolume.ItemInstance!;

    /// <summary>
    /// From the shore: F casts at the water, F again strikes once the float bobs, the bar is played with Space (held
    /// while the fish is right of the zone) and F puts the fish away. Tries again when a fish gets away; the caught fish.
    /// </summary>
    public string Fish()
    {
        var bar = session.The<FishingMiniGame>();
        for (int attempt = 0; attempt < 5; attempt++)
        {
            Player.WalkTo(OnTheShore);
            Player.TakeInHand("FishingRod");
            Player.LookAt(HomesteadLayout.PondPosition + new Vector3(0f, 0.06f, 0f));
            Player.Tap(Key.F);
            Player.WaitFor(() => Rod.IsFishing, 1f, "the cast");
            Player.WaitFor(() => Rod.FishOnNuke, 30f, "a bite");
            Player.Tap(Key.F);
            Player.WaitFor(() => bar.IsGameActive, 1f, "the fishing bar");
            while (bar.IsGameActive)
            {
                Player.Runtime.Input.SetKey(Key.Space, bar.FishPosition > bar.PlayerPosition);
                Player.Frame();
            }
            Player.Runtime.Input.Release(Key.Space);
            Player.Frame();
            if (Rod.CaughtFish is not { } fish) continue;
            string name = fish.Config.Name;
            int before = Player.Count(name);
            Player.Tap(Key.F);
            Player.WaitFor(() => Player.Count(name) > before, 1f, "putting the fish away");
            return name;
        }
        throw new WeekStepFailed("five fish got away");
    }

    // ---- trash and wood ----

    /// <summary>With the empty bag in hand, E on the piece of trash nearest to the player; the full bag comes to the inventory.</summary>
    public void GatherTrash()
    {
        var piece = Runtime.FindObjectsOfType<TrashObject>().MinBy(t => Vector3.Distance(t.Transform.Position, Player.Position))!;
        var at = piece.Transform.Position;
        int full = Player.Count("FullTrashBag");
        Player.WalkTo(at + Vectors.Normalized(new Vector3(Player.Position.X - at.X, 0f, Player.Position.Z - at.Z)) * 1.3f);
        Player.TakeInHand("TrashBag");
        Player.Use(piece.interactive);
        Player.WaitFor(() => Player.Count("FullTrashBag") > full, 2f, "the bag filling");
        Assert.False(piece.Exists());
    }

    /// <summary>With a log in hand, E at the stump: the axe splits it and the firewood comes to the inventory.</summary>
    public void ChopWood()
    {
        var place = session.The<ChoppingWoodPlace>();
        int firewood = Player.Count("Firewood");
        Player.WalkTo(place.interactive.Transform.Position + new Vector3(1.4f, 0f, -0.6f));
        Player.TakeInHand("Log");
        Player.Use(place.interactive);
        Player.WaitFor(() => Player.Count("Firewood") > firewood && PlayerData.MovementInput.IsEnabled, 20f, "the chopping");
    }

    // ---- night ----

    /// <summary>
    /// Waits for the night (indoors, should enemies come by day), then goes out into the yard until an enemy gets
    /// the player, who is up again in the bed the next morning; the killer the death panel shows.
    /// </summary>
    public string DieOutdoors()
    {
        var cycle = DayCycleContext.Instance!;
        int day = cycle.CurrentDayIndex;
        Player.WaitFor(() => cycle.GetIsNight, 600f, "nightfall");
        Player.Brave = true;
        try
        {
            Player.WalkTo(new Vector3(-2f, 0f, -6f));
            Player.WaitFor(() => !PlayerData.PlayerLifeHandler.IsAlive, 200f, "an enemy catching the player");
        }
        finally { Player.Brave = false; }
        var panel = session.Named<RectTransform>("Death Panel").GameObject;
        Player.WaitFor(() => panel.ActiveSelf, 5f, "the death panel");
        var icon = session.Named<Image>("Killer Icon");
        string killer = icon.Enabled
            ? new[] { "NightStalker", "BloodBrute" }.FirstOrDefault(k => Assets.Load<KillerInfo>("Killers/" + k)!.KillerIcon == icon.Sprite) ?? "an unknown killer"
            : "no killer";
        Player.WaitFor(() => cycle.CurrentDayIndex == day + 1 && PlayerData.PlayerLifeHandler.IsAlive, 20f, "the respawn");
        Player.WaitFor(() => PlayerData.MovementInput.IsEnabled, 20f, "waking up in the bed");
        return killer;
    }

    private SleepingBed Bed => session.The<SleepingBed>();

    /// <summary>Lies down in the bed and waits for the next morning, up and about again.</summary>
    public void Sleep()
    {
        int day = DayCycleContext.Instance!.CurrentDayIndex;
        Player.WalkTo(Bed.Transform.Position + new Vector3(1.0f, 0f, -2.2f));
        Player.Use(Bed.interactive!);
        Player.WaitFor(() => DayCycleContext.Instance!.CurrentDayIndex == day + 1, 20f, "the night's sleep");
        Player.WaitFor(() => PlayerData.MovementInput.IsEnabled && DayCycleContext.Instance!.GetIsDay, 20f, "waking up");
    }
}

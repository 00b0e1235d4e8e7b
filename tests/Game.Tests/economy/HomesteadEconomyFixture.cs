using Inventory;

namespace Game.Tests.Economy;

/// <summary>
/// The real homestead, started from the start scene over a store that a second fixture can open again (a relaunch),
/// in English, stepped at 60 frames a second, with the player's keys, the mouse on the HUD and a teleport that faces
/// the player toward a point.
/// </summary>
internal sealed class HomesteadEconomyFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public HomesteadEconomyFixture(MemoryStore? store = null, bool inYard = false)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        PlayerInstaller.StartInYard = inYard;
        HomesteadScenes.Register(Runtime);
        Runtime.LoadThroughStartScene(Dt);
        LocalizationManager.SetLanguage(LanguageCode.English);
        // Past the notifications' cooldown from the start, so the first notice of a test shows.
        Runtime.StepSeconds(3.5f, Dt);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public MoneyWallet Wallet => MoneyWallet.Instance!;
    public CharacterMotor Motor => PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
    public InventoryPresenter Inventory => PlayerData.InventoryPresenter;

    public T Named<T>(string name) where T : Component =>
        Runtime.FindObjectsOfType<T>(includeInactive: true).First(c => c.Name == name);

    public T The<T>() where T : Component => Runtime.FindObjectsOfType<T>(includeInactive: true).Single();

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>A key pressed for one frame, then let go for one.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.Press(key);
        Runtime.Step(Dt);
        Runtime.Input.Release(key);
        Runtime.Step(Dt);
    }

    /// <summary>The left button pressed and let go over the middle of a HUD element.</summary>
    public void Click(Component target)
    {
        Runtime.Input.SetMousePosition(target.GetComponent<RectTransform>()!.Rect.PointAt(new Vector2(0.5f, 0.5f)));
        Runtime.Step(Dt);
        Runtime.Input.SetMouseButton(MouseButton.Left, true);
        Runtime.Step(Dt);
        Runtime.Input.SetMouseButton(MouseButton.Left, false);
        Runtime.Step(Dt);
    }

    /// <summary>Puts the player on the ground at a spot, a distance short of a point, looking at it.</summary>
    public void StandBefore(Vector3 target, Vector3 from, float distance)
    {
        var away = Vectors.Normalized(StaticFunctions.YZero(from - target));
        var spot = StaticFunctions.YZero(target + away * distance) + new Vector3(0f, from.Y + 0.05f, 0f);
        Motor.SetPosition(spot);
        Step(0.3f);
        PlayerData.CameraController.LookAtPosition(target);
        Step(0.1f);
    }

    /// <summary>Puts stacks in the player's inventory, in slot order after what is there.</summary>
    public void Give(string item, int count)
    {
        var config = Assets.Load<ItemConfig>("ItemConfigs/" + item)!;
        for (int i = 0; i < count; i++) Inventory.AddOne(config.CreateInstance());
    }

    public ItemsVolume? Stack(string item) =>
        Inventory.GetModel.Slots.Select(s => s.ItemsVolume).FirstOrDefault(v => !v.IsEmpty && v.ItemInstance!.Config.Name == item);

    public int Count(string item) =>
        Inventory.GetModel.Slots.Select(s => s.ItemsVolume).Where(v => !v.IsEmpty && v.ItemInstance!.Config.Name == item).Sum(v => v.Count);

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}

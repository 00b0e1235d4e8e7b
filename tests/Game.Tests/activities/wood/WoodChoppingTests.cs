/*
 * Checks chopping a log from the interaction to the firewood, including the cut scene, a second
 * chop, a full inventory and quitting midway. Launch builds the player, a small HUD and the
 * chopping place over a store that outlives the fixture, so a second launch reads what the first
 * one saved. Chop interacts with the place directly, and the tests then step time by the tuning's
 * durations, with margins on either side of the moment they check.
 */
using Game.Tests.Inventory;
using Inventory;

namespace Game.Tests.activities.wood;

/// <summary>The player on a slab beside the homestead's chopping place as its installer builds it, with a HUD group and notifications.</summary>
public sealed class WoodChoppingTests : IDisposable
{
    private readonly MemoryStore _store = new();
    private InventoryPlayerFixture _f;
    private ChoppingWoodPlace _place = null!;
    private GameObject _baseHud = null!;
    private Text _notification = null!;
    private readonly WoodChoppingTuning _tuning;

    public WoodChoppingTests()
    {
        _f = Launch();
        _tuning = Assets.Load<WoodChoppingTuning>(WoodChoppingInstaller.TuningPath)!;
    }

    public void Dispose() => _f.Dispose();

    private InventoryPlayerFixture Launch()
    {
        var f = new InventoryPlayerFixture(_store);
        using (f.Runtime.DeferCreation())
        {
            new SoundsInstaller().Install(new SceneBuild());
            var hud = new GameObject("HUD");
            // The wallet stands in for the base HUD, which is expected to be hidden during the cut
            // scene and shown again after it.
            _baseHud = new GameObject("Wallet");
            hud.AddComponent<UIManager>().BaseHUD.Add(_baseHud);
            var notifications = hud.AddComponent<NotificationsDisplay>();
            notifications.notificationPanel = new GameObject("Notification");
            _notification = notifications.titleText = new GameObject("Title").AddComponent<Text>();
            var place = Props.Group("Chopping Place", new Vector3(0f, 0f, 3f), 180f);
            var stump = Props.Model("ChoppingStump", ModelLibrary.Stump, Vector3.Zero, 0, place.Transform);
            stump.Layer = GameLayers.Obstacle;
            stump.AddComponent<BoxCollider>().Size = new Vector3(1.15f, 1.03f, 1.15f);
            var scene = new SceneBuild();
            // The stump has to be provided before the installer runs, which builds the chopping
            // place on it. The place is then fetched from the same scene object.
            scene.Provide(new ChoppingStumpPlace(stump));
            new WoodChoppingInstaller().Install(scene);
            _place = scene.Require<ChoppingWoodPlace>();
        }
        f.Step(0.1f);
        return f;
    }

    private static ItemConfig Log => Assets.Load<ItemConfig>("ItemConfigs/Log")!;
    private static ItemConfig Firewood => Assets.Load<ItemConfig>("ItemConfigs/Firewood")!;

    private int Count(ItemConfig config) => _f.Model.Slots.Where(s => s.ItemsVolume.CompareID(config.ID)).Sum(s => s.ItemsVolume.Count);

    /// <summary>
    /// Gives null when the inventory has no such item, which Chop then passes on as an empty hand.
    /// </summary>
    private ItemInstance? Held(ItemConfig config) => _f.Model.Slots.FirstOrDefault(s => s.ItemsVolume.CompareID(config.ID))?.ItemsVolume.ItemInstance;

    private void Chop(ItemInstance? hand) => _place.interactive.TryToInteract(new InteractionData(hand, Vector3.Zero));

    /// <summary>The view stands where the chopping place's camera is.</summary>
    private bool AtChoppingCamera => Vector3.Distance(PlayerData.PlayerCamera.Transform.Position,
        _f.Runtime.FindObjectsOfType<Transform>().Single(t => t.Name == "Chopping Camera").Position) < 0.05f;

    [Fact]
    public void A_chop_uses_one_log_runs_the_cut_scene_for_its_time_splits_the_log_and_gives_the_firewood_once()
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 2));
        var log = _place.choppingLog;
        Chop(Held(Log));
        Assert.Equal(1, Count(Log));
        Assert.True(_place.IsChopping);
        Assert.True(_place.animationDirector.IsPlaying);
        // Two frames are enough for the view to move to the chopping camera and for the HUD and
        // the hand to be hidden.
        _f.Step(InventoryPlayerFixture.Dt * 2);
        Assert.True(AtChoppingCamera);
        Assert.False(_baseHud.ActiveSelf);
        Assert.False(PlayerData.ItemsHandObject.ActiveSelf);
        Assert.True(log.solidLogObject.ActiveSelf);
        Assert.All(log.logParts, p => Assert.False(p.GameObject.ActiveSelf));

        // Just past the moment of the blow: the whole log is swapped for its loose parts, but the
        // firewood comes only at the end of the cut scene.
        _f.Step(_tuning.chopTime + 0.1f);
        Assert.False(log.solidLogObject.ActiveSelf);
        Assert.All(log.logParts, p => Assert.True(p.GameObject.ActiveSelf && !p.IsKinematic));
        // The parts must have been pushed away from the force centre, not merely switched on in
        // place.
        Assert.All(log.logParts, p => Assert.True(Vector3.Distance(p.Transform.Position, log.forceCenter.Position) > 0.3f, $"piece at {p.Transform.Position}"));
        Assert.Contains(_f.Runtime.Audio.PlayingSources, s => s.Clip?.Name == GameSounds.Chop);
        Assert.Equal(0, Count(Firewood));

        // With the steps before, this stops about 0.17 seconds short of the end, so the chop is
        // still running. The next 0.3 seconds carry it past the end.
        _f.Step(_tuning.cutSceneDuration - _tuning.chopTime - 0.3f);
        Assert.True(_place.IsChopping);
        _f.Step(0.3f);
        Assert.False(_place.IsChopping);
        Assert.Equal(4, Count(Firewood));
        Assert.False(AtChoppingCamera);
        Assert.True(_baseHud.ActiveSelf);
        Assert.True(PlayerData.ItemsHandObject.ActiveSelf);
        // Three more seconds show that the firewood is not given again and that the split parts
        // stay lying there.
        _f.Step(3f);
        Assert.Equal(4, Count(Firewood));
        Assert.All(log.logParts, p => Assert.True(p.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("Firewood")]
    [InlineData("Hoe")]
    [InlineData("")]
    public void Any_other_item_or_an_empty_hand_shows_the_hint_and_uses_nothing(string item)
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 1));
        // These items are made for the hand alone and never enter the inventory, so the log there
        // stays the one thing that could be used up.
        var hand = item.Length > 0 ? Assets.Load<ItemConfig>("ItemConfigs/" + item)!.CreateInstance() : null;
        Chop(hand);
        _f.Step(0.1f);
        Assert.Equal("Needs a log", _notification.Value);
        Assert.False(_place.IsChopping);
        Assert.Equal(1, Count(Log));
        Assert.False(AtChoppingCamera);
    }

    /// <summary>
    /// The second chop starts 1 second in and starts the wait over. At 0.8 seconds past the first
    /// chop's end nothing has been given; 0.2 seconds past the second's end there are 4. Two logs
    /// are spent for one lot of firewood.
    /// </summary>
    [Fact]
    public void A_second_chop_during_the_cut_scene_uses_another_log_and_only_the_last_one_gives()
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 2));
        Chop(Held(Log));
        _f.Step(1f);
        Chop(Held(Log));
        Assert.Equal(0, Count(Log));
        _f.Step(_tuning.cutSceneDuration - 0.2f);
        Assert.Equal(0, Count(Firewood));
        _f.Step(0.4f);
        Assert.Equal(4, Count(Firewood));
        _f.Step(2f);
        Assert.Equal(4, Count(Firewood));
    }

    [Fact]
    public void With_a_full_inventory_the_firewood_falls_into_the_world()
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 1));
        Chop(Held(Log));
        // The slots are filled after the chop has begun, so that a slot freed by the used log is
        // taken as well before the firewood arrives.
        var hoe = Assets.Load<ItemConfig>("ItemConfigs/Hoe")!;
        while (_f.Model.Slots.Any(s => s.ItemsVolume.IsEmpty)) _f.Presenter.AddOne(hoe);
        _f.Step(_tuning.cutSceneDuration + 0.2f);
        Assert.Equal(0, Count(Firewood));
        Assert.Contains(_f.WorldItems(), w => w.GetStoredInstance?.Config == Firewood);
    }

    /// <summary>
    /// The extra second lets the parts fly off and fall. The next chop has to undo that: parts
    /// hidden, kinematic again and back at local position zero, or the whole log would split from
    /// wherever they landed.
    /// </summary>
    [Fact]
    public void The_next_chop_puts_the_fallen_pieces_back_into_the_whole_log()
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 2));
        Chop(Held(Log));
        _f.Step(_tuning.cutSceneDuration + 1f);
        Chop(Held(Log));
        _f.Step(InventoryPlayerFixture.Dt);
        Assert.True(_place.choppingLog.solidLogObject.ActiveSelf);
        Assert.All(_place.choppingLog.logParts, p =>
        {
            Assert.False(p.GameObject.ActiveSelf);
            Assert.True(p.IsKinematic);
            Assert.Equal(Vector3.Zero, p.Transform.LocalPosition);
        });
    }

    /// <summary>
    /// The log is already spent when the game quits 1 second in. The firewood has to reach the
    /// inventory before the inventory is stored, or the relaunch would find neither log nor
    /// firewood.
    /// </summary>
    [Fact]
    public void Quitting_during_a_chop_gives_the_firewood_first_so_the_stored_inventory_has_it()
    {
        _f.Presenter.AddItem(new ItemAmount(Log, 1));
        Chop(Held(Log));
        _f.Step(1f);
        _f.Quit();
        _f.Dispose();
        _f = Launch();
        Assert.Equal((0, 4), (Count(Log), Count(Firewood)));
    }
}

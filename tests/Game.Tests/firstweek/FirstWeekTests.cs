using __Scipts.Plants_System;
using DayTasks;
using Xunit.Abstractions;

namespace Game.Tests.FirstWeek;

/// <summary>
/// A new player's first week on the homestead, played through the keys and the mouse by the scripted player: each
/// day follows its tasks, and each day's end checks what the store holds and relaunches the game over it.
/// </summary>
public sealed class FirstWeekTests
{
    private const int Seed = 2024;
    private readonly ITestOutputHelper _output;
    private readonly MemoryStore _store = new();
    private readonly List<string> _checkedMarkers = [];
    private HomesteadSession _session = null!;
    private Chores _chores = null!;
    private float _played;

    public FirstWeekTests(ITestOutputHelper output) => _output = output;

    private ScriptedPlayer Player => _session.Player;

    private void Launch()
    {
        _session = new HomesteadSession(_store, Seed);
        _chores = new Chores(_session);
    }

    [Fact]
    public void A_new_player_plays_the_first_week_and_every_relaunch_keeps_it()
    {
        Launch();
        try
        {
            Day0();
            EndOfDay(1);
            Day1();
            EndOfDay(2);
            Day2();
            EndOfDay(3);
            Day3();
            EndOfDay(4);
            Day4();
            EndOfDay(5);
            Day5();
            EndOfDay(6);
            Day6();
            EndOfDay(7);
            _output.WriteLine($"the week took {_played / 60f:0.0} minutes of play");
            foreach (var line in _checkedMarkers) _output.WriteLine("marked: " + line);
        }
        finally { _session.Dispose(); }
    }

    private DayTasksManager Tasks => _session.The<DayTasksManager>();

    /// <summary>The mandatory tasks of the tracked day are done; only the optional sleep may be open.</summary>
    private void AssertTasksDone()
    {
        var open = Tasks.GetCurrentTasks.Where(t => !t.IsCompleted && !t.IsOptional).Select(t => t.GetPublicTaskTitle + t.GetPublicProgressInfo()).ToList();
        Assert.True(open.Count == 0, $"open on day {Tasks.CurrentDayData!.DayIndex}: {string.Join(", ", open)}");
    }

    /// <summary>After the intro, dig, plant a carrot and water it, then sleep.</summary>
    private void Day0()
    {
        Assert.True(_store.HasKey(IntroInstaller.SaveKey), "the first launch played no intro");
        var plot = _chores.Plots[0];
        _chores.Dig(plot);
        _chores.Plant(plot, "CarrotSeeds");
        _chores.Water(plot);
        AssertTasksDone();
        _chores.Sleep();
        Assert.Equal(PlantPlaceContext.StatesEnum.Grown, _chores.Plots[0].CurrentState);
    }

    /// <summary>
    /// Harvest the carrot and sell it, fill the can at the well, and sow every seed carried: five carrots that
    /// ripen overnight and four potatoes that take two nights.
    /// </summary>
    private void Day1()
    {
        _chores.Harvest(_chores.Plots[0]);
        Assert.Equal(3, Player.Count("Carrot"));
        _chores.Sell("Carrot");
        Assert.Equal(0, Player.Count("Carrot"));
        _chores.FillCanAtTheWell();
        var plots = _chores.Plots;
        for (int i = 0; i < 9; i++)
        {
            _chores.Dig(plots[i]);
            _chores.Plant(plots[i], i < 5 ? "CarrotSeeds" : "PotatoSeeds");
        }
        for (int i = 0; i < 9; i++)
        {
            if (_chores.CanWater == 0) _chores.FillCanAtTheWell();
            _chores.Water(plots[i]);
        }
        AssertTasksDone();
        _chores.Sleep();
    }

    /// <summary>
    /// Order carrot seeds on the phone, take firewood and feed the stove, harvest the carrots, water the potatoes,
    /// sell, take the seeds from the van's package and sow them; then stay indoors as night falls, the stove fed to
    /// last, until the enemies have come knocking, and sleep warm.
    /// </summary>
    private void Day2()
    {
        int seeds = Player.Count("CarrotSeeds");
        _chores.Order("CarrotSeeds");
        var stove = _chores.Oven.Transform.Position;
        _chores.PickUp("Firewood", stove, _chores.BeforeTheFirewood);
        Assert.Equal(4, Player.Count("Firewood"));
        Player.TakeInHand("Firewood");
        _chores.FeedTheStove(1);
        var plots = _chores.Plots;
        for (int i = 0; i < 5; i++) _chores.Harvest(plots[i]);
        Assert.Equal(15, Player.Count("Carrot"));
        for (int i = 5; i < 9; i++)
        {
            if (_chores.CanWater == 0) _chores.FillCanAtTheWell();
            _chores.Water(plots[i]);
        }
        _chores.Sell("Carrot");
        _chores.TakeTheDelivery();
        Assert.Equal(seeds + 5, Player.Count("CarrotSeeds"));
        for (int i = 0; i < 5; i++)
        {
            _chores.Dig(plots[i]);
            _chores.Plant(plots[i], "CarrotSeeds");
            if (_chores.CanWater == 0) _chores.FillCanAtTheWell();
            _chores.Water(plots[i]);
        }
        AssertTasksDone();
        SurviveTheNightIndoors();
    }

    /// <summary>
    /// Harvest and sell the crops, take the rod from the yard, catch a fish and sell it (the day's blood moon is
    /// waited out indoors); that night, out in the yard, an enemy kills the player, who wakes in the bed, poorer.
    /// </summary>
    private void Day3()
    {
        var plots = _chores.Plots;
        for (int i = 0; i < 9; i++) _chores.Harvest(plots[i]);
        Assert.Equal((15, 12), (Player.Count("Carrot"), Player.Count("Potato")));
        _chores.SellAll();
        _chores.PickUp("FishingRod", RodInTheYard, RodInTheYard + new Vector3(0f, 0f, -1.5f));
        Player.TakeInHand("FishingRod");
        string fish = _chores.Fish();
        _chores.Sell(fish);
        AssertTasksDone();
        int money = MoneyWallet.Instance!.GetBalance;
        Assert.Equal("NightStalker", _chores.DieOutdoors());
        Assert.Equal(money - PlayerLifeHandler.FineFor(money, PlayerData.PlayerLifeHandler.deathMoneyLossPercent), MoneyWallet.Instance!.GetBalance);
        Assert.True(Player.Shelters > 0, "the day's blood moon never sent the player indoors");
    }

    /// <summary>
    /// Take the trash bags from the farmhouse chest and fill three with trash, take the log from the yard and chop it
    /// at the stump, sell the full bags, sleep.
    /// </summary>
    private void Day4()
    {
        _chores.TakeFromTheChest("TrashBag");
        Player.TakeInHand("TrashBag");
        for (int i = 0; i < 3; i++) _chores.GatherTrash();
        Assert.Equal(3, Player.Count("FullTrashBag"));
        _chores.PickUp("Log", LogInTheYard, LogInTheYard + new Vector3(1.2f, 0f, -0.8f));
        Player.TakeInHand("Log");
        _chores.ChopWood();
        Assert.Equal(4, Player.Count("Firewood"));
        _chores.SellAll();
        AssertTasksDone();
        _chores.Sleep();
    }

    /// <summary>Clear the overgrown corner into four beds, open the shop's upgrades and buy the bigger can, sleep.</summary>
    private void Day5()
    {
        _chores.Build("Field Extension", fromSide: new Vector3(1f, 0f, 0f));
        Assert.Equal(16, _chores.Plots.Count);
        _chores.BuyUpgrade("WateringCan");
        AssertTasksDone();
        _chores.Sleep();
    }

    /// <summary>Take the brush from the table and give the mailbox by the gate a wooden look, sleep.</summary>
    private void Day6()
    {
        _chores.PickUp("CustomizationTool", BrushOnTheTable, BrushOnTheTable + new Vector3(0.9f, 0f, -0.9f) with { Y = ModelLibrary.FloorHeight });
        Player.TakeInHand("CustomizationTool");
        _chores.NewLook("Mailbox", "WoodenMailbox", standAt: new Vector3(1.8f, 0f, -16.6f));
        AssertTasksDone();
        _chores.Sleep();
    }

    private static readonly Vector3 BrushOnTheTable = new(-0.3f, 1.1f, 8.3f);
    private static readonly Vector3 LogInTheYard = new(-6f, 0f, 5.2f);
    private static readonly Vector3 RodInTheYard = new(-1.6f, 0f, -5.5f);

    private void SurviveTheNightIndoors()
    {
        var cycle = DayCycleContext.Instance!;
        _chores.StepIndoors();
        // A blood moon may come first; it passes while the player stays in.
        Player.WaitFor(() => cycle.GetIsNight, 400f, "nightfall");
        // Topped up at dusk so it burns through the night.
        _chores.FeedTheStove(Player.Count("Firewood"));
        int knocks = 0;
        var enemies = StaticObjectsRegistry<Entity>.GetObjectsList.Select(e => e.GetComponent<EnemiesAI.EnemyContext>()!).ToList();
        Assert.NotEmpty(enemies);
        foreach (var e in enemies) e.OnKnockEvent += () => knocks++;
        Player.WaitFor(() => knocks > 0, 90f, "an enemy knocking at the farmhouse");
        Assert.True(PlayerData.PlayerLifeHandler.IsAlive);
        Assert.True(PlayerData.PlayerHeatManager.IsHeated);
        _chores.Sleep();
        Assert.All(StaticObjectsRegistry<Entity>.GetObjectsList, e => Assert.IsType<EnemiesAI.GoBackState>(e.GetComponent<EnemiesAI.EnemyContext>()!.GetCurrentState));
    }

    /// <summary>
    /// The morning after: the day index and the tracked day's tasks are stored at once, the rest when the window
    /// closes, and the relaunch over that store shows the same homestead. From day 2 on, a tracked day whose
    /// mandatory tasks are all done (its optional sleep missed, after a death) is stored as the next day, which the
    /// relaunch then tracks from its start.
    /// </summary>
    private void EndOfDay(int day)
    {
        var live = HomesteadState.Live(_session.Runtime);
        _output.WriteLine($"day {day} begins after {Time.TimeSinceStart:0} s of play: ${live.Money}, carrying {string.Join(", ", Player.Carried())}");
        Assert.Equal(day, live.Day);
        bool movesOn = live.TaskDay >= 2 && Tasks.CurrentDayData!.AllMandatoryTasksAreCompleted();
        var expected = movesOn ? live with { TaskDay = live.TaskDay + 1, Tasks = "" } : live;
        var progress = HomesteadProgress.Live(_session.Runtime);
        var keys = HomesteadState.Keys.Of(_session.Runtime);
        var stored = HomesteadState.Stored(keys, _store);
        Assert.Equal((expected.Day, expected.TaskDay, expected.Tasks), (stored.Day, stored.TaskDay, stored.Tasks));
        _session.Quit();
        Assert.Equal(expected, HomesteadState.Stored(keys, _store));
        _checkedMarkers.AddRange(_session.Markers.Checked);
        foreach (var stuck in Player.Unsticks) _output.WriteLine($"stuck on day {day - 1} at {stuck}");
        _played += Time.TimeSinceStart;
        _session.Dispose();

        Launch();
        var relaunched = HomesteadState.Live(_session.Runtime);
        if (movesOn)
        {
            Assert.Equal(expected.TaskDay, relaunched.TaskDay);
            Assert.DoesNotContain("done", relaunched.Tasks);
            relaunched = relaunched with { Tasks = "" };
        }
        Assert.Equal(expected, relaunched);
        Assert.Equal(progress, HomesteadProgress.Live(_session.Runtime));
    }
}

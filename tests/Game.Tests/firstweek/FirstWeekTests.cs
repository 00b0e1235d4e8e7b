using __Scipts.Plants_System;
using DayTasks;

namespace Game.Tests.FirstWeek;

/// <summary>
/// A new player's first week on the homestead, played through the keys and the mouse by the scripted player: each
/// day follows its tasks, and each day's end checks what the store holds and relaunches the game over it.
/// </summary>
public sealed class FirstWeekTests
{
    private const int Seed = 2024;
    private readonly MemoryStore _store = new();
    private HomesteadSession _session = null!;
    private Chores _chores = null!;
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

    /// <summary>Dig, plant a carrot and water it, then sleep.</summary>
    private void Day0()
    {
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
    /// The morning after: the day index and the new day's tasks are stored at once; the rest when the window closes.
    /// The relaunch over that store shows the same homestead.
    /// </summary>
    private void EndOfDay(int day)
    {
        var live = HomesteadState.Live(_session.Runtime);
        Assert.Equal(day, live.Day);
        var keys = HomesteadState.Keys.Of(_session.Runtime);
        var stored = HomesteadState.Stored(keys, _store);
        Assert.Equal((live.Day, live.TaskDay, live.Tasks), (stored.Day, stored.TaskDay, stored.Tasks));
        _session.Quit();
        Assert.Equal(live, HomesteadState.Stored(keys, _store));
        _session.Dispose();
        Launch();
        Assert.Equal(live, HomesteadState.Live(_session.Runtime));
    }
}

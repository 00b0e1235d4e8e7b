/*
 * Runs the real homestead content through the task system instead of small fixture days. A test
 * creates a runtime, registers the homestead scenes and mostly loads the game scene and steps two
 * frames, after which the manager tracks a day and the list has its lines. From there the tests
 * compare line texts, dig a plot, start from a stored day or play through many days. The second
 * class measures the text of the tasks against the width of a list line, once per language.
 */
using __Scipts.Plants_System;
using DayTasks;
using Inventory;

namespace Game.Tests.progression.daytasks;

/// <summary>The authored days and generator lists of the homestead, and the task list in the running game.</summary>
public sealed class HomesteadDayTasksTests
{
    /// <summary>
    /// Registration is enough to load the content asset, so no scene is loaded. The final log check
    /// also catches problems that were reported as errors but left the lists filled.
    /// </summary>
    [Fact]
    public void The_authored_days_and_the_generator_lists_are_filled_and_every_plant_and_seed_resolves()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        var content = Assets.Load<DayTasksContent>(DayTasksScene.ContentPath)!;
        Assert.True(content.days.Count >= 6);
        Assert.All(content.days, d => Assert.NotEmpty(d.tasks));
        Assert.Empty(content.ContentProblems());
        Assert.NotEmpty(content.seedsToGenerate);
        Assert.All(content.seedsToGenerate, s => Assert.NotNull(s.PlantConfig));
        Assert.NotEmpty(content.fishToCatch);
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_homestead_tracks_day_0_and_lists_its_tasks_in_english_with_their_progress()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        // Set before the scene loads, because the expected texts below are English. The last line,
        // for going to sleep, shows no count.
        LocalizationManager.SetLanguage(LanguageCode.English);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        var manager = rt.FindObjectOfType<DayTasksManager>()!;
        Assert.Equal(0, manager.CurrentDayData!.DayIndex);
        var lines = rt.FindObjectOfType<DayTasksUi>()!.slotsProvider!.GetSlots;
        Assert.Equal(new[] { "Prepare ground for planting(0/1)", "Plant - Carrot(0/1)", "Water anything(0/1)", "Go to sleep" },
            lines.Select(l => l.taskText!.Value));

        // A language chosen on the pause panel renames the lines at once, keeping their progress.
        LocalizationManager.SetLanguage(LanguageCode.German);
        Assert.Equal("Boden vorbereiten(0/1)", lines[0].taskText!.Value);
        Assert.Equal("Geh schlafen", lines[3].taskText!.Value);
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Digging_a_homestead_plot_with_the_hoe_ticks_day_0s_first_task_off_with_the_effect()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        var plots = rt.FindObjectsOfType<PlantPlaceContext>();
        Assert.True(plots.Count >= 12);
        // The IDs must be unique as well as valid GUIDs; two plots sharing one could not be told
        // apart by it.
        Assert.Equal(plots.Count, plots.Select(p => p.ID).Distinct().Count());
        Assert.All(plots, p => Assert.True(Guid.TryParse(p.ID, out _)));

        // An empty slot has no item, hence the conditional access. First throws if the player does
        // not start with a hoe, so a missing one fails the test here.
        var hoe = PlayerData.InventoryPresenter.GetModel.Slots
            .Select(s => s.ItemsVolume.ItemInstance).First(i => i?.Config.AssetPath == "ItemConfigs/Hoe")!;
        plots[0].GetInteractive!.ExecuteInteraction(new InteractionData(hoe, Vector3.Zero));
        var line = rt.FindObjectOfType<DayTasksUi>()!.slotsProvider!.GetSlots[0];
        Assert.True(line.Task!.IsCompleted);
        Assert.True(line.completedIndicator!.ActiveSelf);
        Assert.True(line.onCompletedAnimation!.IsPlaying);
        // No frame is stepped after the digging, so the completion itself must have written the
        // record.
        Assert.Contains("\"IsCompleted\":true", rt.Store.GetString(DayTasksScene.SaveKey));
    }

    /// <summary>
    /// Both stored values name day 9. The empty entry list does not match the day's four tasks, yet
    /// no error may be logged: an empty list stands for a day with nothing recorded yet, not for a
    /// damaged record.
    /// </summary>
    [Fact]
    public void A_stored_day_past_the_authored_ones_is_generated_and_listed_with_its_planting_harvest_fishing_and_selling()
    {
        var store = new MemoryStore();
        store.SetInt(DayTasksScene.SaveKey + DayTasksSaveLoad.LastDaySuffix, 9);
        store.SetString(DayTasksScene.SaveKey, "{\"DayIndex\":9,\"TasksSaveData\":[]}");
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(rt);
        LocalizationManager.SetLanguage(LanguageCode.English);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        var manager = rt.FindObjectOfType<DayTasksManager>()!;
        Assert.Equal(9, manager.CurrentDayData!.DayIndex);
        // Day 9 plants the seed at 9 mod 4 and harvests the one at 2 (carrot, potato, wheat, pumpkin); the fish is
        // picked at random from the three.
        var lines = rt.FindObjectOfType<DayTasksUi>()!.slotsProvider!.GetSlots.Select(l => l.taskText!.Value).ToList();
        Assert.Equal(4, lines.Count);
        Assert.Equal(new[] { "Plant - Potato(0/3)", "Gather - Wheat(0/2)" }, lines.Take(2));
        Assert.Contains(lines[2], new[] { "Catch fish - Perch(0/1)", "Catch fish - Carp(0/1)", "Catch fish - Trout(0/1)" });
        Assert.Equal("Sell something(0/5)", lines[3]);
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// With 6 authored days, for example, the loop runs 10 times: days 0 to 5 are authored, days 6
    /// to 9 are generated and collected, and day 10 is left in play. The list then holds 6 + 1 = 7
    /// days, with the tracked one last.
    /// </summary>
    [Fact]
    public void Finished_generated_days_go_once_a_later_day_is_tracked_leaving_the_authored_days_and_the_day_in_play()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        var manager = rt.FindObjectOfType<DayTasksManager>()!;
        var cycle = DayCycleContext.Instance!;
        int authored = cycle.GetDays.Count;
        var finishedGenerated = new List<DayData>();
        for (int day = 0; day < authored + 4; day++)
        {
            var tracked = manager.CurrentDayData!;
            // Authored days keep the front of the list even while finished generated ones are
            // removed, so a position at or past the authored count marks a generated day.
            if (cycle.GetDays.IndexOf(tracked) >= authored) finishedGenerated.Add(tracked);
            // The tasks must be completed before the day is finished, because a day with open
            // tasks would stay tracked and fail the check at the end of the loop.
            manager.CompleteAllCurrentTasks();
            cycle.FinishTheDay(0f);
            rt.StepFrames(3);
            Assert.NotSame(tracked, manager.CurrentDayData);
        }

        // The collected references outlive the days' place in the list, which lets Exists show
        // that the objects themselves are gone and not merely unlisted.
        Assert.Equal(4, finishedGenerated.Count);
        Assert.All(finishedGenerated, d => Assert.False(d.Exists(), $"the finished generated day {d.DayIndex} is still there"));
        Assert.Equal(authored + 1, cycle.GetDays.Count);
        Assert.Same(cycle.GetDays[^1], manager.CurrentDayData);
        Assert.NotEmpty(manager.GetCurrentTasks);
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}

/// <summary>Every authored task's line, with its progress, fits the task list in every language (headless font metrics).</summary>
public sealed class DayTaskLinesFitTests
{
    /// <summary>
    /// One line of the list is reused for all tasks: Initialize binds it to a task and writes the
    /// text in the chosen language, and the measured runs are compared with the width of the line's
    /// rectangle.
    /// </summary>
    [Theory]
    [MemberData(nameof(Content.HudLabelsFitTests.Languages), MemberType = typeof(Content.HudLabelsFitTests))]
    public void Every_task_line_fits_its_line(int language)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        LocalizationManager.SetLanguage(language);
        var line = rt.FindObjectOfType<DayTasksUi>()!.slotsProvider!.GetSlots[0];
        // The tasks of the listed days are joined by the DayTask objects whose name ends in
        // Template. Inactive objects are included in that search, or switched-off templates would
        // go unmeasured.
        var tasks = rt.FindObjectOfType<DayTasksManager>()!.dayContext!.GetDays.SelectMany(d => d.GetDayTasks)
            .Concat(rt.FindObjectsOfType<DayTask>(includeInactive: true).Where(t => t.Name.EndsWith("Template")));
        // Failures are gathered instead of asserted one by one, so a single run names each line
        // that is too long.
        var tooLong = new List<string>();
        foreach (var task in tasks)
        {
            line.Initialize(task!);
            var text = line.taskText!;
            float width = text.RectTransform.Rect.Width;
            if (text.Runs.Any(r => r.Width > width + 0.5f)) tooLong.Add($"{task!.Name}: \"{text.Value}\" ({text.Runs.Max(r => r.Width):0} in {width:0})");
        }
        Assert.True(tooLong.Count == 0, string.Join("\n", tooLong));
    }

}

/*
 * Plays the homestead scene and checks where the task markers point and what glows. The scene is
 * loaded and stepped a few frames first, so that tasks, markers and highlights have settled before
 * they are read. The tests then act on plots or trash, step again and compare the marker targets
 * with the scene's objects. One starts as a new player on day 0, the other from a prepared save on
 * day 4.
 */
using __Scipts.Plants_System;
using DayTasks;

namespace Game.Tests.progression.guides;

/// <summary>The homestead's task markers and highlights as a new player meets them.</summary>
public sealed class HomesteadGuidesTests
{
    [Fact]
    public void On_day_0_one_marker_points_at_the_field_and_every_plot_glows_until_the_crop_round_is_done_and_the_bed_leads()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(3);
        var plots = rt.FindObjectsOfType<PlantPlaceContext>().Where(p => p.GameObject.ActiveInHierarchy).ToList();
        var provider = rt.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!;
        var marker = Assert.Single(provider.GetSlots);
        // The marker's target is a child object, so its parent is compared. Here that is the
        // parent shared with the plots, meaning the marker leads to the field and not to a single
        // plot.
        Assert.Same(plots[0].Transform.Parent, marker.GetTarget!.Parent);
        Assert.True(marker.IsEnabled);
        Assert.All(plots, p => Assert.True(Glows(p.GameObject), p.Name));
        var bed = rt.FindObjectOfType<SleepingBed>()!.GameObject;
        Assert.False(Glows(bed));

        // Dig, plant and water one bed: the optional sleep is all that is left, and the way leads to the bed.
        var plot = plots[0];
        plot.OnPlantPlowed();
        plot.OnPlantPlanted(Assets.Load<PlantConfig>("PlantConfigs/Carrot")!);
        // With two of the three crop steps done the marker must still be at the field; only the
        // watering moves it on.
        rt.StepFrames(1);
        Assert.Same(plots[0].Transform.Parent, Assert.Single(provider.GetSlots).GetTarget!.Parent);
        // The plot reports this watering without a plant, and it must still finish the crop round.
        plot.OnPlantWatered(null);
        rt.StepFrames(1);
        Assert.Same(bed.Transform, Assert.Single(provider.GetSlots).GetTarget!.Parent);
        Assert.True(Glows(bed));
        Assert.All(plots, p => Assert.False(Glows(p.GameObject), p.Name));
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void After_a_relaunch_a_piece_of_trash_gathered_before_gets_no_marker_and_one_gathered_now_loses_its_own()
    {
        var store = new MemoryStore();
        // Day 4 with its chest and trash-bag tasks done, and the first piece of trash gone.
        store.SetInt(DayTasksScene.SaveKey + DayTasksSaveLoad.LastDaySuffix, 4);
        store.SetString(DayTasksScene.SaveKey, "{\"DayIndex\":4,\"TasksSaveData\":[{\"IsCompleted\":true},{\"IsCompleted\":true}," +
            "{\"IsCompleted\":false},{\"IsCompleted\":false},{\"IsCompleted\":false},{\"IsCompleted\":false}]}");
        // Piece 0 is left out of the list, so it counts as gathered before the launch. The store
        // must be filled before the runtime is built on it.
        store.SetString("TrashObjects", "[1,2,3,4,5,6,7,8,9,10,11,12]");
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(3);
        // The save marks the first two of six tasks as done, so this picks the third.
        var current = rt.FindObjectOfType<DayTasksManager>()!.GetCurrentTasks.First(t => !t.IsCompleted);
        Assert.IsType<GatherTrashDayTask>(current);
        Assert.Equal(3, current.WaypointTargets.Count);
        var trash = rt.FindObjectOfType<TrashSaveLoad>()!.trashObjects;
        var aimed = rt.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!.GetSlots.Select(m => m.GetTarget!.Parent).ToList();
        // The task has three targets but gets two markers: the piece gathered before the launch is
        // passed over, which leaves 9 and 12.
        Assert.Equal(new[] { trash[9].Transform, trash[12].Transform }, aimed);

        var bag = Assets.Load<global::Inventory.ItemConfig>("ItemConfigs/TrashBag")!.CreateInstance();
        // The same bag instance goes into the inventory and into the interaction, so the trash is
        // gathered with an item the player holds.
        PlayerData.InventoryPresenter.AddOne(bag);
        trash[9].OnInteraction(new InteractionData(bag, Vector3.Zero));
        rt.StepFrames(2);
        // The save holds no progress for this task, so the 1 comes from the piece gathered just
        // now.
        Assert.Equal("1/3", current.GetPublicProgressInfo());
        Assert.Equal(new[] { trash[12].Transform }, rt.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!.GetSlots.Select(m => m.GetTarget!.Parent));
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// A thing without a Highlight child counts as dark, and so does one whose highlight is
    /// switched on under an inactive parent.
    /// </summary>
    private static bool Glows(GameObject thing) => thing.Transform.Find("Highlight")?.GameObject.ActiveInHierarchy ?? false;
}

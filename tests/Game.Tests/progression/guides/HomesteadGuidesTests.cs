using __Scipts.Plants_System;
using DayTasks;

namespace Game.Tests.progression.guides;

/// <summary>The homestead's task markers and highlights as a new player meets them.</summary>
public sealed class HomesteadGuidesTests
{
    [Fact]
    public void On_day_0_one_marker_points_at_the_field_and_every_plot_glows()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(3);
        var plots = rt.FindObjectsOfType<PlantPlaceContext>().Where(p => p.GameObject.ActiveInHierarchy).ToList();
        var provider = rt.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!;
        var marker = Assert.Single(provider.GetSlots);
        Assert.Same(plots[0].Transform.Parent, marker.GetTarget);
        Assert.True(marker.IsEnabled);
        var task = rt.FindObjectOfType<DayTasksManager>()!.GetCurrentTasks[0];
        var h = Assert.Single(task.GetHighlighters);
        Assert.True(h.IsEnabled, "highlighter on");
        var hl = ((BasicHighlighter)h).highlightable!;
        Assert.True(hl.IsHighlighted, "highlighted " + hl.highlights.Count + " " + string.Join(",", hl.highlights.Select(x => x.ActiveSelf + "/" + x.Transform.Parent!.Name)));
        Assert.All(plots, p => Assert.True(p.Transform.Find("Highlight")!.GameObject.ActiveInHierarchy, p.Name));
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}

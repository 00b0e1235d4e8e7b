/*
 * Checks which transforms get a marker and which highlighters are lit as tasks are completed, days
 * end and objects are destroyed. Each test adds the guides in the fixture's configure callback and
 * fills waypointTargets and highlighters on the tasks there, then completes tasks and reads the
 * provider's slots and the glow objects. Completing a task only requests an update from
 * DayTasksWaypoints; the markers and lights change on a following frame, so a Step or EndDay has
 * to come before the checks.
 */
using DayTasks;

namespace Game.Tests.progression.daytasks;

/// <summary>The markers and highlights that follow the tracked day's first unfinished task.</summary>
public sealed class DayTasksWaypointsTests
{
    /// <summary>Counting-task days with the markers component, its marker slots, and a target and highlighter maker.</summary>
    private sealed class Guides
    {
        public DayTasksWaypoints Waypoints = null!;
        public WaypointsProvider Provider = null!;

        /// <summary>
        /// The marker template sits under an inactive parent, so it is not live in the scene while
        /// the provider uses it for the slots under root. Call this from the configure callback, so
        /// that the references are set before the first step.
        /// </summary>
        public static Guides Add(DayTasksFixture f)
        {
            var root = new GameObject("Guides");
            var templates = new GameObject("Templates");
            templates.SetActive(false);
            var template = new GameObject("Marker").AddComponent<Waypoint>();
            template.Transform.SetParent(templates.Transform, false);
            var g = new Guides { Provider = root.AddComponent<WaypointsProvider>() };
            g.Provider.slotTemplate = template;
            g.Provider.slotsParent = root.Transform;
            g.Waypoints = root.AddComponent<DayTasksWaypoints>();
            g.Waypoints.dayTasksManager = f.Manager;
            g.Waypoints.waypointsProvider = g.Provider;
            return g;
        }

        /// <summary>
        /// Targets come in slot order, so they can be compared directly with the target list of the
        /// leading task.
        /// </summary>
        public IEnumerable<Transform?> Aimed => Provider.GetSlots.Select(m => m.GetTarget);
    }

    private static Transform Target(string name) => new GameObject(name).Transform;

    /// <summary>
    /// The glow is a separate object listed in the highlightable, so its active flag shows the
    /// visible effect, apart from the highlighter's own IsEnabled.
    /// </summary>
    private static BasicHighlighter Highlighter(string name, out GameObject piece)
    {
        var go = new GameObject(name);
        var highlightable = go.AddComponent<Highlightable>();
        piece = new GameObject(name + " Glow");
        highlightable.highlights.Add(piece);
        var highlighter = go.AddComponent<BasicHighlighter>();
        highlighter.highlightable = highlightable;
        return highlighter;
    }

    /// <summary>
    /// Task 0 has three targets, task 1 has one and task 2 has none, so the markers go from three
    /// to one to zero as the lead moves on.
    /// </summary>
    [Fact]
    public void Markers_and_highlights_follow_the_first_unfinished_task_and_are_all_taken_back_when_the_day_is_done()
    {
        Guides g = null!;
        Transform[] targets = [];
        BasicHighlighter[] lights = [];
        GameObject[] glows = new GameObject[3];
        using var f = new DayTasksFixture([[1, 1, 1]], configure: f =>
        {
            g = Guides.Add(f);
            targets = [Target("A"), Target("B"), Target("C"), Target("D")];
            lights = [Highlighter("H0", out glows[0]), Highlighter("H1", out glows[1]), Highlighter("H2", out glows[2])];
            for (int i = 0; i < 3; i++) f.Task(0, i).highlighters.Add(lights[i]);
            f.Task(0, 0).waypointTargets.AddRange(targets[..3]);
            f.Task(0, 1).waypointTargets.Add(targets[3]);
        });
        f.Step();
        Assert.Equal(targets[..3], g.Aimed);
        Assert.Equal(new[] { true, false, false }, glows.Select(p => p.ActiveSelf));

        // A later task done first changes nothing: the first unfinished one still leads.
        f.Task(0, 2).Add();
        f.Step();
        Assert.Equal(targets[..3], g.Aimed);

        // Slots are reused when the number of targets falls: from three to one, the first two are
        // given back and the last is kept and aimed at the new target.
        var kept = g.Provider.GetSlots[2];
        f.Task(0, 0).Add();
        Assert.True(g.Waypoints.IsUpdateRequested);
        f.Step();
        Assert.Equal(new[] { targets[3] }, g.Aimed);
        Assert.Same(kept, Assert.Single(g.Provider.GetSlots));
        Assert.Equal(new[] { false, true, false }, glows.Select(p => p.ActiveSelf));

        // Task 2 was completed earlier, so this finishes the day and no task is left to lead.
        f.Task(0, 1).Add();
        f.Step();
        Assert.Empty(g.Provider.GetSlots);
        Assert.All(lights, h => Assert.False(h.IsEnabled));
        Assert.All(glows, p => Assert.False(p.ActiveSelf));
    }

    /// <summary>
    /// A highlighter stays on while at least one client asks for it. Finishing task 0 withdraws
    /// only the request of the markers component; the other client has to withdraw its own, and the
    /// glow then goes off without a step.
    /// </summary>
    [Fact]
    public void A_highlighter_also_asked_on_by_another_client_stays_lit_when_the_markers_let_go()
    {
        BasicHighlighter light = null!;
        GameObject glow = null!;
        using var f = new DayTasksFixture([[1, 1]], configure: f =>
        {
            Guides.Add(f);
            light = Highlighter("H", out glow);
            f.Task(0, 0).highlighters.Add(light);
        });
        f.Step();
        var client = new GameObject("Other Client").AddComponent<Highlightable>();
        light.Enable(client);
        f.Task(0, 0).Add();
        f.Step();
        Assert.True(light.IsEnabled);
        Assert.True(glow.ActiveSelf);
        light.DiscardClientRequests(client);
        Assert.False(glow.ActiveSelf);
    }

    /// <summary>
    /// Task 0 needs 3, so a single Add raises an update without passing the lead to task 1. The
    /// null target gets no marker, which gives three markers for four entries.
    /// </summary>
    [Fact]
    public void Targets_and_highlighters_that_are_gone_are_skipped_without_a_crash()
    {
        Guides g = null!;
        Transform destroyed = null!, kept = null!, later = null!;
        BasicHighlighter gone = null!, light = null!;
        using var f = new DayTasksFixture([[3, 1]], configure: f =>
        {
            g = Guides.Add(f);
            destroyed = Target("Gathered Trash");
            kept = Target("Trash");
            later = Target("Trash Gathered Later");
            gone = Highlighter("Gone", out _);
            light = Highlighter("Light", out _);
            // Never found after a relaunch: the slot stays empty.
            f.Task(0, 0).waypointTargets.AddRange([destroyed, null!, kept, later]);
            f.Task(0, 0).highlighters.AddRange([gone, null!, light]);
        });
        f.Step();
        Assert.Equal(new[] { destroyed, kept, later }, g.Aimed);
        GameObject.Destroy(destroyed.GameObject);
        GameObject.Destroy(gone.GameObject);
        // This step lets the destruction take effect before Add asks for the update that must cope
        // with it.
        f.Step();
        f.Task(0, 0).Add();
        f.Step();
        Assert.Equal(new[] { kept, later }, g.Aimed);
        Assert.True(light.IsEnabled);

        // Gone while marked, with no task update: its marker is given back at the next frame.
        GameObject.Destroy(later.GameObject);
        // No update was requested, so the component has to notice the lost target by itself. Two
        // steps are needed: the object goes in the first and its marker in the second.
        f.Step(2);
        Assert.Equal(new[] { kept }, g.Aimed);
        Assert.True(g.Provider.GetSlots[0].IsEnabled);
        Assert.DoesNotContain(f.Runtime.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// The day 0 light belongs to the second task, so it comes on only once the first is done.
    /// </summary>
    [Fact]
    public void A_new_day_lets_go_of_every_highlight_of_the_day_before()
    {
        BasicHighlighter first = null!, second = null!;
        using var f = new DayTasksFixture([[1, 1], [1]], configure: f =>
        {
            Guides.Add(f);
            first = Highlighter("Day 0", out _);
            second = Highlighter("Day 1", out _);
            f.Task(0, 1).highlighters.Add(first);
            f.Task(1, 0).highlighters.Add(second);
        });
        f.Step();
        f.Task(0, 0).Add();
        f.Step();
        Assert.True(first.IsEnabled);
        // Completion and the end of the day follow each other with no Step between them. The old
        // light must therefore be released although its task no longer belongs to the tracked day.
        f.Task(0, 1).Add();
        f.EndDay();
        Assert.False(first.IsEnabled);
        Assert.True(second.IsEnabled);
    }
}

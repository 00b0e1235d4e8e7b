/*
 * Checks how ShadowCasters splits renderers into a still set, whose map is kept between refreshes,
 * and a moving set. The tests change objects in a Scene and call Refresh, which hands the
 * renderers to Sort; the result says whether the still map was drawn again, and the Still and
 * Moving names show where things went. Sort compares with what it saw earlier, so the number and
 * order of calls matter: a thing joins the still set after SteadyRefreshes refreshes without a
 * change. The last test calls Sort directly and measures its allocations.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class ShadowCastersTests
{
    private static readonly Mesh Cube = new MeshBuilder().AddBox(Matrix4x4.Identity, Color.White).Build("cube");
    private static readonly Mesh Ball = new MeshBuilder().AddSphere(Matrix4x4.Identity, Color.White).Build("ball");
    /// <summary>
    /// Centred on the origin with the sun straight up, so things a few metres out are inside it and
    /// x = 500 is far outside.
    /// </summary>
    private static readonly SunSquare Square = new(Vector3.Zero, Vector3.UnitY, 64f);

    private sealed class Scene : IDisposable
    {
        public readonly Runtime Rt = new(new RuntimeOptions { RethrowHookExceptions = true });
        public readonly Camera View;
        public readonly ShadowCasters Casters = new();

        public Scene() => View = new GameObject("view").AddComponent<Camera>();

        public MeshRenderer Add(string name, float x)
        {
            var go = new GameObject(name);
            go.Transform.Position = new Vector3(x, 0, 0);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = Cube;
            return r;
        }

        /// <summary>One refresh; true when the still map is drawn again.</summary>
        public bool Refresh(bool squareMoved = false) =>
            Casters.Sort(Rt.FindObjectsOfType<Renderer>(), View, Square, squareMoved);

        /// <summary>Refreshes until everything that stands still has joined the still map.</summary>
        public void Settle()
        {
            // This first refresh sets the baseline to compare with; the SteadyRefreshes unchanged
            // ones after it bring the still things in on the last call.
            Refresh(squareMoved: true);
            for (int i = 0; i < ShadowCasters.SteadyRefreshes; i++) Refresh();
        }

        /// <summary>
        /// Sorted by name, so the tests don't depend on the order in which Sort files the
        /// renderers.
        /// </summary>
        public string[] Still => Casters.Still.Select(r => r.Name).Order().ToArray();
        public string[] Moving => Casters.Moving.Select(r => r.Name).Order().ToArray();

        public void Dispose() => Rt.Dispose();
    }

    [Fact]
    public void What_stands_still_is_drawn_once_and_what_moves_at_every_refresh()
    {
        using var s = new Scene();
        s.Add("house", 0);
        var enemy = s.Add("enemy", 5);

        Assert.True(s.Refresh(squareMoved: true), "the first refresh draws the map");
        Assert.Equal(new[] { "enemy", "house" }, s.Moving);
        // Starts at 1 because the refresh above was number 0. The enemy moves before each call, so
        // its run of unchanged refreshes never builds up, while the house's does.
        for (int i = 1; i < ShadowCasters.SteadyRefreshes; i++)
        {
            enemy.Transform.Position += Vector3.UnitX * 0.1f;
            Assert.False(s.Refresh(), $"refresh {i}: nothing settled yet");
        }
        enemy.Transform.Position += Vector3.UnitX * 0.1f;
        Assert.True(s.Refresh(), "the house has stood still long enough to join the still map");
        Assert.Equal(new[] { "house" }, s.Still);
        Assert.Equal(new[] { "enemy" }, s.Moving);

        for (int i = 0; i < 20; i++)
        {
            enemy.Transform.Position += Vector3.UnitX * 0.1f;
            Assert.False(s.Refresh(), "an enemy walking about leaves the still map alone");
            Assert.Equal(new[] { "enemy" }, s.Moving);
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("changed its mesh")]
    [InlineData("was switched off")]
    [InlineData("left the square")]
    [InlineData("the square moved")]
    public void The_still_map_is_drawn_again_when_a_still_thing_changes(string change)
    {
        using var s = new Scene();
        var door = s.Add("door", 0);
        s.Add("house", 3);
        s.Settle();
        Assert.Equal(new[] { "door", "house" }, s.Still);

        bool squareMoved = false;
        switch (change)
        {
            case "moved": door.Transform.Rotation = Rotations.Euler(0, 90, 0); break;
            case "changed its mesh": door.Mesh = Ball; break;
            case "was switched off": door.Enabled = false; break;
            case "left the square": door.Transform.Position = new Vector3(500, 0, 0); break;
            case "the square moved": squareMoved = true; break;
        }

        Assert.True(s.Refresh(squareMoved));
        // A moved square redraws the map with the same members; the other four changes take the
        // door out and leave the house.
        bool doorStill = change == "the square moved";
        Assert.Equal(doorStill ? new[] { "door", "house" } : new[] { "house" }, s.Still);
        Assert.False(s.Refresh(), "and then it is kept");
    }

    [Fact]
    public void A_thing_that_stops_moving_joins_the_still_map_after_a_while()
    {
        using var s = new Scene();
        var cart = s.Add("cart", 0);
        s.Settle();
        cart.Transform.Position += Vector3.UnitX;
        Assert.True(s.Refresh(), "a still thing moved");
        Assert.Equal(new[] { "cart" }, s.Moving);

        // Counts the refreshes that return false. The one that saw the move is the baseline, so
        // SteadyRefreshes - 1 quiet ones follow and the next redraws the map with the cart in it.
        int refreshes = 0;
        while (!s.Refresh()) refreshes++;
        Assert.Equal(ShadowCasters.SteadyRefreshes - 1, refreshes);
        Assert.Equal(new[] { "cart" }, s.Still);
        Assert.Empty(s.Moving);
    }

    [Fact]
    public void Casters_coming_and_going_cost_no_allocation_once_warm()
    {
        using var s = new Scene();
        for (int i = 0; i < 20; i++) s.Add($"tree {i}", i * 2f);
        var walkers = Enumerable.Range(0, 5).Select(i => s.Add($"walker {i}", 0)).ToArray();
        var all = s.Rt.FindObjectsOfType<Renderer>();
        var drawn = new List<Renderer>(all.Count);

        void Round(int round)
        {
            for (int i = 0; i < walkers.Length; i++) walkers[i].Transform.Position = new Vector3(i, 0, round % 7);
            drawn.Clear();
            // Trees always go in; a walker is left out when round + i divides by 3. At i = 20 that
            // is round 1 (21), then round 4 (24), so walkers keep leaving and coming back.
            for (int i = 0; i < all.Count; i++)
                if (all[i] is not MeshRenderer { Name: ['w', ..] } || (round + i) % 3 != 0) drawn.Add(all[i]);
            s.Casters.Sort(drawn, s.View, Square, redrawStill: round % 5 == 0);
        }

        // The first 50 rounds let buffers grow and code be compiled; the next 50 must add nothing.
        // The counter covers this thread alone, so tests on other threads don't disturb it.
        for (int round = 0; round < 50; round++) Round(round);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 50; round < 100; round++) Round(round);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

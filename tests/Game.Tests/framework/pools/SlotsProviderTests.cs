/*
 * Checks that a SlotsProvider brings its list to a requested count, dropping the oldest slots or
 * creating new ones, and places them correctly among the children of a shared parent. MakeProvider
 * sets up the provider; Request asks for slots and names the new ones s1, s2 and so on, so
 * Children can show the sibling order as one string. The template and the provider stay outside
 * that parent and never appear in the string.
 */
namespace Game.Tests.framework.pools;

public sealed class SlotsProviderTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly Transform _parent = new GameObject("parent").Transform;
    private readonly Slot _template = new GameObject("template").AddComponent<Slot>();
    private int _made;

    public void Dispose() => _rt.Dispose();

    private sealed class Slot : Behaviour;

    private sealed class SlotProvider : SlotsProvider<Slot>;

    /// <summary>
    /// The fields are filled after the component is added, with no deferral, so they must all be
    /// set before the first request.
    /// </summary>
    private SlotProvider MakeProvider(Transform? marker = null, bool above = false, bool reverse = false)
    {
        var provider = new GameObject("provider").AddComponent<SlotProvider>();
        provider.slotTemplate = _template;
        provider.slotsParent = _parent;
        provider.startingPointChild = marker;
        provider.spawnAboveStartingPoint = above;
        provider.reverseOrder = reverse;
        provider.log = true;
        return provider;
    }

    private void AddChild(string name) => new GameObject(name).Transform.SetParent(_parent);

    /// <summary>
    /// New slots are expected at the end of GetSlots, so naming starts at the old count. _made runs
    /// on across calls, which makes the numbers show creation order.
    /// </summary>
    private void Request(SlotProvider provider, int count)
    {
        int before = provider.GetSlots.Count;
        provider.RequestSlots(count);
        for (int i = before; i < provider.GetSlots.Count; i++) provider.GetSlots[i].Name = $"s{++_made}";
    }

    private string Children() => string.Join(",", _parent.Children.Select(c => c.Name));

    [Fact]
    public void A_smaller_request_destroys_the_oldest_slots_and_an_equal_one_logs_zero()
    {
        var provider = MakeProvider();
        Request(provider, 5);
        Assert.True(_rt.Logger.Contains(LogLevel.Info, "Creating 5 slots"));
        // ToList takes snapshots, since the request below changes the provider's own list.
        var newest = provider.GetSlots.Skip(2).ToList();
        var oldest = provider.GetSlots.Take(2).ToList();

        var result = provider.RequestSlots(3);
        Assert.Equal(newest, result);
        Assert.True(_rt.Logger.Contains(LogLevel.Info, "Destroying 2 slots"));
        // Existence is checked a frame later, which allows for destruction that is not immediate.
        _rt.Step(1f / 60f);
        Assert.All(oldest, s => Assert.False(s.Exists()));

        provider.RequestSlots(3);
        Assert.True(_rt.Logger.Contains(LogLevel.Info, "Destroying 0 slots"));
        Assert.Equal(newest, provider.GetSlots);
        Assert.Same(provider, _rt.Logger.Entries.Last().Context);
    }

    [Fact]
    public void A_growing_request_after_shrinking_makes_fresh_slots()
    {
        var provider = MakeProvider();
        Request(provider, 2);
        var kept = provider.GetSlots[1];
        // Shrinking from 2 to 1 drops index 0, so the slot kept from index 1 moves to the front
        // and the two fresh ones follow it.
        provider.RequestSlots(1);
        provider.RequestSlots(3);
        Assert.Equal(3, provider.GetSlots.Count);
        Assert.Same(kept, provider.GetSlots[0]);
        // A negative count empties the list, as zero would.
        provider.RequestSlots(-1);
        Assert.Empty(provider.GetSlots);
    }

    /// <summary>
    /// With a marker, plain slots go directly after M, so later ones push earlier ones down
    /// (s3,s2,s1). With above they go directly before M and keep creation order. Reverse with a
    /// marker also lands before M, but newest first. Without a marker slots follow c3, in creation
    /// order or reversed.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "c0,c1,M,s3,s2,s1,c3")]
    [InlineData(true, true, false, "c0,c1,s1,s2,s3,M,c3")]
    [InlineData(true, false, true, "c0,c1,s3,s2,s1,M,c3")]
    [InlineData(false, false, true, "c0,c1,M,c3,s3,s2,s1")]
    [InlineData(false, false, false, "c0,c1,M,c3,s1,s2,s3")]
    public void New_slots_are_placed_among_the_siblings_by_the_marker(bool useMarker, bool above, bool reverse, string expected)
    {
        AddChild("c0");
        AddChild("c1");
        AddChild("M");
        AddChild("c3");
        var provider = MakeProvider(useMarker ? _parent.Find("M") : null, above, reverse);
        // Raising the count by one each time adds a single slot per request, so the order reveals
        // where each was inserted.
        for (int i = 1; i <= 3; i++) Request(provider, i);
        Assert.Equal(expected, Children());
    }
}

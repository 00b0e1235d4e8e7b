/*
 * Checks gathering trash with an empty bag and keeping the gathered pieces gone between launches.
 * Launch builds a player and five pieces over one MemoryStore, and the store outlives the fixture,
 * so disposing and launching again acts as a restart of the game. The store holds the indices of
 * the pieces still there, which ties saved data to the order of the list. Tests that need a
 * special store or special pieces dispose the constructor's fixture, prepare, and launch anew.
 */
using Game.Tests.Inventory;
using Inventory;

namespace Game.Tests.activities.trash;

public sealed class TrashTests : IDisposable
{
    private const string Key = "Trash";
    /// <summary>
    /// "Can" appears twice, so a kind does not identify a piece; its index does.
    /// </summary>
    private static readonly string[] Kinds = ["Paper", "Can", "Bottle", "Junk", "Can"];

    private readonly MemoryStore _store = new();
    private InventoryPlayerFixture _f;
    private List<TrashObject> _pieces = null!;
    private TrashSaveLoad _saveLoad = null!;

    public TrashTests() => _f = Launch();

    public void Dispose() => _f.Dispose();

    /// <summary>The player (given two empty bags on a first launch), and five pieces of trash in a row before him under one list.</summary>
    private InventoryPlayerFixture Launch(Action<TrashObject>? configure = null)
    {
        var f = new InventoryPlayerFixture(_store);
        using (f.Runtime.DeferCreation())
        {
            new SoundsInstaller().Install(new SceneBuild());
            var root = new GameObject("Trash");
            _saveLoad = root.AddComponent<TrashSaveLoad>();
            _saveLoad.saveKey = Key;
            // Places the pieces at x -2 to 2, all at z 2 and turned by 90 degrees. The turn
            // matters to the test of the dropped bag.
            _pieces = [.. Kinds.Select((kind, i) => TrashInstaller.BuildPiece(
                new TrashTuning.PlacedTrash { kind = kind, position = new Vector3(i - 2f, 0f, 2f), yaw = 90f }, new Vector3(0f, 0.2f, -0.6f), root.Transform))];
            // Runs before creation is completed, so a test can change a piece's settings before
            // the piece starts.
            foreach (var piece in _pieces) configure?.Invoke(piece);
            _saveLoad.trashObjects.AddRange(_pieces);
            root.AddComponent<TrashObjectsSound>().packTrashSound = Assets.Load<SoundPresetBase>("SoundPresets/TrashPack");
        }
        // Bags are given just when no inventory is stored. Without this check a relaunch would add
        // two more to the restored ones and spoil the counts.
        if (!_store.HasKey("PlayerInventory")) f.Presenter.AddItem(new ItemAmount(Bag, 2));
        f.Step(0.1f);
        return f;
    }

    private static ItemConfig Bag => Assets.Load<ItemConfig>("ItemConfigs/TrashBag")!;
    private static ItemConfig FullBag => Assets.Load<ItemConfig>("ItemConfigs/FullTrashBag")!;

    /// <summary>
    /// Sums over all slots, since items of one kind may be spread over several stacks.
    /// </summary>
    private int Count(ItemConfig config) => _f.Model.Slots.Where(s => s.ItemsVolume.CompareID(config.ID)).Sum(s => s.ItemsVolume.Count);

    /// <summary>
    /// Looks for the bag anew on each use and throws if none is left, so a test can gather at most
    /// as many pieces as it has bags.
    /// </summary>
    private ItemInstance BagInHand => _f.Model.Slots.First(s => s.ItemsVolume.CompareID(Bag.ID)).ItemsVolume.ItemInstance!;

    private void Gather(int index, ItemInstance? hand) => _pieces[index].interactive.TryToInteract(new InteractionData(hand, Vector3.Zero));

    private List<int>? Stored => GeneralJson.FromJson<List<int>>(_store.GetString(Key));

    [Fact]
    public void An_empty_bag_gathers_a_piece_for_a_full_bag_in_the_inventory_and_the_piece_is_stored_gone_at_once()
    {
        int gathered = 0, mine = 0;
        var specific = new List<TrashObject>();
        TrashObject.OnTrashGatheredEvent += () => gathered++;
        TrashObject.OnSpecificTrashGatheredEvent += specific.Add;
        _pieces[1].OnGatheredEvent += () => mine++;
        List<int>? storedWhenHeard = null;
        // Reads the store from inside the event. The list must already lack the piece when
        // listeners hear of it, without waiting for a later save.
        TrashObject.OnTrashGatheredEvent += () => storedWhenHeard = Stored;

        Gather(1, BagInHand);
        Assert.Equal([0, 2, 3, 4], storedWhenHeard);
        // The piece is marked as going right away but removed in the next step, so code running in
        // between has to look at this flag.
        Assert.True(_pieces[1].GetIsGoingToBeDestroyed);
        _f.Step(InventoryPlayerFixture.Dt);
        Assert.False(_pieces[1].Exists());
        Assert.Equal((1, 1, 1), (Count(Bag), Count(FullBag), gathered));
        Assert.Equal(1, mine);
        Assert.Equal([_pieces[1]], specific);
        Assert.Contains(_f.Runtime.Audio.PlayingSources, s => s.Clip?.Name == GameSounds.TrashPack);
        Assert.DoesNotContain(_f.WorldItems(), w => w.GetStoredInstance?.Config == FullBag);
    }

    [Theory]
    [InlineData("Hoe")]
    [InlineData("FullTrashBag")]
    [InlineData("")]
    public void Anything_but_an_empty_bag_in_hand_does_nothing_at_all(string item)
    {
        var hand = item.Length > 0 ? Assets.Load<ItemConfig>("ItemConfigs/" + item)!.CreateInstance() : null;
        int gathered = 0;
        TrashObject.OnTrashGatheredEvent += () => gathered++;
        Gather(0, hand);
        _f.Step(0.1f);
        Assert.True(_pieces[0].Exists());
        Assert.Equal((2, 0, 0), (Count(Bag), Count(FullBag), gathered));
        // With nothing gathered the key has not been written at all, which differs from a stored
        // full list.
        Assert.False(_store.HasKey(Key));
    }

    [Fact]
    public void A_piece_that_drops_its_bag_puts_the_full_bag_beside_it_unturned_and_not_in_the_inventory()
    {
        _f.Dispose();
        _f = Launch(piece => piece.spawnTrashBagInWorld = true);
        // The position is taken before gathering, because the piece is destroyed by it.
        var at = _pieces[2].Transform.Position;
        Gather(2, BagInHand);
        _f.Step(0.05f);
        var dropped = Assert.Single(_f.WorldItems(), w => w.GetStoredInstance?.Config == FullBag);
        // The offset is applied along the world's axes. Had it turned with the piece's 90 degrees,
        // its 0.6 would lie along x and the distance would be far over 0.05. The short step before
        // keeps the bag from falling far.
        Assert.True(Vector3.Distance(at + new Vector3(0f, 0.2f, -0.6f), dropped.Transform.Position) < 0.05f, $"at {dropped.Transform.Position}");
        Assert.True(Quaternion.Dot(Quaternion.Identity, dropped.Transform.Rotation) > 0.999f);
        Assert.Equal((1, 0), (Count(Bag), Count(FullBag)));
    }

    [Fact]
    public void Gathered_pieces_stay_gone_after_a_relaunch_and_the_rest_stay()
    {
        Gather(1, BagInHand);
        Gather(3, BagInHand);
        _f.Step(0.1f);
        Assert.Equal([0, 2, 4], Stored);
        _f.Quit();
        Assert.Equal([0, 2, 4], Stored);
        _f.Dispose();

        _f = Launch();
        // All five pieces are built again at launch, and loading then removes 1 and 3.
        Assert.Equal([true, false, true, false, true], _pieces.Select(p => p.Exists()));
        Assert.Equal(2, Count(FullBag));
        _f.Quit();
        // Saving in the second session keeps the first indices. Renumbering the three survivors to
        // [0, 1, 2] would bring back the wrong pieces at the next launch.
        Assert.Equal([0, 2, 4], Stored);
    }

    /// <summary>
    /// The cases are text that is not JSON, a list with a wrong element, an object in place of a
    /// list, and a JSON null. None may be taken for an empty list, which would remove every piece.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, \"two\"]")]
    [InlineData("{\"x\": 1}")]
    [InlineData("null")]
    public void A_stored_list_that_does_not_read_is_refused_with_an_error_and_every_piece_stays(string stored)
    {
        _f.Dispose();
        _store.SetString(Key, stored);
        _store.SetInt("Money", 42);
        _f = Launch();
        Assert.All(_pieces, p => Assert.True(p.Exists()));
        Assert.Contains(_f.Errors, e => e.Contains("stored trash"));
        // An unrelated value survives, so refusing the trash list does not clear the rest of the
        // store.
        Assert.Equal(42, _store.GetInt("Money"));
        _f.Quit();
        // Quitting replaces the unreadable text with a full list, so the next launch can read it.
        Assert.Equal([0, 1, 2, 3, 4], Stored);
    }

    [Fact]
    public void Stored_indices_past_the_list_are_ignored_and_an_empty_list_means_all_gone()
    {
        _f.Dispose();
        // 99 has no piece and is skipped without an error, while 0 and 4 still count.
        _store.SetString(Key, "[0, 4, 99]");
        _f = Launch();
        Assert.Equal([true, false, false, false, true], _pieces.Select(p => p.Exists()));
        Assert.Empty(_f.Errors);
        _f.Dispose();
        // An empty list is valid data and means that no piece is left, unlike the unreadable texts
        // above.
        _store.SetString(Key, "[]");
        _f = Launch();
        Assert.All(_pieces, p => Assert.False(p.Exists()));
    }
}

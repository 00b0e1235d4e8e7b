/*
 * Checks how state indexes are written to the store and read back. A test writes the text or buys
 * states, and Start then creates the handler, which reads the store at that moment, so the text
 * has to be there first. Records are matched to objects by position alone. Starting points differ:
 * with nothing stored, or a text that is refused, an object begins at its lowest state, while one
 * beyond the end of a short array gets 0.
 */
namespace Game.Tests.Economy;

/// <summary>
/// The stored states: one JSON array of <c>{"StateIndex":n}</c> records in list order, read back when the handler
/// is created; a bad entry costs only its own object.
/// </summary>
public sealed class PurchasableStorageTests : IDisposable
{
    private readonly PurchasablesFixture _f = new();

    public void Dispose() => _f.Dispose();

    private void Stored(string text) => _f.Store.SetString(PurchasablesFixture.SaveKey, text);

    /// <summary>
    /// Each object has the indexes 0 to 2 and each step costs 1, so money never decides the outcome
    /// here.
    /// </summary>
    private static PurchasableObject[] ThreeOfThreeStates() =>
        [PurchasablesFixture.Object("A", 0, 1, 1), PurchasablesFixture.Object("B", 0, 1, 1), PurchasablesFixture.Object("C", 0, 1, 1)];

    [Fact]
    public void Every_object_is_stored_in_list_order_a_missing_one_as_zero_and_a_relaunch_restores_them()
    {
        var objects = ThreeOfThreeStates();
        // The null takes the second place. It must be written as a record of its own, or B and C
        // would move up and read each other's states after a relaunch.
        var handler = _f.Start(objects[0], null, objects[1], objects[2]);
        handler.TryPurchase(objects[0]);
        handler.TryPurchase(objects[0]);
        handler.TryPurchase(objects[2]);

        Assert.Equal("""[{"StateIndex":2},{"StateIndex":0},{"StateIndex":0},{"StateIndex":1}]""", _f.Store.GetString(PurchasablesFixture.SaveKey));

        using var relaunch = new PurchasablesFixture(_f.Store);
        // New objects over the old store, so the states they show can only have come from the
        // saved text.
        var again = ThreeOfThreeStates();
        relaunch.Start(again[0], null, again[1], again[2]);
        Assert.Equal([2, 0, 1], again.Select(o => o.GetCurrentStateIndex));
        Assert.True(again[0].states[2].ShowIfThisState[0].ActiveSelf);
        Assert.False(again[0].states[0].ShowIfThisState[0].ActiveSelf);
        Assert.Empty(relaunch.Errors);
    }

    [Fact]
    public void A_short_array_leaves_the_rest_at_zero_below_their_lowest_state_and_entries_past_the_list_are_ignored()
    {
        Stored("""[{"StateIndex":1}]""");
        var objects = ThreeOfThreeStates();
        // B's lowest state is 1, yet it ends at 0, because an array was stored and merely has no
        // entry for it.
        objects[1].minStateIndex = 1;
        _f.Start(objects);
        Assert.Equal([1, 0, 0], objects.Select(o => o.GetCurrentStateIndex));

        using var other = new PurchasablesFixture();
        other.Store.SetString(PurchasablesFixture.SaveKey, """[{"StateIndex":2},{"StateIndex":1},{"StateIndex":1}]""");
        // Only the first of the three entries has an object; the other two are dropped without an
        // error.
        var one = PurchasablesFixture.Object("Only", 0, 1, 1);
        other.Start(one);
        Assert.Equal(2, one.GetCurrentStateIndex);
        Assert.Empty(other.Errors);
    }

    [Fact]
    public void Nothing_stored_puts_every_object_at_its_first_state()
    {
        var objects = ThreeOfThreeStates();
        // With no save, the lowest state decides: C starts at 1 and the others at 0.
        objects[2].minStateIndex = 1;
        _f.Start(objects);
        Assert.Equal([0, 0, 1], objects.Select(o => o.GetCurrentStateIndex));
        Assert.True(objects[0].states[0].ShowIfThisState[0].ActiveSelf);
    }

    /// <summary>
    /// The fault is in the middle entry each time, so a reader that stopped there would lose C's 2.
    /// An index of 7 becomes 2 and -3 becomes 0, while 9999999999 does not fit an int and is
    /// refused instead of clamped.
    /// </summary>
    [Theory]
    // An index past the last state (the authored list shrank) or below 0 is clamped into the list, with an error.
    [InlineData("""[{"StateIndex":1},{"StateIndex":7},{"StateIndex":2}]""", 1, 2, 2, "outside 0..2")]
    [InlineData("""[{"StateIndex":1},{"StateIndex":-3},{"StateIndex":2}]""", 1, 0, 2, "outside 0..2")]
    // An entry that is no such record is refused: that object starts at its first state.
    [InlineData("""[{"StateIndex":1},{"StateIndex":"two"},{"StateIndex":2}]""", 1, 0, 2, "does not read")]
    [InlineData("""[{"StateIndex":1},7,{"StateIndex":2}]""", 1, 0, 2, "does not read")]
    [InlineData("""[{"StateIndex":1},{},{"StateIndex":2}]""", 1, 0, 2, "does not read")]
    [InlineData("""[{"StateIndex":1},{"StateIndex":1.5},{"StateIndex":2}]""", 1, 0, 2, "does not read")]
    [InlineData("""[{"StateIndex":1},{"StateIndex":9999999999},{"StateIndex":2}]""", 1, 0, 2, "does not read")]
    public void A_bad_entry_is_clamped_or_refused_with_an_error_and_the_other_objects_keep_their_records(
        string stored, int a, int b, int c, string error)
    {
        Stored(stored);
        var objects = ThreeOfThreeStates();
        _f.Start(objects);

        Assert.Equal([a, b, c], objects.Select(o => o.GetCurrentStateIndex));
        // One fault gives one error, and it names the object concerned.
        var logged = Assert.Single(_f.Errors);
        Assert.Contains("B", logged);
        Assert.Contains(error, logged);
        // The one shown state is inside the list: no object hides everything.
        Assert.All(objects, o => Assert.Single(o.states, s => s.ShowIfThisState[0].ActiveSelf));
    }

    [Theory]
    [InlineData("{\"StateIndex\":1}")]
    [InlineData("not json")]
    [InlineData("")]
    public void A_text_that_is_not_a_list_is_refused_with_an_error_and_every_object_starts_at_its_first_state(string stored)
    {
        Stored(stored);
        var objects = ThreeOfThreeStates();
        // Shows that a refused text is treated like a fresh game: A goes to its lowest state, 1,
        // and not to 0 as it would with a short array.
        objects[0].minStateIndex = 1;
        _f.Start(objects);

        Assert.Equal([1, 0, 0], objects.Select(o => o.GetCurrentStateIndex));
        Assert.Contains(_f.Errors, e => e.Contains("not a list"));
    }
}

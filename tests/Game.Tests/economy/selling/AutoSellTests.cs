/*
 * Drops loose items above the stall's counter and steps the game until the auto-sell volume has
 * taken them or left them alone. A test builds its own SellingFixture, places an item with Drop at
 * OverTheCounter, lets time pass with Step, then reads the wallet, the fixture's event log and the
 * income texts that Showing finds. The last test sells nothing: it calls the income visualizer
 * directly to exhaust a pool of two texts.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>Loose items that land on the stall's counter sell on their own, with a rising "+price".</summary>
public sealed class AutoSellTests
{
    /// <summary>
    /// The point is 1.5 above the tuned centre, so an item has to fall before it can sell; the
    /// tests' 1.2 s step covers both the fall and the sale.
    /// </summary>
    private static Vector3 OverTheCounter(SellingFixture f) =>
        SellingFixture.StallPosition + f.Tuning.autoSellCenter + new Vector3(0f, 1.5f, 0f);

    private static WorldItemObject Drop(SellingFixture f, ItemConfig config, Vector3 at, int units = 1)
    {
        var item = WorldItemsFactory.CreateFor(config.CreateInstance(), at, Quaternion.Identity, null)!;
        item.itemsAmount = units;
        return item;
    }

    /// <summary>
    /// The pool also lists its idle slots, so only the active ones count as visible.
    /// </summary>
    private static List<TextSlot> Showing(SellingFixture f) =>
        f.Texts.GetAllPoolObjects.Where(t => t.GameObject.ActiveSelf).ToList();

    [Fact]
    public void A_thrown_item_sells_once_goes_and_raises_its_price_as_floating_text()
    {
        using var f = new SellingFixture();
        // A second volume over the same counter: an item that touches both must still sell once.
        var second = SellingInstaller.BuildAutoSell(f.Station.Transform.Parent!, f.Tuning, f.Station);
        f.Wallet.SetBalance(0);
        var carrot = Drop(f, SellingFixture.Item("Carrot"), OverTheCounter(f));
        var sold = new List<(int, Vector3)>();
        f.AutoSell.OnObjectSoldEvent += (price, at) => sold.Add((price, at));
        second.OnObjectSoldEvent += (price, at) => sold.Add((price, at));

        f.Step(1.2f);

        Assert.False(carrot.Exists());
        Assert.Equal(4, f.Wallet.GetBalance);
        // A sale by both volumes would log these three entries twice and pay 8 instead of 4.
        Assert.Equal(["any", "station", "Carrot x1"], f.Events);
        var (price, where) = Assert.Single(sold);
        Assert.Equal(4, price);
        Assert.Empty(f.Runtime.FindObjectsOfType<WorldItemObject>());

        var text = Assert.Single(Showing(f));
        Assert.Equal("+$4", text.text.Value);
        Assert.True(text.WorldPosition.Y > where.Y, "the text did not rise");
        // The fixture's texts last 1 s, so this step outlasts a text that was still rising at the
        // checks above.
        f.Step(1f);
        Assert.Empty(Showing(f));
    }

    [Fact]
    public void An_item_that_may_not_be_sold_stays_on_the_counter_and_raises_nothing()
    {
        using var f = new SellingFixture();
        var hoe = Drop(f, SellingFixture.Item("Hoe"), OverTheCounter(f));
        f.Step(1.2f);
        Assert.True(hoe.Exists());
        Assert.Empty(f.Events);
        Assert.Empty(Showing(f));
    }

    [Fact]
    public void A_loose_item_of_several_units_sells_them_all()
    {
        using var f = new SellingFixture();
        f.Wallet.SetBalance(0);
        Drop(f, SellingFixture.Item("Carrot"), OverTheCounter(f), units: 3);
        f.Step(1.2f);
        Assert.Equal(12, f.Wallet.GetBalance);
        Assert.Equal(["any", "station", "Carrot x3"], f.Events);
    }

    [Fact]
    public void With_two_texts_a_third_sale_reuses_the_oldest_and_starts_its_rise_anew()
    {
        using var f = new SellingFixture(incomeTexts: 2);
        var at = new[] { new Vector3(1, 1, 1), new Vector3(2, 1, 2), new Vector3(3, 1, 3) };
        var visualizer = f.Runtime.FindObjectOfType<AutoSellIncomeVisualizer>()!;
        visualizer.OnIncome(4, at[0]);
        var first = Assert.Single(Showing(f));
        f.Step(0.1f);
        visualizer.OnIncome(9, at[1]);
        f.Step(0.1f);
        // The texts from 0.2 s and 0.1 s ago are both still inside their 1 s animation, so no slot
        // is free and the older one, first, must be taken over.
        visualizer.OnIncome(12, at[2]);

        Assert.Equal(2, Showing(f).Count);
        Assert.Equal("+$12", first.text.Value);
        // No step has run since the call, so the text must sit exactly at its new start; any
        // leftover rise from the "+$4" run would show here.
        Assert.Equal(at[2], first.WorldPosition);
        f.Step(0.5f);
        Assert.Equal(at[2].X, first.WorldPosition.X);
        Assert.True(first.WorldPosition.Y > at[2].Y);
    }
}

/*
 * Checks buying on small purchasables made to order, without the homestead.
 * PurchasablesFixture.Object prepares an object with one shown thing per state, and Start creates
 * the handler over the objects and runs a frame. Extra components, lowest states and dynamic
 * prices are therefore set between the two calls. A state's price is what it costs to reach it, so
 * GetPrice gives the next state's price and the first number passed to Object is not charged in
 * these tests.
 */
namespace Game.Tests.Economy;

/// <summary>Buying states through the wallet, what each state shows, the companions and the count-dependent price.</summary>
public sealed class PurchasableObjectTests : IDisposable
{
    private readonly PurchasablesFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looking at entry 0 is enough, since the fixture gives each state exactly one object to show.
    /// </summary>
    private static bool Shows(PurchasableObject purchasable, int state) => purchasable.states[state].ShowIfThisState[0].ActiveSelf;

    [Theory]
    // balance, current state, price of the next -> bought, balance after, state after, notification
    [InlineData(100, 0, 40, true, 60, 1, "")]
    [InlineData(40, 0, 40, true, 0, 1, "")]
    [InlineData(39, 0, 40, false, 39, 0, "Not enough money")]
    [InlineData(0, 0, 0, true, 0, 1, "")]
    // At the top state: nothing happens and nothing is said, whatever the balance.
    [InlineData(100, 2, 40, false, 100, 2, "")]
    [InlineData(0, 2, 40, false, 0, 2, "")]
    // A negative price is a content fault: it must not pay the player.
    [InlineData(100, 0, -5, false, 100, 0, "")]
    public void A_state_is_bought_through_the_wallet_or_nothing_changes_but_the_notification(
        int balance, int state, int price, bool bought, int balanceAfter, int stateAfter, string notification)
    {
        var purchasable = PurchasablesFixture.Object("Shed", 0, price, 70);
        var handler = _f.Start(purchasable);
        // Sets the state without paying, so the count of purchases below starts from zero in each
        // case.
        purchasable.SetState(state);
        _f.Wallet.SetBalance(balance);
        _f.Wait();
        // Read after the state was set by hand, so a refused purchase is compared with the text as
        // it stood just before the attempt.
        string storedBefore = _f.Store.GetString(PurchasablesFixture.SaveKey);

        Assert.Equal(bought, handler.TryPurchase(purchasable));

        Assert.Equal(balanceAfter, _f.Wallet.GetBalance);
        Assert.Equal(stateAfter, purchasable.GetCurrentStateIndex);
        Assert.Equal(notification, _f.Shown);
        Assert.Equal(bought ? 1 : 0, _f.Purchases);
        // Written right after a purchase, and only then.
        Assert.Equal(bought ? $"[{{\"StateIndex\":{stateAfter}}}]" : storedBefore, _f.Store.GetString(PurchasablesFixture.SaveKey));
        // Exactly one of the three things is visible, also after a refusal.
        for (int i = 0; i < 3; i++) Assert.Equal(i == stateAfter, Shows(purchasable, i));
    }

    [Fact]
    public void At_the_middle_of_three_states_the_last_one_is_offered_and_charged_and_then_it_is_at_its_top()
    {
        var purchasable = PurchasablesFixture.Object("Barn", 0, 20, 70);
        // Only the last state gets this icon, so the check below proves that the icon comes from
        // the state on offer and not from the current one.
        purchasable.states[2].Icon = Sprite.FromPixels("Roof", 1, 1, [Color.White]);
        var handler = _f.Start(purchasable);
        purchasable.SetState(1);

        Assert.Equal((70, "Barn 2"), (purchasable.GetPrice, purchasable.GetObjectName));
        Assert.Same(purchasable.states[2].Icon, purchasable.GetIcon);
        Assert.True(handler.TryPurchase(purchasable));
        // The wallet starts at 1000 here, and the last state costs 70.
        Assert.Equal(930, _f.Wallet.GetBalance);
        Assert.True(purchasable.IsMaxLevel);
    }

    [Fact]
    public void A_lowest_state_of_one_starts_a_fresh_game_there_and_the_first_purchase_moves_to_two()
    {
        var purchasable = PurchasablesFixture.Object("Barn", 0, 0, 30);
        // Has to be set before Start, because the handler puts the object into its starting state
        // when it is created.
        purchasable.minStateIndex = 1;
        var handler = _f.Start(purchasable);
        Assert.Equal(1, purchasable.GetCurrentStateIndex);
        Assert.True(Shows(purchasable, 1));

        Assert.True(handler.TryPurchase(purchasable));
        Assert.Equal(2, purchasable.GetCurrentStateIndex);
        Assert.Equal(970, _f.Wallet.GetBalance);
    }

    [Fact]
    public void Setting_a_state_raises_the_upgrade_event_only_when_the_index_rises()
    {
        var purchasable = PurchasablesFixture.Object("Barn", 0, 10, 10);
        _f.Start(purchasable);
        var events = new List<string>();
        purchasable.OnStateUpgradedEvent += () => events.Add("upgraded");
        purchasable.OnVisibilityUpdatedEvent += () => events.Add("visibility");
        purchasable.OnUpdatedEvent += () => events.Add("updated");

        // Setting the index it already has is no rise, yet the other two events are still raised,
        // visibility first.
        purchasable.SetState(0);
        Assert.Equal(["visibility", "updated"], events);
        events.Clear();
        purchasable.SetState(2);
        Assert.Equal(["upgraded", "visibility", "updated"], events);
        events.Clear();
        // Below the lowest state it stays at the lowest (0 here), a fall: no upgrade.
        purchasable.SetState(-4);
        Assert.Equal(0, purchasable.GetCurrentStateIndex);
        Assert.Equal(["visibility", "updated"], events);
    }

    [Fact]
    public void Remote_visuals_show_their_targets_in_the_listed_states_and_the_sound_plays_at_the_object_when_it_rises()
    {
        var purchasable = PurchasablesFixture.Object("Barn", 0, 10, 10);
        // Away from the origin, so that a sound played at a default position would fail the check
        // below.
        purchasable.Transform.Position = new Vector3(4f, 0f, -2f);
        var board = new GameObject("Board");
        var remote = purchasable.GameObject.AddComponent<PurchasableRemoteVisuals>();
        remote.purchasableObject = purchasable;
        // Visible in states 0 and 1 but not in 2: the first purchase leaves the board showing and
        // the second hides it.
        remote.visuals.Add(new PurchasableVisuals { ShowTargets = [board], StatesWhenVisible = [0, 1] });
        var sound = purchasable.GameObject.AddComponent<PurchasableObjectSound>();
        sound.purchasableObject = purchasable;
        sound.upgradedSound = Assets.Load<SoundPresetBase>("SoundPresets/Hammer");
        var handler = _f.Start(purchasable);
        Assert.True(board.ActiveSelf);
        // Entering the starting state is no upgrade and must make no sound.
        Assert.Empty(_f.Playing);

        handler.TryPurchase(purchasable);
        Assert.True(board.ActiveSelf);
        var played = Assert.Single(_f.Playing);
        Assert.Equal("Sounds/Hammer", played.Clip!.Name);
        Assert.Equal(new Vector3(4f, 0f, -2f), played.Transform.Position);

        handler.TryPurchase(purchasable);
        Assert.False(board.ActiveSelf);
    }

    [Fact]
    public void The_purchase_sound_follows_every_purchase()
    {
        var purchasable = PurchasablesFixture.Object("Barn", 0, 10);
        // Sits on an object of its own and is given no purchasable, so it must learn of the
        // purchase without such a link.
        new GameObject("Buy Sounds").AddComponent<PurchasableBuyingSounds>().purchaseSound = Assets.Load<SoundPresetBase>("SoundPresets/Coin")!;
        var handler = _f.Start(purchasable);

        handler.TryPurchase(purchasable);

        Assert.Equal("Sounds/Coin", Assert.Single(_f.Playing).Clip!.Name);
    }

    /// <summary>Two purchasables whose first step costs what the shared table gives for how many have been begun.</summary>
    private (PurchasableObject, PurchasableObject, IntContainer) CountDependent(IntValueConfig table)
    {
        // One container shared by both objects: a single new value changes the price of both first
        // steps at once.
        var price = new IntContainer();
        var a = PurchasablesFixture.Object("A", 0, 0, 500);
        var b = PurchasablesFixture.Object("B", 0, 0);
        foreach (var o in new[] { a, b })
        {
            // With this set, the price is read from the container and the 0 passed to Object no
            // longer counts. State 2 of a keeps its fixed 500.
            o.states[1].UseDynamicPrice = true;
            o.states[1].DynamicPrice = price;
        }
        var follower = new GameObject("Price").AddComponent<CountDependentDynamicPurchasablePrice>();
        follower.priceContainer = price;
        follower.priceConfig = table;
        follower.followedObjects = [a, b];
        // An object counts as begun once its index reaches 1, which is its first purchase.
        follower.stateIndexThreshold = 1;
        _f.Start(a, b);
        return (a, b, price);
    }

    [Fact]
    public void A_count_dependent_price_rises_at_once_with_the_purchase_that_reaches_the_threshold()
    {
        // The price is 100 plus 50 for each object begun: 100 with none, 150 with one, 200 with
        // both.
        var (a, b, price) = CountDependent(new IntValueConfig { startValue = 100, increasePerLevel = 50 });
        Assert.Equal((100, 100), (a.GetPrice, b.GetPrice));

        Assert.True(_f.Handler.TryPurchase(a));
        Assert.Equal(900, _f.Wallet.GetBalance);
        Assert.Equal(150, price.GetValue);
        Assert.Equal(150, b.GetPrice);
        // Past the threshold the count does not change: a's next state has its own price.
        Assert.Equal(500, a.GetPrice);
        Assert.True(_f.Handler.TryPurchase(a));
        Assert.Equal(150, b.GetPrice);
        Assert.True(_f.Handler.TryPurchase(b));
        // 1000 - 100 for a's first step, - 500 for its second, - 150 for b's first leaves 250.
        Assert.Equal(250, _f.Wallet.GetBalance);
        Assert.Equal(200, price.GetValue);
    }

    [Fact]
    public void A_count_dependent_price_that_would_overflow_saturates_instead_of_turning_negative()
    {
        // With one object begun the sum is int.MaxValue - 10 + int.MaxValue, which would wrap
        // round to -12 in 32 bits. It must stop at int.MaxValue instead.
        var (a, b, _) = CountDependent(new IntValueConfig { startValue = int.MaxValue - 10, increasePerLevel = int.MaxValue });
        // Exactly the price of a's first step, so this purchase succeeds and uses up the balance.
        _f.Wallet.SetBalance(int.MaxValue - 10);
        Assert.True(_f.Handler.TryPurchase(a));
        Assert.Equal(int.MaxValue, b.GetPrice);

        _f.Wallet.SetBalance(1000);
        _f.Wait();
        // The capped price is still a real price: 1000 does not cover it, so the ordinary refusal
        // and its notice follow.
        Assert.False(_f.Handler.TryPurchase(b));
        Assert.Equal(1000, _f.Wallet.GetBalance);
        Assert.Equal("Not enough money", _f.Shown);
    }
}

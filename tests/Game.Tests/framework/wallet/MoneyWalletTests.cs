/*
 * Tests the money wallet and its text display on top of an in-memory store. The store belongs to
 * the test and outlives a runtime, so a relaunch is played by ending one runtime and starting
 * another on the same store. Wallets are built with creation deferred, because they read their
 * save key and default balance as they come to life. Balance changes are counted through the
 * wallet's static event.
 */
namespace Game.Tests.framework.wallet;

public sealed class MoneyWalletTests : IDisposable
{
    private const string SaveKey = "Money";
    private readonly MemoryStore _store = new();
    /// <summary>
    /// Not readonly, because the relaunch test replaces it; Dispose then shuts down whichever
    /// runtime is current.
    /// </summary>
    private Runtime _rt;
    private int _updates;

    public MoneyWalletTests()
    {
        _rt = NewRun();
        MoneyWallet.OnBalanceUpdatedEvent += CountUpdate;
    }

    public void Dispose()
    {
        // Quit is raised while the runtime is still alive, the same order the relaunch test uses.
        _rt.RaiseQuit();
        _rt.Dispose();
    }

    private void CountUpdate() => _updates++;

    private Runtime NewRun() => new(new RuntimeOptions { RethrowHookExceptions = true, Store = _store });

    private static MoneyWallet Wallet(int defaultBalance = 0)
    {
        var go = new GameObject("Wallet");
        // The wallet's creation hooks wait until this block closes, which happens before the
        // caller receives it. The caller therefore gets a wallet whose balance is already loaded.
        using (Runtime.Current.DeferCreation())
        {
            var wallet = go.AddComponent<MoneyWallet>();
            wallet.saveKey = SaveKey;
            wallet.defaultBalance = defaultBalance;
            wallet.textPrefix = "$";
            return wallet;
        }
    }

    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    [InlineData(0, 0, true, 0)]
    public void Withdrawing_never_goes_below_zero(int start, int amount, bool withdrawn, int after)
    {
        var wallet = Wallet(start);
        Assert.Equal(amount <= start, wallet.CanWithdraw(amount));
        Assert.Equal(withdrawn, wallet.TryWithdraw(amount));
        Assert.Equal(after, wallet.GetBalance);
        // Opening a wallet on its default balance writes nothing; the key appears only after a
        // successful withdrawal, and withdrawing 0 counts as one.
        Assert.Equal(withdrawn, _store.HasKey(SaveKey));
        // Unlike TryWithdraw, this takes what is there and stops at zero.
        wallet.ForceWithdraw(1000);
        Assert.Equal(0, wallet.GetBalance);
    }

    [Fact]
    public void Negative_amounts_are_refused_with_an_error_and_deposits_saturate()
    {
        var wallet = Wallet(20);
        // Counted after the wallet exists, so that updates raised during its creation do not
        // matter.
        int updatesBefore = _updates;
        Assert.False(wallet.TryWithdraw(-50));
        wallet.Deposite(-50);
        wallet.ForceWithdraw(-5);
        Assert.Equal(20, wallet.GetBalance);
        Assert.Equal(updatesBefore, _updates);
        Assert.Equal(3, _rt.Logger.Entries.Count(e => e.Level == LogLevel.Error));

        // 2147483646 + 10 would wrap to a negative int; the deposit stops at int.MaxValue instead.
        wallet.SetBalance(int.MaxValue - 1);
        wallet.Deposite(10);
        Assert.Equal(int.MaxValue, wallet.GetBalance);
        wallet.SetBalance(-7);
        Assert.Equal(0, wallet.GetBalance);
    }

    [Fact]
    public void The_balance_survives_a_relaunch_with_the_same_store()
    {
        Wallet(50).Deposite(25);
        _rt.RaiseQuit();
        _rt.Dispose();
        _rt = NewRun();
        // The old run's wallet must not linger as the instance, or the new wallet would be taken
        // for a second one and remove itself.
        Assert.Null(MoneyWallet.Instance);
        // The stored 50 + 25 = 75 takes priority over the default of 50.
        Assert.Equal(75, Wallet(50).GetBalance);
    }

    [Fact]
    public void A_second_wallet_removes_itself_and_each_change_is_announced_once()
    {
        var first = Wallet(10);
        // The duplicate is gone by the time the helper returns, without a frame, and its default
        // of 999 never reaches the surviving wallet.
        var second = Wallet(999);
        Assert.Same(first, MoneyWallet.Instance);
        Assert.False(second.Exists());
        // Cleared here so that only the deposit's announcement is counted.
        _updates = 0;
        first.Deposite(5);
        Assert.Equal(1, _updates);
        Assert.Equal(15, MoneyWallet.Instance!.GetBalance);
        Assert.False(_store.HasKey("unrelated"));
    }

    [Theory]
    [InlineData(-1, 20, 20, true)]
    [InlineData(int.MinValue, 20, 20, true)]
    [InlineData(0, 20, 0, false)]
    [InlineData(int.MaxValue, 20, int.MaxValue, false)]
    public void A_negative_stored_balance_is_refused_with_an_error_and_the_default(int stored, int defaultBalance, int balance, bool refused)
    {
        // Must be stored before the wallet is created, since loading happens then. A stored 0 is a
        // valid balance and is kept over the default of 20.
        _store.SetInt(SaveKey, stored);
        var wallet = Wallet(defaultBalance);
        Assert.Equal(balance, wallet.GetBalance);
        Assert.Equal(refused, _rt.Logger.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("below 0")));
        // A refused value is also removed from the store, and the default is not written in its
        // place.
        Assert.Equal(!refused, _store.HasKey(SaveKey));
    }

    /// <summary>
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold. Passing the balance
    /// through a float would show 16777216 instead.
    /// </summary>
    [Theory]
    [InlineData(16_777_216, "$16777216")]
    [InlineData(16_777_217, "$16777217")]
    [InlineData(123_456_789, "$123456789")]
    [InlineData(int.MaxValue, "$2147483647")]
    public void Large_balances_show_their_exact_whole_number(int balance, string shown)
    {
        var text = new GameObject("Balance").AddComponent<Text>();
        // The display's fields must be set before its hooks run, so its creation is deferred as
        // well.
        using (_rt.DeferCreation())
        {
            var ui = text.GameObject.AddComponent<WalletUI>();
            ui.balanceText = text;
            ui.usePostPreFixes = true;
        }
        _store.SetInt(SaveKey, balance);
        var wallet = Wallet();
        _rt.Step(0.1f);
        _rt.Step(0.1f);
        Assert.Equal(shown, text.Value);
        Assert.Equal(shown, balance.ToCurrencyString(wallet, true));
    }

    [Fact]
    public void Amounts_read_with_the_prefix_and_without_separators()
    {
        var wallet = Wallet();
        Assert.Equal("$1500", 1500.ToCurrencyString(wallet, true));
        // This overload takes a float, yet a whole amount prints without decimals.
        Assert.Equal("1500", wallet.GetStringForAmount(1500f, false));
        Assert.Equal("$12k", wallet.GetStringForAmount("12k", true));
        // Formatting only reads the wallet, so nothing has been saved.
        Assert.False(_store.HasKey(SaveKey));
    }

    [Fact]
    public void The_wallet_display_shows_the_balance_from_its_first_frame_listens_from_the_next_and_follows_every_change()
    {
        var text = new GameObject("Balance").AddComponent<Text>();
        using (_rt.DeferCreation())
        {
            var ui = text.GameObject.AddComponent<WalletUI>();
            ui.balanceText = text;
            ui.usePostPreFixes = true;
        }
        var wallet = Wallet(40);
        _rt.Step(0.1f);
        Assert.Equal("$40", text.Value);
        // The display is not listening yet after its first frame, so this deposit shows only once
        // the next frame has run.
        wallet.Deposite(5);
        Assert.Equal("$40", text.Value);
        _rt.Step(0.1f);
        Assert.Equal("$45", text.Value);
        // From here on the text changes inside the call itself: 45 - 15 = 30, with no Step.
        wallet.TryWithdraw(15);
        Assert.Equal("$30", text.Value);
    }
}

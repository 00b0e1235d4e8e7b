/*
 * Drives a ShopUi through its own methods and its tab buttons, then checks the panel order, the
 * announcements and the selected slot. The constructor builds a window with three panels and
 * attaches counters to the window's events, so each test reads what its own calls announced. The
 * active tab is the last child under tabsParent, which is why the tests compare child order as a
 * string. xUnit makes a new instance for each test, so counters start at zero, and Dispose ends
 * that test's runtime.
 */
namespace Game.Tests.Economy;

/// <summary>The shop window's selection, action button and tabs, with three tab panels and their buttons.</summary>
public sealed class ShopUiTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly ShopUi _ui;
    private readonly GameObject _a, _b, _c;
    private readonly ShopTabButton[] _tabs;
    private int _tabChanges, _selectionChanges;
    private readonly List<GameObject> _tabsChangedTo = [];

    private sealed class CountingSlot : IShopSlot
    {
        public int Actions;
        public void OnSlotAction() => Actions++;
    }

    public ShopUiTests()
    {
        using (_rt.DeferCreation())
        {
            var window = new GameObject("Window");
            var tabs = new GameObject("Tabs");
            tabs.Transform.SetParent(window.Transform);
            _a = Panel("A", tabs);
            _b = Panel("B", tabs);
            _c = Panel("C", tabs);
            // Must come before the Tab calls, because Tab copies _ui into each button.
            _ui = window.AddComponent<ShopUi>();
            _ui.tabsParent = tabs.Transform;
            _ui.slotActionButton = new GameObject("Action").AddComponent<Button>();
            _tabs = [Tab(_a), Tab(_b), Tab(_c)];
        }
        // Attached before the first step, so an announcement made during that step would be
        // counted too. The tests expect none: one click later the count is 1.
        _ui.OnActiveTabChangedEvent += () => _tabChanges++;
        _ui.OnActiveTabChangedToEvent += _tabsChangedTo.Add;
        _ui.OnSelectedSlotChangedEvent += () => _selectionChanges++;
        _rt.Step(0.1f);
    }

    public void Dispose() => _rt.Dispose();

    private static GameObject Panel(string name, GameObject tabs)
    {
        var panel = new GameObject(name);
        panel.Transform.SetParent(tabs.Transform);
        return panel;
    }

    private ShopTabButton Tab(GameObject panel)
    {
        var tab = new GameObject(panel.Name + " Tab").AddComponent<ShopTabButton>();
        tab.shopUi = _ui;
        tab.selectPanel = panel;
        tab.button = tab.GameObject.AddComponent<Button>();
        tab.inactiveIndicator = new GameObject(panel.Name + " Inactive");
        return tab;
    }

    private string Order => string.Concat(_ui.tabsParent.Children.Select(c => c.Name));

    /// <summary>
    /// Runs in button order, not child order, so it reads "BC" once A is open although the children
    /// then stand as BCA.
    /// </summary>
    private string Inactive => string.Concat(_tabs.Where(t => t.inactiveIndicator.ActiveSelf).Select(t => t.selectPanel.Name));

    [Fact]
    public void The_active_tab_is_the_last_panel_and_a_tab_button_brings_its_panel_there()
    {
        Assert.Equal("ABC", Order);
        Assert.Equal("AB", Inactive);

        _tabs[0].OnButtonClicked();
        Assert.Equal("BCA", Order);
        Assert.True(_ui.IsActiveTab(_a));
        Assert.Equal("BC", Inactive);
        Assert.Equal(1, _tabChanges);

        // Pressing the active tab again announces it again.
        _tabs[0].OnButtonClicked();
        Assert.Equal("BCA", Order);
        Assert.Equal(2, _tabChanges);
        Assert.Equal([_a, _a], _tabsChangedTo);
    }

    [Fact]
    public void A_panel_that_is_not_a_tab_of_the_window_is_ignored()
    {
        var stray = new GameObject("Stray");
        _ui.SetActiveTab(stray);
        Assert.Equal("ABC", Order);
        Assert.Equal(0, _tabChanges);
        Assert.False(_ui.IsActiveTab(stray));
    }

    [Fact]
    public void The_action_button_acts_on_the_slot_selected_last_and_keeps_the_selection()
    {
        _ui.OnSlotActionButtonClicked();
        Assert.Null(_ui.SelectedSlot);

        var first = new CountingSlot();
        var second = new CountingSlot();
        _ui.SetSelectedSlot(first);
        _ui.SetSelectedSlot(second);
        _ui.SetSelectedSlot(second);
        // The third call selects the slot that is already selected and still counts as a change.
        Assert.Equal(3, _selectionChanges);
        Assert.True(_ui.IsSelectedSlot(second));
        Assert.False(_ui.IsSelectedSlot(first));

        _ui.OnSlotActionButtonClicked();
        _ui.OnSlotActionButtonClicked();
        // Had the first press cleared the selection, the second would have reached no slot and the
        // count would be 1.
        Assert.Equal((0, 2), (first.Actions, second.Actions));
        Assert.Same(second, _ui.SelectedSlot);
    }

    /// <summary>
    /// Being a component, this slot has a place in the hierarchy and can sit under a panel, which
    /// CountingSlot cannot.
    /// </summary>
    private sealed class SlotBehaviour : Behaviour, IShopSlot
    {
        public int Actions;
        public void OnSlotAction() => Actions++;
    }

    [Fact]
    public void A_slot_selected_on_one_tab_is_let_go_when_another_tab_opens_so_the_button_never_acts_on_a_hidden_slot()
    {
        var slotOnA = new GameObject("Slot").AddComponent<SlotBehaviour>();
        slotOnA.Transform.SetParent(_a.Transform);
        _ui.SetSelectedSlot(slotOnA);

        // C is active at first, so this is a real tab change, yet the selection stays because the
        // slot lies under the panel being opened.
        _tabs[0].OnButtonClicked();
        Assert.Same(slotOnA, _ui.SelectedSlot);

        _tabs[1].OnButtonClicked();
        Assert.Null(_ui.SelectedSlot);
        _ui.OnSlotActionButtonClicked();
        Assert.Equal(0, slotOnA.Actions);
        // One change for selecting the slot and one for letting it go when B opened; opening A
        // added none.
        Assert.Equal(2, _selectionChanges);
    }
}

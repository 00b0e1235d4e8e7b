/// <summary>
/// The shop window: the slot selected last, which the action button acts on (buy, upgrade), and the tab panels,
/// of which the one drawn last (the last child of the tabs' parent) is the active one.
/// </summary>
public sealed class ShopUi : Behaviour
{
    public event Action? OnSelectedSlotChangedEvent;
    public event Action? OnActiveTabChangedEvent;
    public event Action<GameObject>? OnActiveTabChangedToEvent;

    public Transform tabsParent = null!;
    public Button slotActionButton = null!;

    [NonSerialized] private IShopSlot? _selectedSlot;

    public IShopSlot? SelectedSlot => _selectedSlot;

    protected override void OnStart() => slotActionButton.OnClick += OnSlotActionButtonClicked;

    protected override void OnDestroyed()
    {
        if (slotActionButton.Exists()) slotActionButton.OnClick -= OnSlotActionButtonClicked;
    }

    /// <summary>Raises the change also when the same slot is chosen again.</summary>
    public void SetSelectedSlot(IShopSlot slot)
    {
        _selectedSlot = slot;
        OnSelectedSlotChangedEvent?.Invoke();
    }

    public bool IsSelectedSlot(IShopSlot shopSlot) => ReferenceEquals(_selectedSlot, shopSlot);

    /// <summary>The selection stays, so pressing again repeats the action.</summary>
    public void OnSlotActionButtonClicked() => _selectedSlot?.OnSlotAction();

    /// <summary>Moves the panel to the end of its siblings; a panel that is not a tab of this window is ignored.</summary>
    public void SetActiveTab(GameObject tabObject)
    {
        if (!tabObject.Exists() || tabObject.Transform.Parent != tabsParent) return;
        tabObject.Transform.SetAsLastSibling();
        // A slot left selected on a hidden tab would be bought by the action button unseen.
        if (_selectedSlot is Component slot && slot.Exists() && !slot.Transform.IsChildOf(tabObject.Transform))
        {
            _selectedSlot = null;
            OnSelectedSlotChangedEvent?.Invoke();
        }
        OnActiveTabChangedEvent?.Invoke();
        OnActiveTabChangedToEvent?.Invoke(tabObject);
    }

    public bool IsActiveTab(GameObject tabObject) =>
        tabObject.Exists() && tabObject.Transform.Parent == tabsParent && tabObject.Transform.SiblingIndex == tabsParent.ChildCount - 1;
}

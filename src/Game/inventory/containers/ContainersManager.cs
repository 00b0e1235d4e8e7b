namespace Inventory;

/// <summary>
/// The one open container: shows its slots beside the player's inventory and moves whole stacks between the two
/// on slot clicks (what does not fit stays where it was). Opening another container replaces it; closing the
/// panel or losing the container closes it.
/// </summary>
public sealed class ContainersManager : Behaviour
{
    private static readonly RuntimeEvent<Action<ItemsContainer>> Opened = new();

    /// <summary>A container became the open one.</summary>
    public static event Action<ItemsContainer>? OnContainerOpenedEvent { add => Opened.Add(value); remove => Opened.Remove(value); }

    public ContainersManagerView containersManagerView = null!;
    public InventoryView currentContainerView = null!;
    public InventoryPresenter? playerInventory;

    private ItemsContainer? _currentContainer;

    public ItemsContainer? GetCurrentContainer => _currentContainer.Exists() ? _currentContainer : null;

    protected override void OnCreated()
    {
        containersManagerView.OnUiClosedEvent += ReSetCurrentContainer;
        if (playerInventory.Exists()) playerInventory.OnSlotInputEvent += OnPlayerSlotInput;
    }

    protected override void OnDestroyed()
    {
        if (containersManagerView.Exists()) containersManagerView.OnUiClosedEvent -= ReSetCurrentContainer;
        if (playerInventory.Exists()) playerInventory.OnSlotInputEvent -= OnPlayerSlotInput;
        SetCurrentContainer(null);
    }

    /// <summary>Opens the container; none closes the current one without touching the panel.</summary>
    public void SetCurrentContainer(ItemsContainer? container)
    {
        if (_currentContainer != null)
        {
            _currentContainer.OnContainerDestroyEvent -= OnCurrentContainerDestroyed;
            _currentContainer.OnSlotInputEvent -= OnContainerSlotInput;
        }
        _currentContainer = container;
        if (container == null) return;
        container.OnContainerDestroyEvent += OnCurrentContainerDestroyed;
        container.OnSlotInputEvent += OnContainerSlotInput;
        currentContainerView.Bind(container);
        currentContainerView.SetHideEmptySlots(container.GetHideEmptySlots);
        containersManagerView.UpdateUiForContainer(container);
        containersManagerView.ShowUi();
        Opened.Handlers?.Invoke(container);
    }

    public void ReSetCurrentContainer() => SetCurrentContainer(null);

    /// <summary>For authored wiring: the container's own opened event, then the shared one for the open container.</summary>
    public void OnContainerOpened(ItemsContainer container)
    {
        container.OnOpened();
        if (GetCurrentContainer is { } current) Opened.Handlers?.Invoke(current);
    }

    private void OnCurrentContainerDestroyed(ItemsContainer container)
    {
        containersManagerView.HideUi();
        SetCurrentContainer(null);
    }

    private void OnContainerSlotInput(SlotInput input)
    {
        if (GetCurrentContainer is not { } container || !playerInventory.Exists()) return;
        var stack = container.GetModel.GetSlotData(input.SlotIndex)?.ItemsVolume;
        if (!stack.IsValidAndNotEmpty()) return;
        var left = playerInventory.GetModel.PutItems(new ItemsVolume(stack!.ItemInstance!, stack.Count));
        int moved = stack.Count - (left?.Count ?? 0);
        if (moved > 0) stack.Remove(new ItemsVolume(stack.ItemInstance!, moved));
    }

    private void OnPlayerSlotInput(SlotInput input)
    {
        if (GetCurrentContainer is not { } container || !playerInventory.Exists()) return;
        var stack = playerInventory.GetModel.GetSlotData(input.SlotIndex)?.ItemsVolume;
        if (!stack.IsValidAndNotEmpty() || stack!.GetAll() is not { } taken) return;
        if (container.GetModel.PutItems(taken) is { } left) stack.Put(left);
    }
}

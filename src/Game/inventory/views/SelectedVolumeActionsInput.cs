namespace Inventory;

/// <summary>The keys, buttons and mouse wheel that use, throw, drop and cycle the item in hand.</summary>
public sealed class SelectedVolumeActionsInput : Behaviour
{
    public const string ScrollAxis = "Mouse ScrollWheel";

    public SelectedVolumeController selectedVolumeController = null!;
    public List<InventoryPresenter> scrollInventories = [];
    public Button? throwButton;
    public Button? useButton;
    public Key dropKey = Key.X;
    public Key throwKey = Key.G;
    public Key useKey = Key.F;
    public bool invertScrollDirection;

    protected override void OnStart()
    {
        if (throwButton != null) throwButton.OnClick += OnThrowButtonClicked;
        if (useButton != null) useButton.OnClick += OnUseButtonClicked;
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(throwKey)) selectedVolumeController.ThrowOneFromSelectedVolume();
        else if (Input.GetKeyDown(dropKey)) selectedVolumeController.DropOneFromSelectedVolume();
        else if (Input.GetKeyDown(useKey)) selectedVolumeController.UseSelectedVolume();
        float scroll = Input.GetAxis(ScrollAxis) * (invertScrollDirection ? -1f : 1f);
        if (scroll > 0) ScrollThrough(1);
        else if (scroll < 0) ScrollThrough(-1);
    }

    public void OnThrowButtonClicked() => selectedVolumeController.ThrowOneFromSelectedVolume();

    public void OnDropButtonClicked() => selectedVolumeController.DropOneFromSelectedVolume();

    public void OnUseButtonClicked() => selectedVolumeController.UseSelectedVolume();

    /// <summary>The next or previous slot of the inventory that holds the stack in hand, wrapping at the ends;
    /// an empty slot can be chosen this way. With nothing in hand the wheel does nothing.</summary>
    public void ScrollThrough(int scrollDelta)
    {
        var current = selectedVolumeController.GetCurrentVolume;
        if (current is null) return;
        foreach (var inventory in scrollInventories)
        {
            var slots = inventory.GetModel.Slots;
            for (int i = 0; i < slots.Count; i++)
            {
                if (!ReferenceEquals(slots[i].ItemsVolume, current)) continue;
                int next = i + scrollDelta;
                if (next >= slots.Count) next = 0;
                else if (next < 0) next = slots.Count - 1;
                selectedVolumeController.SetNewVolume(slots[next].ItemsVolume);
                return;
            }
        }
    }
}

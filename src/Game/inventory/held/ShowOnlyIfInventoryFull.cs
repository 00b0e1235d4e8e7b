namespace _Scripts.Inventory;

/// <summary>Shows its target exactly while the holder holds an object (the let-go and use buttons).</summary>
public sealed class ShowOnlyIfInventoryFull : Behaviour
{
    public Inventory inventory = null!;
    public GameObject showTarget = null!;

    protected override void OnEnabled()
    {
        inventory.OnPickedUp += OnChanged;
        inventory.OnReleased += OnChanged;
        UpdateTarget();
    }

    protected override void OnDisabled()
    {
        if (!inventory.Exists()) return;
        inventory.OnPickedUp -= OnChanged;
        inventory.OnReleased -= OnChanged;
    }

    private void OnChanged(ItemBase item) => UpdateTarget();

    private void UpdateTarget() => showTarget.SetActive(inventory.GetCurrentItem != null);
}

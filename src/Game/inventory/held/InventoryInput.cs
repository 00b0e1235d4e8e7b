namespace _Scripts.Inventory;

/// <summary>The keys that let go of and use the held object; the on-screen buttons call the same two entries.</summary>
public sealed class InventoryInput : Behaviour
{
    public Inventory inventory = null!;
    public Key releaseKey = Key.R;
    public Key useKey = Key.T;

    protected override void OnUpdate()
    {
        if (Time.TimeScale == 0f) return;
        if (Input.GetKeyDown(releaseKey)) inventory.ReleaseCurrentItem();
        if (Input.GetKeyDown(useKey)) inventory.UseCurrentItem();
    }

    public void ReleaseItem() => inventory.ReleaseCurrentItem();

    public void UseItem() => inventory.UseCurrentItem();
}

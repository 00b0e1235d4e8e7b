namespace Inventory;

/// <summary>The homestead's containers: where each stands, its fixed storage id, its size and its start items.</summary>
public sealed class ContainersTuning : DataAsset
{
    public List<PlacedContainer> containers = new();
    /// <summary>Slot columns of the open container's panel.</summary>
    public int panelColumns = 4;

    /// <summary>One chest. A reminder, when it has one, shows once this many seconds into play unless it was opened first.</summary>
    public sealed class PlacedContainer
    {
        public string name = "";
        public string ID = "";
        public Vector3 position;
        public float yaw;
        public int size;
        public ItemsContainerDisplayData displayData = null!;
        public List<ItemAmount> startItems = new();
        public NotificationData? reminder;
        public float reminderDelay;
    }
}

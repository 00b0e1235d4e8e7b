/// <summary>
/// Keeps exactly the requested number of slot copies under a parent, making new ones (placed by the marker
/// child) or destroying the oldest to match. Slots are never reused.
/// </summary>
public abstract class SlotsProvider<T> : Behaviour where T : Component
{
    public T slotTemplate = null!;
    public Transform slotsParent = null!;
    public Transform? startingPointChild;
    public bool spawnAboveStartingPoint;
    public bool reverseOrder;
    public bool log;

    [NonSerialized]
    private List<T>? _createdSlots;

    public List<T> GetSlots => _createdSlots ??= new List<T>();

    protected override void OnCreated() => _createdSlots ??= new List<T>();

    /// <summary>Makes or destroys slots until exactly <paramref name="count"/> live (a negative count reads as 0).</summary>
    public List<T> RequestSlots(int count)
    {
        var slots = GetSlots;
        count = Math.Max(0, count);
        int n = slots.Count;
        if (n < count)
        {
            if (log) Log.Info($"Creating {count - n} slots", this);
            for (int i = n; i < count; i++) CreateSlot(slots);
        }
        else
        {
            if (log) Log.Info($"Destroying {n - count} slots", this);
            DestroyOldest(slots, n - count);
        }
        return slots;
    }

    private void CreateSlot(List<T> slots)
    {
        var slot = GameObject.Instantiate(slotTemplate, slotsParent);
        slots.Add(slot);
        int reverse = reverseOrder ? slots.Count : 0;
        if (startingPointChild != null)
            slot.Transform.SiblingIndex = startingPointChild.SiblingIndex + (spawnAboveStartingPoint ? 0 : 1) - reverse;
        else if (reverseOrder)
            slot.Transform.SiblingIndex = slot.Transform.SiblingIndex - slots.Count + 1;
    }

    private static void DestroyOldest(List<T> slots, int n)
    {
        for (int i = 0; i < n; i++)
        {
            var slot = slots[0];
            slots.RemoveAt(0);
            if (slot.Exists() && slot.GameObject.Exists()) GameObject.Destroy(slot.GameObject);
        }
    }
}

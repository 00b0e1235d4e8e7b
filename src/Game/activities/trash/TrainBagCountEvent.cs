/// <summary>An authored hook that fires each time a bag volume's count becomes one exact number.</summary>
public sealed class TrainBagCountEvent : Behaviour
{
    public TrainBag trainBag = null!;
    public int itemsCountToInvokeEvent;
    public BoundEvent onCountChanged = new();

    protected override void OnCreated() => trainBag.OnDetectedBodiesCountChangedToEvent += InvokeIfCountRight;

    protected override void OnDestroyed()
    {
        if (trainBag.Exists()) trainBag.OnDetectedBodiesCountChangedToEvent -= InvokeIfCountRight;
    }

    public void InvokeIfCountRight(int count)
    {
        if (count == itemsCountToInvokeEvent) onCountChanged.Invoke();
    }
}

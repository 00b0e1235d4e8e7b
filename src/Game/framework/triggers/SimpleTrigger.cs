/// <summary>Fires each time a collider marked with <see cref="TriggersTriggers"/> enters its volume.</summary>
public class SimpleTrigger : Behaviour
{
    public BoundEvent onTriggered = new();
    public bool disableOnTrigger;

    public event Action? OnTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<TriggersTriggers>() == null) return;
        OnTriggered?.Invoke();
        onTriggered.Invoke();
        if (disableOnTrigger) GameObject.SetActive(false);
    }
}

/// <summary>Authored lists raised when a door opens and when it closes.</summary>
public sealed class InteractiveDoorEvents : Behaviour
{
    public InteractiveDoor door = null!;
    public BoundEvent onSetOpened = new();
    public BoundEvent onSetClosed = new();

    protected override void OnCreated()
    {
        if (door.Exists()) door.OnSetOpened += Raise;
    }

    protected override void OnDestroyed()
    {
        if (door.Exists()) door.OnSetOpened -= Raise;
    }

    private void Raise(bool opened)
    {
        if (opened) onSetOpened.Invoke();
        else onSetClosed.Invoke();
    }
}

/// <summary>Hides the notification panel a while after it was last filled (on game time, so a pause keeps it up).</summary>
public sealed class NotificationPanelAutoHide : Behaviour
{
    public float delay = 3f;

    // A countdown rather than a routine: the panel comes up often, and a routine is new garbage every time.
    [NonSerialized] private double _shownAt;
    [NonSerialized] private int _shownFrame;

    protected override void OnEnabled()
    {
        _shownAt = Runtime.Current.Clock.ScaledTime;
        _shownFrame = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        if (Time.FrameCount <= _shownFrame) return;
        if (Runtime.Current.Clock.ScaledTime - _shownAt + 1e-5 >= delay) GameObject.SetActive(false);
    }
}

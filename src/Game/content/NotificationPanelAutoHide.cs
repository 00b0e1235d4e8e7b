using System.Collections;

/// <summary>Hides the notification panel a while after it was last filled (on game time, so a pause keeps it up).</summary>
public sealed class NotificationPanelAutoHide : Behaviour
{
    public float delay = 3f;

    protected override void OnEnabled() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitSeconds(delay);
        GameObject.SetActive(false);
    }
}

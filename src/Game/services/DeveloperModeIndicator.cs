/// <summary>Shows an object while developer mode is on.</summary>
public sealed class DeveloperModeIndicator : Behaviour
{
    public GameObject activeIndicator = null!;

    protected override void OnEnabled()
    {
        DeveloperMode.OnIsEnabledChangedEvent += Refresh;
        // The event reports only later sets, so the present state is read here; a change made
        // while this was disabled would otherwise be missed.
        Refresh();
    }

    protected override void OnDisabled() => DeveloperMode.OnIsEnabledChangedEvent -= Refresh;

    private void Refresh() => activeIndicator.SetActive(DeveloperMode.IsEnabled);
}

/// <summary>The settings screen's reset button.</summary>
public sealed class SettingsManagerMediator : Behaviour
{
    public void ResetSettings() => SettingsManager.ResetSettings();
}

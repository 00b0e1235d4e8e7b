/// <summary>Entry points for the developer panel's buttons.</summary>
public sealed class DeveloperModeMediator : Behaviour
{
    public void SetDeveloperModeEnabled(bool value) => DeveloperMode.SetDeveloperModeEnabled(value);

    /// <summary>
    /// Reads the flag and passes on its opposite, so listeners hear of it just as they do of an
    /// explicit set.
    /// </summary>
    public void ToggleDeveloperMode() => SetDeveloperModeEnabled(!DeveloperMode.IsEnabled);

    public void DebugDevModeState() => Log.Info($"Dev Mode: {DeveloperMode.IsEnabled}");
}

/// <summary>
/// Activates analytics once per run, before the first scene loads, and keeps the first-launch flag. The
/// application key is a setting of the installation (see <see cref="AnalyticsKeySetting"/>), never shown,
/// logged or stored by the game.
/// </summary>
public static class AnalyticsActivator
{
    private const string FirstLaunchSaveKey = "IS_FirstLaunch";

    public static void Activate()
    {
        var analytics = Runtime.Current.Analytics;
        var config = new AnalyticsConfig(analytics.ConfiguredApiKey) { HandleFirstActivationAsUpdate = !IsFirstLaunch() };
        analytics.Activate(config);
        Log.Info("Initialization Called");
        Store.SetInt(FirstLaunchSaveKey, 0);
    }

    public static bool IsFirstLaunch() => Store.GetInt(FirstLaunchSaveKey, 1) == 1;
}

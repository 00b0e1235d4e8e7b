/// <summary>
/// The internet check, from "Tuning/InternetCheck", and the pause panel's note that shows while the last check got
/// no answer.
/// </summary>
public sealed class InternetCheckInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/InternetCheck";
    public const string OfflineKey = "No Internet";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<InternetCheckTuning>(TuningPath);
        var checker = new GameObject("Internet Connection Checker").AddComponent<InternetConnectionChecker>();
        checker.probeAddress = tuning.probeAddress;
        checker.initialDelay = tuning.initialDelay;
        checker.checkInterval = tuning.checkInterval;
        checker.probeTimeout = tuning.probeTimeout;

        // Read each time the pause window opens.
        var window = scene.Require<PauseWindow>().Window;
        var note = HudWidgets.LocalizedLabel("Offline Note", window.Transform, OfflineKey, 22f, TextAnchor.MiddleCenter, Color.FromHex("#C9A27A"));
        note.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(600f, 32f), new Vector2(0f, 116f));
        var toggle = RectTransform.Create("Connection Toggle", window.Transform).GameObject.AddComponent<ToggleIfInternetConnection>();
        toggle.toggleOff.Add(note.GameObject);
        toggle.updateOnEnable = true;
    }
}

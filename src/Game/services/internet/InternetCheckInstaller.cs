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
        var note = HudWidgets.Box("Offline Note", window.Transform, HudWidgets.Shade);
        note.Place(new Vector2(0.5f, 1f), new Vector2(420f, 34f), new Vector2(0f, 118f));
        note.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Offline Text", note.Transform, OfflineKey, 22f, TextAnchor.MiddleCenter, Color.FromHex("#D9B48A"))
            .RectTransform.Stretch();
        var toggle = RectTransform.Create("Connection Toggle", window.Transform).GameObject.AddComponent<ToggleIfInternetConnection>();
        toggle.toggleOff.Add(note.GameObject);
        toggle.updateOnEnable = true;
    }
}

using System.Collections;

/// <summary>
/// The intro: the first time the game scene starts on this install it takes the camera with its view setup, hides
/// the whole UI, plays its cut-scene for <see cref="sceneDuration"/> seconds of game time, then fades the UI back
/// in and gives the view back. The played flag is stored as the intro begins, so quitting during it does not replay
/// it at the next launch.
/// </summary>
public sealed class GameBeginningCutscene : Behaviour
{
    public CustomViewSetup cutsceneViewSetup = null!;
    public CutscenePlayer cutsceneTimeline = null!;
    public float sceneDuration;
    public string saveKey = "";
    public List<GameObject?> activeDuringCutscene = new();

    public bool IsPlaying { get; private set; }

    protected override void OnStart()
    {
        if (Store.GetInt(saveKey, 0) == 1) return;
        StartRoutine(CutsceneRoutine());
        Store.SetInt(saveKey, 1);
    }

    /// <summary>Plays the intro now; the stored flag is neither read nor written.</summary>
    public void StartCutscene() => StartRoutine(CutsceneRoutine());

    /// <summary>Forgets that the intro was played, so the next start of the game scene plays it again.</summary>
    public void ResetSceneSave() => Store.DeleteKey(saveKey);

    public IEnumerator CutsceneRoutine()
    {
        IsPlaying = true;
        StaticFunctions.SetActive(activeDuringCutscene, true);
        cutsceneViewSetup.ApplySetup();
        var ui = UIManager.Instance.Exists() ? UIManager.Instance.AllUiGroup : null;
        if (ui.Exists())
        {
            Tweens.Kill(ui);
            ui.Alpha = 0f;
        }
        cutsceneTimeline.Play();
        yield return new WaitSeconds(sceneDuration);
        if (ui.Exists()) ui.TweenAlpha(1f, 1f);
        cutsceneViewSetup.ResetSetup();
        StaticFunctions.SetActive(activeDuringCutscene, false);
        IsPlaying = false;
    }
}

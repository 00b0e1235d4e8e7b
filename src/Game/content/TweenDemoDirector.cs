using System.Collections;

/// <summary>
/// Keeps the tween demo moving: fades its title in, replays its cut-scene when it ends behind a screen fade,
/// knocks the door every few seconds and floats an income text up when told.
/// </summary>
public sealed class TweenDemoDirector : Behaviour
{
    public Animator? Door { get; set; }
    public CutscenePlayer? Cutscene { get; set; }
    public CanvasGroup? Hud { get; set; }
    public Image? Fade { get; set; }
    public Text? Income { get; set; }
    public float KnockInterval { get; set; } = 2.5f;
    public float FadeTime { get; set; } = 0.6f;

    protected override void OnStart()
    {
        if (Hud.Exists()) Hud.TweenAlpha(1f, 1.5f).SetDelay(0.5f);
        if (Cutscene.Exists())
        {
            Cutscene.OnFinished += Replay;
            Cutscene.Play();
        }
        StartRoutine(Knock());
    }

    protected override void OnDestroyed()
    {
        if (Cutscene.Exists()) Cutscene.OnFinished -= Replay;
    }

    public void FadeOut()
    {
        if (!Fade.Exists()) return;
        Tweens.Kill(Fade);
        Fade.TweenAlpha(1f, FadeTime).SetEase(Ease.InQuad);
    }

    /// <summary>Rises and fades from the middle of the screen; a new one restarts it.</summary>
    public void ShowIncome()
    {
        if (!Income.Exists()) return;
        var rect = Income.RectTransform;
        Tweens.Kill(rect);
        Tweens.Kill(Income);
        Income.GameObject.SetActive(true);
        Income.Color = Income.Color.WithAlpha(1f);
        Tweens.Value(0f, -120f, 1.2f, y => rect.AnchoredPosition = new Vector2(0, y)).SetEase(Ease.OutCubic).SetTarget(rect);
        Income.TweenAlpha(0f, 0.6f).SetDelay(0.6f).OnComplete(() => Income.GameObject.SetActive(false));
    }

    private void Replay()
    {
        Cutscene!.Play();
        if (Fade.Exists()) Fade.TweenAlpha(0f, FadeTime).SetEase(Ease.OutQuad);
    }

    private IEnumerator Knock()
    {
        var wait = new WaitSeconds(KnockInterval);
        while (true)
        {
            yield return wait;
            if (Door.Exists()) Door.SetTrigger("Toggle");
        }
    }
}

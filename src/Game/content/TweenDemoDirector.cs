using System.Collections;

/// <summary>Keeps the tween demo moving: replays its cut-scene when it ends and knocks the door every few seconds.</summary>
public sealed class TweenDemoDirector : Behaviour
{
    public Animator? Door { get; set; }
    public CutscenePlayer? Cutscene { get; set; }
    public float KnockInterval { get; set; } = 2.5f;

    protected override void OnStart()
    {
        if (Cutscene.Exists())
        {
            Cutscene.OnFinished += Cutscene.Play;
            Cutscene.Play();
        }
        StartRoutine(Knock());
    }

    protected override void OnDestroyed()
    {
        if (Cutscene.Exists()) Cutscene.OnFinished -= Cutscene.Play;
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

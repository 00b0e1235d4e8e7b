/// <summary>The timing of a night in bed: lying down, sleeping, waking and the screen's fade.</summary>
public sealed class SleepTuning : DataAsset
{
    public float layDownAnimationTime;
    public float sleepingTime;
    public float wakeUpAnimationTime;
    public float fadeInTime;
    public float fadeOutTime;
}

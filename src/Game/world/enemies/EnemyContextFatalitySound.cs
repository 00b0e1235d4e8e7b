/*
 * Subscribes to the animator's kill event on creation and answers each raise by playing the source
 * after the set delay; without an animator or a source the kill stays silent.
 */
namespace EnemiesAI;

/// <summary>The kill sound, played a moment after the kill presentation starts.</summary>
public sealed class EnemyContextFatalitySound : Behaviour
{
    public EnemyContextAnimator enemyContextAnimator = null!;
    public AudioSource fatalitySource = null!;
    public float fatalitySoundDelay = 0.2f;

    protected override void OnCreated()
    {
        if (enemyContextAnimator.Exists()) enemyContextAnimator.OnFatalityAnimationStartedEven += PlayFatalitySound;
    }

    public void PlayFatalitySound()
    {
        if (fatalitySource.Exists()) fatalitySource.PlayDelayed(fatalitySoundDelay);
    }
}

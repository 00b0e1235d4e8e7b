/// <summary>
/// A flip-book step on scaled game time: every 1 / <see cref="animationSpeed"/> seconds the picture flips, upside
/// down and left-right in turn, so it stands still while the game is paused.
/// </summary>
public abstract class MirrorAnimation : Behaviour
{
    public float animationSpeed = 1f;

    private bool _evenFrame;
    private float _timePassed;

    protected override void OnUpdate()
    {
        if (animationSpeed <= 0f) return;
        float step = 1f / animationSpeed;
        _timePassed += Time.DeltaTime;
        while (_timePassed >= step)
        {
            _timePassed -= step;
            Flip(_evenFrame);
            _evenFrame = !_evenFrame;
        }
    }

    /// <summary>On an even frame the horizontal axis flips, else the vertical.</summary>
    protected abstract void Flip(bool evenFrame);
}

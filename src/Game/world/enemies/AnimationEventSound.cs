/// <summary>Plays a sound where its object stands each time its animator raises the named event (a knock's blow).</summary>
public sealed class AnimationEventSound : Behaviour
{
    public Animator animator = null!;
    public string eventName = "";
    public SoundPresetBase? sound;

    protected override void OnEnabled()
    {
        if (animator.Exists()) animator.OnAnimationEvent += Play;
    }

    protected override void OnDisabled()
    {
        if (animator.Exists()) animator.OnAnimationEvent -= Play;
    }

    private void Play(string name)
    {
        if (name == eventName) SoundsPlayer.TryPlaySound(sound, Transform.Position);
    }
}

/// <summary>A door whose animator plays one state when it opens and another when it closes.</summary>
public class AnimatedDoor : InteractiveDoor
{
    public Animator animator = null!;
    public string openAnimationName = "";
    public string closeAnimationName = "";
    public float animationSpeed = 1f;

    protected override void OnStateUpdated(bool affectConnectedDoors)
    {
        base.OnStateUpdated(affectConnectedDoors);
        if (!animator.Exists()) return;
        animator.Speed = animationSpeed;
        animator.Play(_isOpen ? openAnimationName : closeAnimationName);
    }
}

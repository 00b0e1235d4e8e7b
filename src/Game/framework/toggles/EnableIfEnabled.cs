/// <summary>Holds an on request on its target while enabled and an off request while disabled.</summary>
public sealed class EnableIfEnabled : Behaviour
{
    public AToggleable target = null!;

    protected override void OnEnabled() => target.Enable(this);
    protected override void OnDisabled() => target.Disable(this);
}

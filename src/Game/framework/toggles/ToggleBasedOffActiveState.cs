/// <summary>Asks a switch into one state while this component is enabled and into the other while disabled.</summary>
public sealed class ToggleBasedOffActiveState : Behaviour
{
    public AToggleable toggleable = null!;
    public bool toggleOnIfActive;

    protected override void OnEnabled() => toggleable.SetEnabled(toggleOnIfActive, this);
    protected override void OnDisabled() => toggleable.SetEnabled(!toggleOnIfActive, this);
}

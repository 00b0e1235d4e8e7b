/// <summary>Sets an object's active flag one way while this component is enabled and the other way while disabled.</summary>
public sealed class ToggleActiveBasedOffActiveState : Behaviour
{
    public GameObject toggleTarget = null!;
    public bool toggleOnIfIsOn;

    protected override void OnEnabled() => toggleTarget.SetActive(toggleOnIfIsOn);
    protected override void OnDisabled() => toggleTarget.SetActive(!toggleOnIfIsOn);
}

/// <summary>Activates one list of objects and deactivates another by a yes/no parameter a subclass supplies.</summary>
public abstract class ToggleIfParameter : Behaviour
{
    public List<GameObject?> toggleOn = new();
    public List<GameObject?> toggleOff = new();
    public bool reverseToggles;
    public bool disableInEditor;
    public bool updateOnEnable;

    protected abstract bool ParameterIsTrue();

    protected override void OnEnabled()
    {
        if (updateOnEnable) UpdateState();
    }

    public void UpdateState()
    {
        if (disableInEditor && App.IsEditor) return;
        bool on = ParameterIsTrue() ^ reverseToggles;
        StaticFunctions.SetActive(toggleOn, on);
        StaticFunctions.SetActive(toggleOff, !on);
    }
}

/// <summary>Developer shortcuts to the day cycle's own commands; they answer only while developer mode is on.</summary>
public sealed class DayCycleDeveloperKeys : Behaviour
{
    public DayCycleContext? dayCycleContext;
    public Key skipPhaseKey = Key.F5;
    public Key bloodMoonKey = Key.F6;

    protected override void OnUpdate()
    {
        if (DeveloperMode.IsDisabled || !dayCycleContext.Exists()) return;
        if (Input.GetKeyDown(skipPhaseKey)) dayCycleContext.SkipStateForward();
        if (Input.GetKeyDown(bloodMoonKey)) dayCycleContext.SetBloodMoonState();
    }
}

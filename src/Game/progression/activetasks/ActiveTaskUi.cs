/*
 * Redraws the line from the manager's current state on enabling, whenever a step becomes active or
 * the list runs out, and on a language change.
 */
namespace _Assets._Scipts.Tasks;

/// <summary>The active step's name on the HUD; the line hides while no step is active.</summary>
public sealed class ActiveTaskUi : Behaviour
{
    public GameObject taskUiParent = null!;
    public Text taskNameText = null!;

    protected override void OnEnabled()
    {
        ActiveTaskManager.OnActiveTaskChangedEvent += Refresh;
        LocalizationManager.OnLanguageChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        ActiveTaskManager.OnActiveTaskChangedEvent -= Refresh;
        LocalizationManager.OnLanguageChangedEvent -= Refresh;
    }

    private void Refresh()
    {
        // The manager already returns the next step while its delay runs, but announces the change
        // only when the delay ends, so a finished step's name normally stays up until then.
        var task = ActiveTaskManager.Instance?.GetActiveTask;
        taskUiParent.SetActive(task is not null);
        if (task is not null) taskNameText.Value = StaticFunctions.Localized(task.GetPublicInfoData.taskName, true);
    }
}

namespace _Assets._Scipts.Tasks;

/// <summary>What the player sees of a step: the localization key of its name.</summary>
public struct TaskPublicInfoData
{
    public string taskName;

    public TaskPublicInfoData(string taskName) => this.taskName = taskName;
}

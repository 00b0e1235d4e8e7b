namespace _Assets._Scipts.Tasks;

/// <summary>A debugging display of the active step's index.</summary>
public sealed class ActualTaskIndexRenderer : Behaviour
{
    public Text indexText = null!;

    protected override void OnUpdate()
    {
        if (ActiveTaskManager.Instance is { } manager) indexText.Value = manager.GetActiveTaskIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

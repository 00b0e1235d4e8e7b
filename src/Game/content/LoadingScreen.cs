/// <summary>Fills the loading bar with the progress of the scene loader's running load.</summary>
public sealed class LoadingScreen : Behaviour
{
    public Image? Fill { get; set; }

    protected override void OnUpdate()
    {
        if (Fill.Exists() && SceneLoader.Instance?.CurrentOperation is { } operation)
            Fill.FillAmount = operation.Progress;
    }
}

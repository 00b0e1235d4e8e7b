/// <summary>Stretches the loading bar's fill with the progress of the scene loader's running load.</summary>
public sealed class LoadingScreen : Behaviour
{
    public Transform? Fill { get; set; }

    protected override void OnUpdate()
    {
        if (Fill.Exists() && SceneLoader.Instance?.CurrentOperation is { } operation)
            Fill.LocalScale = new Vector3(operation.Progress, 1f, 1f);
    }
}

/// <summary>Loads the homestead asynchronously on its first frame and stretches the bar's fill with the progress.</summary>
public sealed class LoadingScreen : Behaviour
{
    public Transform? Fill { get; set; }
    public AsyncOperation? Operation { get; private set; }

    protected override void OnStart() => Operation = Runtime.Current.Scenes.LoadSceneAsync(HomesteadScenes.GameSceneIndex);

    protected override void OnUpdate()
    {
        if (Fill.Exists() && Operation != null) Fill.LocalScale = new Vector3(Operation.Progress, 1f, 1f);
    }
}

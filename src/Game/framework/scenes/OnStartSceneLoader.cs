using System.Collections;

/// <summary>
/// The start scene's one job: after a delay, ask the loader for the game scene, retrying at an interval until a
/// loader exists and accepts. Both waits run on scaled time, so a pause holds them.
/// </summary>
public sealed class OnStartSceneLoader : Behaviour
{
    public int sceneIndex;
    public float initialDelay;
    public float retryFrequency;

    protected override void OnStart() => StartRoutine(RequestLoad());

    private IEnumerator RequestLoad()
    {
        yield return new WaitSeconds(initialDelay);
        while (!SceneLoader.TryLoadSceneStatic(sceneIndex))
            yield return new WaitSeconds(retryFrequency);
    }
}

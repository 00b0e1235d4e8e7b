/// <summary>Scene requests for UI buttons.</summary>
public sealed class SceneLoaderMediator : Behaviour
{
    public void LoadScene(int sceneIndex) => SceneLoader.TryLoadSceneStatic(sceneIndex);
}

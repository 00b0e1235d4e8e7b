/// <summary>
/// App-wide developer keys: one reloads the active scene, one loads a set scene, both at once and past the scene
/// loader. Keeps its first instance across loads. The keys answer only while developer mode is on, so a stray
/// key press never throws away a player's unsaved progress.
/// </summary>
public sealed class DevHelper : Behaviour
{
    private static readonly Service<DevHelper> InstanceSlot = new();

    public Key sceneReloadKey = Key.F8;
    public Key sceneLoadKey = Key.F9;
    public int sceneToLoadIndex;
    public DevHelperSettings settings;

    public static DevHelper? Instance => KeptService.Live(InstanceSlot);

    protected override void OnCreated()
    {
        if (settings.destroyOutOfEditor)
        {
            GameObject.DestroyImmediate(this);
            return;
        }
        KeptService.TryRegister(this, InstanceSlot);
    }

    protected override void OnUpdate()
    {
        if (DeveloperMode.IsDisabled) return;
        var scenes = Runtime.Current.Scenes;
        if (Input.GetKeyDown(sceneReloadKey)) scenes.LoadScene(scenes.ActiveSceneIndex);
        else if (Input.GetKeyDown(sceneLoadKey)) Load(scenes, sceneToLoadIndex);
    }

    private void Load(SceneManager scenes, int index)
    {
        if (index >= 0 && index < scenes.SceneCount) scenes.LoadScene(index);
        else Log.Error($"No scene {index} to load: the build has {scenes.SceneCount}.", this);
    }
}

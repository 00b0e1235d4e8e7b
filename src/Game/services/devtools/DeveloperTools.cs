/// <summary>The developer helper of the start scene: kept across loads, its keys read from "Tuning/DeveloperTools".</summary>
public static class DeveloperTools
{
    public const string TuningPath = "Tuning/DeveloperTools";

    public static void BuildInStartScene()
    {
        var tuning = SceneBuild.Load<DeveloperToolsTuning>(TuningPath);
        var helper = new GameObject("Dev Helper").AddComponent<DevHelper>();
        helper.sceneReloadKey = tuning.sceneReloadKey;
        helper.sceneLoadKey = tuning.sceneLoadKey;
        helper.sceneToLoadIndex = tuning.sceneToLoadIndex;
        helper.settings = new DevHelperSettings { destroyOutOfEditor = tuning.destroyOutOfEditor };
    }
}

/// <summary>
/// One feature's part of a scene: its objects, prefabs, services and data assets. The game scene is a list of these
/// run in order; each takes what earlier ones provided from the <see cref="SceneBuild"/> and provides its own.
/// </summary>
public interface IFeatureInstaller
{
    void Install(SceneBuild scene);
}

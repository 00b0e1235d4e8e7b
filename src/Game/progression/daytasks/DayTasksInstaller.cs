/// <summary>The day tasks of the homestead's day cycle, with their list on the HUD.</summary>
public sealed class DayTasksInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene) => scene.Provide(DayTasksScene.Build(scene.Require<DayCycleContext>()));
}

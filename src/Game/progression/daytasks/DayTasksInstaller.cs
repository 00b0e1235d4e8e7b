/// <summary>The day tasks of the homestead's day cycle, with their list on the HUD; provides the manager and the built tasks.</summary>
public sealed class DayTasksInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene) => scene.Provide(scene.Provide(DayTasksScene.Build(scene.Require<DayCycleContext>())).Manager);
}

/// <summary>The screen markers, projected through the player's camera; provides the marker template and root.</summary>
public sealed class MarkersInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene) => scene.Provide(MarkersHud.Build(scene.Require<PlayerInstaller.PlayerParts>().Camera.Camera));
}

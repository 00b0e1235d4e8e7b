/// <summary>The player's interaction from the view, switched by its view setups, with the hand and the tool-hint marker.</summary>
public sealed class InteractionInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        var player = scene.Require<PlayerInstaller.PlayerParts>();
        var hand = player.Player.GetComponent<PlayerData>()!.selectedVolumeController;
        scene.Provide(InteractionRig.Build(player.Camera.Transform, player.ViewSetups.interactionSwitch, hand, scene.Find<MarkersHud.Parts>()));
    }
}

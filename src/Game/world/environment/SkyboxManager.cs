/// <summary>Sets the scene's sky.</summary>
public sealed class SkyboxManager : Behaviour
{
    public void SetSkybox(SkyMaterial? skybox) => RenderSettings.Current.Skybox = skybox;
}

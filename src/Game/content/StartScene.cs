/// <summary>The start scene (build index 0): a dark screen with a loading bar while the homestead loads.</summary>
public static class StartScene
{
    public static void Build()
    {
        var s = RenderSettings.Current;
        s.Fog = false;
        s.Skybox = null;
        s.AmbientSkyColor = Color.White;
        s.AmbientGroundColor = Color.White;

        var camera = new GameObject("Loading Camera") { Tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.BackgroundColor = Color.FromHex("#1D2621");

        var bar = Props.Group("Loading Bar", new Vector3(0, -0.6f, 4f));
        Props.Model("Frame", ModelLibrary.BarFrame, Vector3.Zero, 0, bar.Transform);
        var fill = Props.Group("Fill Pivot", new Vector3(-ModelLibrary.BarWidth / 2, 0, -0.02f), 0, bar.Transform);
        Props.Model("Fill", ModelLibrary.BarFill, Vector3.Zero, 0, fill.Transform);
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        bar.AddComponent<LoadingScreen>().Fill = fill.Transform;
    }
}

/*
 * Tests the preview stage on its own, with a camera that renders to a texture and a parent for the
 * shown model. Clients switch the camera on and off through Enable and Disable, while
 * RequestPreviewOf chooses the look; the two are tested separately.
 */
namespace Game.Tests.Economy.Customization;

/// <summary>The preview stage: its camera runs only while some client wants it, and it shows one look's model alone.</summary>
public sealed class Customization3dPreviewTests : IDisposable
{
    private readonly CustomizationFixture _f = new();
    private readonly Customization3dPreview _preview;

    public Customization3dPreviewTests()
    {
        var stage = new GameObject("Stage");
        stage.Transform.Position = new Vector3(0, -300, 0);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture("Preview", 64, 32);
        _preview = stage.AddComponent<Customization3dPreview>();
        _preview.renderCamera = camera;
        _preview.previewModelParent = new GameObject("Models").Transform;
        _preview.previewModelParent.SetParent(stage.Transform, false);
        // A frame passes after the fields are set; the first test then expects the camera to be
        // off, as no client has asked for it.
        _f.Runtime.Step(CustomizationFixture.Dt);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_camera_runs_while_any_client_wants_the_preview()
    {
        Assert.False(_preview.renderCamera.Enabled);
        var first = new GameObject("First").Transform;
        var second = new GameObject("Second").Transform;

        _preview.Enable(first);
        _preview.Enable(second);
        // Clients are tracked one by one: with two enabled, the first one leaving keeps the camera
        // on, and only the last one leaving stops it.
        _preview.Disable(first);
        Assert.True(_preview.renderCamera.Enabled);
        _preview.Disable(second);
        Assert.False(_preview.renderCamera.Enabled);
    }

    [Fact]
    public void A_look_is_shown_alone_at_the_stage_in_its_colour_and_a_look_without_a_model_shows_none()
    {
        // Two requests within one frame: the later one wins, and after the step only its model is
        // left under the parent.
        _preview.RequestPreviewOf(_f.B, 0);
        _preview.RequestPreviewOf(_f.C, 1);
        _f.Runtime.Step(CustomizationFixture.Dt);

        var model = _preview.ActivePreviewModel!;
        Assert.Same(_f.C, _preview.GetActivePreset);
        Assert.Single(_preview.previewModelParent.Children);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (model.Transform.LocalPosition, model.Transform.LocalRotation));
        Assert.Equal(CustomizationFixture.Green, model.GetComponent<MeshRenderer>()!.SharedMaterials[0]!.Color);

        // This look has no model template, so the old model goes and nothing replaces it, yet it
        // still becomes the active preset.
        _preview.RequestPreviewOf(new CustomizationPreset { Name = "Bare" }, 0);
        _f.Runtime.Step(CustomizationFixture.Dt);
        Assert.Null(_preview.ActivePreviewModel);
        Assert.Empty(_preview.previewModelParent.Children);
        // A null request is ignored, so the preset from the previous request stays active.
        _preview.RequestPreviewOf(null, 0);
        Assert.Equal("Bare", _preview.GetActivePreset!.Name);
    }
}

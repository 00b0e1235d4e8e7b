/*
 * Checks that ray settings build their ray from the origin transform's position and forward
 * direction, and hand back distance and mask unchanged.
 */
namespace Game.Tests.framework.values;

public class RayCastSettingsTests
{
    [Fact]
    public void Ray_settings_cast_along_the_origin_s_forward_direction()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var origin = new GameObject("eye").Transform;
        origin.Position = new Vector3(1f, 2f, 3f);
        // A yaw of 90 degrees turns forward from +z to +x, hence the expected direction X of 1.
        origin.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var settings = new RayCastSettings { originTransform = origin, distance = 4f, layerMask = new LayerMask(6) };
        var ray = settings.GetRay();
        Assert.Equal(origin.Position, ray.Origin);
        Assert.Equal(1f, ray.Direction.X, 4);
        Assert.Equal(4f, settings.GetDistance);
        Assert.Equal(6, settings.GetLayerMask.Value);
    }
}

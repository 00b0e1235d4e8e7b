namespace Engine;

/// <summary>
/// A perspective view of the world. Cameras draw in rising <see cref="Depth"/>; each draws the renderers whose
/// layer is in its <see cref="CullingMask"/>. A camera with <see cref="CameraClearFlags.Depth"/> and a higher depth
/// draws its layers over the world (the items held in hand). A camera with a <see cref="TargetTexture"/> draws into
/// that picture before the screen's cameras and is never the main one. Screen points are pixels from the top-left corner of
/// the screen; a projected point's z is its depth along the view direction (negative behind the camera).
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.1f;
    public float FarClipPlane { get; set; } = 1000f;
    public int CullingMask { get; set; } = ~0;
    public float Depth { get; set; }
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Where this camera draws; null draws on the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Runtime.Current.Cameras)
                if (c.TargetTexture == null && c.GameObject.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    public float Aspect => TargetTexture != null ? (float)TargetTexture.Width / TargetTexture.Height
        : Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 1f;

    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>World point to screen pixels (x, y from the top-left) and depth (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = Transform.InverseTransformDirection(world - Transform.Position);
        float depth = v.Z;
        float z = MathF.Abs(depth) < 1e-6f ? (depth < 0 ? -1e-6f : 1e-6f) : depth;
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        float ndcX = v.X / (z * tanHalf * Aspect);
        float ndcY = v.Y / (z * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * Screen.Width, (1f - ndcY) * 0.5f * Screen.Height, depth);
    }

    /// <summary>The ray from the camera through a screen pixel (from the top-left), starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        float ndcX = screen.X / Math.Max(1, Screen.Width) * 2f - 1f;
        float ndcY = 1f - screen.Y / Math.Max(1, Screen.Height) * 2f;
        var local = new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1f);
        var dir = Vectors.Normalized(Transform.TransformDirection(local));
        return new Ray(Transform.Position + dir * (NearClipPlane / Vector3.Dot(dir, Transform.Forward)), dir);
    }

    /// <summary>World to view space: x right, y up, z forward from the camera (left-handed, no scale).</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    protected override void OnEnabled() => Runtime.Current.Cameras.Add(this);
    protected override void OnDisabled() => Runtime.Current.Cameras.Remove(this);
}

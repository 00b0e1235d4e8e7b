/// <summary>
/// A developer's free camera until the player exists: WASD to move (Q/E down/up, Shift faster), hold the right
/// mouse button to look. Runs on unscaled time so it also moves while the game is paused.
/// </summary>
public sealed class DevFlyCamera : Behaviour
{
    public float Speed { get; set; } = 8f;
    public float FastMultiplier { get; set; } = 4f;
    public float LookDegreesPerPixel { get; set; } = 0.2f;

    private float _yaw, _pitch;

    protected override void OnStart()
    {
        var e = Transform.EulerAngles;
        _yaw = e.Y;
        _pitch = e.X > 180f ? e.X - 360f : e.X;
    }

    protected override void OnUpdate()
    {
        // Only on press and release, so whoever else owns the cursor keeps it between.
        if (Input.GetMouseButtonDown(MouseButton.Right)) Input.CursorLocked = true;
        if (Input.GetMouseButtonUp(MouseButton.Right)) Input.CursorLocked = false;
        if (Input.GetMouseButton(MouseButton.Right))
        {
            _yaw += Input.MouseDelta.X * LookDegreesPerPixel;
            _pitch = Math.Clamp(_pitch + Input.MouseDelta.Y * LookDegreesPerPixel, -89f, 89f);
            Transform.Rotation = Rotations.Euler(_pitch, _yaw, 0f);
        }
        var move = new Vector3(Input.GetAxis("Horizontal"), Axis(Key.E, Key.Q), Input.GetAxis("Vertical"));
        if (move == Vector3.Zero) return;
        float speed = Speed * (Input.GetKey(Key.LeftShift) ? FastMultiplier : 1f);
        Transform.Position += Transform.TransformDirection(Vectors.Normalized(move)) * speed * Time.UnscaledDeltaTime;
    }

    private static float Axis(Key positive, Key negative) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);
}

using System.Globalization;

/// <summary>
/// Keeps where the player stands and which way it faces under <see cref="saveKey"/>: read once before the first
/// frame, written on every save signal, when the character goes and when this goes. A stored pose that does not
/// read, holds a number that is not finite or lies outside <see cref="worldBounds"/> is refused with a logged
/// error, and the player starts where the scene put it.
/// </summary>
public sealed class PlayerOrientationSaveLoad : Behaviour
{
    /// <summary>The stored pose: world position and Euler angles in degrees, each in [0, 360).</summary>
    [Serializable]
    public sealed class WorldOrientationData
    {
        public Vector3 Position;
        public Vector3 Rotation;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "P:{0} | R:{1}", Text(Position), Text(Rotation));

        private static string Text(Vector3 v) => string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2})", v.X, v.Y, v.Z);
    }

    public ExampleCharacterController characterController = null!;
    /// <summary>Turned with the body, so the player looks the way it faced.</summary>
    public ExampleCharacterCamera? characterCamera;
    public bool logInfo;
    public string saveKey = "";
    /// <summary>Where a stored pose may lie.</summary>
    public Bounds worldBounds;
    /// <summary>Off for a start that puts the player somewhere on purpose; the pose is still written.</summary>
    public bool loadOnStart = true;

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += SaveWorldOrientation;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= SaveWorldOrientation;

    protected override void OnStart()
    {
        if (loadOnStart) LoadWorldOrientation();
        characterController.OnDestroyEvent += SaveWorldOrientation;
    }

    protected override void OnDestroyed()
    {
        if (characterController is not null) characterController.OnDestroyEvent -= SaveWorldOrientation;
        SaveWorldOrientation();
    }

    public void LoadWorldOrientation()
    {
        Trace("Loading player orientation");
        if (!Store.HasKey(saveKey)) return;
        if (!RecordJson.TryFromJson<WorldOrientationData>(Store.GetString(saveKey), out var data))
        {
            Refuse("does not read");
            return;
        }
        if (!IsFinite(data.Position) || !IsFinite(data.Rotation))
        {
            Refuse($"holds a number that is not finite ({data})");
            return;
        }
        if (!Inside(worldBounds, data.Position))
        {
            Refuse($"lies outside the world ({data})");
            return;
        }
        var rotation = Rotations.Euler(data.Rotation);
        characterController.Motor.SetPositionAndRotation(data.Position, rotation, bypassInterpolation: true);
        if (characterCamera.Exists())
        {
            var planar = Vectors.Normalized(Vectors.ProjectOnPlane(Vector3.Transform(Vector3.UnitZ, rotation), Vector3.UnitY));
            if (planar != Vector3.Zero) characterCamera.PlanarDirection = planar;
        }
        Trace(data.ToString());
    }

    public void SaveWorldOrientation()
    {
        Trace("Saving player orientation");
        if (!characterController.Exists()) return;
        var motor = characterController.Motor;
        var data = new WorldOrientationData { Position = motor.TransientPosition, Rotation = Rotations.ToEuler(motor.TransientRotation) };
        Store.SetString(saveKey, RecordJson.ToJson(data));
        Trace(data.ToString());
    }

    private void Refuse(string why) =>
        Log.Error($"The stored player pose \"{saveKey}\" {why}; the player starts at the spawn point.", this);

    private void Trace(string message)
    {
        if (logInfo) Log.Info(message, this);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool Inside(Bounds b, Vector3 p) =>
        p.X >= b.Min.X && p.X <= b.Max.X && p.Y >= b.Min.Y && p.Y <= b.Max.Y && p.Z >= b.Min.Z && p.Z <= b.Max.Z;
}

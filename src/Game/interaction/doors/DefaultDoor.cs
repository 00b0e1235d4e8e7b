using System.Collections;

/// <summary>
/// A door that swings about its vertical axis: open, to an angle drawn from its bounds on the side away from
/// whoever looks at it (the main camera); closed, back to its closed angle.
/// </summary>
public class DefaultDoor : InteractiveDoor
{
    public Transform rotationTarget = null!;
    /// <summary>x the smallest and y the largest opening angle in degrees.</summary>
    public Vector2 openDegreesBounds = new(90f, 91f);
    public bool invertRotation;
    public bool ignorePlayerPosition;
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 200f;
    /// <summary>The closed local Y angle in degrees.</summary>
    public float defaultYRotation;
    public bool takeDefaultRotationXZOnStart;
    public bool forbidChangingStateWhileRotating;

    [NonSerialized] private Routine? _rotationRoutine;
    [NonSerialized] private Vector3 _defaultRotationXZ;
    [NonSerialized] private bool _isRotating;

    /// <summary>A swing reached its angle.</summary>
    public event Action? OnRotationFinished;
    /// <summary>A swing started.</summary>
    public event Action? OnStateToggled;

    public bool IsRotating => _isRotating;

    protected override void OnAwake()
    {
        if (takeDefaultRotationXZOnStart && rotationTarget.Exists()) _defaultRotationXZ = rotationTarget.LocalEulerAngles;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The open angle is drawn again for this placement.
        if (rotationTarget.Exists()) rotationTarget.LocalRotation = RotationAt(GetYRotationTarget(_isOpen));
    }

    public override bool CanChangeState() => !(forbidChangingStateWhileRotating && _isRotating);

    protected override void OnStateUpdated(bool affectConnectedDoors)
    {
        base.OnStateUpdated(affectConnectedDoors);
        StopRoutine(_rotationRoutine);
        _rotationRoutine = null;
        if (rotationTarget.Exists() && GameObject.ActiveInHierarchy) _rotationRoutine = StartRoutine(Swing(GetYRotationTarget(_isOpen)));
        OnStateToggled?.Invoke();
    }

    /// <summary>Closed: the closed angle. Open: a drawn angle, turned so the door swings away from the viewer.</summary>
    public float GetYRotationTarget(bool open)
    {
        if (!open) return defaultYRotation;
        float angle = Rand.Range(openDegreesBounds.X, openDegreesBounds.Y);
        return defaultYRotation + ViewerSide() * angle * (invertRotation ? -1f : 1f);
    }

    /// <summary>+1 with the viewer on the door's front (or no viewer to ask), -1 behind it.</summary>
    private float ViewerSide()
    {
        if (ignorePlayerPosition || Camera.Main is not { } viewer) return 1f;
        var toViewer = viewer.Transform.Position - rotationTarget.Position;
        return Vector3.Dot(rotationTarget.Forward, toViewer) >= 0f ? 1f : -1f;
    }

    private Quaternion RotationAt(float y) => Rotations.Euler(_defaultRotationXZ.X, y, _defaultRotationXZ.Z);

    private IEnumerator Swing(float targetY)
    {
        _isRotating = true;
        var target = RotationAt(targetY);
        // Compared by angle: the stored rotation is renormalised, so an exact match could never come.
        while (Rotations.Angle(rotationTarget.LocalRotation, target) > 0f)
        {
            rotationTarget.LocalRotation = Rotations.RotateTowards(rotationTarget.LocalRotation, target, rotateSpeed * Time.DeltaTime);
            yield return null;
        }
        rotationTarget.LocalRotation = target;
        _isRotating = false;
        _rotationRoutine = null;
        OnRotationFinished?.Invoke();
    }
}

using System.Collections;

/// <summary>
/// Turns and zooms the camera rig from the look input, scaled by the sensitivity setting. It runs at the end of
/// every frame, after all other work, so the view shows where everything ended up. The right mouse button toggles
/// the orbit distance between zero and the default.
/// </summary>
public sealed class PlayerCameraInput : AToggleableEnabled
{
    public const string MouseScrollInput = "Mouse ScrollWheel";

    public ExampleCharacterController character = null!;
    public ExampleCharacterCamera characterCamera = null!;
    public bool rotateWhileCursorNotLocked;
    public string MouseXInput = "Mouse X";
    public string MouseYInput = "Mouse Y";

    [NonSerialized] private Routine? _lookRoutine;

    protected override void OnEnabled()
    {
        if (_lookRoutine == null || _lookRoutine.IsDone) _lookRoutine = StartRoutine(EveryFrameEnd());
    }

    private IEnumerator EveryFrameEnd()
    {
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            HandleLookInput();
        }
    }

    private void HandleLookInput()
    {
        if (!IsActiveAndEnabled || !IsEnabled) return;
        var look = new Vector3(MobileInputMediator.GetAxisRaw(MouseXInput), MobileInputMediator.GetAxisRaw(MouseYInput), 0f);
        if (!Input.CursorLocked && !rotateWhileCursorNotLocked && !MobileInputMediator.IsMobileInput) look = Vector3.Zero;
        float zoom = -Input.GetAxis(MouseScrollInput);
        characterCamera.UpdateWithInput(Time.DeltaTime, zoom, look * SettingsManager.Sensitivity);
        if (Input.GetMouseButtonDown(MouseButton.Right))
            characterCamera.TargetDistance = characterCamera.TargetDistance == 0f ? characterCamera.DefaultDistance : 0f;
    }
}

/// <summary>
/// How one moment takes the view: whether the player may move and interact, where the body is put, what the camera
/// follows and how it is turned, locked or limited, and how the cursor behaves.
/// </summary>
// Copied with its component, so a prefab's view setup looks at the copy's own objects.
[Serializable]
public sealed class ViewSetup
{
    public event Action? OnApplied;
    public event Action? OnDeApplied;

    public bool canExitManually;
    public bool allowPlayerMovement;
    public bool disableInteractions;
    public bool changePlayerPosition;
    public Transform? targetPlayerPosition;
    public bool keepCameraDirectionAfterTransition;
    public bool changeParent;
    public Transform? parent;
    public bool changeRotation;
    public Vector3 localRotation;
    public bool useLookAtObject;
    public Transform? lookAtObject;
    public bool cameraLocked;
    public bool cameraLimited;
    /// <summary>Only x is used: the vertical look range is -x to +x degrees.</summary>
    public Vector3 rotationLimits;
    public bool cursorVisible;
    public bool cursorLocked = true;
    public ViewSetupID? viewSetupID;
    public ViewSetupEditorData viewSetupEditorData;

    public bool GetCanExitManually => canExitManually;
    public bool GetAllowPlayerMovement => allowPlayerMovement;
    public bool GetDisableInteractions => disableInteractions;
    public bool GetChangePlayerPosition => changePlayerPosition;
    public Transform? GetTargetPlayerPosition => targetPlayerPosition;
    public bool GetKeepCameraDirectionAfterTransition => keepCameraDirectionAfterTransition;
    public bool GetChangeParent => changeParent;
    public Transform? GetParent => parent;
    public bool GetChangeRotation => changeRotation;
    public Vector3 GetLocalRotation => localRotation;
    public bool GetUseLookAtObject => useLookAtObject;
    public Transform? GetLookAtObject => lookAtObject;
    public bool GetCameraLocked => cameraLocked;
    public bool GetCameraLimited => cameraLimited;
    public Vector3 GetRotationLimits => rotationLimits;
    public bool GetCursorVisible => cursorVisible;
    public bool GetCursorLocked => cursorLocked;
    public ViewSetupID? GetSetupID => viewSetupID;

    public void InvokeOnApplied()
    {
        OnApplied?.Invoke();
        if (viewSetupEditorData.debugEnabled) Log.Info("On Applied " + viewSetupEditorData.name);
    }

    public void InvokeOnDeApplied()
    {
        OnDeApplied?.Invoke();
        if (viewSetupEditorData.debugEnabled) Log.Info("On DeApplied " + viewSetupEditorData.name);
    }
}

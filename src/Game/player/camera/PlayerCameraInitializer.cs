/// <summary>Links the camera rig to the character once: the follow point, and the character's own colliders never obstruct.</summary>
public sealed class PlayerCameraInitializer : Behaviour
{
    public ExampleCharacterController character = null!;
    public ExampleCharacterCamera characterCamera = null!;

    protected override void OnStart()
    {
        if (characterCamera.FollowTransform == null) characterCamera.SetFollowTransform(character.CameraFollowPoint);
        characterCamera.IgnoredColliders.Clear();
        characterCamera.IgnoredColliders.AddRange(character.GetComponentsInChildren<Collider>());
    }
}

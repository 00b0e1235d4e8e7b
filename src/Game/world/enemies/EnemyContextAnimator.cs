/*
 * Turns the enemy's movement and behaviour into animator parameters: the moving flag each frame,
 * and triggers on the movement's jump events and the context's knock event. PlayFatalityAnimation
 * starts the kill in one of two ways, and both raise OnFatalityAnimationStartedEven once, which
 * starts the kill sound. All parameters go to one cached animator chosen in OnUpdate, so a trigger
 * sent before an active one is found is lost.
 */
namespace EnemiesAI;

/// <summary>
/// Drives an enemy's animations from its movement and behaviour (walking, hops, knocking) and plays the kill: either
/// the camera taken by the kill view, or a leap at the player's camera.
/// </summary>
public sealed class EnemyContextAnimator : Behaviour
{
    public event Action? OnFatalityAnimationStartedEven;

    public EnemyContext enemyContext = null!;
    public List<Animator> allAnimators = new();
    public string isMovingParameter = "IsMoving";
    public string attackTrigger = "Attack";
    public string startJumpTrigger = "StartJump";
    public string finishJumpTrigger = "FinishJump";
    public string knockingTrigger = "Knock";
    public float jumpToPlayerTime = 0.5f;
    public float jumpToPlayerForce = 0.8f;
    public string fatalityTrigger = "Fatality";
    public Vector3 playerCameraOffset = new(0, -0.2f, 0.7f);
    public bool useEnemyBasedFatalityAnimation = true;
    public CustomViewSetup? fatalityViewSetup;

    [NonSerialized] private Animator? _animator;

    protected override void OnStart()
    {
        enemyContext.aiMovement.OnJumpStartedEvent += StartJumpAnimation;
        enemyContext.aiMovement.OnJumpEndedEvent += StopJumpAnimation;
        enemyContext.OnKnockEvent += StartKnockingAnimation;
    }

    protected override void OnUpdate()
    {
        // The cached animator is kept while its object is active; once it is destroyed or hidden,
        // the first active one in list order takes over, or none.
        if (!(_animator.Exists() && _animator.GameObject.ActiveInHierarchy)) _animator = FirstActive();
        _animator?.SetBool(isMovingParameter, enemyContext.aiMovement.GetIsMoving);
    }

    private Animator? FirstActive()
    {
        foreach (var animator in allAnimators)
            if (animator.Exists() && animator.GameObject.ActiveInHierarchy) return animator;
        return null;
    }

    public void PlayFatalityAnimation()
    {
        if (useEnemyBasedFatalityAnimation) EnemyBasedFatalityAnimation();
        else PlayerBasedFatalityAnimation();
    }

    public void PlayAttackAnimation() => Trigger(attackTrigger);

    public void StartKnockingAnimation() => Trigger(knockingTrigger);

    public void StartJumpAnimation() => Trigger(startJumpTrigger);

    public void StopJumpAnimation() => Trigger(finishJumpTrigger);

    private void Trigger(string trigger) => _animator?.SetTrigger(trigger);

    private void EnemyBasedFatalityAnimation()
    {
        Trigger(fatalityTrigger);
        // A scene without a view controller still sees the kill, only without the camera move.
        if (fatalityViewSetup.Exists() && ViewSetupController.Instance.Exists()) fatalityViewSetup.ApplySetup();
        OnFatalityAnimationStartedEven?.Invoke();
    }

    private void PlayerBasedFatalityAnimation()
    {
        var movement = enemyContext.aiMovement;
        movement.Stop();
        // The agent drives the enemy's root while the leap below moves only the animator's body,
        // so a running agent would carry the body off its path.
        movement.SetNavMeshAgentEnabled(false);
        if (PlayerData.CameraController is { } look && look.Exists()) look.LookAtPosition(enemyContext.selfTransform.Position);
        Trigger(fatalityTrigger);
        if (_animator is not { } animator || PlayerData.PlayerCamera is not { } camera || !camera.Exists())
        {
            // With nothing to leap or no camera to leap at, the event is still raised, so the
            // sound plays.
            OnFatalityAnimationStartedEven?.Invoke();
            return;
        }
        var body = animator.Transform;
        Tweens.Kill(body);
        // The offset is in the camera's own space, by default 0.2 below it and 0.7 along its Z
        // axis. The world point is fixed before listeners run.
        var landing = camera.Transform.TransformPoint(playerCameraOffset);
        OnFatalityAnimationStartedEven?.Invoke();
        body.TweenJump(landing, jumpToPlayerForce, 1, jumpToPlayerTime);
        // Facing against the camera's forward turns the enemy to the player; at 0.9 of the leap,
        // 0.45 of 0.5 seconds, the turn ends before the landing.
        body.TweenRotation(Rotations.LookRotation(-camera.Transform.Forward), jumpToPlayerTime * 0.9f);
    }
}

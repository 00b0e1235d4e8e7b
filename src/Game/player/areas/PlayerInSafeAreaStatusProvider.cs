/// <summary>Follows the safe-area trigger: true between its entered and exit events.</summary>
public sealed class PlayerInSafeAreaStatusProvider : Behaviour
{
    public PlayerCompositeTrigger safeAreaTrigger = null!;

    [NonSerialized]
    private bool _isInSafeArea;

    public bool GetIsInSafeArea => _isInSafeArea;

    protected override void OnStart()
    {
        safeAreaTrigger.OnEnteredEvent += OnEntered;
        safeAreaTrigger.OnExitEvent += OnExit;
    }

    private void OnEntered() => _isInSafeArea = true;

    private void OnExit() => _isInSafeArea = false;
}

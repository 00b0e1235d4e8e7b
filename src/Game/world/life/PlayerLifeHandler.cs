using System.Collections;

/// <summary>
/// The player's death and respawn: a death takes its fine, freezes the player and shows the death panel; after a
/// delay the day ends at once, every enemy is removed and the player wakes in the bed.
/// </summary>
public sealed class PlayerLifeHandler : Behaviour
{
    /// <summary>A death begins.</summary>
    public static event Action? OnPlayerDeathEvent { add => PlayerDeath.Add(value); remove => PlayerDeath.Remove(value); }
    private static readonly RuntimeEvent<Action> PlayerDeath = new();

    /// <summary>The respawn is complete; the player is alive again.</summary>
    public static event Action? OnRespawnDeathEvent { add => RespawnDeath.Add(value); remove => RespawnDeath.Remove(value); }
    private static readonly RuntimeEvent<Action> RespawnDeath = new();

    public float respawnAfterDeathDelay;
    public Transform? playerRespawnPoint;
    public float deathMoneyLossPercent;
    public DayCycleContext? dayCycleContext;
    public PlayerMovementInput? playerMovementInput;
    public ExampleCharacterController? characterController;
    public SleepingBed? respawnBed;

    private bool _deathTriggered;

    public static PlayerLifeHandler? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<PlayerLifeHandler> InstanceSlot = new();

    public bool IsAlive => !_deathTriggered;

    protected override void OnCreated() => Instance = this;

    public void TriggerDeath() => TriggerDeath(null);

    /// <summary>Starts a death; a second one while dying is ignored, so the fine is taken once.</summary>
    public void TriggerDeath(KillerInfo? killer)
    {
        if (_deathTriggered) return;
        _deathTriggered = true;
        int fine = TakeFine();
        SetPlayerInputs(false);
        if (UIManager.Instance.Exists() && UIManager.Instance.DeathPanel.Exists())
            UIManager.Instance.DeathPanel.ShowDeathScreen(killer, fine);
        PlayerDeath.Handlers?.Invoke();
        StopAllRoutines();
        StartRoutine(RespawnAfterDelay());
    }

    public void RespawnPlayer()
    {
        if (dayCycleContext.Exists()) dayCycleContext.FinishTheDay(0f);
        if (ViewSetupController.Instance.Exists()) ViewSetupController.Instance.ResetSetup();
        if (EntitiesManager.Instance.Exists()) EntitiesManager.Instance.DespawnAllEntities();
        if (playerRespawnPoint.Exists() && characterController.Exists())
            characterController.Motor.SetPositionAndRotation(playerRespawnPoint.Position, playerRespawnPoint.Rotation, bypassInterpolation: true);
        SetPlayerInputs(true);
        if (UIManager.Instance.Exists() && UIManager.Instance.DeathPanel.Exists()) UIManager.Instance.DeathPanel.HideDeathScreen();
        if (respawnBed.Exists()) respawnBed.RespawnInBed();
        _deathTriggered = false;
        RespawnDeath.Handlers?.Invoke();
    }

    /// <summary>
    /// The share of the balance, truncated, and never more than the balance nor below 0 whatever the authored
    /// share, so a bad setting cannot empty or refill the wallet.
    /// </summary>
    public static int FineFor(int balance, float share)
    {
        float product = share * balance;
        if (!(product > 0f)) return 0;
        return product >= balance ? balance : (int)product;
    }

    private int TakeFine()
    {
        if (MoneyWallet.Instance is not { } wallet) return 0;
        int fine = FineFor(wallet.GetBalance, deathMoneyLossPercent);
        wallet.TryWithdraw(fine);
        return fine;
    }

    private void SetPlayerInputs(bool isEnabled)
    {
        // Look first, then movement, both ways.
        if (PlayerData.CameraInput.Exists()) PlayerData.CameraInput.SetEnabled(isEnabled, this);
        if (PlayerData.MovementInput.Exists()) PlayerData.MovementInput.SetEnabled(isEnabled, this);
    }

    private IEnumerator RespawnAfterDelay()
    {
        yield return new WaitSeconds(respawnAfterDeathDelay);
        RespawnPlayer();
    }
}

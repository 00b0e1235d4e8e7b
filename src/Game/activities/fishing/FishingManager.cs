using System.Collections;
using Inventory;

/// <summary>
/// The scene's fishing service. A cast at fishable water picks the fish at once, waits a random time for the
/// bite, then waits for the player's strike and runs the fishing bar; a win hands a new fish to the rod and
/// announces the catch. The cast ends when the rod is used before the bite, the player walks out of range, the
/// bar is lost, the game is paused during the bar, or the player dies.
/// </summary>
public sealed class FishingManager : Behaviour
{
    /// <summary>Each time fishing starts and each time it stops.</summary>
    public static event Action? OnFishInput { add => FishInput.Add(value); remove => FishInput.Remove(value); }
    private static readonly RuntimeEvent<Action> FishInput = new();

    /// <summary>Whenever <see cref="IsFishing"/> is set, also to the value it had.</summary>
    public static event Action? OnIsFishingUpdatedEvent { add => IsFishingUpdated.Add(value); remove => IsFishingUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> IsFishingUpdated = new();

    /// <summary>After a catch, once fishing has stopped, with the fish's definition.</summary>
    public static event Action<ItemConfig>? OnCaughtFishEvent { add => CaughtFish.Add(value); remove => CaughtFish.Remove(value); }
    private static readonly RuntimeEvent<Action<ItemConfig>> CaughtFish = new();

    /// <summary>A fish on the bar got away (the bar was lost, or the cast ended while it ran).</summary>
    public static event Action? OnFailedFishCatchEvent { add => FailedFishCatch.Add(value); remove => FailedFishCatch.Remove(value); }
    private static readonly RuntimeEvent<Action> FailedFishCatch = new();

    public static FishingManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<FishingManager> InstanceSlot = new();

    public PlayerCrosshair playerCrosshair = null!;
    public FishingMiniGame fishingMiniGame = null!;
    /// <summary>Seconds before a bite: x the least, y the most.</summary>
    public Vector2 waitForFishTimeRange;
    /// <summary>The farthest the player may be from the cast point, to cast and to go on fishing.</summary>
    public float maxToPlayerDistance;
    public FishProbabilities fishProbabilities = new();

    private bool _startCatchingPressed;
    private bool _isFishing;
    private FishingRodInstance? _currentFishingRod;
    private FishConfig? _currentFishingFish;
    private Routine? _fishingRoutine;

    public FishingMiniGame FishingMiniGame => fishingMiniGame;

    public bool IsFishing
    {
        get => _isFishing;
        private set
        {
            _isFishing = value;
            IsFishingUpdated.Handlers?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        PauseManager.OnPausedToggledEvent += OnPausedToggled;
        PlayerLifeHandler.OnPlayerDeathEvent += StopCurrentFishing;
    }

    protected override void OnDestroyed()
    {
        PauseManager.OnPausedToggledEvent -= OnPausedToggled;
        PlayerLifeHandler.OnPlayerDeathEvent -= StopCurrentFishing;
    }

    /// <summary>Not fishing yet, the crosshair on fishable water, and that point within reach of the player.</summary>
    public bool CanStartFishingWith(FishingRodInstance rod) =>
        !IsFishing
        && playerCrosshair.Exists()
        && playerCrosshair.GetPointedAtObject is { } pointed && pointed.GetComponent<FishingArea>() != null
        && PlayerIsWithinFishingRangeOfPoint(playerCrosshair.GetPointedAtPosition);

    /// <summary>Casts where the crosshair points; false when it may not, or when no fish can bite.</summary>
    public bool TryStartFishingWith(FishingRodInstance rod)
    {
        if (!CanStartFishingWith(rod)) return false;
        if (fishProbabilities.GetRandomFish() is not { } fish) return false;
        StartFishing(rod, playerCrosshair.GetPointedAtPosition, fish);
        return true;
    }

    /// <summary>The strike, once a fish bites.</summary>
    public void MakeCatchInput() => _startCatchingPressed = true;

    public void StopFishing(FishingRodInstance rod)
    {
        if (_currentFishingRod == null || !ReferenceEquals(rod, _currentFishingRod)) return;
        bool fishOnTheBar = fishingMiniGame.Exists() && fishingMiniGame.IsGameActive;
        StopRoutine(_fishingRoutine);
        _fishingRoutine = null;
        IsFishing = false;
        ResetFishingParameters();
        rod.StopFishing();
        if (fishingMiniGame.Exists()) fishingMiniGame.StopGame();
        if (fishOnTheBar) FailedFishCatch.Handlers?.Invoke();
    }

    public bool PlayerIsWithinFishingRangeOfPoint(Vector3 point) =>
        PlayerData.PlayerTransform.Exists() && Vector3.Distance(PlayerData.PlayerTransform.Position, point) <= maxToPlayerDistance;

    protected override void OnUpdate()
    {
        if (!IsFishing || _currentFishingRod is not { } rod) return;
        if (!PlayerIsWithinFishingRangeOfPoint(rod.FishingPosition)) StopFishing(rod);
        if (IsFishing && fishingMiniGame.IsGameActive && fishingMiniGame.FishingProgress <= 0f) StopFishing(rod);
    }

    private void StartFishing(FishingRodInstance rod, Vector3 position, FishConfig fish)
    {
        _currentFishingRod = rod;
        _currentFishingFish = fish;
        IsFishing = true;
        ResetFishingParameters();
        rod.StartFishing(position);
        _fishingRoutine = StartRoutine(Fishing(rod, fish));
    }

    private IEnumerator Fishing(FishingRodInstance rod, FishConfig fish)
    {
        yield return new WaitSeconds(StaticFunctions.GetRandomValue(waitForFishTimeRange));
        rod.FishOnNuke = true;
        _startCatchingPressed = false;
        yield return new WaitUntil(() => _startCatchingPressed);
        fishingMiniGame.StartMiniGame(fish);
        yield return new WaitUntil(() => !fishingMiniGame.IsGameActive);
        CompleteFishing();
    }

    private void CompleteFishing()
    {
        if (_currentFishingRod is not { } rod || _currentFishingFish is not { } fish) return;
        rod.CaughtFish = fish.CreateInstance();
        StopFishing(rod);
        CaughtFish.Handlers?.Invoke(fish);
    }

    private void ResetFishingParameters()
    {
        _startCatchingPressed = false;
        FishInput.Handlers?.Invoke();
    }

    /// <summary>A paused bar cannot be played: the fish gets away and the player has his inputs back.</summary>
    private void OnPausedToggled(bool paused)
    {
        if (paused && fishingMiniGame.Exists() && fishingMiniGame.IsGameActive) StopCurrentFishing();
    }

    private void StopCurrentFishing()
    {
        if (IsFishing && _currentFishingRod is { } rod) StopFishing(rod);
    }
}

using System.Collections;
using Inventory;

/// <summary>
/// The fishing bar: a fish swims along it, turning at random times and at the ends, and the player keeps his zone
/// over it. Inside the zone the catch progress rises, outside it falls; full progress catches the fish, and at 0
/// the fishing manager lets it go. Positions are shares of the bar (0 left, 1 right). While a game runs the player
/// can neither walk nor look around.
/// </summary>
public sealed class FishingMiniGame : Behaviour
{
    public event Action? OnGameStartedEvent;
    public event Action? OnGameFinishedEvent;
    public event Action? OnGameUpdatedEvent;

    public FishingMiniGameConfiguration baseConfiguration = new();
    /// <summary>Bar widths per second per unit of input.</summary>
    public float playerMoveSpeed;
    public float initialCatchingProgress;

    private bool _isGameActive;
    private FishingMiniGameConfiguration _currentConfiguration = new();
    private float _fishPosition, _playerPosition, _fishingProgress;
    // Not reset between games: the next fish sets off the way the last one swam.
    private bool _fishMovingRight;
    private Routine? _gameRoutine;
    private float _timeBeforeTurn;

    /// <summary>Whether the fish was inside the zone at the last step; the rod bends while it is.</summary>
    public bool FishingProgressIncreasing { get; private set; }

    public bool IsGameActive => _isGameActive;
    public FishingMiniGameConfiguration GetCurrentConfiguration => _currentConfiguration;

    public float FishPosition
    {
        get => _fishPosition;
        set => _fishPosition = Math.Clamp(value, 0f, 1f);
    }

    public float PlayerPosition
    {
        get => _playerPosition;
        set => _playerPosition = Math.Clamp(value, 0f, 1f);
    }

    public float FishingProgress
    {
        get => _fishingProgress;
        set => _fishingProgress = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>This frame's steering, handed over by the input before this component's update.</summary>
    public float FrameInput { get; set; }

    protected override void OnStart() => _currentConfiguration = baseConfiguration;

    protected override void OnUpdate() => PlayerPosition += FrameInput * playerMoveSpeed * Time.DeltaTime;

    public void StartMiniGame(FishConfig fish)
    {
        _currentConfiguration = fish.UseCustomFishingConfig ? fish.CustomFishingConfig : baseConfiguration;
        FishingProgress = initialCatchingProgress;
        FishPosition = Rand.Range(0.25f, 0.75f);
        PlayerPosition = Rand.Range(0.25f, 0.75f);
        _isGameActive = true;
        StopGameRoutine();
        _gameRoutine = StartRoutine(Game());
        SetPlayerInputs(false);
        OnGameStartedEvent?.Invoke();
        OnGameUpdatedEvent?.Invoke();
    }

    /// <summary>Ends the game: inputs back, then the updated and finished events. Safe when no game runs.</summary>
    public void OnGameFinished()
    {
        _isGameActive = false;
        SetPlayerInputs(true);
        OnGameUpdatedEvent?.Invoke();
        OnGameFinishedEvent?.Invoke();
    }

    public void StopGame()
    {
        StopGameRoutine();
        OnGameFinished();
    }

    public void StopGameRoutine()
    {
        StopRoutine(_gameRoutine);
        _gameRoutine = null;
    }

    /// <summary>Movement first, then look, both ways.</summary>
    private void SetPlayerInputs(bool isEnabled)
    {
        if (PlayerData.MovementInput.Exists()) PlayerData.MovementInput.SetEnabled(isEnabled, this);
        if (PlayerData.CameraInput.Exists()) PlayerData.CameraInput.SetEnabled(isEnabled, this);
    }

    private IEnumerator Game()
    {
        _timeBeforeTurn = _currentConfiguration.GetRandomTimeBeforeChangeDirection();
        while (true)
        {
            if (Step()) yield break;
            OnGameUpdatedEvent?.Invoke();
            yield return null;
        }
    }

    /// <summary>One frame of the game; true when it won and ended the game.</summary>
    private bool Step()
    {
        var config = _currentConfiguration;
        float dt = Time.DeltaTime;
        FishPosition += config.FishSpeed * (_fishMovingRight ? 1f : -1f) * dt;
        bool inZone = MathF.Abs(FishPosition - PlayerPosition) <= config.MaxToFishDistance;
        float progress = FishingProgress + (inZone ? config.PositiveProgressSpeed : config.NegativeProgressSpeed) * dt;
        FishingProgressIncreasing = inZone;
        if (progress < 0f) FishingProgress = 0f;
        else
        {
            FishingProgress = MathF.Min(progress, 1f);
            if (FishingProgress >= 1f)
            {
                OnGameFinished();
                return true;
            }
        }
        _timeBeforeTurn -= dt;
        if (_timeBeforeTurn <= 0f) Turn(!_fishMovingRight);
        else if (FishPosition < 0.01f && !_fishMovingRight) Turn(true);
        else if (FishPosition > 0.99f && _fishMovingRight) Turn(false);
        return false;
    }

    private void Turn(bool right)
    {
        _fishMovingRight = right;
        _timeBeforeTurn = _currentConfiguration.GetRandomTimeBeforeChangeDirection();
    }
}

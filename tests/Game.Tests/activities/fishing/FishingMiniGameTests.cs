/*
 * Builds the bar, its input and an on-screen button without a fishing manager, then plays single
 * frames and compares positions and progress with values worked out by hand. Input is read each
 * frame and handed to the game, which moves the zone and the fish and then changes the progress by
 * the distance between them. Tests start a game first and overwrite positions or progress
 * afterwards, since starting sets them. Most use a fish with its own configuration, so each can
 * fix the speed, zone width and turn time it needs.
 */
using Inventory;

namespace Game.Tests.activities.fishing;

/// <summary>The fishing bar on its own: the fish's swim and turns, the zone's steering and the catch progress, frame by frame.</summary>
public sealed class FishingMiniGameTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of frames gather no rounding error.
    /// </summary>
    private const float Dt = 1f / 16f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly FishingMiniGame _game;
    private readonly FishingMiniGameInput _input;
    private readonly FishingMiniGameInputButton _button;
    private int _finished;

    public FishingMiniGameTests()
    {
        // References and numbers are all set inside the deferred scope, and the step after it
        // gives the components a frame before a test acts.
        using (_rt.DeferCreation())
        {
            var go = new GameObject("Fishing");
            _input = go.AddComponent<FishingMiniGameInput>();
            _game = go.AddComponent<FishingMiniGame>();
            _input.fishingMiniGame = _game;
            // With no drift the zone stays put unless a test holds a key; tests about drift set
            // this to -1.
            _input.releasedInput = 0f;
            _game.baseConfiguration = Config(fishSpeed: 0.2f, half: 0.1f);
            _game.playerMoveSpeed = 0.5f;
            _game.initialCatchingProgress = 0.5f;
            _button = new GameObject("Button").AddComponent<FishingMiniGameInputButton>();
            _button.fishingMiniGameInput = _input;
            _button.inputOnPress = 1f;
        }
        _game.OnGameFinishedEvent += () => _finished++;
        _rt.Step(Dt);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// One turn time fills both ends of the random range, so the moment of a turn is known. The
    /// half width is the greatest distance at which the fish counts as caught.
    /// </summary>
    private static FishingMiniGameConfiguration Config(float fishSpeed, float half, float turnTime = 10f, float up = 0.5f, float down = -0.25f) => new()
    {
        PositiveProgressSpeed = up,
        NegativeProgressSpeed = down,
        MaxToFishDistance = half,
        MinTimeBeforeChangeDirection = turnTime,
        MaxTimeBeforeChangeDirection = turnTime,
        FishSpeed = fishSpeed,
    };

    private static FishConfig Fish(FishingMiniGameConfiguration config, bool useIt = true) =>
        new() { UseCustomFishingConfig = useIt, CustomFishingConfig = config };

    [Fact]
    public void The_zone_the_fish_and_the_progress_move_by_the_numbers_for_a_fixed_seed()
    {
        var config = Config(fishSpeed: 0.3f, half: 0.12f, turnTime: 0.75f, up: 0.4f, down: -0.2f);
        _input.releasedInput = -1f;
        // Must come before the start, which draws the positions from the random source.
        Rand.Seed(11);
        _game.StartMiniGame(Fish(config));
        (float Fish, float Zone) first = (_game.FishPosition, _game.PlayerPosition);
        // The range is wider by one frame's swim, 0.3 / 16 = 0.01875, because the fish may already
        // have moved by that much.
        Assert.InRange(first.Fish, 0.25f - config.FishSpeed * Dt, 0.75f + config.FishSpeed * Dt);
        Assert.InRange(first.Zone, 0.25f, 0.75f);

        for (int frame = 0; frame < 120; frame++)
        {
            // Held for 25 frames of every 40 and released for 15, so the zone is driven both ways.
            bool hold = frame % 40 < 25;
            _rt.Input.SetKey(Key.Space, hold);
            // Kept from before the step, since each expected value is the old one plus one frame's
            // change.
            float fish = _game.FishPosition, zone = _game.PlayerPosition, progress = _game.FishingProgress;
            _rt.Step(Dt);
            // The game can be won on the way, and the frame that ends it is not compared.
            if (!_game.IsGameActive) break;
            Assert.Equal(Math.Clamp(zone + (hold ? 1f : -1f) * 0.5f * Dt, 0f, 1f), _game.PlayerPosition, 5);
            float swum = MathF.Abs(_game.FishPosition - fish);
            // The fish swims a full frame's distance or is stopped at an end of the bar, where the
            // last move may be shorter.
            Assert.True(MathF.Abs(swum - config.FishSpeed * Dt) < 1e-5f || _game.FishPosition is 0f or 1f, $"frame {frame}: swam {swum}");
            // Uses the positions after the step, so progress must be worked out once both the fish
            // and the zone have moved.
            bool inZone = MathF.Abs(_game.FishPosition - _game.PlayerPosition) <= config.MaxToFishDistance;
            Assert.Equal(inZone, _game.FishingProgressIncreasing);
            Assert.Equal(Math.Clamp(progress + (inZone ? 0.4f : -0.2f) * Dt, 0f, 1f), _game.FishingProgress, 5);
        }

        // The same seed plays the same game.
        Rand.Seed(11);
        _game.StartMiniGame(Fish(config));
        Assert.Equal(first, (_game.FishPosition, _game.PlayerPosition));
    }

    [Fact]
    public void Progress_stops_at_one_and_wins_in_that_step()
    {
        _game.StartMiniGame(Fish(Config(fishSpeed: 0f, half: 1f, up: 1f)));
        // One step adds 0.05 and would give 1.03, so the value has to be cut to 1. A half width of
        // 1 covers the whole bar, wherever the fish starts.
        _game.FishingProgress = 0.98f;
        _rt.Step(0.05f);
        Assert.Equal(1f, _game.FishingProgress);
        Assert.False(_game.IsGameActive);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void Progress_stays_at_zero_and_the_game_goes_on_for_the_manager_to_end()
    {
        // No distance is as small as -1, so the fish is never in the zone. Progress falls from 0.5
        // to 0 in half a second and the rest of the second tests the floor.
        _game.StartMiniGame(Fish(Config(fishSpeed: 0f, half: -1f, down: -1f)));
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(0f, _game.FishingProgress);
        Assert.True(_game.IsGameActive);
        Assert.Equal(0, _finished);
    }

    [Fact]
    public void The_fish_turns_at_the_ends_and_once_when_its_time_runs_out()
    {
        // A hundredth of the bar a frame; it turns every three frames unless an end turns it first.
        _game.StartMiniGame(Fish(Config(fishSpeed: 0.16f, half: 0.1f, turnTime: 3 * Dt)));
        // The fish sets out to the left, so one step of 0.01 takes it to 0.005, close enough to
        // the end to turn it.
        _game.FishPosition = 0.015f;
        _rt.Step(Dt);
        // Past 0.01 going left: it turns right, with a new timer.
        Assert.Equal(0.005f, _game.FishPosition, 4);
        _rt.Step(Dt);
        Assert.Equal(0.015f, _game.FishPosition, 4);
        // Moves the fish near the other end without touching its timer, which has two of its three
        // frames left.
        _game.FishPosition = 0.975f;
        _rt.Step(Dt);
        Assert.Equal(0.985f, _game.FishPosition, 4);
        // Its time runs out as it passes 0.99 going right: one turn, to the left.
        _rt.Step(Dt);
        // The timer and the end both call for a turn in this frame. Two turns would cancel out and
        // send the fish on to the right, which the next step would show.
        Assert.Equal(0.995f, _game.FishPosition, 4);
        _rt.Step(Dt);
        Assert.Equal(0.985f, _game.FishPosition, 4);
    }

    [Fact]
    public void A_fish_exactly_at_the_zone_edge_is_inside()
    {
        // 0.25, 0.5 and their difference are exact in floats, so the distance equals the half
        // width with no rounding, and nothing moves during the step.
        _game.StartMiniGame(Fish(Config(fishSpeed: 0f, half: 0.25f)));
        _game.FishPosition = 0.5f;
        _game.PlayerPosition = 0.25f;
        float progress = _game.FishingProgress;
        _rt.Step(Dt);
        Assert.True(_game.FishingProgressIncreasing);
        Assert.Equal(progress + 0.5f * Dt, _game.FishingProgress, 5);
    }

    [Fact]
    public void A_fish_plays_with_its_own_numbers_only_when_it_says_so()
    {
        var own = Config(fishSpeed: 0.9f, half: 0.3f);
        // The fish carries a configuration here too; the flag alone decides that the base one is
        // used.
        _game.StartMiniGame(Fish(own, useIt: false));
        Assert.Same(_game.baseConfiguration, _game.GetCurrentConfiguration);
        _game.StartMiniGame(Fish(own));
        Assert.Same(own, _game.GetCurrentConfiguration);
    }

    [Theory]
    [InlineData(false, "", -1f)]
    [InlineData(false, "Space", 1f)]
    [InlineData(false, "Mouse", 1f)]
    [InlineData(false, "Right", 1f)]
    [InlineData(false, "Left", -1f)]
    [InlineData(false, "Left Right", 0f)]
    [InlineData(false, "Left Space", -1f)]
    [InlineData(true, "Left", 1f)]
    [InlineData(true, "Left Right", 1f)]
    public void The_steering_comes_from_the_held_button_else_the_keys_else_the_drift(bool button, string held, float expected)
    {
        // A drift of -1 differs from a balanced 0, so Left and Right cancelling out can be told
        // from no key at all. The rows also show that the arrows beat Space and that the held
        // button beats the arrows.
        _input.releasedInput = -1f;
        // The handler is called directly because a real left click would itself steer the zone and
        // hide where the value came from.
        if (button) _button.OnPointerDown(null!);
        foreach (var key in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (key == "Mouse") _rt.Input.SetMouseButton(MouseButton.Left, true);
            else _rt.Input.SetKey(Enum.Parse<Key>(key), true);
        }
        _rt.Step(Dt);
        Assert.Equal(expected, _game.FrameInput);
        // The input has passed its value to the game and gone back to zero, so nothing carries
        // over into the next frame.
        Assert.Equal(0f, _input.FrameInput);

        // Letting go of both the button and the keys must bring the drift back in the next frame.
        _button.OnPointerUp(null!);
        _rt.Input.ReleaseAll();
        _rt.Step(Dt);
        Assert.Equal(-1f, _game.FrameInput);
    }

    [Fact]
    public void The_zone_stops_at_the_bar_ends()
    {
        _game.StartMiniGame(Fish(Config(fishSpeed: 0f, half: 0.1f)));
        _rt.Input.SetKey(Key.Right, true);
        // At half a bar a second, two seconds cover the whole bar, so the zone reaches the end
        // from any start. The three seconds to the left would overshoot by half a bar.
        _rt.StepSeconds(2f, Dt);
        Assert.Equal(1f, _game.PlayerPosition);
        _rt.Input.SetKey(Key.Right, false);
        _rt.Input.SetKey(Key.Left, true);
        _rt.StepSeconds(3f, Dt);
        Assert.Equal(0f, _game.PlayerPosition);
    }
}

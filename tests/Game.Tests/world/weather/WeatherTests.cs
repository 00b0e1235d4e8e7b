/*
 * Checks that the homestead's weather parts agree with each other as game time is stepped. The
 * constructor registers and loads the real game scene and runs it for half a second, and xUnit
 * makes a new instance for each test, so each starts from its own runtime. The tests find objects
 * by name through Named, step the runtime and compare transforms or offsets before and after.
 */
namespace Game.Tests.world.weather;

/// <summary>The wind, the weather vane, the chimney smoke, the clouds and the pond's surface in the real homestead.</summary>
public sealed class WeatherTests : IDisposable
{
    private const float Dt = 1f / 30f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true, Store = new MemoryStore() });

    public WeatherTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepSeconds(0.5f, Dt);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Inactive objects are searched too, since the smoke may be off until a test turns it on. A
    /// missing name throws at First.
    /// </summary>
    private Transform Named(string name) =>
        _rt.FindObjectsOfType<Transform>(includeInactive: true).First(t => t.Name == name);

    /// <summary>
    /// The smaller angle between two yaws, from 0 to 180 degrees, whichever way round they lie. For
    /// 10 and 350 the difference is -340, then 200 after adding 540, then 20 after taking off 180.
    /// </summary>
    private static float YawGap(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);

    [Fact]
    public void The_vane_stands_on_the_ridge_and_points_into_the_wind_as_it_swings_and_the_smoke_drifts_with_it()
    {
        var wind = Named("Wind");
        var arrow = Named("Vane Arrow");
        var smoke = Named("Chimney Smoke");
        // As while the stove burns.
        smoke.GameObject.SetActive(true);
        var vane = Named("Weather Vane");
        Assert.Equal(Named("Vane Mark").Position + new Vector3(0, -0.03f, 0), vane.Position);

        var yaws = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            _rt.StepSeconds(20f, 0.25f);
            float blowsTo = wind.EulerAngles.Y;
            yaws.Add(blowsTo);
            // The wind's yaw is where it blows to, so an arrow pointing into it is half a turn
            // away.
            Assert.True(YawGap(arrow.EulerAngles.Y, blowsTo + 180f) < 0.5f, $"arrow {arrow.EulerAngles.Y}, wind {blowsTo}");
            // Turns the smoke's local drift into world space; Atan2 of X over Z then gives a yaw
            // with 0 along +Z, to match EulerAngles.Y.
            var drift = Rotations.Rotate(smoke.Rotation, new Vector3(0.6f, 0, 0.2f));
            Assert.True(YawGap(MathF.Atan2(drift.X, drift.Z) * Rotations.Rad2Deg, blowsTo) < 0.5f);
        }
        // Plain subtraction is enough, because the range checked next keeps the yaws well away
        // from the wrap at 360.
        Assert.True(yaws.Max() - yaws.Min() > 30f, $"the wind did not swing: {string.Join(", ", yaws)}");
        Assert.All(yaws, y => Assert.InRange(y, 19f, 111f));
    }

    [Fact]
    public void The_clouds_keep_over_the_player_and_drift_downwind_coming_back_round()
    {
        var deck = Named("Cloud Deck");
        var drift = deck.GetComponent<CloudDrift>()!;
        var clouds = Enumerable.Range(0, deck.ChildCount).Select(deck.GetChild).ToList();
        Assert.Equal(30, clouds.Count);
        Assert.InRange(clouds.Count(c => c.GetChild(0).GameObject.ActiveSelf), 10, 30);
        // Exactly one of the three variants under a cloud's first child may be switched on.
        Assert.All(clouds, c => Assert.Single(Enumerable.Range(0, 3), v => c.GetChild(0).GetChild(v).GameObject.ActiveSelf));

        // Moves the player away so that the deck has to follow. The clouds are measured in local
        // positions, which leaves that move out of their drift.
        PlayerData.PlayerTransform.GetComponent<CharacterMotor>()!.SetPosition(new Vector3(6f, 0.1f, -8f));
        var before = clouds.Select(c => c.LocalPosition).ToList();
        _rt.StepSeconds(2f, Dt);
        var player = PlayerData.PlayerTransform.Position;
        Assert.True(Vector2.Distance(new Vector2(deck.Position.X, deck.Position.Z), new Vector2(player.X, player.Z)) < 0.01f);
        for (int i = 0; i < clouds.Count; i++)
        {
            float moved = clouds[i].LocalPosition.Z - before[i].Z;
            // A cloud either moves on by speed times 2 s or passes the far edge and returns at the
            // near one, which shows as a large negative change.
            Assert.True(MathF.Abs(moved - drift.speed * 2f) < 0.2f || moved < -drift.halfExtent, $"cloud {i} moved {moved}");
            Assert.InRange(clouds[i].LocalPosition.Z, -drift.halfExtent, drift.halfExtent);
        }
    }

    [Fact]
    public void The_pond_s_ripples_scroll_on_game_time_and_stop_with_the_pause()
    {
        var ripples = Named("Ripples").GetComponent<MaterialOffsetController>()!;
        var start = ripples.offset;
        _rt.StepSeconds(10f, Dt);
        var moved = ripples.offset - start;
        Assert.True(Vector2.Distance(moved, ripples.scrollSpeed * 10f) < 0.01f, $"{moved}");
        Assert.Equal(ripples.offset, ripples.material!.MainTextureOffset);

        // The frames go on being stepped, but game time stands still, so the offset must stay
        // exactly equal.
        Time.TimeScale = 0f;
        var paused = ripples.offset;
        _rt.StepSeconds(5f, Dt);
        Assert.Equal(paused, ripples.offset);
    }
}

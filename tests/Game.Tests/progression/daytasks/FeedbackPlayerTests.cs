/*
 * Runs a scale punch and a delayed colour flash through FeedbackPlayer in fixed 0.05 s frames and
 * checks that both values return to rest. xUnit creates the class anew for each test, so each test
 * gets its own runtime.
 */
namespace Game.Tests.progression.daytasks;

public sealed class FeedbackPlayerTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Playing_punches_and_flashes_then_settles_back_and_a_stop_midway_restores_at_once()
    {
        var go = new GameObject("Line");
        var image = RectTransform.Create("Image", go.Transform).GameObject.AddComponent<Image>();
        image.Color = Color.Black;
        var player = go.AddComponent<FeedbackPlayer>();
        player.effects.Add(new ScalePunchFeedback { target = go.Transform, punch = 0.5f, duration = 0.4f });
        player.effects.Add(new ColorFlashFeedback { target = image, flashColor = Color.White, duration = 0.4f, delay = 0.1f });

        player.Play();
        // At 0.2 s the punch is halfway through and the flash, delayed by 0.1 s, has run for 0.1
        // s.
        _rt.StepFrames(4, 0.05f);
        Assert.True(go.Transform.LocalScale.X > 1.3f);
        Assert.NotEqual(Color.Black, image.Color);
        // This makes 0.8 s in all, past the flash's end at 0.1 + 0.4 = 0.5 s.
        _rt.StepFrames(12, 0.05f);
        Assert.False(player.IsPlaying);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(Color.Black, image.Color);

        player.Play();
        _rt.StepFrames(4, 0.05f);
        // Restarting midway must not take the enlarged scale as the resting one, or Stop would
        // restore the wrong value.
        player.Play();
        _rt.StepFrames(2, 0.05f);
        player.Stop();
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(Color.Black, image.Color);
    }
}

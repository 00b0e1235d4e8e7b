/*
 * Checks cross-fading two audio sources with speed-based volume tweens, including a change of
 * direction halfway. Request kills the running fades and starts new ones from wherever the volumes
 * stand.
 */
namespace Engine.Tests.Tweening;

public class AudioTweenTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void Cross_fades_at_a_speed_stop_where_they_stand_and_restart_from_the_current_volumes()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var day = new GameObject("day").AddComponent<AudioSource>();
        var night = new GameObject("night").AddComponent<AudioSource>();
        day.Volume = 1f;
        night.Volume = 0f;
        void Request(AudioSource loud)
        {
            foreach (var s in new[] { day, night })
            {
                // Without the kill, the old fade would go on writing the volume against the new
                // one.
                Tweens.Kill(s);
                // With SetSpeedBased, 0.5 is volume per second, so a full fade takes two seconds.
                s.TweenVolume(s == loud ? 1f : 0f, 0.5f).SetSpeedBased().SetEase(Ease.Linear);
            }
        }

        Request(night);
        rt.StepSeconds(1f, Dt);
        Assert.Equal(0.5f, night.Volume, 3);
        Assert.Equal(0.5f, day.Volume, 3);
        Request(day);
        rt.StepSeconds(0.5f, Dt);
        // From 0.5, half a second at 0.5 per second adds 0.25. The remaining 0.25 takes the next
        // half second.
        Assert.Equal(0.75f, day.Volume, 3);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(1f, day.Volume);
        Assert.Equal(0f, night.Volume);
        Assert.False(Tweens.IsTweening(day));
    }
}

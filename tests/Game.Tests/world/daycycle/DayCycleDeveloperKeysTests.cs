/*
 * Checks that F5 and F6 drive the day cycle only in developer mode, F6 starting a blood moon and
 * F5 moving from there to night and then finishing the day.
 */
namespace Game.Tests.world.daycycle;

public sealed class DayCycleDeveloperKeysTests
{
    [Fact]
    public void The_phase_keys_answer_only_while_developer_mode_is_on()
    {
        using var f = new DayCycleFixture(c => new GameObject("Keys").AddComponent<DayCycleDeveloperKeys>().dayCycleContext = c);
        // Releasing and stepping again lets the next tap count as a new press.
        void Tap(Key key)
        {
            f.Runtime.Input.Press(key);
            f.Step();
            f.Runtime.Input.Release(key);
            f.Step();
        }

        Tap(Key.F5);
        Assert.True(f.Cycle.GetIsDay);

        DeveloperMode.SetDeveloperModeEnabled(true);
        Tap(Key.F6);
        Assert.True(f.Cycle.GetIsBloodMoon);
        Tap(Key.F5);
        Assert.True(f.Cycle.GetIsNight);
        Tap(Key.F5);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
    }
}

/*
 * Checks how the cursor's lock and visibility follow the CursorLocked switch and the view setups.
 * The tests change these through the player built by PlayerFixture and read the result from its
 * Input straight away, without stepping a frame.
 */
namespace Game.Tests.Player;

public class CursorSwitchesTests
{
    [Theory]
    [InlineData(CursorLockMode.None, false)]
    [InlineData(CursorLockMode.Locked, true)]
    public void An_unlocked_switch_leaves_the_cursor_in_its_unlocked_mode(CursorLockMode mode, bool lockedWhenOff)
    {
        using var f = new PlayerFixture();
        CursorLocked.Instance!.modeWhenUnLocked = mode;
        CursorLocked.Instance.SetLocked(false);
        // Unlocking applies modeWhenUnLocked, so with Locked as that mode the cursor stays locked
        // even after SetLocked(false).
        Assert.Equal(lockedWhenOff, f.Input.CursorLocked);
        CursorLocked.Instance.SetLocked(true);
        Assert.True(f.Input.CursorLocked);
    }

    [Fact]
    public void The_view_setup_controller_withdraws_its_cursor_requests_when_destroyed()
    {
        using var f = new PlayerFixture();
        f.Parts.ViewSetups.ApplyNewSetup(new ViewSetup { cursorLocked = false, cursorVisible = true });
        Assert.False(f.Input.CursorLocked);
        Assert.True(f.Input.CursorVisible);

        // Destroying the controller must drop its requests immediately, returning the cursor to
        // locked and hidden.
        GameObject.DestroyImmediate(f.Parts.ViewSetups.GameObject);
        Assert.True(f.Input.CursorLocked);
        Assert.False(f.Input.CursorVisible);
    }

    [Fact]
    public void A_second_cursor_switch_removes_only_itself()
    {
        using var f = new PlayerFixture();
        var first = CursorLocked.Instance;
        var go = new GameObject("Another Cursor");
        go.AddComponent<CursorLocked>();
        Assert.Same(first, CursorLocked.Instance);
        // The newcomer is gone by the time AddComponent returns, while its GameObject and the
        // first instance remain.
        Assert.Null(go.GetComponent<CursorLocked>());
        Assert.True(go.Exists());
    }
}

/*
 * Covers small components that drive a switch or the active flag of objects from some other
 * condition. Each test makes its own runtime, sets the component's fields, and then causes the
 * change through a frame step, an enable or disable, or a direct call. Components that act as soon
 * as they are enabled are built inside a DeferCreation block, so that their fields are filled in
 * before they act.
 */
namespace Game.Tests.framework.toggles;

public class CompanionTests
{
    private const float Dt = 1f / 60f;

    private sealed class FixedParameter : ToggleIfParameter
    {
        public bool Value;
        /// <summary>
        /// Changing Value notifies nobody, so tests must call UpdateState, or rely on
        /// updateOnEnable, to have it applied.
        /// </summary>
        protected override bool ParameterIsTrue() => Value;
    }

    [Fact]
    public void Enable_if_enabled_holds_an_on_request_while_enabled()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var sw = new GameObject("switch").AddComponent<AToggleableDisabled>();
        var go = new GameObject("holder");
        EnableIfEnabled holder;
        // The target has to be set before the component becomes enabled, because that is when it
        // places its request.
        using (rt.DeferCreation())
        {
            holder = go.AddComponent<EnableIfEnabled>();
            holder.target = sw;
        }
        rt.Step(Dt);
        Assert.True(sw.IsEnabled);
        // Disabling the component withdraws its on request, and the default-off switch falls back
        // to off.
        holder.Enabled = false;
        Assert.True(sw.IsDisabled);
    }

    [Fact]
    public void Toggle_based_off_active_state_follows_the_component()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var sw = new GameObject("switch").AddComponent<AToggleableEnabled>();
        var go = new GameObject("holder");
        ToggleBasedOffActiveState holder;
        using (rt.DeferCreation())
        {
            holder = go.AddComponent<ToggleBasedOffActiveState>();
            holder.toggleable = sw;
        }
        rt.Step(Dt);
        // The relation is inverted: an active holder keeps the default-on switch off, and
        // deactivating the holder lets it come on again.
        Assert.True(sw.IsDisabled);
        go.SetActive(false);
        Assert.True(sw.IsEnabled);
    }

    /// <summary>
    /// The "on" list is active when parameter and reverse differ: true with false gives true, true
    /// with true gives false, false with true gives true. The "off" list always gets the opposite.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void Toggle_if_parameter_applies_the_parameter_exclusive_or_the_reverse_flag(bool parameter, bool reverse, bool onListActive)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var on = new GameObject("on");
        var off = new GameObject("off");
        var gone = new GameObject("gone");
        var toggler = new GameObject("toggler").AddComponent<FixedParameter>();
        // A destroyed object stands before the live one and a null after it, so the update must
        // skip both and still reach "on".
        toggler.toggleOn = new List<GameObject?> { gone, on, null };
        toggler.toggleOff = new List<GameObject?> { off };
        toggler.reverseToggles = reverse;
        toggler.Value = parameter;
        // Immediate destruction makes the entry dead before UpdateState runs, with no frame in
        // between.
        GameObject.DestroyImmediate(gone);
        toggler.UpdateState();
        Assert.Equal(onListActive, on.ActiveSelf);
        Assert.Equal(!onListActive, off.ActiveSelf);
    }

    [Fact]
    public void Flip_helpers_negate_the_local_active_flag()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var item = new GameObject("item");
        var offItem = new GameObject("off").AddComponent<OffItem>();
        offItem.item = item;
        // Each call negates the item's current flag, so two calls bring it back to active.
        offItem.SwapOnOffItem();
        Assert.False(item.ActiveSelf);
        offItem.SwapOnOffItem();
        Assert.True(item.ActiveSelf);
    }

    [Fact]
    public void Toggle_if_parameter_applies_on_enable_when_asked_and_never_in_the_editor_when_told()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var on = new GameObject("on");
        var go = new GameObject("toggler");
        FixedParameter toggler;
        using (rt.DeferCreation())
        {
            toggler = go.AddComponent<FixedParameter>();
            toggler.toggleOn = new List<GameObject?> { on };
            toggler.updateOnEnable = true;
        }
        // Value is still false when the block ends and the component is enabled, so that first
        // update has switched the object off.
        Assert.False(on.ActiveSelf);

        toggler.Value = true;
        toggler.disableInEditor = true;
        // The editor flag is static and outlives this runtime, so the finally block resets it even
        // when the assertion fails; otherwise later tests would run as if in the editor.
        App.IsEditor = true;
        try
        {
            toggler.UpdateState();
            Assert.False(on.ActiveSelf);
        }
        finally
        {
            App.IsEditor = false;
        }
        // The same call with the same Value now takes effect, so the editor flag alone held it
        // back.
        toggler.UpdateState();
        Assert.True(on.ActiveSelf);
    }
}

/*
 * Checks how a lever's position, a fraction from 0 to 1, answers clicks and drags, and how the
 * handle's angle follows it. Each test builds a lever in front of the fixture's eye, steps once so
 * that it can start, then acts through key and mouse input or by calling ExecuteInteraction
 * directly. The handle is expected at 90 degrees times the position.
 */
namespace Game.Tests.interaction.doors;

/// <summary>A lever 1.5 m ahead of the eye, its handle turning about x from 0 to 90 degrees.</summary>
public sealed class LeverTests : IDisposable
{
    private readonly InteractionFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Lever Lever(InteractionType type, float movementSpeed = 1f)
    {
        // Creation stays deferred until the method returns, so the lever comes alive with its
        // settings and handle already in place.
        using var _ = _f.Runtime.DeferCreation();
        var go = new GameObject("Lever") { Layer = GameLayers.Interactable };
        go.Transform.Position = new Vector3(0f, InteractionFixture.EyeHeight, 1.5f);
        go.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.4f, 0.4f);
        var lever = go.AddComponent<Lever>();
        lever.interactionType = type;
        lever.holdToInteractSettings = new HoldToInteractSettings { mouseDeltaMultiplier = 100f };
        lever.movementSpeed = movementSpeed;
        lever.leverTransform = new GameObject("Handle").Transform;
        lever.leverTransform.SetParent(go.Transform, false);
        lever.stateOneAngle = Vector3.Zero;
        lever.stateTwoAngle = new Vector3(90f, 0f, 0f);
        return lever;
    }

    private static float HandleAngle(Lever lever) => lever.leverTransform.LocalEulerAngles.X;

    [Fact]
    public void A_clicked_lever_flips_from_end_to_end_and_its_handle_moves_at_once()
    {
        var lever = Lever(InteractionType.SingleClick);
        _f.Step();
        Assert.Equal(0f, HandleAngle(lever), 3);

        _f.Input.Press(Key.E);
        _f.Step();
        _f.Input.Release(Key.E);
        _f.Step();
        Assert.Equal(1f, lever.GetMovementPercent);
        Assert.Equal(90f, HandleAngle(lever), 3);

        _f.Step(2);
        _f.Click();
        Assert.Equal(0f, lever.GetMovementPercent);
        Assert.Equal(0f, HandleAngle(lever), 3);
    }

    // Where a drag left it, and where a click then sends it: anywhere short of the far end goes there, at (or
    // within a ten-thousandth of) the far end goes back.
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.99995f, 0f)]
    [InlineData(1f, 0f)]
    public void A_click_after_a_drag_sends_the_lever_to_an_end(float dragged, float afterClick)
    {
        var lever = Lever(InteractionType.HoldToInteract);
        _f.Step();
        // Divides out the speed and frame time that the lever multiplies by, so the drag moves it
        // by exactly the wanted fraction: at speed 1 and a frame of 1/60 s, 0.5 takes a pointer x
        // of 30. The data is handed over directly, so the mouse multiplier of 100 plays no part.
        lever.ExecuteInteraction(new InteractionData(null, new Vector3(dragged / (lever.movementSpeed * Time.DeltaTime), 0f, 0f)));
        Assert.Equal(dragged, lever.GetMovementPercent, 4);

        // Changing the type on the same lever keeps the dragged position, so the click starts from
        // there.
        lever.interactionType = InteractionType.SingleClick;
        lever.ExecuteInteraction(default);

        Assert.Equal(afterClick, lever.GetMovementPercent);
        Assert.Equal(afterClick * 90f, HandleAngle(lever), 3);
    }

    [Fact]
    public void A_held_lever_follows_the_pointer_sideways_a_frame_later_and_stops_at_its_ends()
    {
        var lever = Lever(InteractionType.HoldToInteract, movementSpeed: 60f);
        _f.Step();
        _f.Input.Press(Key.E);
        _f.Step(3);

        // 64 px at 0.1 axis units a pixel over a 1280 px screen, times 100, times 60 a second over one frame.
        _f.Input.AddMouseDelta(new Vector2(64f, 0f));
        _f.Step();
        // Comes to 0.5, half the travel, so the handle should reach 45 degrees. Speed 60 cancels
        // the 1/60 s frame, which is why neither appears here.
        float expected = 64f * 0.1f / 1280f * 100f;
        Assert.Equal(expected, lever.GetMovementPercent, 4);
        // The position is right in the frame of the movement, but the handle's angle is read only
        // after one more.
        _f.Step();
        Assert.Equal(expected * 90f, HandleAngle(lever), 2);

        // Ten times the first movement, backwards, is -5, which from 0.5 would give -4.5 and is
        // held at 0. The 6400 px after it would add 50 and is held at 1.
        _f.Input.AddMouseDelta(new Vector2(-640f, 0f));
        _f.Step(2);
        Assert.Equal(0f, lever.GetMovementPercent);
        _f.Input.AddMouseDelta(new Vector2(6400f, 0f));
        _f.Step(2);
        Assert.Equal(1f, lever.GetMovementPercent);
        Assert.Equal(90f, HandleAngle(lever), 2);
        _f.Release();
    }
}

/*
 * Plays the player's part in the game scene, loaded directly without the start scene. The helpers
 * place the body, turn the camera and press E, each followed by some frames so that physics,
 * crosshair and handlers catch up before anything is read. Player, camera and notifications are
 * reached through statics, which belong to the runtime launched last. The relaunch test passes one
 * memory store to two games in turn and copies its readings before the first is closed.
 */
using Inventory;

namespace Game.Tests.Content;

/// <summary>The hay stack's ladder, the fall guard, the stored pose and the look-at hints in the real homestead.</summary>
public sealed class HomesteadLaddersAndHintsTests
{
    private const float Dt = 1f / 60f;

    private static Runtime Homestead(MemoryStore store)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(rt);
        LocalizationManager.SetLanguage(LanguageCode.English);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepSeconds(0.5f, Dt);
        return rt;
    }

    /// <summary>
    /// Looked up anew on each use, so after a relaunch it gives the new game's player.
    /// </summary>
    private static CharacterMotor Motor => PlayerData.PlayerTransform.GetComponent<CharacterMotor>()!;

    private static void PressE(Runtime rt)
    {
        rt.Input.Press(Key.E);
        rt.Step(Dt);
        // Released after one frame, so that the next call is a fresh press, with three frames for
        // the game to respond.
        rt.Input.Release(Key.E);
        rt.StepFrames(3, Dt);
    }

    /// <summary>Stands at a point and turns the view at a target, then lets the body and camera settle.</summary>
    private static void StandAndLookAt(Runtime rt, Vector3 at, Vector3 target)
    {
        Motor.SetPosition(at);
        rt.StepSeconds(0.3f, Dt);
        PlayerData.CameraController.LookAtPosition(target);
        rt.StepSeconds(0.3f, Dt);
    }

    private static void ClimbToTheEnd(Runtime rt)
    {
        // Gives up after 600 frames, ten seconds at this step, so a climb that never ends fails
        // the later asserts instead of hanging the run.
        for (int i = 0; i < 600 && PlayerLadderHandler.Instance!.IsClimbing; i++) rt.Step(Dt);
        rt.StepSeconds(0.5f, Dt);
    }

    [Fact]
    public void The_ladder_by_the_shed_is_climbed_with_e_from_its_foot_and_left_again_from_the_top()
    {
        using var rt = Homestead(new MemoryStore());
        var ladder = rt.FindObjectOfType<Ladder>()!;
        // The midpoint between the ladder's two ends, shifted by 0.6 along X and Y, is the point
        // to look at from the foot.
        var middle = (ladder.PointA.Position + ladder.PointB.Position) / 2f + new Vector3(0.6f, 0.6f, 0f);
        StandAndLookAt(rt, ladder.PointA.Position + new Vector3(0.3f, 0f, 0f), middle);
        // Checked before E is pressed, so a missed aim is told apart from a ladder that does not
        // respond.
        Assert.Same(ladder.GameObject, PlayerCrosshair.Instance!.GetReachablePointedAtObject);

        PressE(rt);
        Assert.True(PlayerLadderHandler.Instance!.IsClimbing);
        ClimbToTheEnd(rt);
        var top = Motor.TransientPosition;
        // The feet must rest on the stack, with 0.01 of tolerance below its height and 0.06 above.
        Assert.InRange(top.Y, ModelLibrary.HayStackHeight - 0.01f, ModelLibrary.HayStackHeight + 0.06f);
        Assert.True(Motor.GroundingStatus.IsStableOnGround, $"not standing on the stack at {top}");

        // From the top the ladder's ends stick up over the edge.
        PlayerData.CameraController.LookAtPosition(ladder.Transform.Position + ladder.Transform.Up * 2.9f);
        rt.StepSeconds(0.2f, Dt);
        Assert.Same(ladder.GameObject, PlayerCrosshair.Instance!.GetReachablePointedAtObject);
        PressE(rt);
        ClimbToTheEnd(rt);
        Assert.True(Vector3.Distance(Motor.TransientPosition, ladder.PointA.Position) < 0.1f, $"came down to {Motor.TransientPosition}");
        Assert.True(Motor.GroundingStatus.IsStableOnGround);
    }

    [Fact]
    public void A_fall_below_the_world_brings_the_player_back_into_the_yard()
    {
        using var rt = Homestead(new MemoryStore());
        // Puts the body 60 units under the yard; the guard has 2.5 seconds to notice and bring it
        // back.
        Motor.SetPosition(new Vector3(0f, -60f, 0f));
        rt.StepSeconds(2.5f, Dt);
        var p = Motor.TransientPosition;
        // Only X and Z are checked here, as the player may still be dropping. After one more
        // second the height must be close to zero and the footing stable.
        Assert.True(p.X > HomesteadLayout.YardMinX && p.X < HomesteadLayout.YardMaxX && p.Z > HomesteadLayout.YardMinZ && p.Z < HomesteadLayout.YardMaxZ,
            $"not back in the yard: {p}");
        rt.StepSeconds(1f, Dt);
        Assert.True(Motor.GroundingStatus.IsStableOnGround);
        Assert.InRange(Motor.TransientPosition.Y, -0.01f, 0.1f);
    }

    [Fact]
    public void After_a_relaunch_the_player_stands_on_the_hay_stack_where_it_left_facing_the_same_way()
    {
        var store = new MemoryStore();
        Vector3 stood, faced;
        using (var first = Homestead(store))
        {
            var ladder = first.FindObjectOfType<Ladder>()!;
            Motor.SetPosition(ladder.PointB.Position);
            PlayerData.CameraController.PlanarDirection = Vector3.UnitX;
            first.StepSeconds(1f, Dt);
            // Read after a second of standing, when the body has settled, and before the quit that
            // ends this game. The vectors are values, so they outlive the runtime.
            stood = Motor.TransientPosition;
            faced = PlayerData.CameraController.Transform.Forward;
            first.RaiseQuit();
        }
        using var second = Homestead(store);
        // The second game gets nothing but the store, so a match within 0.05 units means that the
        // position came from there.
        Assert.True(Vector3.Distance(stood, Motor.TransientPosition) < 0.05f, $"left at {stood}, back at {Motor.TransientPosition}");
        Assert.True(Vectors.Angle(faced, PlayerData.CameraController.Transform.Forward) < 2f);
    }

    [Fact]
    public void The_ladder_oven_and_every_plot_carry_a_hint_and_the_ladders_shows_after_a_steady_look_once_its_interval_has_passed()
    {
        var store = new MemoryStore();
        using var rt = Homestead(store);
        var ladder = rt.FindObjectOfType<Ladder>()!;
        var hint = ladder.GetComponent<InteractionPointAtNotification>()!;
        Assert.NotNull(rt.FindObjectOfType<Oven>()!.GetComponent<InteractionPointAtNotification>());
        var plots = rt.FindObjectsOfType<__Scipts.Plants_System.PlantPlaceContext>();
        Assert.All(plots, p => Assert.NotNull(p.GetComponent<PlantPlacePointAtNotification>()));
        // Each plot needs a save key of its own: a hint's count is stored under its key, so two
        // plots with the same one would share a count.
        Assert.Equal(plots.Count, plots.Select(p => p.GetComponent<PlantPlacePointAtNotification>()!.saveKey).Distinct().Count());

        var middle = (ladder.PointA.Position + ladder.PointB.Position) / 2f + new Vector3(0.6f, 0.6f, 0f);
        StandAndLookAt(rt, ladder.PointA.Position + new Vector3(0.3f, 0f, 0f), middle);
        // Despite its name, this value serves as a wait in seconds. The 0.3 seconds spent looking
        // before it come on top, which is enough for one showing but not for two.
        rt.StepSeconds(hint.MaxTriggerFrequency, Dt);
        Assert.Equal(1, hint.TriggeredTimes);
        // The count is in the store as well as on the hint, so a later launch can read it.
        Assert.Equal(1, store.GetInt(hint.saveKey));
        var display = NotificationsDisplay.Instance!;
        Assert.True(display.notificationPanel.ActiveSelf);
        Assert.Equal(StaticFunctions.Localized("Ladder", true), display.titleText!.Value);
    }

    [Fact]
    public void Items_that_do_not_fit_in_the_inventory_bring_up_the_inventory_full_notice()
    {
        using var rt = Homestead(new MemoryStore());
        var carrot = Assets.Load<ItemConfig>("ItemConfigs/Carrot")!;
        // 5000 carrots are more than the inventory can take, and the part left over brings up the
        // notice within one frame.
        PlayerData.InventoryPresenter.AddItem(new ItemAmount(carrot, 5000));
        rt.Step(Dt);
        Assert.Equal(StaticFunctions.Localized("Inventory Full", true), NotificationsDisplay.Instance!.titleText!.Value);
    }
}

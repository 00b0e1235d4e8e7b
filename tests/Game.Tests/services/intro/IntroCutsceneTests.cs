/*
 * Plays the opening cutscene in the whole game and checks what it shows, when it ends and when it
 * may play again. Launch builds a runtime over a given MemoryStore and Quit ends it, so passing
 * one store to several launches stands for restarting the game with the same save. The flag under
 * IntroInstaller.SaveKey decides whether a launch plays the intro. Tests read the running game
 * through static instances, so one runtime is quit before the next is launched.
 */
namespace Game.Tests.services.intro;

/// <summary>The homestead started as the full game, with the intro on, over a store kept across launches.</summary>
public sealed class IntroCutsceneTests
{
    private const float Dt = 1f / 30f;

    private static Runtime Launch(MemoryStore store)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(rt);
        // Set before the start scene loads, so that the game scene it leads to is built with the
        // intro.
        IntroInstaller.PlaysIntro = true;
        rt.LoadThroughStartScene(Dt);
        rt.Step(Dt);
        return rt;
    }

    private static void Quit(Runtime rt)
    {
        // Quit is raised before disposal so that anything saved on quitting still reaches the
        // store, as on a normal exit.
        rt.RaiseQuit();
        rt.Dispose();
    }

    private static GameBeginningCutscene Intro(Runtime rt) => rt.FindObjectOfType<GameBeginningCutscene>()!;

    [Fact]
    public void A_first_launch_flies_over_the_homestead_with_the_ui_hidden_and_wakes_the_player_in_the_bed()
    {
        var store = new MemoryStore();
        var rt = Launch(store);
        try
        {
            var intro = Intro(rt);
            var ui = UIManager.Instance!.AllUiGroup!;
            Assert.True(intro.IsPlaying);
            // The flag is already stored while the intro is still playing, not only at its end.
            Assert.Equal(1, store.GetInt(IntroInstaller.SaveKey));
            Assert.Equal(0f, ui.Alpha);
            Assert.True(PlayerData.MovementInput.IsDisabled);
            var camera = PlayerData.CameraController!.Transform;
            Assert.True(camera.Position.Y > 8f, $"the flight starts high, not at {camera.Position}");

            // One second past the flight, the camera should have arrived at the bed while the UI
            // is still hidden.
            rt.StepSeconds(IntroInstaller.FlightSeconds + 1f, Dt);
            var bed = rt.FindObjectOfType<SleepingBed>()!;
            Assert.True(Vector3.Distance(camera.Position, bed.Transform.Position) < 2f, $"in the bed, not at {camera.Position}");
            Assert.Equal(0f, ui.Alpha);

            // Together with the step above this comes to sceneDuration + 1 s, just past the end of
            // the scene.
            rt.StepSeconds(intro.sceneDuration - IntroInstaller.FlightSeconds, Dt);
            Assert.False(intro.IsPlaying);
            // The UI group needs a little longer than the scene to return to full alpha.
            rt.StepSeconds(1.1f, Dt);
            Assert.Equal(1f, ui.Alpha);
            Assert.True(PlayerData.MovementInput.IsEnabled);
            Assert.Equal(1, ViewSetupController.Instance.HistoryCount);
            var wake = rt.FindObjectsOfType<Transform>().Single(t => t.Name == "Bed Wake Point");
            var player = PlayerData.PlayerTransform!;
            Assert.True(Vector3.Distance(player.Position, wake.Position) < 0.5f, $"beside the bed, not at {player.Position}");
            // Inactive objects are searched too, since the fade and the advert hold are expected
            // to exist but be switched off.
            Assert.All(rt.FindObjectsOfType<GameObject>(includeInactive: true).Where(g => g.Name is "Intro Fade" or "Intro Advert Hold"),
                g => Assert.False(g.ActiveSelf));
        }
        finally
        {
            Quit(rt);
        }

        // Same store, new runtime: the saved flag makes this launch start straight in play.
        var second = Launch(store);
        try
        {
            second.StepFrames(5, Dt);
            Assert.False(Intro(second).IsPlaying);
            Assert.Equal(1f, UIManager.Instance!.AllUiGroup!.Alpha);
            Assert.True(PlayerData.MovementInput.IsEnabled);
        }
        finally
        {
            Quit(second);
        }
    }

    [Fact]
    public void Quitting_during_the_intro_does_not_replay_it_but_forgetting_it_does()
    {
        var store = new MemoryStore();
        var rt = Launch(store);
        // Two seconds in, the intro is still running, so the quit interrupts it; the flag stored
        // at its start prevents a replay.
        rt.StepSeconds(2f, Dt);
        Assert.True(Intro(rt).IsPlaying);
        Quit(rt);

        rt = Launch(store);
        Assert.False(Intro(rt).IsPlaying);
        // Clears the saved flag, so the third launch counts as a first one again.
        Intro(rt).ResetSceneSave();
        Quit(rt);

        rt = Launch(store);
        Assert.True(Intro(rt).IsPlaying);
        Quit(rt);
    }

    [Fact]
    public void Played_on_demand_it_leaves_the_flag_alone_and_a_pause_holds_it()
    {
        var store = new MemoryStore();
        // The preset flag keeps Launch from playing the intro by itself. It is deleted again
        // before the manual start, so a write by StartCutscene would show in the last assertion.
        store.SetInt(IntroInstaller.SaveKey, 1);
        var rt = Launch(store);
        try
        {
            var intro = Intro(rt);
            store.DeleteKey(IntroInstaller.SaveKey);
            intro.StartCutscene();
            Assert.True(intro.IsPlaying);
            PauseManager.Instance!.PauseToggle.Enable();
            // Longer than the whole scene, so the intro would have finished if it ran on unpaused
            // time.
            rt.StepSeconds(intro.sceneDuration + 2f, Dt);
            Assert.True(intro.IsPlaying);
            PauseManager.Instance!.PauseToggle.Disable();
            // Nearly nothing was played before the pause, so the full duration is still needed,
            // with 0.5 s to spare.
            rt.StepSeconds(intro.sceneDuration + 0.5f, Dt);
            Assert.False(intro.IsPlaying);
            Assert.False(store.HasKey(IntroInstaller.SaveKey));
        }
        finally
        {
            Quit(rt);
        }
    }

    [Fact]
    public void Every_hud_canvas_of_the_homestead_fades_with_the_whole_ui_group_but_the_advert_panel_does_not()
    {
        var rt = Launch(new MemoryStore());
        try
        {
            var group = UIManager.Instance!.AllUiGroup!;
            var canvases = rt.FindObjectsOfType<Canvas>(includeInactive: true);
            // Sorted by name, so the comparison does not depend on the order in which canvases are
            // found.
            var outside = canvases.Where(c => !IsUnder(c.Transform, group.Transform)).Select(c => c.Name).OrderBy(n => n);
            Assert.Equal(new[] { "Advert HUD", "Intro Fade" }, outside);
        }
        finally
        {
            Quit(rt);
        }
    }

    /// <summary>
    /// Walks up the parents and counts the root itself as being under it; running out of parents
    /// means false.
    /// </summary>
    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    [Fact]
    public void A_run_that_does_not_play_the_intro_starts_with_the_player_in_place()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        try
        {
            HomesteadScenes.Register(rt);
            // Loads the game scene directly and never sets PlaysIntro, unlike Launch, so no
            // cutscene object exists and no flag is written.
            rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
            rt.StepFrames(3, Dt);
            Assert.Null(rt.FindObjectOfType<GameBeginningCutscene>());
            Assert.False(rt.Store.HasKey(IntroInstaller.SaveKey));
            Assert.True(PlayerData.MovementInput.IsEnabled);
        }
        finally
        {
            Quit(rt);
        }
    }
}

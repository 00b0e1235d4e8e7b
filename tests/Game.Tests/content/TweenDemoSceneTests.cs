/*
 * Runs the tween demo for 20 simulated seconds at 30 frames a second. Door states, camera
 * positions and cutscene endings are gathered on the way, then checked together with the state the
 * scene is left in.
 */
namespace Game.Tests.Content;

public class TweenDemoSceneTests
{
    [Fact]
    public void The_demo_runs_its_tweens_animators_and_cut_scene_over_and_over_without_complaint()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Scenes.SetBuildList(new SceneDefinition("Tween demo", TweenDemoScene.Build));
        rt.Scenes.LoadScene(0);
        var cutscene = rt.FindObjectOfType<CutscenePlayer>()!;
        var camera = Camera.Main!.Transform;
        var door = rt.FindObjectsOfType<Animator>().Single(a => a.Name == "Door");
        int endings = 0;
        cutscene.OnFinished += () => endings++;
        var doorStates = new HashSet<string>();
        var cameraSpots = new HashSet<Vector3>();

        for (int frame = 0; frame < 30 * 20; frame++)
        {
            rt.Step(1f / 30f);
            doorStates.Add(door.CurrentStateName!);
            cameraSpots.Add(camera.Position);
        }

        // Two endings with the player still playing mean that the cutscene restarted each time and
        // is now in its third run.
        Assert.Equal(2, endings);
        Assert.True(cutscene.IsPlaying);
        // The door must pass through these four states; further ones are allowed.
        Assert.Superset(new HashSet<string> { "Closed", "Opening", "Open", "Closing" }, doorStates);
        Assert.True(cameraSpots.Count > 30);
        Assert.True(rt.Tweens.ActiveCount >= 5);
        Assert.Equal(1f, rt.FindObjectOfType<CanvasGroup>()!.Alpha);
        Assert.InRange(rt.FindObjectsOfType<Image>().Single(i => i.Name == "Fade").Color.A, 0f, 0.01f);
        // Anything logged above or below Info, a warning included, fails the run.
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level != LogLevel.Info);
    }
}

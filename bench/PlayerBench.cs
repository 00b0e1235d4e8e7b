namespace Bench;

/// <summary>
/// The player's cost per frame (motor, controller, movement input and camera with its look input) on the real
/// homestead while it walks and turns: frames with the player minus the same frames with it switched off.
/// Goal: under 0.2 ms per frame.
/// </summary>
public static class PlayerBench
{
    private const float Dt = 1f / 60f;
    private const int Frames = 600;
    private const int Rounds = 3;
    private const int WarmFrames = 480;

    public static void Run()
    {
        double cost = double.MaxValue, bytes = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            double with = FrameTime(withPlayer: true, out double bytesWith);
            double without = FrameTime(withPlayer: false, out double bytesWithout);
            cost = Math.Min(cost, Math.Max(with - without, 0));
            bytes = Math.Min(bytes, Math.Max(bytesWith - bytesWithout, 0));
        }
        Report.Row("player", "update per frame (motor, controller, camera)", cost, "ms", "< 0.2 ms");
        Report.Row("player", "allocation per frame", bytes, "bytes", "0");
    }

    private static double FrameTime(bool withPlayer, out double bytesPerFrame)
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(30, Dt);
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        motor.SetPosition(new Vector3(0f, 0.05f, -6f));
        PlayerData.PlayerTransform.GameObject.SetActive(withPlayer);
        PlayerData.CameraController.GameObject.SetActive(withPlayer);
        rt.Input.Press(Key.W);
        rt.Input.SetVirtualAxis(TouchControls.LookX, 1.5f);
        // Past the first round of the sound pool: each source's first step sound moves it to the scene root,
        // which grows the root list once; steady state starts after that.
        rt.StepFrames(WarmFrames, Dt);

        return FrameMeasure.Timed(rt, Frames, out bytesPerFrame);
    }
}

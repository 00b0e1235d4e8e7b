/// <summary>The start scene's app services of this folder: the adverts' kept initializer and the frame-rate limit.</summary>
public static class AppServices
{
    public const string FrameRatePath = "Tuning/FrameRate";

    public static void BuildInStartScene()
    {
        AdsAppService.Build();
        var tuning = SceneBuild.Load<FrameRateTuning>(FrameRatePath);
        var limiter = new GameObject("Fps Limiter").AddComponent<FpsLimiter>();
        limiter.fpsLimit = tuning.fpsLimit;
        limiter.useInEditor = tuning.useInEditor;
        limiter.useOutsideEditor = tuning.useOutsideEditor;
    }
}

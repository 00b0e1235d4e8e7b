namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        int frames = 60;
        for (int i = 0; i < args.Length - 1; i++)
            if (args[i] == "--frames" && int.TryParse(args[i + 1], out var n)) frames = n;

        using var runtime = new Runtime(new RuntimeOptions { LogToConsole = true });
        runtime.UseDataFolder(DataFolder.Resolve(args));
        runtime.StepFrames(frames);
        Log.Info($"Ran {frames} frames.");
        runtime.RaiseQuit();
        return 0;
    }
}

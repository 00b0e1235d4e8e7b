namespace Engine.Tests.Core;

public sealed class LogTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Each_level_reaches_the_log_file_with_its_context()
    {
        string file = Path.Combine(_dir, Runtime.LogFileName);
        using (var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true }))
        {
            rt.UseDataFolder(_dir);
            var go = new GameObject("Oven");
            Log.Info("Saved tasks day 3");
            Log.Warning("No free objects available!", go);
            Log.Error(null);
            Assert.True(rt.Logger.Contains(LogLevel.Warning, "No free objects available!"));
            Assert.Same(go, rt.Logger.Entries[1].Context);
        }
        Assert.Equal(new[] { "[Info] Saved tasks day 3", "[Warning] No free objects available! (Oven (GameObject))", "[Error] Null" },
            File.ReadAllLines(file));
    }
}

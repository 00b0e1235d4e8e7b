using System.Diagnostics;

namespace Bench;

/// <summary>
/// Save time: one flush of a large store (ints, floats and JSON records) to disk, and a save of the full homestead
/// (see <see cref="FullHomestead"/>) as the game makes it: the save signal, every saver writing its keys, and the
/// flush of the file (written, synced and renamed).
/// </summary>
public static class StoreBench
{
    private const int Keys = 300;
    private const int Flushes = 50;

    public static void Run()
    {
        string dir = Directory.CreateTempSubdirectory("homestead-bench-").FullName;
        try
        {
            using var rt = new Runtime();
            var store = FileStore.InFolder(dir);
            string record = RecordJson.ToJson(new Record());
            var watch = new Stopwatch();
            for (int round = 0; round < Flushes; round++)
            {
                Fill(store, record, round);
                watch.Start();
                store.Flush();
                watch.Stop();
            }
            double kb = new FileInfo(store.FilePath).Length / 1024.0;
            Report.Row("store", $"flush, {Keys} keys ({kb:0} KB)", watch.Elapsed.TotalMilliseconds / Flushes, "ms", "< 16.7 ms (a frame)");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
        FullSave();
    }

    /// <summary>The best of many saves of the full homestead, each after a small change so every one writes the file.</summary>
    private static void FullSave()
    {
        string dir = Directory.CreateTempSubdirectory("homestead-bench-").FullName;
        try
        {
            var store = FileStore.InFolder(dir);
            using var rt = new Runtime(new RuntimeOptions { Store = store });
            FullHomestead.Load(rt);
            rt.StepFrames(180, FullHomestead.Dt); // past the save signal's quiet start
            var saver = GameSaveLoadManager.Instance!;
            var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
            double best = double.MaxValue, signalBest = double.MaxValue;
            for (int round = 0; round < Flushes; round++)
            {
                // The player's pose is written at the signal: a step aside makes every save a real write.
                motor.SetPosition(FullHomestead.Viewpoint + new Vector3(0.01f * (round % 2), 0f, 0f));
                rt.Step(FullHomestead.Dt);
                long start = Stopwatch.GetTimestamp();
                saver.Save();
                double signal = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (!store.IsDirty) throw new InvalidOperationException("The save signal wrote nothing new.");
                store.Flush();
                best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                signalBest = Math.Min(signalBest, signal);
            }
            double kb = new FileInfo(store.FilePath).Length / 1024.0;
            Report.Row("store", $"save of the full homestead ({kb:0.0} KB): signal, savers and flush", best, "ms", "< 5");
            Report.Row("store", "of which the save signal and its savers", signalBest, "ms");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void Fill(FileStore store, string record, int round)
    {
        for (int i = 0; i < Keys; i++)
        {
            switch (i % 3)
            {
                case 0: store.SetInt($"int{i}", i + round); break;
                case 1: store.SetFloat($"float{i}", i * 0.5f + round); break;
                default: store.SetString($"record{i}", record + round); break;
            }
        }
    }

    private sealed class Record
    {
        public int slotsCount = 24;
        public List<string> slotsData = Enumerable.Range(0, 24).Select(i => $"{{\"Count\":{i},\"InstanceData\":\"{{\\\"ID\\\":\\\"{Guid.Empty}\\\"}}\"}}").ToList();
    }
}

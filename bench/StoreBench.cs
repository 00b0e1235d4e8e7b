using System.Diagnostics;

namespace Bench;

/// <summary>Save time: one flush of a store the size of a late game (ints, floats and JSON records) to disk.</summary>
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

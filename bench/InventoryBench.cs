using System.Diagnostics;
using Inventory;

namespace Bench;

/// <summary>
/// The inventory: 1,000 items put into and taken out of a 30-slot inventory (as whole stacks and one at a time),
/// and the hotbar's cost per frame on the homestead with an item in hand and nothing changing (frames with the
/// inventory's HUD minus the same frames with it switched off). Goals: a thousand one-unit moves well under a
/// millisecond; the idle hotbar under 0.05 ms and 0 bytes per frame.
/// </summary>
public static class InventoryBench
{
    private const float Dt = 1f / 60f;
    private const int Rounds = 5;
    private const int Repeats = 200;
    private const int Items = 1_000;
    private const int Frames = 600;

    public static void Run()
    {
        using (new Runtime())
        {
            var carrot = Assets.Load<ItemConfig>("ItemConfigs/Carrot")!;
            var model = new InventoryModel(30);
            Measure("1,000 items in and out as stacks of 1,000", model, () => StackRound(model, carrot), out double stackUs, out double stackBytes);
            Measure("1,000 items in and out one at a time", model, () => UnitRound(model, carrot), out double unitUs, out double unitBytes);
            Report.Row("inventory", "1,000 in and out, whole stack (30 slots)", stackUs, "us", "< 100 us");
            Report.Row("inventory", "  allocation per round", stackBytes, "bytes");
            Report.Row("inventory", "1,000 in and out, one unit each (30 slots)", unitUs, "us", "< 1000 us");
            Report.Row("inventory", "  allocation per round", unitBytes, "bytes");
        }

        double cost = double.MaxValue, bytes = double.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            double with = FrameTime(withHud: true, out double bytesWith);
            double without = FrameTime(withHud: false, out double bytesWithout);
            cost = Math.Min(cost, Math.Max(with - without, 0));
            bytes = Math.Min(bytes, Math.Max(bytesWith - bytesWithout, 0));
        }
        Report.Row("inventory", "hotbar and hand per frame, idle", cost, "ms", "< 0.05 ms");
        Report.Row("inventory", "  allocation per frame, idle", bytes, "bytes", "0");
    }

    private static void StackRound(InventoryModel model, ItemConfig carrot)
    {
        var item = carrot.CreateInstance();
        if (model.PutItems(new ItemsVolume(item, Items)) != null) throw new InvalidOperationException("the items did not fit");
        if (model.RemoveItems(new ItemsVolume(item, Items)) != null) throw new InvalidOperationException("the items were not all there");
    }

    private static void UnitRound(InventoryModel model, ItemConfig carrot)
    {
        var item = carrot.CreateInstance();
        for (int i = 0; i < Items; i++) model.PutItems(new ItemsVolume(item, 1));
        for (int i = 0; i < Items; i++) model.RemoveItems(new ItemsVolume(item, 1));
        if (model.Slots.Any(s => !s.ItemsVolume.IsEmpty)) throw new InvalidOperationException("items were left behind");
    }

    /// <summary>Microseconds and bytes of the best of several batches of rounds.</summary>
    private static void Measure(string name, InventoryModel model, Action round, out double micros, out double bytes)
    {
        for (int i = 0; i < 20; i++) round();
        micros = double.MaxValue;
        bytes = double.MaxValue;
        for (int r = 0; r < Rounds; r++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < Repeats; i++) round();
            watch.Stop();
            micros = Math.Min(micros, watch.Elapsed.TotalMilliseconds * 1000 / Repeats);
            bytes = Math.Min(bytes, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Repeats);
        }
    }

    private static double FrameTime(bool withHud, out double bytesPerFrame)
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(30, Dt);
        var hand = PlayerData.SelectedVolumeController;
        hand.SetNewVolume(PlayerData.InventoryPresenter.GetModel.Slots[1].ItemsVolume);
        var hud = rt.FindObjectOfType<CurrentItem3DView>()!.GameObject;
        hud.SetActive(withHud);
        rt.StepFrames(120, Dt);

        return FrameMeasure.Timed(rt, Frames, out bytesPerFrame);
    }
}

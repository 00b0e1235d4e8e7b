using __Scipts.Plants_System;
using Inventory;

namespace Game.Tests.FirstWeek;

/// <summary>The homestead's jobs as the scripted player does them: where to stand, what to take in hand and what to use.</summary>
internal sealed class Chores(HomesteadSession session)
{
    private ScriptedPlayer Player => session.Player;
    private Runtime Runtime => session.Runtime;

    public List<PlantPlaceContext> Plots =>
        Runtime.FindObjectsOfType<PlantPlaceContext>().OrderBy(p => int.Parse(p.Name.Split(' ')[1])).ToList();

    /// <summary>Just south of a plot, facing it.</summary>
    private static Vector3 BesidePlot(PlantPlaceContext plot) => plot.Transform.Position + new Vector3(0f, 0f, -1.2f);

    private void WorkPlot(PlantPlaceContext plot, string? tool, PlantPlaceContext.StatesEnum after)
    {
        Player.WalkTo(BesidePlot(plot));
        if (tool != null) Player.TakeInHand(tool);
        Player.Use(plot.GetInteractive!);
        Player.WaitFor(() => plot.CurrentState == after, 2f, $"{plot.Name} turning {after}");
    }

    public void Dig(PlantPlaceContext plot) => WorkPlot(plot, "Hoe", PlantPlaceContext.StatesEnum.Digged);

    public void Plant(PlantPlaceContext plot, string seeds) => WorkPlot(plot, seeds, PlantPlaceContext.StatesEnum.NeedsWatering);

    public void Water(PlantPlaceContext plot) => WorkPlot(plot, "WateringCan", PlantPlaceContext.StatesEnum.Growing);

    /// <summary>With an empty hand: the number key of the item in hand puts it away.</summary>
    public void Harvest(PlantPlaceContext plot) => WorkPlot(plot, null, PlantPlaceContext.StatesEnum.Empty);

    public int CanWater => ((WaterContainerInstance)Player.Inventory.Slots[Player.SlotOf("WateringCan")].ItemsVolume.ItemInstance!).WaterLeft;

    /// <summary>Fills the can at the well: the can in hand, E on the well.</summary>
    public void FillCanAtTheWell()
    {
        var well = session.Named<WaterSource>("Well Water");
        int before = CanWater;
        Player.WalkTo(HomesteadLayout.WellPosition + new Vector3(-1.5f, 0f, 1.8f));
        Player.TakeInHand("WateringCan");
        Player.Use(well.interactive!);
        Player.WaitFor(() => CanWater > before, 2f, "the can filling");
    }

    private Interactive Stall => session.Named<Interactive>("Stall");
    private static readonly Vector3 AtTheStall = new(7f, 0f, -9.6f);

    /// <summary>Sells the stack of the item at the stall: in hand, E on the counter.</summary>
    public void Sell(string item)
    {
        int money = MoneyWallet.Instance!.GetBalance;
        Player.WalkTo(AtTheStall);
        Player.TakeInHand(item);
        Player.Use(Stall);
        Player.WaitFor(() => MoneyWallet.Instance!.GetBalance > money, 2f, $"selling the {item}");
    }

    /// <summary>Everything sellable at once with V at the stall.</summary>
    public void SellAll()
    {
        int money = MoneyWallet.Instance!.GetBalance;
        Player.WalkTo(AtTheStall);
        Player.LookAt(Stall.Transform.Position + new Vector3(0f, 1f, 0f));
        Player.Tap(Key.V);
        Player.WaitFor(() => MoneyWallet.Instance!.GetBalance > money, 2f, "selling everything");
    }

    private SleepingBed Bed => session.The<SleepingBed>();

    /// <summary>Lies down in the bed and waits for the next morning, up and about again.</summary>
    public void Sleep()
    {
        int day = DayCycleContext.Instance!.CurrentDayIndex;
        Player.WalkTo(Bed.Transform.Position + new Vector3(1.0f, 0f, -2.2f));
        Player.Use(Bed.interactive!);
        Player.WaitFor(() => DayCycleContext.Instance!.CurrentDayIndex == day + 1, 20f, "the night's sleep");
        Player.WaitFor(() => PlayerData.MovementInput.IsEnabled && DayCycleContext.Instance!.GetIsDay, 20f, "waking up");
    }
}

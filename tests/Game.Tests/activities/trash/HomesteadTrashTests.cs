/*
 * Loads the real homestead scene and checks that its trash and its crate pallet are wired up as
 * the tuning and the components need. The constructor registers the scenes, loads the game scene
 * and runs three frames, so each test starts with the scene's objects in place. The tests then
 * find objects by type or name and act on them directly.
 */
using _Scripts.Inventory;
using Inventory;

namespace Game.Tests.activities.trash;

/// <summary>The trash and the crate pallet as the homestead places them.</summary>
public sealed class HomesteadTrashTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public HomesteadTrashTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepFrames(3, Dt);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Every_authored_piece_is_in_the_stored_list_in_order_and_a_bag_in_hand_gathers_it()
    {
        var tuning = Assets.Load<TrashTuning>(TrashInstaller.TuningPath)!;
        var list = _rt.FindObjectsOfType<TrashSaveLoad>().Single().trashObjects;
        // The order matters because the store keeps pieces by their index in this list. The count
        // below also rules out trash in the scene that the list does not hold.
        Assert.Equal(tuning.pieces.Select(p => p.position), list.Select(t => t.Transform.Position));
        Assert.Equal(tuning.pieces.Count, _rt.FindObjectsOfType<TrashObject>().Count);

        var bag = Assets.Load<ItemConfig>("ItemConfigs/TrashBag")!.CreateInstance();
        // The bag goes into the inventory as well as into the interaction, since gathering takes
        // one empty bag out of the inventory.
        PlayerData.InventoryPresenter.AddOne(bag);
        list[0].interactive.TryToInteract(new InteractionData(bag, Vector3.Zero));
        _rt.Step(Dt);
        Assert.False(list[0].Exists());
        // The remaining pieces keep their old indices. With five pieces and the first gathered,
        // the stored list is [1,2,3,4], not [0,1,2,3].
        Assert.Equal(GeneralJson.ToJson(Enumerable.Range(1, tuning.pieces.Count - 1).ToList()), _rt.Store.GetString(tuning.saveKey));
    }

    [Fact]
    public void Both_crates_on_the_pallet_raise_its_flag_and_carrying_one_off_lowers_it()
    {
        var pallet = _rt.FindObjectsOfType<Transform>().Single(t => t.Name == "Crate Pallet");
        // The lowered pennant is an inactive object, so the search has to include inactive ones.
        var pennant = _rt.FindObjectsOfType<Transform>(includeInactive: true).Single(t => t.Name == "Pennant").GameObject;
        var crates = _rt.FindObjectsOfType<ItemBase>().Where(i => i.Name == "Crate").ToList();
        Assert.False(pennant.ActiveSelf);
        // Puts the crates side by side just above the pallet, the first at x -0.25 and the second
        // at 0.25 from its centre.
        for (int i = 0; i < crates.Count; i++)
            crates[i].Transform.Position = pallet.Position + new Vector3(i * 0.5f - 0.25f, 0.4f, 0f);
        // Waits at most 60 frames, one second, and stops as soon as the flag is up, so the sound
        // is checked right after it should have started.
        for (int i = 0; i < 60 && !pennant.ActiveSelf; i++) _rt.Step(Dt);
        Assert.True(pennant.ActiveSelf);
        var done = Assets.Load<SoundPresetBase>("SoundPresets/TaskCompleted")!.GetClip!.Name;
        Assert.Contains(_rt.Audio.PlayingSources, s => s.Clip?.Name == done);

        var holder = _rt.FindObjectsOfType<_Scripts.Inventory.Inventory>().Single();
        holder.PickUp(crates[0]);
        _rt.Step(Dt);
        Assert.False(pennant.ActiveSelf);
    }
}

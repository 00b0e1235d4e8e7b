/*
 * Loads the homestead's game scene in a fresh runtime and checks the placed chests against the
 * ContainersTuning asset. The constructor registers and loads the scene, then steps three frames
 * before the fact runs. The fact pairs each chest with its tuning entry by name, then opens it
 * through its Interactive.
 */
using Inventory;

namespace Game.Tests.inventory.containers;

/// <summary>The chests as the homestead places them.</summary>
public sealed class HomesteadContainersTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public HomesteadContainersTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepFrames(3, 1f / 60f);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Both_chests_keep_their_authored_ids_hold_their_start_items_and_open_in_the_players_manager()
    {
        var tuning = Assets.Load<ContainersTuning>(ContainersInstaller.TuningPath)!;
        var chests = _rt.FindObjectsOfType<ItemsContainer>().OrderBy(c => c.Name).ToList();
        Assert.Equal(["Farmhouse Chest", "Shed Chest"], chests.Select(c => c.Name));
        foreach (var chest in chests)
        {
            var placed = tuning.containers.Single(c => c.name == chest.Name);
            Assert.Equal(placed.ID, chest.ID);
            Assert.True(chest.saveItems);
            // Empty slots are filtered out, so the items must match in order and amount, but gaps
            // between slots go unnoticed.
            Assert.Equal(placed.startItems.Select(s => (s.itemConfig.Name, s.amount)),
                chest.GetModel.Slots.Where(s => !s.ItemsVolume.IsEmpty).Select(s => (s.ItemsVolume.ItemInstance!.Config.Name, s.ItemsVolume.Count)));
            chest.GetComponent<Interactive>()!.TryToInteract(new InteractionData(null, Vector3.Zero));
            // The first chest is not closed before the second is opened, so the manager has to
            // switch to the newest.
            Assert.Same(chest, PlayerData.ContainersManager.GetCurrentContainer);
        }
        Assert.True(tuning.containers.Select(c => c.ID).Distinct().Count() == tuning.containers.Count);
    }
}

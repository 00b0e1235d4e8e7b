/*
 * Loads the homestead's game scene and takes each placed object through its Interactive, the way a
 * player would. The same holder receives them one after another, and the button object is watched
 * before, during and after.
 */
using _Scripts.Inventory;

namespace Game.Tests.inventory.held;

/// <summary>The carriable objects as the homestead places them.</summary>
public sealed class HomesteadHeldObjectsTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public HomesteadHeldObjectsTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepFrames(3, 1f / 60f);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Each_crate_and_the_bucket_is_taken_by_its_interaction_and_the_let_go_button_shows_meanwhile()
    {
        var holder = _rt.FindObjectsOfType<_Scripts.Inventory.Inventory>().Single();
        // The buttons are hidden until something is held, so the search has to include inactive
        // objects.
        var buttons = _rt.FindObjectsOfType<RectTransform>(includeInactive: true).Single(r => r.Name == "Held Object Buttons").GameObject;
        var objects = _rt.FindObjectsOfType<ItemBase>();
        Assert.Equal(["Bucket", "Crate", "Crate"], objects.Select(o => o.Name).Order());
        Assert.False(buttons.ActiveSelf);
        foreach (var item in objects)
        {
            // Nothing is released between turns, so each interaction after the first also swaps
            // out the object already in the hand.
            item.GetComponent<Interactive>()!.TryToInteract(new InteractionData(null, Vector3.Zero));
            Assert.Same(item, holder.GetCurrentItem);
            Assert.True(item.GetItemPhysics!.GetRigidBody!.IsKinematic);
            Assert.True(buttons.ActiveSelf);
        }
        holder.ReleaseCurrentItem();
        Assert.False(buttons.ActiveSelf);
        // Both crates must be free again, whether a swap or the final release let them go.
        Assert.Equal(2, _rt.FindObjectsOfType<Rigidbody>().Count(b => b.Name == "Crate" && !b.IsKinematic));
    }
}

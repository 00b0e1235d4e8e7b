/*
 * Drives the rod's view through a running fixture and reads back what it shows. A test casts or
 * strikes with UseRod, lets frames pass with Step, then compares transforms, animator flags,
 * particles and sounds with the state of the rod model in f.Rod. The order of calls matters: the
 * cast comes before the bite, the strike after it, and the catch only once the bar has been won.
 * CastAndWaitForBite and HookFish bundle the earlier stages for tests that start later in that
 * chain.
 */
using Inventory;

namespace Game.Tests.activities.fishing;

/// <summary>The rod in hand as it follows a cast: the float and line, the bob and splash, the bend, the caught fish and the sounds.</summary>
public sealed class FishingRodViewTests
{
    /// <summary>
    /// Compares by distance, so the tolerance covers the whole offset between the points and not
    /// each axis separately.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");

    [Fact]
    public void The_float_flies_out_to_the_cast_point_and_the_line_follows_it()
    {
        // Both ends of the range are 20 s, so no bite can come during the 1.35 s stepped here; the
        // checks for still particles and silent bubbles depend on that.
        using var f = new FishingFixture(tune: t => t.waitForFishTimeRange = new Vector2(20f, 20f));
        var view = f.RodView!;
        int landed = 0;
        // Counts landings from before the cast, which shows both that the float is still in the
        // air right after UseRod and that it lands exactly once.
        view.OnFloatReachedWaterEvent += () => landed++;
        AssertNear(view.fishingFromPoint.Position, view.fishingAtPoint.Position);
        f.UseRod();
        Assert.Equal(0, landed);
        f.Step(0.85f);
        Assert.Equal(1, landed);
        Assert.Contains(FishingSounds.FloatLand, f.Playing());
        f.Step(0.5f);

        AssertNear(f.Rod.FishingPosition, view.fishingAtPoint.Position);
        AssertNear(view.fishingFromPoint.Position, view.rodStringRenderer.GetPosition(0));
        AssertNear(view.fishingAtPoint.Position, view.rodStringRenderer.GetPosition(1));
        Assert.False(view.fishingParticles.ActiveSelf);
        Assert.Equal(0f, view.GetComponent<FishingRodViewSounds>()!.bubblesSource.Volume);
    }

    [Fact]
    public void A_bite_bobs_the_float_with_a_splash_and_bubbles_and_the_rod_stays_straight_until_the_bar()
    {
        using var f = new FishingFixture();
        var view = f.RodView!;
        f.CastAndWaitForBite();
        // The bob swings, so a single sample could catch the float at its rest point. Of the 24
        // samples one has to leave it by more than 0.005, while all of them stay within 0.2.
        var offsets = new List<float>();
        for (int i = 0; i < 24; i++)
        {
            f.Step();
            offsets.Add(Vector3.Distance(f.Rod.FishingPosition, view.fishingAtPoint.Position));
        }
        Assert.Contains(offsets, o => o > 0.005f);
        Assert.All(offsets, o => Assert.True(o < 0.2f));
        Assert.True(view.fishingParticles.ActiveSelf);
        Assert.True(view.GetComponent<FishingRodViewSounds>()!.bubblesSource.Volume > 0f);
        Assert.False(view.rodBendingAnimator.GetBool(FishingAssets.IsHard));

        // On the bar the fish is always in the zone: the rod bends.
        f.UseRod();
        f.Step();
        Assert.True(view.rodBendingAnimator.GetBool(FishingAssets.IsHard));
        Assert.True(view.animator.GetBool(FishingAssets.IsHard));
    }

    [Fact]
    public void A_catch_hangs_the_fish_on_the_rod_reels_in_with_the_success_sound_and_storing_it_takes_the_model_away()
    {
        using var f = new FishingFixture();
        var view = f.RodView!;
        // HookFish stops with the bar running; the loop after it steps until the bar is won and
        // the rod holds the fish.
        f.HookFish();
        while (f.Rod.CaughtFish == null) f.Step();

        var fishModel = view.CurrentFishView;
        Assert.NotNull(fishModel);
        Assert.Same(view.fishViewParent, fishModel!.Transform.Parent);
        Assert.True(view.animator.IsInState(FishingAssets.Return));
        Assert.Contains(FishingSounds.CatchSuccess, f.Playing());
        f.Step(1f);
        AssertNear(view.fishingFromPoint.Position, view.fishingAtPoint.Position);

        // Another update with the same fish keeps the very model and the rod's pose.
        string state = view.animator.CurrentStateName!;
        f.Rod.CaughtFish = f.Rod.CaughtFish;
        f.Step();
        Assert.Same(fishModel, view.CurrentFishView);
        Assert.Equal(state, view.animator.CurrentStateName);

        // With a fish on the rod, a use stores it instead of casting. No step follows, so the
        // model has to go and the pose has to change within the call itself.
        f.UseRod();
        Assert.Null(view.CurrentFishView);
        Assert.True(view.animator.IsInState(FishingAssets.Idle));
        Assert.Equal(1, f.FishIn(f.Easy));
    }

    [Fact]
    public void Reeling_in_without_a_fish_plays_the_failure_sound()
    {
        using var f = new FishingFixture(tune: t => t.waitForFishTimeRange = new Vector2(20f, 20f));
        f.UseRod();
        f.Step(1.5f);
        // The second use comes 1.5 s into a 20 s wait, so it reels in before anything can bite.
        f.UseRod();
        Assert.Contains(FishingSounds.CatchFailed, f.Playing());
        Assert.DoesNotContain(FishingSounds.CatchSuccess, f.Playing());
    }

    [Fact]
    public void Taking_another_item_in_hand_stores_the_fish_the_rod_holds()
    {
        using var f = new FishingFixture();
        f.HookFish();
        while (f.Rod.CaughtFish == null) f.Step();
        var fish = f.Rod.CaughtFish;
        // Selecting the first slot takes the rod out of the hand. The fish must reach the
        // inventory before the view and the rod's hold on it are gone, or it would be lost.
        PlayerData.SelectedVolumeController.SetNewVolume(f.Inventory.Slots[0].ItemsVolume);
        f.Step(2);

        Assert.Null(f.RodView);
        Assert.Null(f.Rod.CaughtFish);
        // Single throws unless exactly one slot holds the fish, and Same asks for the very
        // instance, so neither a duplicate nor a copy would pass.
        Assert.Same(fish, f.Inventory.Slots.Single(s => s.ItemsVolume.ItemInstance?.Config == f.Easy).ItemsVolume.ItemInstance);
    }
}

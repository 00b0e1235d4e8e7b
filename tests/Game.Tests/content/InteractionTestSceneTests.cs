/*
 * Builds the interaction check scene by itself and confirms that it offers the three hold kinds,
 * one loose item and one waypoint whose marker sits at the screen's border.
 */
namespace Game.Tests.Content;

public class InteractionTestSceneTests
{
    [Fact]
    public void The_check_scene_holds_one_object_of_each_hold_kind_a_loose_item_and_a_marked_target()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        // This comes after Register because it sets the build list anew, making the check scene
        // index 0 for the load below.
        rt.Scenes.SetBuildList(new SceneDefinition("Interaction test", InteractionTestScene.Build));
        rt.Scenes.LoadScene(0);
        rt.StepFrames(10);

        var types = rt.FindObjectsOfType<Interactive>().Select(i => i.GetInteractionType).ToList();
        Assert.Contains(InteractionType.HoldBeforeInteract, types);
        Assert.Contains(InteractionType.MultipleFastClicks, types);
        Assert.Contains(InteractionType.HoldToInteract, types);
        Assert.Single(rt.FindObjectsOfType<global::Inventory.WorldItemObject>());
        var marker = Assert.Single(WaypointsFactory.Instance!.ActiveWaypoints);
        Assert.True(marker.PositionData.IsOnBorder, "the marked pallet is behind the player");
    }
}

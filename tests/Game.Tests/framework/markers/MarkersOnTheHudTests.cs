using DayTasks;
using Game.Tests.Economy;

namespace Game.Tests.framework.markers;

/// <summary>
/// The homestead's day-task marker, pointed at things off screen all round the player: it lands on the screen's
/// edge where nothing of the HUD is drawn over its dot or its distance (a marker under the hotbar or the guide's bar
/// points nowhere a player can see), and its arrow does not cross the distance.
/// </summary>
public class MarkersOnTheHudTests
{
    public static TheoryData<string, Vector3> Targets => new()
    {
        // In the camera's frame, metres: x right, y up, z ahead.
        { "behind, at the feet", new Vector3(0.3f, -1.6f, -2f) },
        { "behind, far off", new Vector3(0f, 0f, -30f) },
        { "behind to the right, low", new Vector3(3f, -1.5f, -3f) },
        { "behind to the left, low", new Vector3(-3f, -1.5f, -3f) },
        { "at the feet", new Vector3(0f, -1.6f, 0.3f) },
        { "overhead", new Vector3(0f, 20f, 1f) },
        { "up behind", new Vector3(0.5f, 8f, -3f) },
        { "to the left", new Vector3(-20f, 0f, 1f) },
        { "to the right, low", new Vector3(20f, -6f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void An_edge_marker_is_not_drawn_under_the_hud(string where, Vector3 offset)
    {
        using var f = new HomesteadEconomyFixture(inYard: true);
        // The hoe in hand, so its name shows over the hotbar and the throw button beside it.
        f.Tap(Key.Alpha1);
        var marker = f.Runtime.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!.GetSlots.First(m => m.GameObject.ActiveSelf);
        var camera = PlayerData.PlayerCamera.Transform;
        var target = new GameObject("Off-screen Target").Transform;
        target.Position = camera.Position + camera.Right * offset.X + camera.Up * offset.Y + camera.Forward * offset.Z;
        marker.SetTarget(target);
        f.Step(0.1f);

        Assert.True(marker.PositionData.IsOnBorder, $"{where}: the target should be off screen");
        var dot = marker.waypointGraphics!.Transform.Find("Dot")!.GetComponent<Image>()!;
        var arrow = marker.waypointGraphics.Transform.Find("Arrow")!.GetComponent<Image>()!;
        var distance = marker.waypointGraphics.Transform.Find("Distance")!.GetComponent<Text>()!;
        bool Own(UiDrawCommand c) => (c.Sprite == arrow.Sprite && c.Rect == arrow.RectTransform.Rect)
            || (c.Kind == UiDrawKind.Text && c.Run?.Text == distance.Value && Overlap(c.Rect, distance.RectTransform.Rect));
        var commands = f.Runtime.Ui.BuildDrawList().Commands;
        int drawn = commands.ToList().FindIndex(c => c.Sprite == dot.Sprite && c.Rect == dot.RectTransform.Rect);
        Assert.True(drawn >= 0, $"{where}: the marker's dot is not drawn");
        var covering = commands.Skip(drawn + 1)
            .Where(c => !Own(c) && c.Color.A > 0.1f && (Overlap(c.Rect, dot.RectTransform.Rect) || Overlap(c.Rect, distance.RectTransform.Rect)))
            .Select(c => $"{c.Kind} {c.Run?.Text} at {c.Rect}").ToList();
        Assert.True(covering.Count == 0,
            $"{where}: the marker at {marker.PositionData.OnScreenPosition} is under {string.Join("; ", covering)}");

        // The arrow's head lies 21 to 42 px out from the dot's middle, away from the screen's centre.
        var written = commands.Single(c => c.Kind == UiDrawKind.Text && c.Run?.Text == distance.Value && Overlap(c.Rect, distance.RectTransform.Rect));
        var at = marker.PositionData.OnScreenPosition;
        var head = at + Vector2.Normalize(at - WaypointPositionCalculator.Instance!.ScreenCentre) * 31.5f;
        var inflated = new ScreenRect(written.Rect.X - 10f, written.Rect.Y - 10f, written.Rect.Width + 20f, written.Rect.Height + 20f);
        Assert.False(inflated.Contains(head), $"{where}: the arrow at {head} crosses the distance \"{distance.Value}\" at {written.Rect}");
    }

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}

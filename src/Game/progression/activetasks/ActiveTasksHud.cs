/*
 * Builds the line in code, as a shaded box with an accent bar and one centred label, and hands the
 * box and label to the ActiveTaskUi that drives them.
 */
namespace _Assets._Scipts.Tasks;

/// <summary>The active step's line at the top middle of the screen, between the money and the clock.</summary>
public static class ActiveTasksHud
{
    public const string CanvasName = "Active Task HUD";
    private static readonly Vector2 LineSize = new(680f, 52f);

    public static ActiveTaskUi Build(Transform canvas)
    {
        var line = HudWidgets.Box("Active Task Line", canvas, HudWidgets.Shade);
        line.Place(new Vector2(0.5f, 0f), LineSize, new Vector2(0f, 20f));
        var marker = HudWidgets.Box("Active Task Mark", line.Transform, HudWidgets.Accent);
        marker.Place(new Vector2(0f, 0.5f), new Vector2(8f, LineSize.Y - 16f), new Vector2(12f, 0f));
        var text = HudWidgets.Label("Active Task Name", line.Transform, "", 24f, TextAnchor.MiddleCenter);
        text.RectTransform.Stretch(left: 28f, right: 16f);
        text.Wrap = false;
        // The component goes on the canvas, not on the line it hides: on the line, deactivating it
        // would also disable the component and end the subscriptions that show the line again.
        var ui = canvas.GameObject.AddComponent<ActiveTaskUi>();
        ui.taskUiParent = line.GameObject;
        ui.taskNameText = text;
        line.GameObject.SetActive(false);
        return ui;
    }
}

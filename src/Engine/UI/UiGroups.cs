namespace Engine;

/// <summary>What the canvas groups above an object allow.</summary>
internal static class UiGroups
{
    public static bool AllowInteraction(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }
}

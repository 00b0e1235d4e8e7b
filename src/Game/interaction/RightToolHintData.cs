/// <summary>A hint for one tool kind: the text key to show and the object whose marker points at the right tool.</summary>
[Serializable]
public sealed class RightToolHintData
{
    public InteractionItemType itemType = null!;
    public string hintText = "";
    public Transform? highlightTarget;

    public InteractionItemType GetItemType => itemType;
    public string GetHintText => hintText;
    public Transform? GetHighlightTarget => highlightTarget;
}

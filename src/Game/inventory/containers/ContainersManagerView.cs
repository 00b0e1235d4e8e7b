/*
 * ContainersManager fills this panel through UpdateUiForContainer before ShowUi, and listens to
 * OnUiClosedEvent to let go of its container.
 */
namespace Inventory;

/// <summary>The open container's panel: its icon and name over its slots. Hiding it closes the container.</summary>
public sealed class ContainersManagerView : Behaviour
{
    public event Action? OnUiClosedEvent;

    public GameObject uiPanel = null!;
    public Image? containerIconImage;
    public Text? containerNameText;

    public bool IsShown => uiPanel.ActiveSelf;

    public void UpdateUiForContainer(ItemsContainer container)
    {
        var data = container.GetDisplayData;
        if (containerIconImage.Exists()) containerIconImage.Sprite = data?.Sprite;
        if (containerNameText.Exists()) containerNameText.Value = data != null ? StaticFunctions.Localized(data.PublicName, true) : "";
    }

    public void ShowUi() => uiPanel.SetActive(true);

    public void HideUi()
    {
        uiPanel.SetActive(false);
        // Raised on each call, even if the panel was already hidden; the manager's handler only
        // detaches and does not call back into HideUi.
        OnUiClosedEvent?.Invoke();
    }
}

/// <summary>Shows a panel while its handler tracks a component, and forwards the panel's button.</summary>
public abstract class SimpleInteractionsUi<T> : Behaviour where T : Component
{
    public SimpleInteractionsHandler<T> interactionsHandler = null!;
    public Button? interactButton;
    public GameObject interactionUiObject = null!;

    protected override void OnStart()
    {
        if (interactButton.Exists()) interactButton.OnClick += OnInteractionButtonPressed;
        // This event comes every frame, not only on a change, so the panel and both update hooks
        // run each frame and overrides must bear repetition.
        interactionsHandler.OnCurrentObjectUpdatedEvent += Refresh;
        // Sets the panel at once instead of leaving its authored state until the handler's next
        // update.
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (interactButton.Exists()) interactButton.OnClick -= OnInteractionButtonPressed;
        if (interactionsHandler.Exists()) interactionsHandler.OnCurrentObjectUpdatedEvent -= Refresh;
    }

    private void Refresh()
    {
        // A component destroyed since the last update reads as null here, which hides the panel.
        var current = interactionsHandler.GetCurrentInteractionObject;
        interactionUiObject.SetActive(current != null);
        if (current == null) UpdateUiForObjectNull(current);
        else UpdateUiForObjectNotNull(current);
    }

    protected virtual void UpdateUiForObjectNull(T? current) { }
    protected virtual void UpdateUiForObjectNotNull(T current) { }
    /// <summary>
    /// The press carries no target; an override reads the handler's current object, which can be
    /// null.
    /// </summary>
    protected virtual void OnInteractionButtonPressed() { }
}

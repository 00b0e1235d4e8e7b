/// <summary>
/// The customize button, shown while a customizable object is aimed at; it starts customizing that object. On the
/// desktop its key (E) does the same while the button shows.
/// </summary>
public sealed class CustomizableInteractionUi : SimpleInteractionsUi<CustomizableReference>
{
    public ItemsCustomizationManager itemsCustomizationManager = null!;
    public Key customizeKey = Key.E;

    protected override void OnUpdate()
    {
        if (Time.TimeScale != 0f && interactionUiObject.ActiveInHierarchy && Input.GetKeyDown(customizeKey)) OnInteractionButtonPressed();
    }

    protected override void OnInteractionButtonPressed()
    {
        base.OnInteractionButtonPressed();
        if (interactionsHandler.GetCurrentInteractionObject is { } reference)
            itemsCustomizationManager.SetCurrentCustomizable(reference.Customizable);
    }
}

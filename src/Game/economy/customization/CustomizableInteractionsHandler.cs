/// <summary>Tracks the customizable object under the crosshair; every aimed reference counts.</summary>
public sealed class CustomizableInteractionsHandler : SimpleInteractionsHandler<CustomizableReference>;

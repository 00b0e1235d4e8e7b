/// <summary>The customization panel's preset slots.</summary>
public sealed class CustomizationPresetViewsProvider : SlotsProvider<SingleCustomizationPresetView>;

/// <summary>Marks a HUD object of the customization interface, shown only while the customization tool is in hand.</summary>
public sealed class CustomizationInterface : Behaviour
{
    protected override void OnCreated() => StaticObjectsRegistry<CustomizationInterface>.Register(this);

    protected override void OnDestroyed() => StaticObjectsRegistry<CustomizationInterface>.UnRegister(this);
}

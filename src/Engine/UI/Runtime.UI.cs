namespace Engine;

public sealed partial class Runtime
{
    private UiSystem? _ui;

    /// <summary>Canvases, pointer events and the UI draw list.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);

    /// <summary>Layout and pointer events for this frame; nothing to do until a canvas exists.</summary>
    private void UpdateUi() => _ui?.Update();
}

/// <summary>
/// The scene's registry of HUD groups: the alpha group that fades the whole UI, the death panel, and the base HUD
/// objects that activities hide while they run.
/// </summary>
public sealed class UIManager : Behaviour
{
    public CanvasGroup? AllUiGroup;
    public DeathScreen? DeathPanel;
    public List<GameObject> BaseHUD = new();

    public static UIManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<UIManager> InstanceSlot = new();

    protected override void OnCreated() => Instance = this;
}

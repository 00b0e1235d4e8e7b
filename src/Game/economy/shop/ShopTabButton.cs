/// <summary>A tab button of the shop window: brings its panel to the front and shows a mark while it is not in front.</summary>
public sealed class ShopTabButton : Behaviour
{
    public ShopUi shopUi = null!;
    public GameObject inactiveIndicator = null!;
    public GameObject selectPanel = null!;
    public Button button = null!;
    public bool clickOnStart;

    protected override void OnStart()
    {
        button.OnClick += OnButtonClicked;
        if (clickOnStart) OnButtonClicked();
    }

    protected override void OnEnabled()
    {
        shopUi.OnActiveTabChangedEvent += UpdateUi;
        UpdateUi();
    }

    protected override void OnDisabled() => shopUi.OnActiveTabChangedEvent -= UpdateUi;

    protected override void OnDestroyed()
    {
        if (button.Exists()) button.OnClick -= OnButtonClicked;
    }

    public void OnButtonClicked() => shopUi.SetActiveTab(selectPanel);

    public void UpdateUi() => inactiveIndicator.SetActive(!shopUi.IsActiveTab(selectPanel));
}

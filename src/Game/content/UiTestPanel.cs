/// <summary>The UI test's controls: the button counts its clicks, the slider shows its value and fills the bar.</summary>
public sealed class UiTestPanel : Behaviour
{
    private Text? _clicks;
    private Text? _value;
    private Image? _bar;
    private int _count;

    public void Wire(Button button, Text clicks, Slider slider, Text value, Image bar)
    {
        _clicks = clicks;
        _value = value;
        _bar = bar;
        button.OnClick += () => Show(++_count);
        slider.OnValueChanged += ShowValue;
        Show(0);
        ShowValue(slider.Value);
    }

    private void Show(int count)
    {
        if (_clicks.Exists()) _clicks.Value = count == 0 ? "Not harvested yet" : $"Harvested <color=#E8B04B>{count}</color>×";
    }

    private void ShowValue(float v)
    {
        if (_value.Exists()) _value.Value = $"{v:0}%";
        if (_bar.Exists()) _bar.FillAmount = v / 100f;
    }
}

/*
 * Checks how a Slider turns pointer positions and assigned values into its Value, its fill
 * rectangle and its change events. Scene builds a slider with a range of 0 to 10 across x 100 to
 * 300, so 20 units of screen stand for 1 of value. The calling test must dispose the returned
 * UiScene.
 */
namespace Engine.Tests.UI;

public class SliderTests
{
    private static (UiScene ui, Slider slider, List<float> changes) Scene(bool whole = false)
    {
        var ui = new UiScene();
        var slider = ui.Add<Slider>("Volume", new Vector2(100, 100), new Vector2(200, 20));
        var fill = RectTransform.Create("Fill", slider.Transform);
        // The fill gets no size of its own, so the size the tests measure is what the slider gives
        // it.
        fill.SizeDelta = Vector2.Zero;
        slider.FillRect = fill;
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = whole;
        var changes = new List<float>();
        // Subscribed after the range is set, so the setup itself leaves nothing in the list.
        slider.OnValueChanged += changes.Add;
        ui.Rt.Step(1f / 60f);
        return (ui, slider, changes);
    }

    [Fact]
    public void Pressing_and_dragging_moves_the_value_and_the_fill()
    {
        var (ui, slider, changes) = Scene();
        using var _ = ui;
        ui.MoveTo(new Vector2(150, 110));
        ui.Press();
        // (150 - 100) / 200 = 0.25 of the range, which is 2.5. Pressing alone sets the value,
        // before any drag.
        Assert.Equal(2.5f, slider.Value, 3);
        // y = 130 is below the slider's edge at 120, but a drag that has begun keeps following x.
        // Further on, x = 900 is clamped to the maximum.
        ui.MoveTo(new Vector2(250, 130));
        Assert.Equal(7.5f, slider.Value, 3);
        ui.MoveTo(new Vector2(900, 130));
        ui.Release();
        Assert.Equal(10f, slider.Value);
        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, changes.Select(v => MathF.Round(v, 3)));
        Assert.Equal(new ScreenRect(100, 100, 200, 20), slider.FillRect!.Rect);
    }

    [Fact]
    public void Setting_without_notify_moves_the_fill_but_raises_nothing()
    {
        var (ui, slider, changes) = Scene();
        using var _ = ui;
        slider.SetValueWithoutNotify(4f);
        Assert.Empty(changes);
        Assert.Equal(4f, slider.Value);
        Assert.Equal(80f, slider.FillRect!.Rect.Width, 3);
        // Assigning the value it already has raises no event.
        slider.Value = 4f;
        Assert.Empty(changes);
    }

    /// <summary>
    /// NaN must end as 0, not be stored, since it would pass through plain range comparisons.
    /// </summary>
    [Theory]
    [InlineData(false, 12f, 10f)]
    [InlineData(false, -1f, 0f)]
    [InlineData(false, float.NaN, 0f)]
    [InlineData(true, 3.6f, 4f)]
    public void Values_are_kept_in_range_and_rounded_when_whole(bool whole, float set, float expected)
    {
        var (ui, slider, _) = Scene(whole);
        using var __ = ui;
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void A_vertical_slider_grows_upwards()
    {
        var (ui, slider, _) = Scene();
        using var __ = ui;
        slider.Direction = SliderDirection.BottomToTop;
        slider.GetComponent<RectTransform>()!.SizeDelta = new Vector2(20, 200);
        ui.MoveTo(new Vector2(110, 150));
        ui.Press();
        // The slider now spans y 100 to 300 and counts from the bottom: (300 - 150) / 200 = 0.75.
        // The fill is 150 tall and rests on the bottom edge at 300.
        Assert.Equal(7.5f, slider.Value, 3);
        var fill = slider.FillRect!.Rect;
        Assert.Equal(150f, fill.Height, 3);
        Assert.Equal(300f, fill.YMax, 3);
    }
}

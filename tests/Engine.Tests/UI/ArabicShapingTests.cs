namespace Engine.Tests.UI;

public sealed class ArabicShapingTests
{
    [Theory]
    // "salam": seen initial, the final lam-alef ligature, then meem alone (an alef never joins the letter after it).
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    // "the day": alef alone, lam initial, yeh medial, waw final, meem alone (waw joins only the letter before it).
    [InlineData("اليوم", "\uFEE1\uFEEE\uFEF4\uFEDF\uFE8D")]
    // "money" (maal): meem initial, alef final, lam isolated (an alef never joins the letter after it).
    [InlineData("مال", "\uFEDD\uFE8E\uFEE3")]
    // A lone lam-alef is the isolated ligature.
    [InlineData("لا", "\uFEFB")]
    // Digits and Latin words keep their own order inside the right-to-left line.
    [InlineData("اليوم 12", "12 \uFEE1\uFEEE\uFEF4\uFEDF\uFE8D")]
    [InlineData("اليوم ١٢", "١٢ \uFEE1\uFEEE\uFEF4\uFEDF\uFE8D")]
    [InlineData("(لا)", "(\uFEFB)")]
    public void Words_take_joined_forms_and_read_right_to_left(string logical, string visual) =>
        Assert.Equal(visual, ArabicShaping.ForDisplay(logical));

    [Theory]
    [InlineData("Day 12")]
    [InlineData("Продолжить")]
    [InlineData("")]
    public void Text_without_Arabic_is_unchanged(string text) => Assert.Same(text, ArabicShaping.ForDisplay(text));

    [Fact]
    public void Lines_keep_their_order_and_the_source_map_follows_every_character()
    {
        var map = new List<int>();
        string visual = ArabicShaping.ForDisplay("لا\nمال", map);
        Assert.Equal("\uFEFB\n\uFEDD\uFE8E\uFEE3", visual);
        Assert.Equal(new[] { 0, 2, 5, 4, 3 }, map);
    }

    [Fact]
    public void A_text_element_draws_Arabic_shaped_with_its_colours_and_wrapped_lines_read_from_the_top()
    {
        using var ui = new UiScene();
        var text = ui.Rect("Text", Vector2.Zero, new Vector2(35, 100)).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        // Headless metrics make each character 10 wide: one word per line.
        text.Value = "<color=red>مال</color> لا";
        Assert.Equal(new[] { "\uFEDD\uFE8E\uFEE3", "\uFEFB" }, text.Runs.Select(r => r.Text));
        Assert.Equal(Color.Red, text.Runs[0].Color);
        Assert.Null(text.Runs[1].Color);
        Assert.True(text.Runs[0].Offset.Y < text.Runs[1].Offset.Y);
    }
}

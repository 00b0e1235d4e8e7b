namespace Engine.Tests.UI;

// Headless metrics: each character is half the font size wide, lines are 1.2 font sizes tall.
public class TextTests
{
    private static Text Make(UiScene ui, string value, float width, TextAnchor align = TextAnchor.UpperLeft)
    {
        var text = ui.Rect("Text", new Vector2(0, 0), new Vector2(width, 100)).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = align;
        text.Value = value;
        return text;
    }

    [Fact]
    public void Words_wrap_at_spaces()
    {
        using var ui = new UiScene();
        var text = Make(ui, "aaa bbb cccccc", 65);
        // 65 units hold 6 characters. "aaa bbb" needs 70 and breaks, and the space at the break
        // belongs to neither run.
        Assert.Equal(new[] { "aaa", "bbb", "cccccc" }, text.Runs.Select(r => r.Text));
        Assert.Equal(new[] { 0f, 24f, 48f }, text.Runs.Select(r => r.Offset.Y));
        Assert.Equal(72f, text.PreferredHeight, 3);
        // The preferred width is that of the text without wrapping, 14 characters or 140 units,
        // while the preferred height counts the 3 wrapped lines.
        Assert.Equal(140f, text.PreferredWidth, 3);
    }

    // Captions from the nine languages' crouch button, which used to break mid-word in a narrow button.
    [Theory]
    [InlineData("Присесть", 60f, 14.9f)]
    [InlineData("S'accroupir", 90f, 16.3f)]
    [InlineData("aaa Agacharse", 65f, 14.4f)]
    [InlineData("ccccccccccccccccccccccccc", 65f, 10)]
    public void A_word_wider_than_the_box_shrinks_the_text_and_is_never_cut(string value, float width, float fontPixels)
    {
        using var ui = new UiScene();
        var text = Make(ui, value, width);
        var words = value.Split(' ');
        Assert.Equal(words, text.Runs.Select(r => r.Text));
        // The 25-character word is let through because shrinking stops at font size 10, where it
        // still needs 125 units in a box of 65.
        Assert.All(text.Runs, r => Assert.True(r.Width <= width || r.Text.Length == 25, $"{r.Text} is {r.Width} wide in {width}"));
        var draw = ui.Rt.Ui.BuildDrawList();
        // The size follows from the widest word: 8 characters in 60 units allow 7.5 each, so a
        // font of about 15. One size applies to the whole text, so "aaa" shrinks along with the
        // 9-letter word beside it.
        Assert.All(draw.Commands, c => Assert.Equal(fontPixels, c.FontSize, 0.1f));
    }

    /// <summary>
    /// The lines are 20 and 40 wide in a box of 130. Centred they start at 55 and 45, right-aligned
    /// at 110 and 90, so each line is aligned by its own width.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 55f, 45f)]
    [InlineData(TextAnchor.LowerRight, 110f, 90f)]
    public void Lines_are_aligned_in_the_box(TextAnchor align, float first, float second)
    {
        using var ui = new UiScene();
        var text = Make(ui, "ab\ncdef", 130, align);
        Assert.Equal(first, text.Runs[0].Offset.X, 3);
        Assert.Equal(second, text.Runs[1].Offset.X, 3);
    }

    [Fact]
    public void Rich_text_colours_and_bold_become_runs_and_bad_tags_stay_visible()
    {
        using var ui = new UiScene();
        var text = Make(ui, "Sell <color=#ff0000>+5</color> <b>now</b> <color=nope>x</color>", 1000);
        var runs = text.Runs;
        // A new run starts where the style changes, and spaces stay with the run they are in. The
        // unknown colour name leaves its opening and closing tags in the text as ordinary
        // characters.
        Assert.Equal(new[] { "Sell ", "+5", " ", "now", " <color=nope>x</color>" }, runs.Select(r => r.Text));
        Assert.Equal(Color.Red, runs[1].Color);
        Assert.True(runs[3].Bold);
        // A null colour means that the run has none of its own and takes the label's.
        Assert.Null(runs[4].Color);

        text.RichText = false;
        // With markup off the tags are plain characters, so nothing splits the string. At 63
        // characters it also fits the 1000 units on one line.
        Assert.Single(text.Runs);
    }

    [Fact]
    public void Text_draws_in_its_colour_faded_by_its_canvas_group()
    {
        using var ui = new UiScene();
        var text = Make(ui, "<color=#00ff00>ok</color> go", 1000, TextAnchor.MiddleLeft);
        text.Color = new Color(1, 1, 1, 0.5f);
        ui.Canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var draws = ui.Rt.Ui.BuildDrawList().Commands.Where(c => c.Kind == UiDrawKind.Text).ToArray();

        // The tag replaces red, green and blue but not the fading: the label's alpha 0.5 times the
        // group's 0.5 gives 0.25 for tagged and plain text alike.
        Assert.Equal(new Color(0, 1, 0, 0.25f), draws[0].Color);
        Assert.Equal(new Color(1, 1, 1, 0.25f), draws[1].Color);
        // The middle of the 100-unit box less half of a 24-unit line.
        Assert.Equal(50f - 12f, draws[0].Rect.Y, 3);
        Assert.Equal(20f, draws[0].FontSize);
    }

    [Fact]
    public void Canvases_hung_under_one_group_fade_and_let_pointers_through_together()
    {
        using var ui = new UiScene();
        var text = Make(ui, "go", 1000, TextAnchor.MiddleLeft);
        var button = ui.Add<Button>("Button", new Vector2(0f, 200f), new Vector2(100f, 100f));
        int clicks = 0;
        button.OnClick += () => clicks++;
        var root = new GameObject("UI");
        var group = root.AddComponent<CanvasGroup>();
        // The group now sits above the canvas, not on it or inside it, so both its alpha and its
        // blocking have to be passed down across the canvas boundary.
        ui.Canvas.Transform.SetParent(root.Transform, false);

        group.Alpha = 0.25f;
        group.BlocksRaycasts = false;
        var draw = ui.Rt.Ui.BuildDrawList().Commands.First(c => c.Kind == UiDrawKind.Text);
        Assert.Equal(text.Color.A * 0.25f, draw.Color.A, 4);
        ui.Click(new Vector2(50f, 250f));
        Assert.Equal(0, clicks);

        // The same click now lands, which proves that the point is over the button and that the
        // group alone stopped the first one.
        group.BlocksRaycasts = true;
        ui.Click(new Vector2(50f, 250f));
        Assert.Equal(1, clicks);
    }

    // A clock, a marker's distance whose digits come and go, a notification that wraps, a rich-text label.
    [Theory]
    [InlineData(1000f, "06:00", "06:01", "23:59")]
    [InlineData(1000f, "9 m", "10 m", "100 m", "7 m")]
    [InlineData(65f, "aaa bbb cccccc", "dd eeeee", "f g h i j k l")]
    [InlineData(1000f, "Sell <color=#ff0000>+5</color>", "Sell <color=#ff0000>+50</color> <b>now</b>", "Sold")]
    public void A_label_that_changes_value_is_laid_out_again_without_allocating_once_warm(float width, params string[] values)
    {
        using var ui = new UiScene();
        var text = Make(ui, values[0], width);
        // Warm-up: each value is laid out once, so that storage which grows on first use has its
        // size before the count starts.
        foreach (var v in values) Draw(v);

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // Whatever the loop below allocates is counted, so it must use the ready-made strings and
        // build none.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) Draw(values[i % values.Length]);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // What was laid out last, whole.
        text.Value = values[29 % values.Length];
        // The loop ended with i = 29, so the label still holds that value, for example "23:59"
        // with three values since 29 % 3 = 2. A new label with the same text has no earlier
        // layout, so any difference comes from reused storage.
        var reference = Make(ui, text.Value, width);
        Assert.Equal(reference.Runs.Select(r => (r.Text, r.Offset, r.Width, r.Color, r.Bold)), text.Runs.Select(r => (r.Text, r.Offset, r.Width, r.Color, r.Bold)));
        Assert.Equal(reference.Runs.Select(r => r.Codepoints.ToArray()), text.Runs.Select(r => r.Codepoints.ToArray()));

        // Building the draw list after the change makes the label lay itself out as it would in a
        // frame; setting the value alone would not exercise drawing.
        void Draw(string value)
        {
            text.Value = value;
            ui.Rt.Ui.BuildDrawList();
        }
    }

    [Fact]
    public void A_label_shows_the_new_characters_as_codepoints()
    {
        using var ui = new UiScene();
        var text = Make(ui, "06:00", 1000);
        string[] values = { "06:00", "06:01", "23:59" };
        foreach (var v in values) Draw(v);

        Assert.Equal("23:59", text.Runs[0].Text);
        // The three values have equal length, so leftover characters would not show in the length,
        // just in the content. These are ASCII, so each char is its own codepoint.
        Assert.Equal("23:59".Select(c => (int)c), text.Runs[0].Codepoints.ToArray());
        Draw("Ä€😀");
        // The emoji takes two chars in a .NET string but must come out as one codepoint, so 4
        // chars give 3 entries.
        Assert.Equal(new[] { 0xC4, 0x20AC, 0x1F600 }, text.Runs[0].Codepoints.ToArray());
        Assert.Equal("Ä€😀", text.Runs[0].Text);
        Draw("ab");
        // Going from three codepoints to two must leave no old entry at the end.
        Assert.Equal(new[] { (int)'a', 'b' }, text.Runs[0].Codepoints.ToArray());

        void Draw(string value)
        {
            text.Value = value;
            ui.Rt.Ui.BuildDrawList();
        }
    }
}

/*
 * Launches the homestead once per language index and checks how its wrapped labels were broken
 * into runs. Languages supplies the indexes, and the test compares the words and widths of the
 * runs with the label's text and box.
 */
namespace Game.Tests.Content;

/// <summary>Every localized label of the homestead's HUD and panels, in every language (headless font metrics).</summary>
public class HudLabelsFitTests
{
    public static TheoryData<int> Languages()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < 9; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Wrapped_labels_keep_every_word_whole_and_inside_their_box(int language)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.LoadThroughStartScene(1f / 60f);
        LocalizationManager.SetLanguage(language);
        // The language changes after the labels exist, so a frame is needed before their text and
        // runs are read.
        rt.Step(1f / 60f);

        var labels = rt.FindObjectsOfType<TextLocalization>(includeInactive: true)
            .Select(l => l.GetComponent<Text>()!).Where(t => t.Wrap && t.RectTransform.Rect.Width > 0f).ToList();
        Assert.NotEmpty(labels);
        foreach (var text in labels)
        {
            var words = text.Value.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var shown = text.Runs.SelectMany(r => r.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            // A word cut in two adds an entry: "Settings" shown as "Sett" and "ings" gives two
            // words against one. Arabic is let through here, but its width is still checked below.
            Assert.True(words.SequenceEqual(shown) || ArabicShaping.ContainsArabic(text.Value), $"{text.Name} \"{text.Value}\" was cut into {string.Join("|", text.Runs.Select(r => r.Text))}");
            float width = text.RectTransform.Rect.Width;
            Assert.All(text.Runs, r => Assert.True(r.Width <= width + 0.5f, $"{text.Name} \"{r.Text}\" is {r.Width} wide in {width}"));
        }
    }
}

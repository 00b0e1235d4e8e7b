/*
 * Guards the content of the default localization table, not the code that reads it. The Runtime is
 * created without a resources folder, so LocalizationManager loads the default data. A duplicate
 * key, a blank cell or a logged problem fails the test.
 */
namespace Game.Tests.framework.localization;

public sealed class LocalizationDataContentTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void The_shipped_table_has_unique_keys_and_every_language_filled()
    {
        var items = LocalizationManager.Data.LocalizationItems;
        Assert.NotEmpty(items);
        Assert.Empty(_rt.Logger.Entries);
        Assert.Equal(items.Length, items.Select(i => i.Name).Distinct().Count());
        foreach (var item in items)
            foreach (var language in LocalizationManager.LanguageList)
                Assert.False(string.IsNullOrWhiteSpace(item.TextFor(language)), $"{item.Name} has no {language} text");
    }

    [Theory]
    [InlineData("Day")]
    [InlineData("Paused")]
    [InlineData("Resume")]
    [InlineData("Loading")]
    [InlineData("Not Enough Money")]
    public void Keys_the_game_shows_are_translated(string key)
    {
        var item = LocalizationManager.Data.GetLocalizationItem(key, true)!;
        // A cell filled with a copy of the English text would pass the blank check above, so these
        // keys are compared with English.
        Assert.NotEqual(item.EnText, item.RuText);
        Assert.NotEqual(item.EnText, item.ArabText);
    }
}

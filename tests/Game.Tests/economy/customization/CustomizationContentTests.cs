/*
 * Checks the content lint and the homestead's authored customization data. The first two tests
 * build faulty looks and setups in memory and match the reported problems by field path and
 * message; the last one holds the authored objects to a minimum of variety. Registering the scenes
 * first makes the tuning asset loadable.
 */
namespace Game.Tests.Economy.Customization;

/// <summary>The content lint on looks and on the homestead's customizable objects, and the authored ones themselves.</summary>
public sealed class CustomizationContentTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public CustomizationContentTests() => HomesteadScenes.Register(_rt);

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void A_look_priced_below_zero_auto_coloured_without_colours_or_without_icon_and_name_is_reported()
    {
        // One look carries all the faults at once: a negative price, auto-colouring without
        // colours, a negative path index, and no icon or name.
        var look = new CustomizationPreset { ID = Guid.NewGuid().ToString(), Price = -5, IsAutoColoredModel = true, CustomizationPathIndex = -1 };
        // Two sources are joined: the look's own rules, and the general lint that reports required
        // fields left empty.
        var problems = look.ContentProblems().Concat(ContentLint.MissingRequired(look)).ToList();

        Assert.Contains(problems, p => p.EndsWith(".Price: -5 must not be below 0"));
        Assert.Contains(problems, p => p.Contains(".AvailableColors: an auto-coloured preset needs at least one colour"));
        Assert.Contains(problems, p => p.Contains(".CustomizationPathIndex: -1"));
        Assert.Contains(problems, p => p.EndsWith(".Icon: missing"));
        Assert.Contains(problems, p => p.EndsWith(".PublicName: missing"));
        // The boundary case: a price of 0 is allowed. The missing icon and name do not show here,
        // because only MissingRequired reports them.
        Assert.Empty(new CustomizationPreset { Price = 0 }.ContentProblems());
    }

    [Fact]
    public void An_object_with_a_shared_or_malformed_ID_or_a_default_colour_past_its_look_is_reported()
    {
        var tuning = SceneBuild.Load<CustomizationTuning>(CustomizationInstaller.TuningPath);
        // The authored tuning has to pass first, so that the problems found in the copy come from
        // the faults put in below.
        Assert.Empty(tuning.ContentProblems());
        // Roof, mailbox, tool and sound are taken over as they are. The walls reuse the roof's ID
        // and ask for colour 9 where the look has 4, valid from 0 to 3. The fence has an ID that
        // is no GUID, no default and an empty list.
        var copy = new CustomizationTuning
        {
            saveKey = "", roof = tuning.roof, customizationTool = tuning.customizationTool, customizationSound = tuning.customizationSound,
            walls = new CustomizableSetup { ID = tuning.roof.ID, defaultPreset = tuning.roof.defaultPreset, defaultPresetColorIndex = 9, availablePresets = [tuning.roof.defaultPreset] },
            fence = new CustomizableSetup { ID = "fence", defaultPreset = null!, availablePresets = [] },
            mailbox = tuning.mailbox,
        };
        var problems = copy.ContentProblems().ToList();

        Assert.Contains(problems, p => p.EndsWith(".saveKey: missing"));
        Assert.Contains(problems, p => p.Contains(".walls.ID:") && p.Contains("used by another object"));
        Assert.Contains(problems, p => p.Contains(".walls.defaultPresetColorIndex: 9 is outside the 4 colours"));
        Assert.Contains(problems, p => p.Contains(".fence.ID: \"fence\" is not a GUID"));
        Assert.Contains(problems, p => p.EndsWith(".fence.defaultPreset: missing"));
        Assert.Contains(problems, p => p.EndsWith(".fence.availablePresets: missing"));
    }

    [Fact]
    public void Every_object_offers_two_models_or_more_in_several_colours()
    {
        var tuning = SceneBuild.Load<CustomizationTuning>(CustomizationInstaller.TuningPath);
        foreach (var setup in new[] { tuning.roof, tuning.walls, tuning.fence, tuning.mailbox })
        {
            // The default may or may not be in the offered list, so it is appended and duplicates
            // are dropped before counting.
            var looks = setup.availablePresets.Append(setup.defaultPreset).Distinct().ToList();
            Assert.True(looks.Select(l => l.ModelTemplate).Distinct().Count() >= 2, $"{setup.ID}: fewer than two models");
            // An auto-coloured look counts once per colour and a plain one counts once: three
            // colours plus one plain look give 4, which is just enough.
            Assert.True(looks.Sum(l => l.IsAutoColoredModel ? l.AvailableColors.Count : 1) >= 4, $"{setup.ID}: few colours");
            Assert.All(looks, l => Assert.NotNull(l.ModelTemplate));
        }
    }
}

/*
 * Covers how a customizable object applies, previews and reports its looks, using the fixture's
 * two objects. The Spawner creates a copy of the look's model under itself, while the Shower
 * switches between path objects already in the scene. Applying a look goes through SetPreset,
 * which raises events and saves; previews change only what is shown.
 */
namespace Game.Tests.Economy.Customization;

/// <summary>An object's looks: applying, the events, the spawned or shown model, its paint, and previews.</summary>
public sealed class CustomizableTests : IDisposable
{
    private readonly CustomizationFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Applying_the_same_look_again_updates_and_saves_but_is_no_change()
    {
        int updated = 0, any = 0, changed = 0;
        _f.Spawner.OnPresetUpdatedEvent += () => updated++;
        Customizable.OnAnyCustomizableUpdatedEvent += () => any++;
        // Another object would add 100, so a total of 1 proves a single change, raised by the
        // Spawner.
        Customizable.OnCustomizablePresetChangedEvent += c => changed += c == _f.Spawner ? 1 : 100;

        _f.Spawner.SetPreset(_f.C, 1);
        // With the key gone, the member read below can only come from the second, identical
        // SetPreset.
        _f.Store.DeleteKey(CustomizationFixture.SaveKey);
        _f.Spawner.SetPreset(_f.C, 1);

        Assert.Equal((2, 2, 1), (updated, any, changed));
        Assert.Equal(CustomizationFixture.Record(_f.C, 1), _f.Stored()[CustomizationFixture.SpawnerId]);
    }

    [Fact]
    public void An_auto_coloured_look_spawns_its_model_painted_in_the_chosen_colour_and_the_template_keeps_its_own()
    {
        _f.Spawner.SetPreset(_f.C, 1);
        // A frame passes before the model is inspected. Start had already spawned the default
        // look's model, yet only one child may be left.
        _f.Runtime.Step(CustomizationFixture.Dt);

        var model = _f.Model(_f.Spawner)!;
        Assert.Equal("C model", model.Name);
        Assert.Same(_f.Spawner.Transform, model.Transform.Parent);
        Assert.Equal(CustomizationFixture.Green, _f.Painted(_f.Spawner));
        // The paint must go on the spawned copy's material; painting the shared one would recolour
        // the template and later copies.
        Assert.Equal(Color.White, _f.C.ModelTemplate!.GetComponent<MeshRenderer>()!.SharedMaterials[0]!.Color);
        Assert.Single(_f.Spawner.Transform.Children);
    }

    /// <summary>
    /// C in colour 0 is the Spawner's default, so C in colour 2 is not. The Shower's default A is a
    /// plain look, so its colour index is ignored and even 5 passes. A null look is no default.
    /// </summary>
    [Theory]
    [InlineData("Spawner", "C", 0, true)]
    [InlineData("Spawner", "C", 2, false)]
    [InlineData("Spawner", "A", 0, false)]
    [InlineData("Spawner", null, 0, false)]
    [InlineData("Shower", "A", 0, true)]
    [InlineData("Shower", "A", 5, true)]
    [InlineData("Shower", "B", 0, false)]
    public void The_default_look_is_the_default_preset_in_its_colour_and_a_plain_one_in_any(string who, string? look, int colour, bool expected)
    {
        var customizable = who == "Spawner" ? _f.Spawner : _f.Shower;
        var preset = look switch { "A" => _f.A, "B" => _f.B, "C" => _f.C, _ => null };
        Assert.Equal(expected, customizable.IsDefaultPreset(preset, colour));
    }

    [Fact]
    public void A_look_the_object_does_not_offer_is_refused_without_a_word()
    {
        var foreign = new CustomizationPreset { Name = "Foreign", ID = "00000000-0000-4000-8000-0000000000ff" };
        int updated = 0;
        _f.Spawner.OnPresetUpdatedEvent += () => updated++;

        // Both an unknown look and null are ignored: the selection stays and no update event is
        // raised.
        _f.Spawner.SetPreset(foreign, 0);
        _f.Spawner.SetPreset(null, 0);

        Assert.Same(_f.C, _f.Spawner.GetSelectedPreset);
        Assert.Equal(0, updated);
    }

    [Fact]
    public void A_preview_shows_another_look_at_its_own_place_and_ending_it_brings_back_the_applied_one()
    {
        _f.Spawner.SetPreset(_f.C, 2);
        int events = 0;
        _f.Spawner.OnPresetUpdatedEvent += () => events++;
        Customizable.OnCustomizablePresetChangedEvent += _ => events++;
        // Snapshot of the save after the real choice; the preview steps below must leave it
        // untouched and raise no event.
        string stored = _f.Store.GetString(CustomizationFixture.SaveKey);

        _f.Spawner.SetPreviewActive(true);
        _f.Spawner.SetPreviewPreset(_f.B, 0);
        _f.Runtime.Step(CustomizationFixture.Dt);
        var b = _f.Model(_f.Spawner)!;
        Assert.Equal("B model", b.Name);
        // The spawned model takes its local position and rotation from look B, not from the
        // template's place.
        Assert.Equal(new Vector3(1, 0, 0), b.Transform.LocalPosition);
        // The dot product of two unit quaternions is 1 for equal rotations, so the threshold
        // allows for rounding.
        Assert.True(Quaternion.Dot(Rotations.Euler(0, 90, 0), b.Transform.LocalRotation) > 0.9999f);

        // Previews the applied look in another colour, red against the applied blue, so ending the
        // preview has to restore the colour as well as the model.
        _f.Spawner.SetPreviewPreset(_f.C, 0);
        Assert.Equal(CustomizationFixture.Red, _f.Painted(_f.Spawner));

        _f.Spawner.SetPreviewActive(false);
        _f.Runtime.Step(CustomizationFixture.Dt);
        Assert.Equal("C model", _f.Model(_f.Spawner)!.Name);
        Assert.Equal(CustomizationFixture.Blue, _f.Painted(_f.Spawner));
        Assert.Single(_f.Spawner.Transform.Children);
        Assert.Equal(0, events);
        Assert.Equal(stored, _f.Store.GetString(CustomizationFixture.SaveKey));
    }

    [Fact]
    public void In_scene_object_mode_the_look_shows_its_path_object_with_its_material_and_hides_the_others()
    {
        Assert.Equal((true, false), (_f.Paths[0].ActiveSelf, _f.Paths[1].ActiveSelf));
        Assert.Same(_f.MA, _f.Paths[0].GetComponent<MeshRenderer>()!.SharedMaterials[0]);

        _f.Shower.SetPreset(_f.B, 0);
        Assert.Equal((false, true), (_f.Paths[0].ActiveSelf, _f.Paths[1].ActiveSelf));
        var renderer = _f.Paths[1].GetComponent<MeshRenderer>()!;
        Assert.Same(_f.MB, renderer.SharedMaterials[0]);
        // The look's material goes into slot 0 and the renderer keeps its second slot.
        Assert.Equal(2, renderer.SharedMaterials.Length);
        Assert.Same(_f.Paths[1], _f.Shower.CurrentModelObject);

        // C shows the first path object again, now painted green. The shared material MA must stay
        // white, so the paint cannot have been applied to it.
        _f.Shower.SetPreset(_f.C, 1);
        Assert.Equal((true, false), (_f.Paths[0].ActiveSelf, _f.Paths[1].ActiveSelf));
        Assert.Equal(CustomizationFixture.Green, _f.Painted(_f.Shower));
        Assert.Equal(Color.White, _f.MA.Color);
    }

    [Fact]
    public void Hidden_with_its_object_a_look_that_asks_for_it_hides_and_shows_again_with_it()
    {
        // Set after the look was applied, so the flag has to be read when the object is switched
        // off. Only the current look's path object comes back on.
        _f.Shower.disableModelWhenInactive = true;
        _f.Shower.GameObject.SetActive(false);
        Assert.False(_f.Paths[0].ActiveSelf);

        _f.Shower.GameObject.SetActive(true);
        Assert.True(_f.Paths[0].ActiveSelf);
        Assert.False(_f.Paths[1].ActiveSelf);
    }

    [Fact]
    public void A_look_naming_a_path_the_object_lacks_shows_no_path_object()
    {
        var far = new CustomizationPreset { Name = "Far", ID = "00000000-0000-4000-8000-0000000000fa", CustomizationPathIndex = 5 };
        // The look must be offered first, or SetPreset would refuse it and the default's path
        // object would stay visible.
        _f.Shower.availablePresets.Add(far);

        _f.Shower.SetPreset(far, 0);

        Assert.All(_f.Paths, p => Assert.False(p.ActiveSelf));
    }
}

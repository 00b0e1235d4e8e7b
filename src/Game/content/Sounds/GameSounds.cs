/// <summary>
/// The game's sounds, made in code once per process and registered in a runtime's assets under these paths, so
/// sound presets and music players load them by path ("Sounds/Coin"). Each clip's name is its path.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// These constants are the keys of the whole sound set: a recipe row turns one into a clip
    /// name, and Register turns that name into an asset path. A constant with no row in Recipes
    /// still compiles, but no clip is made for it here and Paths leaves it out.
    /// </summary>
    public const string UiClick = "Sounds/UiClick";
    public const string FootstepGrass = "Sounds/FootstepGrass";
    public const string FootstepWood = "Sounds/FootstepWood";
    public const string FootstepDirt = "Sounds/FootstepDirt";
    public const string Dig = "Sounds/Dig";
    public const string Watering = "Sounds/Watering";
    public const string Splash = "Sounds/Splash";
    public const string Chop = "Sounds/Chop";
    public const string Coin = "Sounds/Coin";
    public const string Hammer = "Sounds/Hammer";
    public const string Pickup = "Sounds/Pickup";
    public const string Door = "Sounds/Door";
    public const string DoorShut = "Sounds/DoorShut";
    public const string Notification = "Sounds/Notification";
    public const string Death = "Sounds/Death";
    public const string Sigh = "Sounds/Sigh";
    public const string Yawn = "Sounds/Yawn";
    public const string CantSleep = "Sounds/CantSleep";
    public const string TrashPack = "Sounds/TrashPack";
    public const string ChestOpen = "Sounds/ChestOpen";
    public const string DayMusic = "Music/Day";
    public const string NightMusic = "Music/Night";
    public const string BloodMoonMusic = "Music/BloodMoon";

    /// <summary>
    /// Lazy puts off MakeAll until the first Register. That delay also matters for initialisation:
    /// static fields are set from top to bottom, so Recipes is still null when this line runs.
    /// </summary>
    private static readonly Lazy<AudioClip[]> Clips = new(MakeAll);

    /// <summary>Every path with its recipe.</summary>
    private static readonly (string Path, Func<string, AudioClip> Make)[] Recipes =
    [
        (UiClick, SoundEffects.UiClick), (FootstepGrass, SoundEffects.FootstepGrass), (FootstepWood, SoundEffects.FootstepWood),
        (FootstepDirt, SoundEffects.FootstepDirt), (Dig, SoundEffects.Dig), (Watering, SoundEffects.Watering),
        (Splash, SoundEffects.Splash), (Chop, SoundEffects.Chop), (Coin, SoundEffects.Coin), (Hammer, SoundEffects.Hammer), (Pickup, SoundEffects.Pickup),
        (Door, SoundEffects.Door), (DoorShut, SoundEffects.DoorShut), (Notification, SoundEffects.Notification),
        (Death, SurvivalSoundEffects.Death), (Sigh, SurvivalSoundEffects.Sigh), (Yawn, SurvivalSoundEffects.Yawn),
        (CantSleep, SurvivalSoundEffects.CantSleep), (TrashPack, SoundEffects.TrashPack), (ChestOpen, SoundEffects.ChestOpen),
        (DayMusic, MusicLoops.Day), (NightMusic, MusicLoops.Night), (BloodMoonMusic, MusicLoops.BloodMoon),
    ];

    /// <summary>
    /// Read straight from Recipes when the class initialises, so it must stay below that table.
    /// Listing the paths synthesises no audio.
    /// </summary>
    public static IReadOnlyList<string> Paths { get; } = Recipes.Select(r => r.Path).ToArray();

    /// <summary>
    /// The first call in the process pays for synthesising the clips; later calls hand the same
    /// clip objects to another store.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        foreach (var clip in Clips.Value) assets.Register(clip.Name, clip);
    }

    /// <summary>
    /// Each recipe receives its own path as the clip name, which is what lets Register use
    /// clip.Name as the key.
    /// </summary>
    private static AudioClip[] MakeAll() => Recipes.Select(r => r.Make(r.Path)).ToArray();
}

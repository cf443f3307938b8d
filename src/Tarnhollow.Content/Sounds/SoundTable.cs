/*
 * Gathers the game's music, ambience and effects into one list of GameSound entries, each with its
 * clips, name, type and whether it loops. World turns one row into a music loop, an ambience and,
 * where there is one, an outro made from the same tune. Effect does the same for a single effect,
 * with one clip for each take. Music and ambience loop, while outros and effects play once.
 */
using static Tarnhollow.Content.Instrument;
using static Tarnhollow.Game.SoundManager.SoundName;

namespace Tarnhollow.Content;

/// <summary>Every sound of the game, by name. Levels are set so that music, ambience and a busy turn together stay clear of clipping.</summary>
public static partial class SoundTable
{
    private const float AmbienceSeconds = 24;

    /// <summary>
    /// Filled once, when the class is initialised, and all the clips are asked for then. The
    /// methods called here should therefore not read a static field of this class that is set
    /// later, though constants such as AmbienceSeconds are fine.
    /// </summary>
    public static IReadOnlyList<GameSound> All { get; } =
    [
        Music(MUSIC_MENU, new Tune(62, Tune.Dorian, 84, MusicBox, "17341741", "4.2.0. 2.34..")),
        .. World(MUSIC_WORLD_1, SFX_OUTRO_WORLD_1, Ambiences.Forest, new Tune(67, Tune.Major, 72, Flute, "14651425", "0.2.4... 5.4.2...")),
        .. World(MUSIC_WORLD_2, SFX_OUTRO_WORLD_2, Ambiences.Streets, new Tune(64, Tune.Minor, 88, Marimba, "16371645", "0.04.2.. 4.32.0..")),
        .. World(MUSIC_WORLD_3, SFX_OUTRO_WORLD_3, Ambiences.Station, new Tune(60, Tune.Dorian, 92, MusicBox, "14171435", "424.7. 4.2.1.")),
        .. World(MUSIC_WORLD_4, SFX_OUTRO_WORLD_4, Ambiences.Streets, new Tune(65, Tune.Lydian, 80, Harp, "12161325", "2.347... 4..2..0.")),
        .. World(MUSIC_WORLD_5, SFX_OUTRO_WORLD_5, Ambiences.Station, new Tune(58, Tune.Major, 76, Bell, "16436425", "7...4.5. 4...2...")),
        .. World(MUSIC_WORLD_6, SFX_OUTRO_WORLD_6, Ambiences.Forest, new Tune(57, Tune.Minor, 96, Flute, "17671345", "0..24.4. 7..54...")),
        .. World(MUSIC_WORLD_7, SFX_OUTRO_WORLD_7, Ambiences.Streets, new Tune(66, Tune.Minor, 78, Harp, "14731645", "4.320. 2..4..")),
        .. World(MUSIC_WORLD_8, SFX_OUTRO_WORLD_8, Ambiences.Mirrors, new Tune(61, Tune.Phrygian, 70, Glass, "12171672", "0.4.7.4. 0...2...")),
        .. World(MUSIC_WORLD_9, SFX_OUTRO_WORLD_9, Ambiences.Mirrors, new Tune(59, Tune.Minor, 100, Bell, "16451675", "7.7.4.2. 4.4.2.0.")),
        .. World(MUSIC_WORLD_10, SFX_OUTRO_WORLD_10, Ambiences.Dream, new Tune(63, Tune.Lydian, 68, MusicBox, "12651325", "4.2.0. 4.57..")),
        .. World(MUSIC_WORLD_10B, SFX_OUTRO_WORLD_10B, Ambiences.Dream, new Tune(63, Tune.Minor, 62, Glass, "16341675", "0.2.4. 7.54..")),
        .. World(MUSIC_WORLD_QUADE, null, Ambiences.PracticeHall, new Tune(56, Tune.Dorian, 108, Marimba, "11441734", "0.407.4. 2.42..0.")),
        .. World(MUSIC_WORLD_S5_01, null, Ambiences.Lake, new Tune(62, Tune.Major, 66, MusicBox, "14651425", "4.2.0. 2.47..")),
        .. PlayerEffects(),
        .. EnemyEffects(),
        .. BoardEffects(),
        .. InterfaceEffects(),
    ];

    private static GameSound Music(SoundName name, Tune tune) => new([tune.Loop(name.ToString())], name, SoundType.Music, true);

    /// <summary>
    /// A null outro gives two sounds instead of three, as for the practice hall and the lake.
    /// </summary>
    private static IEnumerable<GameSound> World(SoundName music, SoundName? outro, Action<Tape> ambience, Tune tune)
    {
        // Finds the ambience by its distance from the first world: music two places after
        // MUSIC_WORLD_1 gets the ambience two places after AMBIENT_WORLD_1. The two runs of names
        // must therefore keep the same order in the enum, without gaps in just one of them, or a
        // world's ambience would be filed under another name.
        var ambient = music - MUSIC_WORLD_1 + AMBIENT_WORLD_1;
        var loop = Tape.Clip(ambient.ToString(), AmbienceSeconds, peak: 0.09f, room: 0.7f, loops: true, ambience);
        yield return Music(music, tune);
        yield return new GameSound([loop], ambient, SoundType.Ambient, true);
        if (outro is { } sting)
            yield return new GameSound([tune.Sting(sting.ToString())], sting, SoundType.SFX, false);
    }

    /// <summary>An effect. One that is heard every turn gets several takes, which differ in their noise.</summary>
    private static GameSound Effect(SoundName name, float seconds, float peak, Action<Tape> play, float room = 0.25f, int takes = 1) => new(
        [.. Enumerable.Range(1, takes).Select(take => Tape.Clip($"{name} {take}", seconds, peak, room, loops: false, play))],
        name,
        SoundType.SFX,
        false);
}

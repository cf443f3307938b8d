/*
 * Holds the game's short effects as four arrays, which the All list in the other part of the class
 * spreads into itself. Each row calls Effect, which runs the row's lambda on a tape once for each
 * take, and the chained calls in the lambda add voices that may overlap, since each has its own
 * start time. A row that leaves out room or takes gets 0.25 and a single take. A row that names
 * either of them before the lambda must also write "play:", because C# allows no positional
 * argument after a named one that is out of place.
 */
using static Tarnhollow.Content.Instrument;
using static Tarnhollow.Game.SoundManager.SoundName;

namespace Tarnhollow.Content;

// Each effect: its length, its peak level, and its voices. Times are seconds, pitches are notes, noise is in hertz.
public static partial class SoundTable
{
    /// <summary>
    /// Each step is two knocks 0.15 seconds apart, recorded in four takes so that walking does not
    /// repeat one clip. The street step also draws its pitches from the tape, between 58 and 62 and
    /// then 54 and 57, so its takes can differ in pitch as well as noise. The deaths have an
    /// instrument or a melody for each cause and tend downwards. In the glitch death, seven notes
    /// 0.08 apart and 0.06 long end at 6 * 0.08 + 0.06 = 0.54, just before the long falling note
    /// enters at 0.55.
    /// </summary>
    private static GameSound[] PlayerEffects() =>
    [
        Effect(SFX_PLAYER_STEP_FOREST, 0.35f, 0.12f, takes: 4, play: t => t
            .Noise(0, 0.1f, 1500, 700).Note(Thud, 0, 0.09f, 50, 0.5f, to: 42).Noise(0.15f, 0.12f, 1200, 600, 0.7f)),
        Effect(SFX_PLAYER_STEP_STREET, 0.35f, 0.13f, takes: 4, play: t => t
            .Note(Thud, 0, 0.07f, t.Between(58, 62), to: 50).Noise(0, 0.04f, 2200, 1500, 0.7f)
            .Note(Thud, 0.15f, 0.07f, t.Between(54, 57), 0.7f, to: 47).Noise(0.15f, 0.04f, 1900, 1300, 0.5f)),
        Effect(SFX_PLAYER_OPEN_TRAP, 0.6f, 0.13f, t => t.Noise(0, 0.45f, 420, 900, swell: 0.4f, width: 0.08f).Note(Metal, 0, 0.12f, 67, 0.4f)),
        Effect(SFX_PLAYER_ARM_TRAP, 0.7f, 0.15f, t => t.Rattle(0, 0.32f, 6, 2400).Note(MusicBox, 0.36f, 0.3f, 88, 0.5f)),
        Effect(SFX_PLAYER_CLOSE_TRAP, 0.5f, 0.13f, t => t.Note(Metal, 0, 0.2f, 55).Note(Metal, 0.2f, 0.12f, 56, 0.4f)),
        Effect(SFX_PLAYER_DEATH_STALKER, 1.6f, 0.2f, room: 0.7f, play: t => t.Run(Glass, 0, 0.14f, 0.9f, 76, 72, 69, 63)),
        Effect(SFX_PLAYER_DEATH_PATROLLER, 1.6f, 0.2f, room: 0.7f, play: t => t.Run(MusicBox, 0, 0.17f, 0.8f, 79, 75, 72, 66)),
        Effect(SFX_PLAYER_DEATH_CHARGER, 1.6f, 0.22f, room: 0.7f, play: t => t.Run(Harp, 0, 0.12f, 1, 67, 62, 58, 50)),
        Effect(SFX_PLAYER_DEATH_SNIPER, 1.5f, 0.18f, room: 0.8f, play: t => t.Rattle(0.05f, 0.4f, 9, 4200).Run(Bell, 0.05f, 0.09f, 0.9f, 91, 85, 78)),
        Effect(SFX_PLAYER_DEATH_TRAP, 1.6f, 0.13f, room: 0.7f, play: t => t.Note(Glass, 0.25f, 1.2f, 81, to: 64)),
        Effect(SFX_PLAYER_DEATH_GLITCH, 1.3f, 0.2f, t => t.Run(Buzz, 0, 0.08f, 0.06f, 72, 60, 79, 55, 74, 49, 66).Note(Pure, 0.55f, 0.6f, 70, to: 34)),
    ];

    /// <summary>
    /// Sounds that recur are kept low: the steps peak between 0.06 and 0.12, while the kills reach
    /// 0.17 to 0.26. The steps also have three or four takes, where the other rows have one. The
    /// stalker's two steps share a rattle that is pitched at 750 on forest ground and 1500 on the
    /// street. In the dasher's death two glass notes cross, one rising from 62 to 86 while the
    /// other falls from 68 to 50. Voices must end within the row's length: the charger's death
    /// lasts 1.5 seconds and its last voice stops at 0.6 + 0.6 = 1.2.
    /// </summary>
    private static GameSound[] EnemyEffects() =>
    [
        Effect(SFX_STALKER_ALERT, 0.7f, 0.18f, t => t.Note(Buzz, 0, 0.35f, 43, to: 50).Run(Glass, 0.1f, 0.09f, 0.35f, 81, 87)),
        Effect(SFX_STALKER_SLEEP, 0.8f, 0.12f, t => t.Note(Flute, 0, 0.65f, 70, to: 57).Noise(0.1f, 0.5f, 900, 400, 0.4f, swell: 0.3f)),
        Effect(SFX_STALKER_STEP_FOREST, 0.35f, 0.08f, takes: 3, play: t => t.Rattle(0, 0.26f, 4, 750).Noise(0, 0.25f, 1300, 900, 0.3f)),
        Effect(SFX_STALKER_STEP_STREET, 0.35f, 0.08f, takes: 3, play: t => t.Rattle(0, 0.26f, 4, 1500)),
        Effect(SFX_STALKER_DEATH, 1.3f, 0.16f, t => t.Note(Flute, 0, 0.9f, 76, to: 52).Rattle(0.3f, 0.7f, 7, 1100)),
        Effect(SFX_STALKER_KILL, 0.9f, 0.17f, t => t.Note(Buzz, 0, 0.45f, 48, to: 38).Note(Metal, 0.3f, 0.25f, 64).Noise(0.3f, 0.12f, 2500, 900)),
        Effect(SFX_PATROLLER_STEP_STREET, 0.35f, 0.06f, takes: 4, play: t => t.Rattle(0, 0.28f, 7, 3000)),
        Effect(SFX_PATROLLER_DEATH, 1.4f, 0.16f, t => t.Note(Metal, 0, 0.6f, 72, to: 60).Rattle(0, 0.3f, 8, 2800).Rattle(0.35f, 0.8f, 6, 1800, 0.6f)),
        Effect(SFX_PATROLLER_KILL, 0.9f, 0.17f, t => t.Rattle(0, 0.25f, 9, 3200).Run(Metal, 0.28f, 0.12f, 0.3f, 76, 70)),
        Effect(SFX_CHARGER_ALERT, 0.8f, 0.2f, t => t.Noise(0, 0.18f, 700, 350, 1.5f).Note(Buzz, 0.15f, 0.5f, 41, to: 45)),
        Effect(SFX_CHARGER_CHARGE, 0.8f, 0.22f, t => t.Run(Thud, 0, 0.09f, 0.12f, 45, 41, 46, 41, 45).Noise(0, 0.6f, 250, 900, 0.6f, swell: 0.5f)),
        Effect(SFX_CHARGER_SLEEP, 0.8f, 0.15f, t => t.Note(Thud, 0, 0.25f, 45, to: 33).Noise(0.1f, 0.55f, 2600, 1100, 0.4f, swell: 0.15f)),
        Effect(SFX_CHARGER_DEATH, 1.5f, 0.18f, t => t.Note(Buzz, 0, 0.9f, 46, to: 31).Note(Metal, 0.6f, 0.6f, 46).Rattle(0.6f, 0.5f, 5, 700)),
        Effect(SFX_CHARGER_KILL, 0.9f, 0.26f, t => t.Note(Thud, 0.1f, 0.4f, 50, 1.5f, to: 31).Note(Metal, 0.1f, 0.5f, 52, 0.5f)),
        Effect(SFX_SNIPER_SHOOT, 1, 0.24f, room: 0.7f, play: t => t.Note(Thud, 0, 0.3f, 100, to: 55).Noise(0, 0.25f, 4200, 600, 1.4f)),
        Effect(SFX_SNIPER_FLEE, 0.9f, 0.13f, room: 0.6f, play: t => t.Noise(0, 0.5f, 500, 3800, swell: 0.25f).Run(Glass, 0.1f, 0.06f, 0.3f, 84, 90, 96)),
        Effect(SFX_DASHER_STEP, 0.6f, 0.12f, takes: 3, play: t => t.Noise(0, 0.42f, 300, 2400, swell: 0.65f, width: 0.4f)),
        Effect(SFX_DASHER_DEATH, 2, 0.18f, room: 0.9f, play: t => t.Note(Glass, 0, 1.5f, 62, to: 86).Note(Glass, 0, 1.5f, 68, to: 50).Noise(0, 1.4f, 2500, 300, swell: 0.2f)),
        Effect(SFX_DASHER_KILL, 1.2f, 0.17f, room: 0.7f, play: t => t.Noise(0, 0.7f, 400, 3000, swell: 0.85f).Note(Bell, 0.62f, 0.5f, 54)),
    ];

    /// <summary>
    /// Most on and off rows are counterparts, so a change to one usually calls for a change to the
    /// other. The barrier slides from 55 to 43 when it comes on and from 43 to 55 when it goes off,
    /// and the lever keeps its timing both ways but sounds lower on the way down. The explosion has
    /// the highest peak of the effects, 0.34. In the falling rocks, four thuds 0.17 apart and 0.2
    /// long end at 3 * 0.17 + 0.2 = 0.71, as the closing noise enters at 0.7.
    /// </summary>
    private static GameSound[] BoardEffects() =>
    [
        Effect(SFX_LEVER_MOVE_UP, 0.9f, 0.2f, t => t.Rattle(0.1f, 0.45f, 7, 1500).Note(Metal, 0.6f, 0.2f, 62, 0.6f).Note(Thud, 0.6f, 0.15f, 52)),
        Effect(SFX_LEVER_MOVE_DOWN, 0.9f, 0.2f, t => t.Rattle(0.1f, 0.45f, 7, 1100).Note(Metal, 0.6f, 0.2f, 57, 0.6f).Note(Thud, 0.6f, 0.15f, 46)),
        Effect(SFX_LEVER_LIGHT_ON, 0.7f, 0.09f, t => t.Rattle(0, 0.25f, 3, 3500).Note(Glass, 0.1f, 0.5f, 74, 0.5f)),
        Effect(SFX_LEVER_LIGHT_OFF, 0.4f, 0.06f, t => t.Note(Glass, 0, 0.3f, 69, to: 62)),
        Effect(SFX_TRAP_BEEP, 0.3f, 0.05f, t => t.Note(MusicBox, 0, 0.2f, 86)),
        Effect(SFX_TRAP_EXPLOSION, 1.6f, 0.34f, room: 0.5f, play: t => t
            .Note(Thud, 0, 0.6f, 48, 1.6f, to: 26).Noise(0, 1.1f, 900, 70, 1.5f).Rattle(0.25f, 0.9f, 10, 1300, 0.4f)),
        Effect(SFX_MOVE_TILE_ACTION, 0.8f, 0.1f, takes: 3, play: t => t.Noise(0, 0.6f, 140, 240, swell: 0.3f, width: 0.5f).Rattle(0, 0.5f, 9, 600, 0.4f)),
        Effect(SFX_PRESSURE_TILE_ON, 0.35f, 0.14f, t => t.Note(Thud, 0, 0.16f, 53, to: 43).Note(Marimba, 0.03f, 0.25f, 67, 0.4f)),
        Effect(SFX_PRESSURE_TILE_OFF, 0.35f, 0.11f, t => t.Note(Thud, 0, 0.14f, 46, to: 55).Note(Marimba, 0.03f, 0.25f, 62, 0.4f)),
        Effect(SFX_LIGHT_TILE_ON, 0.9f, 0.14f, room: 0.6f, play: t => t.Run(MusicBox, 0, 0.07f, 0.6f, 79, 86)),
        Effect(SFX_LIGHT_TILE_OFF, 0.6f, 0.11f, t => t.Run(Marimba, 0, 0.08f, 0.35f, 74, 67).Noise(0, 0.2f, 1800, 700, 0.4f)),
        Effect(SFX_GLITCH_TILE_ON, 0.8f, 0.11f, t => t.Run(Buzz, 0, 0.06f, 0.045f, 76, 64, 71, 57, 62).Noise(0.2f, 0.5f, 3000, 300)),
        Effect(SFX_GLITCH_TILE_OFF, 0.8f, 0.11f, t => t.Noise(0, 0.35f, 300, 3000, swell: 0.7f).Run(Buzz, 0.2f, 0.06f, 0.045f, 57, 69, 64, 76)),
        Effect(SFX_LIGHT_BARRIER_ON, 0.5f, 0.05f, t => t.Note(Buzz, 0, 0.35f, 55, to: 43)),
        Effect(SFX_LIGHT_BARRIER_OFF, 0.5f, 0.05f, t => t.Note(Buzz, 0, 0.35f, 43, to: 55)),
        Effect(SFX_LIGHT_BARRIER_CLEARED, 1.8f, 0.17f, room: 0.8f, play: t => t.Run(Bell, 0.15f, 0.1f, 1.1f, 67, 74, 79, 83)),
        Effect(SFX_ROOM_TRANSITION, 1.4f, 0.13f, room: 0.7f, play: t => t.Noise(0, 0.9f, 350, 1400, 0.8f, swell: 0.4f).Run(Harp, 0, 0.08f, 0.8f, 62, 69, 74)),
        Effect(SFX_ROCKS_SEPARATING, 1.3f, 0.16f, t => t.Noise(0, 1.1f, 90, 170, swell: 0.3f).Rattle(0, 0.9f, 14, 800, 0.6f)),
        Effect(SFX_ROCKS_FALLING, 1.6f, 0.18f, t => t.Run(Thud, 0, 0.17f, 0.2f, 48, 43, 50, 40).Rattle(0, 0.8f, 12, 900).Noise(0.7f, 0.7f, 900, 2200, 0.7f)),
    ];

    /// <summary>
    /// Direction carries the meaning here: a message opens with a rise from 76 to 81 and closes
    /// with a fall from 76 to 69, and a gained star climbs five notes where a failed one drops two.
    /// The star's notes start 0.08 seconds apart and last 1 second, so they ring together and end
    /// at 4 * 0.08 + 1 = 1.32, which leaves 0.38 of the clip's 1.7 seconds for the room to die
    /// away.
    /// </summary>
    private static GameSound[] InterfaceEffects() =>
    [
        Effect(SFX_UI_BUTTON_PRESS, 0.25f, 0.13f, t => t.Note(Marimba, 0, 0.18f, 74).Noise(0, 0.02f, 2500, 2000, 0.3f)),
        Effect(SFX_UI_MESSAGE_RECEIVED, 0.9f, 0.16f, room: 0.5f, play: t => t.Run(MusicBox, 0, 0.11f, 0.5f, 81, 88, 85)),
        Effect(SFX_UI_MESSAGE_OPENED, 0.4f, 0.11f, t => t.Run(Marimba, 0, 0.06f, 0.22f, 76, 81)),
        Effect(SFX_UI_MESSAGE_CLOSED, 0.4f, 0.09f, t => t.Run(Marimba, 0, 0.06f, 0.22f, 76, 69)),
        Effect(SFX_UI_STAR_GAINED, 1.7f, 0.2f, room: 0.8f, play: t => t.Run(MusicBox, 0, 0.08f, 1, 74, 78, 81, 86, 90)),
        Effect(SFX_UI_STAR_FAILED, 0.9f, 0.11f, room: 0.5f, play: t => t.Run(Harp, 0, 0.16f, 0.55f, 65, 60)),
    ];
}

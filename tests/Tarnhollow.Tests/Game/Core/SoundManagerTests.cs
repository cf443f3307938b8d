/*
 * Checks which music, ambience and outro sting belong to a scene and story arc, how effects reuse
 * audio sources, and how volumes and a fade act. Each test starts a run through BareApp, drives
 * the shared SoundManager instance and then reads the live audio sources. Playing maps a source's
 * clip back to its sound name, so expectations can be written as names.
 */
using static Tarnhollow.Game.SoundManager.SoundName;

namespace Tarnhollow.Tests;

public class SoundManagerTests
{
    /// <summary>
    /// World_05B and World_10B have no entry here, yet the rows below expect world 5's sounds for
    /// the first and separate ones for the second.
    /// </summary>
    private static readonly LevelConfiguration Worlds = new(
    [
        new() { Name = Constants.SCENE_NAME_MAIN_MENU },
        .. Enumerable.Range(1, 10).Select(world => Level($"World_{world:00}", Constants.LEVEL_GROUP_NAME)),
        Level("Hall", Constants.LEVEL_GROUP_NAME_VR),
        Level("Lake", Constants.LEVEL_GROUP_NAME_LANTERNFALL),
    ]);

    private static SoundManager Sound => SoundManager.Instance;

    private static List<AudioSource> Effects =>
        [.. Registry<AudioSource>.Live.Except([Sound.MusicSource, Sound.AmbientSource])];

    [Theory]
    [InlineData("World_01", MUSIC_WORLD_1, AMBIENT_WORLD_1, SFX_OUTRO_WORLD_1)]
    [InlineData("World_05B", MUSIC_WORLD_5, AMBIENT_WORLD_5, SFX_OUTRO_WORLD_5)]
    [InlineData("World_10", MUSIC_WORLD_10, AMBIENT_WORLD_10, null)]
    [InlineData("World_10B", MUSIC_WORLD_10B, AMBIENT_WORLD_10B, null)]
    [InlineData("MainMenu", MUSIC_MENU, null, null)]
    [InlineData("Hall", MUSIC_WORLD_8, AMBIENT_WORLD_8, null, StoryArc.vr)]
    [InlineData("Lake", MUSIC_WORLD_S5_01, AMBIENT_WORLD_S5_01, null, StoryArc.lanternfall)]
    [InlineData("World_01", MUSIC_MENU, null, null, StoryArc.vr)]
    public void EachSceneHasItsMusicAmbienceAndSting(
        string scene, SoundName music, SoundName? ambience, SoundName? sting, StoryArc arc = StoryArc.wrenlow)
    {
        BareApp.Start();
        Run.Provide(Worlds);
        // Starts another world's music and ambience first, so a null ambience in a row proves that
        // the old one was stopped.
        Sound.PlayMusicByScene("World_02");
        ArcManager.Instance.SetActiveStoryArc(arc);
        Sound.PlayMusicByScene(scene);
        Sound.PlayOutroSoundByScene(scene);
        // SingleOrDefault throws if a scene starts more than one effect, and gives null, read as
        // no sting, if it starts none.
        Assert.Equal(
            (music, ambience, sting),
            (Playing(Sound.MusicSource), Playing(Sound.AmbientSource), Playing(Effects.SingleOrDefault())));
    }

    [Fact]
    public void EffectsShareAPoolThatFollowsTheEffectsVolume()
    {
        BareApp.Start();
        Sound.PlaySound(SFX_UI_BUTTON_PRESS);
        Sound.SetSFXVolume(0.25f);
        Sound.PlaySound(SFX_TRAP_BEEP);
        Sound.StopSound(SFX_UI_BUTTON_PRESS);
        Sound.PlaySound(SFX_TRAP_EXPLOSION);
        Sound.PlaySound((SoundName)999);

        // The explosion takes over the stopped button press's source, hence its first place, and
        // the unknown sound 999 adds no source.
        Assert.Equal(
            [(SFX_TRAP_EXPLOSION, 0.25f), (SFX_TRAP_BEEP, 0.25f)],
            Effects.Select(source => (Playing(source), source.Volume)));
        // The ambience follows the effects volume, not the music volume.
        Assert.Equal(
            (MUSIC_MENU, 1f, 0.25f), (Playing(Sound.MusicSource), Sound.MusicSource.Volume, Sound.AmbientSource.Volume));
        Sound.Cleanup();
        Assert.Empty(Effects);
    }

    [Fact]
    public void AFadeLastsUntilTheNextScene()
    {
        var app = BareApp.Start();
        Sound.SetMusicVolume(0.5f);
        Sound.FadeMusic();
        app.Wait(2);
        Assert.Equal((0f, 0f), (Sound.MusicSource.Volume, Sound.AmbientSource.Volume));

        Scenes.Load(Constants.SCENE_NAME_MAIN_MENU);
        app.Step();
        Assert.Equal((0.5f, 1f), (Sound.MusicSource.Volume, Sound.AmbientSource.Volume));
    }

    private static LevelEntry Level(string name, string group) =>
        new() { Name = name, Type = LevelType.Level, Group = group };

    private static SoundName? Playing(AudioSource? source) =>
        source is { IsPlaying: true } ? Sound.SoundsList.First(sound => sound.Clips.Contains(source.Clip)).Name : null;
}

/*
 * Plays sounds through one source for music, one for ambience and a growing pool for effects.
 * PlaySound looks a name up in SoundsList and picks the source by the sound's type; the scene
 * methods first turn a scene into a world index and then into a name. Volumes live in TolmPrefs
 * and are read back through the two volume properties, which keep them within 0 to 1. LevelStarted
 * gathers the level's own sources, so that they follow the effects volume as well.
 */
namespace Tarnhollow.Game;

/// <summary>Plays every sound by name, chooses each scene's music and keeps the player's two volumes.</summary>
public sealed partial class SoundManager : Component, IManager
{
    /// <summary>
    /// Added to a music name, this gives the matching ambience. It relies on SoundName listing both
    /// groups in the same order.
    /// </summary>
    private const int AmbienceOffset = SoundName.AMBIENT_WORLD_1 - SoundName.MUSIC_WORLD_1;
    private const int LastWorldIndex = Constants.WORLD_NUMBER_MAXIMUM - 1;

    /// <summary>
    /// The pool of effect sources: IdleSource adds to it and StopAllSFX empties it.
    /// </summary>
    private readonly List<AudioSource> _sfxAudioSources = [];
    private List<AudioSource> _levelAudioSources = [];

    public static SoundManager Instance => Scenes.Require<SoundManager>();

    public required AudioSource MusicSource { get; init; }

    public required AudioSource AmbientSource { get; init; }

    public required IReadOnlyList<GameSound> SoundsList { get; init; }

    public float LowPitchRange { get; init; } = 0.95f;

    public float HighPitchRange { get; init; } = 1.05f;

    /// <summary>In seconds.</summary>
    public float MusicFadeTimeCutscene { get; init; } = 1.5f;

    public float MusicVolume => AsVolume(TolmPrefs.getFloat(Constants.SETTINGS_MUSIC_VALUE, 1));

    /// <summary>The volume of the effects, and of the ambience too.</summary>
    public float SFXVolume => AsVolume(TolmPrefs.getFloat(Constants.SETTINGS_SFX_VALUE, 1));

    public void SetupVariables() { }

    public void Init()
    {
        MusicSource.Volume = MusicVolume;
        AmbientSource.Volume = SFXVolume;
    }

    public void LevelStarted()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position;
        // Music and pooled effects are left out, since the first has its own volume and the second
        // are already listed. The two calls below also bring back the volumes that FadeMusic took
        // to zero.
        _levelAudioSources = [.. Registry<AudioSource>.Live.Except([MusicSource, .. _sfxAudioSources])];
        SetSFXVolume(SFXVolume);
        SetMusicVolume(MusicVolume);
    }

    public void Cleanup() => StopAllSFX();

    /// <summary>A name that the table lacks plays nothing, and stops nothing.</summary>
    public void PlaySound(SoundName name)
    {
        if (Find(name) is not { Clips.Count: > 0 } sound)
            return;
        // Music and ambience have one source each, so a new piece replaces the old one. Effects
        // take a source that is not playing, so they can overlap.
        var source = sound.Type switch
        {
            SoundType.Music => MusicSource,
            SoundType.Ambient => AmbientSource,
            _ => IdleSource(),
        };
        source.Stop();
        source.Pitch = Rng.Range(LowPitchRange, HighPitchRange);
        source.Loops = sound.Loop;
        source.Clip = sound.Clips[Rng.Range(0, sound.Clips.Count)];
        source.Play();
    }

    /// <summary>Stops one playing of an effect.</summary>
    public void StopSound(SoundName name)
    {
        if (Find(name) is { } sound)
            _sfxAudioSources.Find(source => sound.Clips.Contains(source.Clip))?.Stop();
    }

    public void StopAllSFX()
    {
        foreach (var source in _sfxAudioSources)
            source.Destroy();
        _sfxAudioSources.Clear();
    }

    public void PlayMusicByScene(string sceneName)
    {
        var (index, isSecret) = WorldOf(sceneName);
        // The order of the cases matters: the menu comes first, then the arcs with a single track
        // for all their worlds, then the last world's secret variant. Other worlds count up from
        // the first, so index 2 gives MUSIC_WORLD_1 + 2. An index past the last world gives null,
        // and what is playing goes on.
        SoundName? music = (ArcManager.Instance.ActiveStoryArc, index) switch
        {
            (_, < 0) => SoundName.MUSIC_MENU,
            (StoryArc.vr, _) => SoundName.MUSIC_WORLD_8,
            (StoryArc.lanternfall, _) => SoundName.MUSIC_WORLD_S5_01,
            (_, LastWorldIndex) when isSecret => SoundName.MUSIC_WORLD_10B,
            (_, <= LastWorldIndex) => SoundName.MUSIC_WORLD_1 + index,
            _ => null,
        };
        if (music is null)
            return;

        PlaySound(music.Value);
        if (music == SoundName.MUSIC_MENU)
            AmbientSource.Stop();
        else
            PlaySound(music.Value + AmbienceOffset);
    }

    /// <summary>Plays the closing sting of a world of the main arc; the last world ends without one.</summary>
    public void PlayOutroSoundByScene(string sceneName)
    {
        var (index, _) = WorldOf(sceneName);
        // Index 0 gives the first world's sting, and the rest follow in the order of SoundName.
        if (ArcManager.Instance.ActiveStoryArc == StoryArc.wrenlow && index is >= 0 and < LastWorldIndex)
            PlaySound(SoundName.SFX_OUTRO_WORLD_1 + index);
    }

    /// <summary>Silences the music and the ambience until the next scene.</summary>
    public void FadeMusic()
    {
        // Only the sources are faded, not the stored settings, so LevelStarted can restore the
        // volumes from those.
        MusicSource.TweenVolume(0, MusicFadeTimeCutscene).WithEase(Ease.InCubic);
        AmbientSource.TweenVolume(0, MusicFadeTimeCutscene).WithEase(Ease.InCubic);
    }

    public void SetMusicVolume(float volume)
    {
        TolmPrefs.setFloat(Constants.SETTINGS_MUSIC_VALUE, volume);
        // Read back through the property, so a stored 1.4 reaches the source as 1.
        MusicSource.Volume = MusicVolume;
    }

    public void SetSFXVolume(float volume)
    {
        TolmPrefs.setFloat(Constants.SETTINGS_SFX_VALUE, volume);
        // Sources that were destroyed since the level started must go before the loop sets
        // volumes.
        _levelAudioSources.RemoveAll(source => !source.Exists());
        foreach (var source in _sfxAudioSources.Concat(_levelAudioSources).Append(AmbientSource))
            source.Volume = SFXVolume;
    }

    /// <summary>
    /// NaN needs its own test, because Math.Clamp would let it through.
    /// </summary>
    private static float AsVolume(float stored) => float.IsNaN(stored) ? 1 : Math.Clamp(stored, 0, 1);

    /// <summary>
    /// The scene's place among the active arc's worlds, or -1; a secret variant takes its world's place.
    /// </summary>
    private static (int Index, bool IsSecret) WorldOf(string sceneName)
    {
        var (levels, group) = (LevelManager.Instance, ArcManager.Instance.GetActiveArcLevelGroup());
        var index = sceneName == Constants.SCENE_NAME_MAIN_MENU ? -1 : levels.GetLevelIndex(sceneName, group);
        return (index, levels.IsSecretLevel(sceneName));
    }

    private GameSound? Find(SoundName name) => SoundsList.FirstOrDefault(sound => sound.Name == name);

    /// <summary>
    /// Reuses a source that has finished, and adds one only when all are busy. A looping effect
    /// keeps its source until it is stopped. The new source takes the current volume here, since
    /// SetSFXVolume reached only those that existed when it ran.
    /// </summary>
    private AudioSource IdleSource()
    {
        if (_sfxAudioSources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        _sfxAudioSources.Add(Owner.Add(new AudioSource { Volume = SFXVolume }));
        return _sfxAudioSources[^1];
    }
}

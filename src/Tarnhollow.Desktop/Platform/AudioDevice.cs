using SDL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>
/// Makes the run's audio sources heard, each through a stream of its own, which the library mixes. Without a sound
/// card it does nothing.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly ClipCache _clips = new();
    private readonly Dictionary<AudioSource, Voice> _voices = [];

    public AudioDevice()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0)
            Log.Info($"There is no sound: {SDL_GetError()}");
    }

    /// <summary>Brings what is heard up to date with the sources; called once a frame.</summary>
    public void Follow()
    {
        if (_device == 0)
            return;
        foreach (var (source, voice) in _voices)
        {
            if (source.IsLive && voice.Take == source.Take)
                continue;
            voice.Dispose();
            _voices.Remove(source);
        }

        var sources = Registry<AudioSource>.Live;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!_voices.TryGetValue(source, out var voice) && source is { WasStarted: true, Clip: { } clip })
                _voices[source] = voice = new Voice(_device, source.Take, _clips.SamplesOf(clip));
            voice?.Follow(source);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Dispose();
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
    }

    /// <summary>One take of one source. It is fed a little ahead, from the moment its samples are ready.</summary>
    private sealed class Voice : IDisposable
    {
        /// <summary>A second and a half of samples, which outlasts any stall of the frame loop.</summary>
        private const int Lead = AudioClip.SampleRate * AudioClip.Channels * 3 / 2;

        private readonly SDL_AudioStream* _stream;
        private Task<short[]>? _samples;
        private int _fed;

        public Voice(SDL_AudioDeviceID device, int take, Task<short[]> samples)
        {
            (Take, _samples) = (take, samples);
            var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
            _stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, _stream);
        }

        public int Take { get; }

        public void Follow(AudioSource source)
        {
            SDL_SetAudioStreamGain(_stream, Math.Clamp(source.Volume * AudioSource.ListenerVolume, 0, 1));
            SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(source.Pitch, 0.1f, 10));
            if (_samples is not { IsCompleted: true })
                return;
            if (_samples.Exception is { } failure)
                Log.Exception(failure);
            if (_samples.IsFaulted || !Feed(_samples.Result, source.Loops))
            {
                SDL_FlushAudioStream(_stream);
                _samples = null;
            }
        }

        public void Dispose() => SDL_DestroyAudioStream(_stream);

        /// <summary>Tops the stream up, and answers whether there is more to come.</summary>
        private bool Feed(short[] samples, bool loops)
        {
            for (var wanted = Lead - SDL_GetAudioStreamQueued(_stream) / sizeof(short); wanted > 0 && _fed < samples.Length;)
            {
                var count = Math.Min(Lead, samples.Length - _fed);
                fixed (short* first = &samples[_fed])
                    SDL_PutAudioStreamData(_stream, (nint)first, count * sizeof(short));
                wanted -= count;
                _fed = loops ? (_fed + count) % samples.Length : _fed + count;
            }
            return _fed < samples.Length;
        }
    }
}

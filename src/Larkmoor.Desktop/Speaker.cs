/*
 * Plays the mixer's sound through an SDL stream that calls Feed whenever it wants more samples.
 * The stream pointer stays null when audio cannot be opened, and the mixer is told that it is
 * unheard. The frame loop pauses the stream while the window is minimised.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Larkmoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// A whole number of sample frames, so that a full chunk never splits one between channels.
    /// </summary>
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (_stream is null)
            Log.Info($"[Speaker] No audio device, so the game is silent: {SDL_GetError()}");

        Mixer.Current.IsUnheard = _stream is null;

        // SDL opens the device paused, so without this nothing would play.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // Rounds an odd remainder up to a whole frame: with two channels, 5 samples left
            // become 6. The stream keeps the surplus.
            int samples = Math.Min(ChunkSamples, left + left % Mixer.Channels);
            Mixer.Current.Render(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}

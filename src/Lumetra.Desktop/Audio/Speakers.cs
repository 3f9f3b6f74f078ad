/*
 * Opens the default playback device through SDL and plays float samples on it. TryOpen comes first
 * and gives null when there is no device. Open then binds a new SDL stream to the device for each
 * sound, and its caller queues samples, watches Pending and disposes the stream.
 */
using SDL;
using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>The default audio device.</summary>
internal sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    public static Speakers? TryOpen()
    {
        var mix = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 44100 };
        QuietAlsa.Silence();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &mix) : 0;
        if (device != 0)
            return new Speakers(device);

        Log.Warning("No audio device could be opened, so the game is silent.");
        return null;
    }

    public IAudioStream Open(int channels, int sampleRate, float pitch)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        // Both ends have the same format only until the stream is bound, when SDL sets the output
        // end to the device's format and converts from then on.
        var stream = SDL_CreateAudioStream(&format, &format);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SDL_BindAudioStream(device, stream);
        return new Stream(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose() => SDL_CloseAudioDevice(device);

    private sealed class Stream(SDL_AudioStream* stream) : IAudioStream
    {
        /// <summary>
        /// SDL counts bytes and this counts floats over both channels of a stereo sound: 8192 bytes
        /// are 2048 samples, or 1024 moments in time. A failed query gives -1, which the division
        /// makes 0.
        /// </summary>
        public int Pending => SDL_GetAudioStreamQueued(stream) / sizeof(float);

        public void SetGain(float gain) => SDL_SetAudioStreamGain(stream, gain);

        public void Queue(ReadOnlySpan<float> samples)
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }

        /// <summary>
        /// Without a flush, the converter could hold back the last few samples while it waits for
        /// more.
        /// </summary>
        public void Finish() => SDL_FlushAudioStream(stream);

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}

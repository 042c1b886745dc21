/*
 * Opens an SDL audio stream whose callback, Feed, pulls blocks from Mixer whenever the device
 * wants more. Open is the way in and may give null; Dispose destroys the stream and so ends the
 * callbacks.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Devices;

/// <summary>Plays the engine's mix on the default sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int FramesAtATime = 512;

    private readonly SDL_AudioStream* stream;

    private SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Without a sound device this says so and gives null.</summary>
    public static SoundOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_AudioStream* stream;
        using (new QuietErrorStream())
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream is null)
        {
            Log.Warning("No sound device was found; the game runs without sound.");
            return null;
        }
        // SDL opens a device stream paused, so without this call nothing would be heard.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// SDL calls this from native code, so it must be static and let no exception escape. It sends
    /// whole blocks and may exceed the request: with two channels a block is 4096 bytes, so 5000
    /// wanted sends 8192.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesAtATime * Mixer.Channels;
        float* mix = stackalloc float[Samples];
        for (int sent = 0; sent < bytesWanted; sent += Samples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(mix, Samples));
            SDL_PutAudioStreamData(stream, (nint)mix, Samples * sizeof(float));
        }
    }
}

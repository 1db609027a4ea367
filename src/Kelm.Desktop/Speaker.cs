/*
 * TryOpen opens the default playback device and gives SDL the Feed callback, which SDL calls when
 * the stream wants more samples; Feed then has the mixer render them block by block. The mixer
 * crosses the native code as a GCHandle, which has to live as long as the stream does.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelm.Desktop;

/// <summary>The sound device, fed by a mixer on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels: two channels would make 1024 floats, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 512 * AudioClip.Channels;

    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speaker = new Speaker();
        // Keeps the mixer from being collected while native code knows it only by a number.
        speaker.mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        speaker.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.mixerHandle));
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;

        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are sent, so the last may pass the request: with blocks of 4096 bytes,
        // 5000 wanted bytes bring 8192. A request of zero renders nothing.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}

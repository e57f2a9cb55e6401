/*
 * Opens an SDL audio stream that asks for samples through Fill, which mixes them from AudioOutput
 * block by block. Fill is static, as native code calls it, and finds its device through the handle
 * passed when the stream is opened. If opening fails, stream and output stay null and pausing does
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Coachline.Desktop.Sound;

/// <summary>Plays the engine's mix on the default sound card. Without one the game runs silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBlock = 1024;

    private readonly float[] buffer = new float[FramesPerBlock * AudioOutput.Channels];
    private readonly AudioOutput? output;
    /// <summary>
    /// Also keeps this object from being collected while native code can call it, so only Dispose
    /// lets it go.
    /// </summary>
    private GCHandle<SoundDevice> self;
    private SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        self = new GCHandle<SoundDevice>(this);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundDevice>.ToIntPtr(self));

        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        output = new AudioOutput();
        // SDL opens the device paused, so playback starts only here, once output is set.
        SetPaused(false);
    }

    /// <summary>Holds every sound where it is, for as long as no frames run.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;

        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The handle is freed below, which makes a second call return here.
        if (!self.IsAllocated)
            return;

        // The stream must go first: destroying it ends the calls to Fill, which uses both the
        // output and the handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        output?.Dispose();
        self.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var device = GCHandle<SoundDevice>.FromIntPtr(handle).Target;
        // With two channels the buffer holds 2048 floats, so a request for 12288 bytes, 3072
        // floats, takes passes of 2048 and 1024.
        for (int missing = wantedBytes / sizeof(float); missing > 0; missing -= device.buffer.Length)
        {
            var samples = device.buffer.AsSpan(0, Math.Min(missing, device.buffer.Length));
            device.output?.Mix(samples);
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}

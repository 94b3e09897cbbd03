/*
 * Feeds an SDL audio stream on the default playback device with samples from Mixer, through the
 * callback Fill. Turning Playing on opens the stream and turning it off destroys it, so the
 * pointer is null while it is off or after a failed opening. The constructor turns it on if SDL's
 * audio initialises, and Dispose turns it off.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidemoor.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesPerChunk = 512 * Mixer.Channels;

    SDL_AudioStream* stream;

    public Speakers()
    {
        // Has to come before SDL's audio starts, since looking for devices is what makes ALSA
        // print.
        SilenceAlsaComplaints();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Playing = true;
        Mixer.HasDevice = stream is not null;
        if (stream is null)
            Console.Error.WriteLine($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    /// <summary>Off, the device is closed: one that is only paused still wakes a thread to play silence.</summary>
    public bool Playing
    {
        get;
        set
        {
            // Playing stays true when opening fails, so setting true again does nothing; only off
            // and on again retries.
            if (field == value)
                return;
            field = value;
            SDL_DestroyAudioStream(stream);
            stream = value ? Open() : null;
            // SDL opens the device paused, and it asks for no samples until resumed.
            if (stream is not null)
                SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        Playing = false;
    }

    /// <summary>Without a sound card ALSA prints a screenful, where one line of ours says it all.</summary>
    static void SilenceAlsaComplaints()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        // Renders whole chunks: a request for one byte more than a chunk makes two, and the
        // surplus waits in the stream. SDL copies the samples, so one stack buffer serves each
        // round.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            Mixer.Render(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}

/*
 * Connects the engine's mixer to the default playback device through an SDL audio stream. SDL
 * calls Fill whenever the stream runs short, and Fill reads samples from the mixer and puts them
 * into the stream. The mixer reaches that static callback as a GCHandle, which therefore has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LanternPost.Engine;
using LanternPost.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop;

/// <summary>The system's sound output. It pulls from the mixer on a thread of its own, so a slow frame is never heard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBlock = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>Without a device the mixer stays unconnected, and the game runs silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is null)
        {
            Log.Warning($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
            return;
        }

        // SDL opens the device paused, so the mixer is connected before the first sound is asked
        // of it.
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Fill can no longer run and look up the
        // freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BytesPerFrame = Mixer.Channels * sizeof(float);
        var block = stackalloc float[FramesPerBlock * Mixer.Channels];
        // Rounds up to whole frames, then works in blocks: 1500 frames go out as 1024 and 476, all
        // through one buffer on the stack.
        for (var left = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesPerBlock)
        {
            var frames = Math.Min(left, FramesPerBlock);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * BytesPerFrame);
        }
    }
}

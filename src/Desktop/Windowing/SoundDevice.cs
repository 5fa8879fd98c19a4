/*
 * A background thread pulls blocks from the mixer and queues them on the device's stream, pausing
 * while enough is queued. Without a device the stream and thread stay null, and Dispose still
 * works.
 */
using SDL;
using static SDL.SDL3;

namespace Windsock.Desktop.Windowing;

/// <summary>Plays the mixer on the default sound device. Without one the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;

    /// <summary>About 45 ms are kept queued: enough to ride out a busy moment, too little to hear as a delay.</summary>
    private const int QueuedBytes = 4 * BlockFrames * Channels * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;
    /// <summary>
    /// Written by Dispose and read by the feeder thread, hence volatile.
    /// </summary>
    private volatile bool _closing;

    public SoundDevice(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
        {
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        _feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        // The stream opens paused, so nothing sounds before this call.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        _closing = true;
        // The feeder uses the stream, so it must have ended before the stream is destroyed.
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed(Mixer mixer)
    {
        float* block = stackalloc float[BlockFrames * Channels];
        while (!_closing)
        {
            // A full queue is 4 blocks of 4096 bytes, 16384 in all. A negative count means an
            // error, and waiting then keeps the loop from spinning.
            if (SDL_GetAudioStreamQueued(_stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(4);
                continue;
            }

            mixer.Fill(new Span<float>(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(_stream, (nint)block, BlockFrames * Channels * sizeof(float));
        }
    }
}

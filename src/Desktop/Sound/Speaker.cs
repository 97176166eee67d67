using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Ironvale.Desktop;

/// <summary>Streams a mixer to the sound device, on a thread of its own so that a slow frame is never heard.</summary>
public sealed class Speaker : IDisposable
{
    // About 58 ms in all: too little to notice as a delay, enough to ride out a busy machine.
    const int BufferSamples = 512;
    const int BuffersQueued = 5;

    readonly DynamicSoundEffectInstance stream;
    readonly Thread feeder;
    volatile bool closing;

    Speaker()
    {
        stream = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Mono);
        stream.Play();
        feeder = new Thread(() => Log.Guard(Feed)) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    public Mixer Mixer { get; } = new();

    // Kept here, so that the sound library can call it for as long as the game runs.
    static readonly AlsaComplaint ignoreComplaint = (_, _, _, _, _) => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void AlsaComplaint(nint file, int line, nint function, int error, nint format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetAlsaComplaintHandler(AlsaComplaint handler);

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speaker Open()
    {
        QuietenAlsa();
        try
        {
            return new Speaker();
        }
        catch (Exception failure)
            when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Without a sound card, the Linux sound library prints a screenful of complaints on the terminal while the device
    /// is looked for. The log already says whether the game has sound.
    /// </summary>
    static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            Marshal.GetDelegateForFunctionPointer<SetAlsaComplaintHandler>(setHandler)(ignoreComplaint);
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        stream.Dispose();
    }

    void Feed()
    {
        var buffer = new byte[BufferSamples * sizeof(short)];
        while (!closing)
        {
            // Takes back the buffers that have been played.
            FrameworkDispatcher.Update();
            while (stream.PendingBufferCount < BuffersQueued)
            {
                Mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
                stream.SubmitBuffer(buffer);
            }
            Thread.Sleep(4);
        }
    }
}

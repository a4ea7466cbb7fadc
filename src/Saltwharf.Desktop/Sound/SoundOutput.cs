using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltwharf.Desktop.Sound;

/// <summary>Plays the game's mix on the default sound device; without a device it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The library mixes a stream into each ear by a pan law: 0.5 × p × (3 - p²) of it, where p is the ear's share
    // of the pan, so 11/16 at the centre. The stream's volume undoes that: the device gets the mix as it was made.
    private const float CentrePan = 0.5f;
    private const float UnityAtCentre = 16f / 11;

    // The device's callback carries no state of its own.
    private static readonly Mixdown Mixdown = new();

    private readonly AudioStream? stream;

    public SoundOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamPan(stream.Value, CentrePan);
        Raylib.SetAudioStreamVolume(stream.Value, UnityAtCentre);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Call once a frame. While the game is <paramref name="suspended"/> its sound fades out and stands still.</summary>
    public void Update(bool suspended)
    {
        if (stream is not null)
            Mixdown.Follow(AudioMixer.Current, suspended);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // On a machine with no sound card, ALSA would print dozens of lines while it looks for one.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixdown.Mix(new Span<float>(buffer, (int)frames * Channels));
}

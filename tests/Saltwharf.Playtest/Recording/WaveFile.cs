namespace Saltwharf.Playtest;

/// <summary>A 16-bit stereo WAVE file that is written as it grows, and whose sizes are filled in when it closes.</summary>
internal sealed class WaveFile : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerSample = 2;
    private const int HeaderBytes = 44;

    private readonly BinaryWriter writer;
    private long frames;

    public WaveFile(string path)
    {
        writer = new BinaryWriter(File.Create(path));
        WriteHeader();
    }

    /// <summary>Interleaved left and right samples from -1 to 1; beyond that they are clipped.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        foreach (float sample in stereo)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        frames += stereo.Length / Channels;
    }

    public void Dispose()
    {
        writer.Seek(0, SeekOrigin.Begin);
        WriteHeader();
        writer.Dispose();
    }

    private void WriteHeader()
    {
        const int BlockAlign = Channels * BytesPerSample;
        uint dataBytes = (uint)Math.Min(frames * BlockAlign, uint.MaxValue - HeaderBytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BlockAlign);
        writer.Write((short)BlockAlign);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}

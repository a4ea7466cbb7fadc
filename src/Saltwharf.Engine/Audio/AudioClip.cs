using System.Threading;

namespace Saltwharf.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are rendered only when first heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="length">Seconds.</param>
    /// <param name="render">Fills a silent buffer with samples from -1 to 1. May run on any thread.</param>
    public AudioClip(float length, Action<float[]> render)
    {
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)MathF.Round(length * SampleRate)];
            render(buffer);
            return buffer;
        });
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether the end was made to join the start. It is the source that decides to loop.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The clips it is heard as one with; by default a family of its own.</summary>
    public ClipFamily Family
    {
        get => field ??= new ClipFamily();
        init;
    }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Renders the clip if that has not happened yet, and waits for it.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal void RenderInBackground()
    {
        if (!IsRendered)
            ThreadPool.QueueUserWorkItem(state => _ = samples.Value);
    }
}

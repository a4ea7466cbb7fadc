namespace Saltwharf.Engine.Audio;

/// <summary>Sets how loud each <see cref="AudioGroup"/> is, by the parameters "Sound" and "Music".</summary>
public sealed class AudioMixer
{
    private const float WidestPan = 0.6f;

    private static readonly AppLocal<AudioMixer> OfApp = new(() => new AudioMixer());

    private readonly float[] decibels = new float[Enum.GetValues<AudioGroup>().Length];

    private AudioMixer() { }

    public static AudioMixer Current => OfApp.Value;

    internal List<AudioSource> Sources { get; } = [];
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Sets a group's level in decibels; 0, the default, leaves its sources as they are.</summary>
    public void SetParameter(string name, float level) => decibels[(int)Enum.Parse<AudioGroup>(name)] = level;

    public float GetParameter(string name) => decibels[(int)Enum.Parse<AudioGroup>(name)];

    /// <summary>The factors for the left and the right ear.</summary>
    internal Vector2 GainOf(AudioSource source)
    {
        float gain = source.Volume * MathF.Pow(10, decibels[(int)source.Group] / 20);
        if (source.Range is not { } range || Listeners.Count == 0)
            return new Vector2(gain);

        var offset = (source.Position - Listeners[^1].Position) / range;
        float pan = Math.Clamp(offset.X, -WidestPan, WidestPan);
        float nearness = Maths.InverseLerp(1, 0.2f, offset.Length());
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * gain * nearness * nearness;
    }
}

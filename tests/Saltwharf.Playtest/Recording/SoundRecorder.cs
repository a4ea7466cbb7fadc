namespace Saltwharf.Playtest;

/// <summary>
/// Writes what the speakers would get while the game plays, through the window's own mixer but with no sound device:
/// the whole mix, and each mixer group on its own.
/// </summary>
internal sealed class SoundRecorder : IDisposable
{
    private readonly Mixdown mixdown = new() { RendersAtOnce = true };
    private readonly Session session;
    private readonly WaveFile mix, sound, music;
    private float[] mixed = [], soundPart = [], musicPart = [];
    private double owed;

    public SoundRecorder(Session session, string folder)
    {
        this.session = session;
        Directory.CreateDirectory(folder);
        (mix, sound, music) = (Open("mix"), Open("sound"), Open("music"));
        session.Ticking += OnTicking;

        WaveFile Open(string name) => new(Path.Combine(folder, $"{name}.wav"));
    }

    public void Dispose()
    {
        session.Ticking -= OnTicking;
        Record();
        mix.Dispose();
        sound.Dispose();
        music.Dispose();
    }

    // Between two frames the device plays what the last one started, just as it does beside the window.
    private void OnTicking()
    {
        Record();
        mixdown.Follow(AudioMixer.Current, session.App.IsSuspended);
    }

    private void Record()
    {
        owed += Time.RealDelta * AudioClip.SampleRate;
        int frames = (int)owed;
        owed -= frames;
        int length = 2 * frames;
        if (mixed.Length < length)
            (mixed, soundPart, musicPart) = (new float[length], new float[length], new float[length]);

        mixdown.Mix(mixed.AsSpan(0, length), soundPart.AsSpan(0, length), musicPart.AsSpan(0, length));
        mix.Write(mixed.AsSpan(0, length));
        sound.Write(soundPart.AsSpan(0, length));
        music.Write(musicPart.AsSpan(0, length));
    }
}

/*
 * Checks the audio engine by mixing real samples and measuring them. A test spawns sources and
 * then calls Mix, which has the mixdown follow the current mixer and fill a buffer with
 * interleaved stereo. The mixdown is kept for the whole test, so successive buffers continue one
 * another and a fade begun by one change shows at the start of the next buffer. Mix runs no app
 * frames; where the app's own clock matters, a test calls Run.
 */
namespace Saltwharf.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Mixdown mixdown = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A one-second clip at pitch 2 lasts 0.5 s, so it still plays at 0.45 s and is over at 0.55 s.
    /// Game time stands still here, which leaves real time to end it.
    /// </summary>
    [Fact]
    public void PlayingFollowsRealTimeWithoutRenderingTheClip()
    {
        var source = Spawn(new AudioSource { Clip = new AudioClip(1, _ => { }), Pitch = 2 });
        Time.Scale = 0;

        source.Play();
        app.Run(0.45f);
        Assert.True(source.IsPlaying);
        app.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsRendered);
    }

    /// <summary>
    /// The parameter is in decibels: -20 gives a factor of 0.1, so 0.5 drops to 0.05 in the named
    /// group and stays 0.5 in the other. The last sample is read because the level may still be
    /// gliding at the start of the buffer.
    /// </summary>
    [Theory]
    [InlineData(AudioGroup.Sound, "Sound", 0.05f)]
    [InlineData(AudioGroup.Sound, "Music", 0.5f)]
    [InlineData(AudioGroup.Music, "Music", 0.05f)]
    public void AParameterScalesItsOwnGroupEvenWhileItPlays(AudioGroup group, string parameter, float expected)
    {
        Spawn(new AudioSource { Clip = Steady(), Loop = true, PlayOnEnable = true, Group = group });
        Assert.Equal(0.5f, Mix()[^1], 0.001f);

        AudioMixer.Current.SetParameter(parameter, -20);
        Assert.Equal(expected, Mix()[^1], 0.001f);
    }

    [Fact]
    public void AHiddenSourceFadesOutWithoutAClickAndStaysStopped()
    {
        var source = Spawn(new AudioSource { Clip = Steady(), Loop = true });
        source.Play();
        Mix();

        // Both switches fall between two mixes, so the fade must happen although the object is
        // already active again.
        source.Owner.SetActive(false);
        source.Owner.SetActive(true);
        float[] fade = Mix();

        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, fade[0], 0.01f);
        Assert.Equal(0, fade[^1], 0.001f);
    }

    [Fact]
    public void ManySourcesAtOnceAreLimitedAndEndWithTheirClips()
    {
        for (int i = 0; i < 3; i++)
            Spawn(new AudioSource { Clip = Steady(), PlayOnEnable = true });

        float[] mix = Mix();

        // Unlimited, three sources of 0.5 would add up to 1.5. The clips last 0.1 s of the
        // half-second buffer, so its end is exact silence.
        Assert.InRange(mix.Max(), 0.8f, 0.891f);
        Assert.Equal(0, mix[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void CopiesOfOneFamilyStartedTogetherSoundFullerRatherThanLouder(int variants)
    {
        var family = new ClipFamily();
        AudioClip[] clips = [.. Enumerable.Range(0, variants).Select(i => Chime(family, 440 + 110 * i))];
        double one = Energy(StartTogether([clips[0]]));
        // Half a second outlasts the 0.2 s chime, so the single copy is over before the eight
        // start.
        app.Run(0.5f);

        double eight = Energy(StartTogether([.. Enumerable.Range(0, 8).Select(i => clips[i % variants])]));

        // Eight equal waves simply added would have 64 times the energy of one, about 18 dB more;
        // the accepted gain is far below that.
        Assert.InRange(10 * Math.Log10(eight / one), 1.5, 4.5);
    }

    [Fact]
    public void APauseFadesTheSoundOutAndBackInWithoutAClickAndLosesNothing()
    {
        Spawn(new AudioSource { Clip = Steady(), Loop = true, PlayOnEnable = true });
        Mix();

        float[] pausing = Mix(suspended: true);
        float[] paused = Mix(suspended: true);
        float[] resuming = Mix();

        AssertGlides(pausing, from: 0.5f, to: 0);
        Assert.All(paused, sample => Assert.Equal(0, sample));
        AssertGlides(resuming, from: 0, to: 0.5f);
    }

    [Fact]
    public void ASourceWithARangeFadesAndPansWithItsPlace()
    {
        Spawn(new AudioListener());
        var source = Spawn(new AudioSource { Clip = Steady(), Loop = true, PlayOnEnable = true, Range = 40 });

        // Half of the range away along +X, which is to the right: the source is quieter than 0.5,
        // and the right channel, the second of each pair, is the louder.
        source.Owner.Position = new Vector3(20, 0, 0);
        float[] halfway = Mix();
        Assert.InRange(halfway[^1], 0.05f, 0.4f);
        Assert.True(halfway[^2] < halfway[^1]);

        source.Owner.Position = new Vector3(0, 0, 41);
        Assert.Equal(0, Mix()[^1], 0.001f);
    }

    private static T Spawn<T>(T component)
        where T : Component => new SceneObject().Spawn().Add(component);

    private static AudioClip Steady()
    {
        var clip = new AudioClip(0.1f, samples => Array.Fill(samples, 0.5f));
        // Samples is read for its effect alone, so that the sound exists before a source plays it.
        _ = clip.Samples;
        return clip;
    }

    // A bell that starts and ends on zero, quiet enough for eight in step to pass the limiter untouched.
    private static AudioClip Chime(ClipFamily family, float hertz)
    {
        var clip = new AudioClip(0.2f, Ring) { Family = family };
        _ = clip.Samples;
        return clip;

        void Ring(float[] samples)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float share = (float)i / samples.Length;
                // The envelope peaks at 0.25 * 0.2 = 0.05 halfway through, so eight in step reach
                // 0.4 at most.
                samples[i] = MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate) * share * (1 - share) * 0.2f;
            }
        }
    }

    private float[] StartTogether(AudioClip[] clips)
    {
        foreach (var clip in clips)
            Spawn(new AudioSource { Clip = clip, PlayOnEnable = true });
        return Mix();
    }

    private static double Energy(float[] stereo) => stereo.Sum(sample => (double)sample * sample);

    // Reaches its new level within 20 ms, but not at once.
    private static void AssertGlides(float[] stereo, float from, float to)
    {
        // Frames in a millisecond; the indices below double it because each frame holds two
        // samples.
        const int Ms = AudioClip.SampleRate / 1000;
        Assert.Equal(from, stereo[0], 0.01f);
        Assert.NotEqual(to, stereo[2 * 2 * Ms], 0.01f);
        Assert.Equal(to, stereo[2 * 20 * Ms], 0.001f);
        // Takes one channel alone, so that neighbours differ by time and not by side. No step may
        // be as steep as a straight 0.5 ramp over 5 ms.
        float steepest = stereo.Where((_, i) => i % 2 == 0).Zip(stereo.Where((_, i) => i % 2 == 0).Skip(1))
            .Max(pair => MathF.Abs(pair.Second - pair.First));
        Assert.True(steepest < 0.5f / (5 * Ms), $"A step of {steepest}.");
    }

    private float[] Mix(bool suspended = false)
    {
        // As many floats as there are frames in a second, hence half a second of stereo.
        var stereo = new float[AudioClip.SampleRate];
        mixdown.Follow(AudioMixer.Current, suspended);
        mixdown.Mix(stereo);
        return stereo;
    }
}

namespace Saltwharf.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Mixdown mixdown = new();

    public void Dispose() => app.Dispose();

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

        Assert.InRange(mix.Max(), 0.9f, 0.999f);
        Assert.Equal(0, mix[^1]);
    }

    [Fact]
    public void ASourceWithARangeFadesAndPansWithItsPlace()
    {
        Spawn(new AudioListener());
        var source = Spawn(new AudioSource { Clip = Steady(), Loop = true, PlayOnEnable = true, Range = 40 });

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
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix()
    {
        var stereo = new float[AudioClip.SampleRate];
        mixdown.Follow(AudioMixer.Current);
        mixdown.Mix(stereo);
        return stereo;
    }
}

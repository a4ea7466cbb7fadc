namespace Saltwharf.Tests.Content;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicks(string name)
    {
        object entry = typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        foreach (var clip in entry as IEnumerable<AudioClip> ?? [(AudioClip)entry])
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.3);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            if (clip.IsLoop)
                AssertJoins(samples);
            else
                Assert.All([samples[0], .. samples[^20..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    private static void AssertJoins(float[] samples)
    {
        float steepestNearby = MathF.Max(SteepestStep(samples[..100]), SteepestStep(samples[^100..]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.1f);
    }

    private static float SteepestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(b - a)).Max();
}

/*
 * Measures the samples of the game's sounds for level, clicks, variety and engine tone. Reflection
 * over the properties of Sounds supplies the names, so a newly added property is tested without a
 * change here. Variants and engines are first passed through a filter, then compared by
 * correlation or by their share of energy. Loops are judged by their seam, other clips by their
 * quiet ends.
 */
namespace Saltwharf.Tests.Content;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicks(string name)
    {
        object entry = typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        // A property holds either one clip or a list of them; a single clip is wrapped so that
        // both take the same path.
        foreach (var clip in entry as IEnumerable<AudioClip> ?? [(AudioClip)entry])
        {
            float[] samples = clip.Samples.ToArray();
            // The peak must be heard yet stay below full scale, the root mean square bounds the
            // overall loudness, and a mean near zero rules out a constant offset.
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.3);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // A loop may start and end at any level if the two meet, whereas a single clip must
            // start and end near silence or it would click.
            if (clip.IsLoop)
                AssertJoins(samples);
            else
                Assert.All([samples[0], .. samples[^20..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    public static TheoryData<string> Lists =>
        [.. typeof(Sounds).GetProperties().Where(property => property.PropertyType != typeof(AudioClip))
            .Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Lists))]
    public void TheVariantsOfAClipAreNotCopiesOfEachOther(string name)
    {
        var variants = (IReadOnlyList<AudioClip>)typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        // Comparing only what lies above 1500 Hz keeps a low body shared by the variants from
        // making them look alike.
        double[][] highs = [.. variants.Select(clip => Filtered(clip.Samples.ToArray(), 1500, highPass: true))];
        for (int a = 0; a < highs.Length; a++)
        {
            for (int b = a + 1; b < highs.Length; b++)
                Assert.InRange(Correlation(highs[a], highs[b]), -0.5, 0.5);
        }
    }

    [Theory]
    [InlineData(nameof(Sounds.CarEngine))]
    [InlineData(nameof(Sounds.BoatEngine))]
    [InlineData(nameof(Sounds.Hoverboard))]
    public void AnEngineIsMoreThanARumbleBelowWhatSmallSpeakersPlay(string name)
    {
        float[] samples = ((AudioClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!).Samples.ToArray();
        double low = Filtered(samples, 200, highPass: false).Sum(sample => sample * sample);
        // The part below 200 Hz must hold 5 to 50 percent of the energy, which leaves at least
        // half for higher tones.
        Assert.InRange(low / samples.Sum(sample => (double)sample * sample), 0.05, 0.5);
    }

    // Two passes of a second-order Butterworth filter.
    private static double[] Filtered(float[] samples, double hertz, bool highPass)
    {
        // The tangent corrects the cutoff for the frequency warping of the bilinear transform, so
        // it falls at the given hertz.
        double w = Math.Tan(Math.PI * hertz / AudioClip.SampleRate), norm = 1 / (1 + Math.Sqrt(2) * w + w * w);
        double b0 = highPass ? norm : w * w * norm, b1 = highPass ? -2 * b0 : 2 * b0;
        double a1 = 2 * (w * w - 1) * norm, a2 = (1 - Math.Sqrt(2) * w + w * w) * norm;
        double[] signal = [.. samples.Select(sample => (double)sample)];
        for (int pass = 0; pass < 2; pass++)
        {
            // The history is cleared for each pass, and the second pass reads the first one's
            // output, since the signal is overwritten in place.
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < signal.Length; i++)
            {
                double x = signal[i], y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, signal[i]) = (x1, x, y1, y, y);
            }
        }

        return signal;
    }

    private static double Correlation(double[] a, double[] b)
    {
        // The longer clip is cut to the shorter. Dividing by both energies removes volume: a copy
        // at half volume still gives 1, an inverted one -1.
        int length = Math.Min(a.Length, b.Length);
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < length; i++)
            (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        return ab / Math.Sqrt(aa * bb);
    }

    private static void AssertJoins(float[] samples)
    {
        // The jump from the last sample to the first is held against the steepest step among the
        // 100 samples at either end. If that step is 0.02, the seam may jump 0.022.
        float steepestNearby = MathF.Max(SteepestStep(samples[..100]), SteepestStep(samples[^100..]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.1f);
    }

    private static float SteepestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(b - a)).Max();
}

/*
 * Checks that the seeded rule draws repeat for the same seed and stay untouched by decorative
 * draws made in between.
 */
namespace Saltwharf.Tests.Engine;

public sealed class ChanceTests
{
    [Fact]
    public void TheRulesDrawBySeedAloneWhateverDecorationDraws()
    {
        Assert.Equal(RuleDraws(seed: 5, drawsDecor: false), RuleDraws(seed: 5, drawsDecor: true));
        Assert.NotEqual(RuleDraws(seed: 5, drawsDecor: false), RuleDraws(seed: 6, drawsDecor: false));
    }

    /// <summary>
    /// Both bounds are inclusive: 50 draws from 3 to 5 yield all three values, and the fixed seed
    /// keeps the outcome repeatable.
    /// </summary>
    [Fact]
    public void AWholeNumberDrawReachesBothEnds() =>
        Assert.Equal([3, 4, 5], RuleDraws(seed: 1, drawsDecor: false).Distinct().Order());

    private static List<int> RuleDraws(int seed, bool drawsDecor)
    {
        using var app = new TestApp(configure: options => options with { Seed = seed });
        var draws = new List<int>();
        while (draws.Count < 50)
        {
            if (drawsDecor)
                _ = Chance.Decor.Value;
            draws.Add(Chance.Rules.Whole(3, 5));
        }

        return draws;
    }
}

/*
 * Checks small helpers: a dictionary that tolerates repeated keys, random picks and shuffles,
 * colour and vector conversions, and walks over scene children. xUnit builds a new instance for
 * each test case, so `app` and `repeating` start fresh and a test may change them freely. `app`
 * also supplies the log and the ticks that some tests read, and is disposed after the case.
 */
using static Saltwharf.Game.Core.FishType;

namespace Saltwharf.Tests.Game;

public sealed class UtilityTests : IDisposable
{
    private readonly TestApp app = new();
    /// <summary>
    /// The initializer calls Add for each pair, so it relies on Add accepting a key that is already
    /// listed.
    /// </summary>
    private readonly UDictionary<FishType, int> repeating = new() { { Green, 1 }, { Red, 2 }, { Green, 3 } };

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARepeatedKeyIsCountedButOtherwiseInvisible()
    {
        Assert.Equal((1, 3), (repeating[Green], repeating.Count));

        // Writing through the indexer changes the first Green entry and leaves its repeat, 3,
        // alone; a new key such as Blue goes to the end.
        repeating[Green] = 7;
        repeating[Blue] = 9;

        Assert.Equal([7, 2, 3, 9], repeating.Values);
        Assert.Equal([(Green, 7), (Red, 2), (Blue, 9)], repeating.Select(pair => (pair.Key, pair.Value)));
        Assert.Throws<KeyNotFoundException>(() => repeating[Yellow]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AddingAListedKeyMakesARepeatBeforeAndAfterTheFirstLookup(bool wasLookedUp)
    {
        if (wasLookedUp)
            _ = repeating[Red];

        repeating.Add(Red, 5);
        repeating.Add(Yellow, 6);

        Assert.Equal([Green, Red, Green, Red, Yellow], repeating.Keys);
        Assert.Equal([1, 2, 3, 5, 6], repeating.Values);
        Assert.Equal([(Green, 1), (Red, 2), (Yellow, 6)], repeating.Select(pair => (pair.Key, pair.Value)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RemovingAKeyUncoversItsRepeatWhetherOrNotALookupCameFirst(bool wasLookedUp)
    {
        // Blue stands behind the repeat here, so the entries after a removed one have to stay in
        // order too.
        var longer = new UDictionary<FishType, int> { { Green, 1 }, { Red, 2 }, { Green, 3 }, { Blue, 4 } };
        if (wasLookedUp)
            _ = (repeating[Red], longer[Red]);

        // Removal goes by key alone: 99 is not the stored value, yet the first Green goes and its
        // repeat, 3, becomes visible.
        Assert.True(repeating.Remove(KeyValuePair.Create(Green, 99)));
        Assert.True(longer.Remove(Green));

        Assert.True(repeating.ContainsKey(Green));
        Assert.Equal([(Red, 2), (Green, 3)], repeating.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal([(Red, 2), (Green, 3), (Blue, 4)], longer.Select(pair => (pair.Key, pair.Value)));

        Assert.True(repeating.Remove(Green));
        Assert.False(repeating.ContainsKey(Green));
        Assert.False(repeating.Remove(Green));
        Assert.Equal([(Red, 2)], repeating.Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void OnlyThePickersOfSeveralComplain()
    {
        string[] none = [], three = ["a", "b", "c"];
        Assert.Null(none.GetRandomElement());
        Assert.Empty(app.Logged);

        Assert.Null(none.GetRandomElements(1));
        Assert.Equal("Collection has no elements!", Assert.Single(app.Logged).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => three.GetRandomElements(3));
        // Intersect yields distinct elements, so a count of 2 proves two different picks, both
        // from the source.
        Assert.Equal(2, three.GetRandomElements(2)!.Intersect(three).Count());
    }

    [Fact]
    public void EveryShuffleKeepsItsElementsAndCanReachEveryOrder()
    {
        char[] letters = ['a', 'b', 'c'];
        char[] InPlace()
        {
            char[] copy = [.. letters];
            copy.Shuffle();
            return copy;
        }

        Func<IEnumerable<char>>[] shuffles = [InPlace, letters.GetShuffledList, letters.GetShuffledEnumerable];
        // If the six orders are equally likely, 300 runs miss one with a chance of about 6 ×
        // (5/6)^300, or 1e-23.
        Assert.All(shuffles, shuffle =>
            Assert.Equal(
                ["abc", "acb", "bac", "bca", "cab", "cba"],
                Enumerable.Range(0, 300).Select(_ => string.Concat(shuffle())).Distinct().Order()));
    }

    [Fact]
    public void PointsAndColoursComeOutExactly()
    {
        // Half of 255 is 127.5 and 7F is 127, so the fraction is dropped.
        Assert.Equal("#FF7F00", new Color(1, 0.5f, 0).ToHexStr());
        Assert.Equal(new Vector3(1.5f, -2, 3), "(1.5, -2, 3)".ToVector3());
        Assert.Equal(Vector3.Zero, Vector3.One.GetClosest([]));
        // UnitY and UnitX are both 1 away from zero; the earlier one wins the tie.
        Assert.Equal(Vector3.UnitY, Vector3.Zero.GetClosest([Vector3.One, Vector3.UnitY, Vector3.UnitX]));
        // At 0.5 a quadratic curve weighs its three points 1/4, 1/2 and 1/4.
        Assert.Equal(
            new Vector3(0.25f, 0.5f, 0.25f),
            Extenshions.GetBezireCurve(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0.5f));
    }

    [Fact]
    public void DescendantsAreListedDepthFirstAndHiddenOnesOnlyOnRequest()
    {
        var root = new SceneObject().Spawn();
        root.AddChild("a").AddChild("b");
        // The parent of c is the hidden child, so c is switched off only through it and must be
        // skipped as well.
        root.AddChild("hidden").AddChild("c").Parent!.SetActive(false);
        root.AddChild("d");

        Assert.Equal(["a", "b", "d"], root.GetAllChildrenTransforms().Select(child => child.Name));
        Assert.Equal(5, root.GetAllChildrenTransformsIncludeInactive().Count);

        root.DestroyChildren();
        app.Tick();
        Assert.Empty(root.Children);
    }
}

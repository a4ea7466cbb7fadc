/*
 * Checks the life of a school: its fish rest until the boat comes near, the generator adds schools
 * at sea up to a cap, and thin ones are removed. DisableMov takes single fish out of a school,
 * which the tests use to thin or end it.
 */
namespace Saltwharf.Tests.Game;

public sealed class SchoolTests : SeaTrip
{
    private static List<LeadFish> Schools => Scene.FindAll<LeadFish>();
    private static FishGenerator Generator => Scene.Find<FishGenerator>()!;

    [Fact]
    public void FishSwimOnlyInViewAndASchoolEndsWithItsLastFish()
    {
        Game.Run(1.5f);
        var school = Schools.MaxBy(leader => leader.Position.Z)!;
        Assert.InRange(school.followers.Count, 29, 58);
        Assert.DoesNotContain(school.followers, fish => fish.IsRunning || fish._collider.IsRunning);

        var swimmer = school.followers[0];
        var frozenAt = swimmer.Position;
        Game.Run(10);
        Board();
        // After ten seconds ashore the boat is put 8 units away. The fish must wake within 1 unit
        // of where it was first seen, so it did not swim unseen.
        Boat.Owner.Position = frozenAt + new Vector3(0, 0, -8);
        Game.RunUntil(() => swimmer.IsRunning, withinSeconds: 3);
        Assert.True(Vector3.Distance(frozenAt, swimmer.Position) < 1);
        Game.Run(0.5f);
        Assert.NotEqual(frozenAt, swimmer.Position);

        // A copy is walked, so the loop stays valid if disabling a fish shortens the list.
        foreach (var fish in school.followers.ToList())
            fish.DisableMov();
        Game.Tick();
        Assert.False(school.Exists);
    }

    [Fact]
    public void TheScarcestSpeciesIsSpawnedOnlyAtSeaAndBelowTheCap()
    {
        var stocked = Schools.Count;
        // A cap far above the stock leaves being ashore as the reason why nothing new appears. Red
        // has just been unlocked, so it is the scarcest.
        Generator.maxFishCount = 5000;
        GameManager.instance.unlckdTypes.Add(FishType.Red);
        Game.Run(6);
        Assert.Equal(stocked, Schools.Count);

        Board();
        Game.RunUntil(() => Schools.Count > stocked, withinSeconds: 6);
        Assert.All(Schools[^1].followers, fish => Assert.Equal(FishType.Red, fish.type));

        // With the cap at the present number of fish, six more seconds at sea must bring no
        // school.
        Generator.maxFishCount = Schools.Sum(school => school.followers.Count);
        Game.Run(6);
        Assert.Equal(stocked + 1, Schools.Count);
    }

    /// <summary>
    /// The school thinned at the start is gone and its spawn point free; the one thinned five
    /// seconds later is still there after ten more.
    /// </summary>
    [Fact]
    public void ThinSchoolsAreRemovedOnce()
    {
        var (early, late) = (Schools[0], Schools[1]);
        Halve(early);
        Game.Run(5);
        Halve(late);
        Game.Run(10);

        Assert.False(early.Exists);
        Assert.True(Generator.Point_AvStatus[early.spawnPoint!]);
        Assert.True(late.Exists);
    }

    [Fact]
    public void AFishThatWasNeverShownHasItsSpeciesValues()
    {
        var tuning = ParametersController.instance.FishType_Settings[FishType.Blue];
        var fish = FishTemplates.Of(FishType.Blue).Build();
        fish.Weight = 0;

        // A weight of 0 reads back as the species' own weight, even for a fish that was built but
        // never spawned.
        Assert.Equal((tuning.Price, tuning.Weight), (fish.GetPrice(), fish.Weight));
    }

    private static void Halve(LeadFish school)
    {
        foreach (var fish in school.followers[..(school.followers.Count / 2)])
            fish.DisableMov();
    }
}

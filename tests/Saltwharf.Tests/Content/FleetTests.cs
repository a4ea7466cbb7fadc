/*
 * Counts the first boat plus each upgrade step marked as a new boat, and requires that many models
 * and distinct icons.
 */
namespace Saltwharf.Tests.Content;

public sealed class FleetTests
{
    [Fact]
    public void EveryNewBoatOfTheLadderHasAModelAndAnIcon()
    {
        var boats = 1 + GameTuning.Table().upgradeParameters.Count(step => step.isNewBoat);

        Assert.Equal(boats, Fleet.Boats.Count);
        Assert.Equal(boats, Sprites.Boats.Distinct().Count());
    }
}

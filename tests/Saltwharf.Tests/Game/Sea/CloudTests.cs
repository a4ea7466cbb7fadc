/*
 * Puts two of the clouds at z = -21 and checks that half a second later both have stopped running
 * while six clouds are active.
 */
namespace Saltwharf.Tests.Game;

public sealed class CloudTests : SeaTrip
{
    [Fact]
    public void SixCloudsKeepDriftingOverTheOuterSea()
    {
        var sky = Scene.Find<CloudsManager>()!;
        var strays = sky.activeClouds[..2];
        foreach (var cloud in strays)
            cloud.Owner.Position = new Vector3(0, 10, -21);
        Game.Run(0.5f);

        Assert.Equal(6, sky.activeClouds.Count);
        Assert.DoesNotContain(strays, cloud => cloud.IsRunning);
    }
}

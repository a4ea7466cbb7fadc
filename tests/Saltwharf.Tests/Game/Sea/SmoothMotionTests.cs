/*
 * Steers the fisherman or the boat steadily and checks frame by frame that it moves on while its
 * place in the picture stays still. That holds only if body and camera advance in step at both
 * frame rates.
 */
namespace Saltwharf.Tests.Game;

public sealed class SmoothMotionTests : SeaTrip
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    public void ABodyOnASteadyCourseHoldsItsPlaceInThePicture(int framesPerSecond, bool isAtSea)
    {
        var body = isAtSea ? Boat.Owner : TestGame.Fisherman.Owner;
        if (isAtSea)
        {
            Board();
            MoveBoatTo(EmptyWater);
        }
        else
        {
            Game.StandAt(new Vector3(60, 0, -168));
        }

        Game.Run(2);
        Game.Steer(-Vector2.UnitX);
        // Three seconds let the speed and the following camera settle before measuring.
        Game.Run(3);

        float PixelInPicture() => Camera.Main!.WorldToViewport(body.Position).X * Screen.Width;
        for (var i = 0; i < framesPerSecond; i++)
        {
            var (place, pixel) = (body.Position.X, PixelInPicture());
            Game.Tick(1f / framesPerSecond);
            Assert.True(body.Position.X < place, "It stood still for a frame.");
            Assert.Equal(pixel, PixelInPicture(), 0.25f);
        }
    }
}

/*
 * Checks how touches become the stick values of InputManager, on a bare scene with one button
 * instead of a whole game. Drag leaves the finger down, so a test can read the stick in the middle
 * of a touch or go on with the same one.
 */
namespace Saltwharf.Tests.Game;

public sealed class ControlsTests : IDisposable
{
    // On the test screen a drag of 90 pixels deflects the stick fully.
    private static readonly Vector2 OpenGround = new(270, 700);

    private readonly TestApp app = new();
    private readonly PointerArea button;

    public ControlsTests()
    {
        var root = new SceneObject();
        root.Add(new InputManager());
        button = root.AddScreenCanvas("Canvas", 0).AddElement("Button", Place.Centred(300, 300)).Add(new PointerArea());
        root.Spawn();
    }

    private static Vector2 Stick => new(InputManager.hInput, InputManager.vInput);

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheStickIsTheDragAndItsCentreFollowsPastFullDeflection()
    {
        app.Drag(OpenGround, OpenGround + new Vector2(45, -90));
        // 45 of 90 pixels give 0.5, and 90 give the full -1.
        Assert.Equal(new Vector2(0.5f, -1), Stick);

        // At 250 the centre has been pulled along to 250 - 90 = 160, so moving back to 160 reads 0
        // across, while the other axis stays at full deflection.
        app.Drag(OpenGround + new Vector2(250, -90), OpenGround + new Vector2(160, -90));
        Assert.Equal(new Vector2(0, -1), Stick);
    }

    [Fact]
    public void ATouchOnTheUiMovesNothingButLiftingThereOrLosingTheFocusCentresTheStick()
    {
        app.Drag(button.ScreenPosition, button.ScreenPosition + new Vector2(45, 0));
        Assert.Equal(Vector2.Zero, Stick);

        // A touch that began on open ground keeps steering over the button; only lifting it there
        // centres the stick.
        app.Drag(OpenGround, button.ScreenPosition);
        Assert.NotEqual(Vector2.Zero, Stick);
        app.Swipe(button.ScreenPosition);
        Assert.Equal(Vector2.Zero, Stick);

        app.Drag(OpenGround, OpenGround + new Vector2(45, 0));
        app.App.SetFocus(false);
        Assert.Equal(Vector2.Zero, Stick);
    }
}

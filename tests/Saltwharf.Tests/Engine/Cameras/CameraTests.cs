/*
 * Checks the camera's projection and the brain that moves it between virtual cameras. The
 * constructor puts both on one rig with a 90 degree view and one-second blends; tests then add
 * views, change their priorities or targets, run frames and read where the camera ended up.
 */
namespace Saltwharf.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Camera camera;
    private readonly CameraBrain brain;

    public CameraTests()
    {
        var rig = new SceneObject("Rig");
        camera = rig.Add(new Camera { FieldOfView = 90 });
        brain = rig.Add(new CameraBrain { DefaultBlendTime = 1 });
        rig.Spawn();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void ProjectsWithXRightAndYUp_AndFollowsTheScreensShape()
    {
        var point = new Vector3(5, 5, 10);
        Screen.Size = new Vector2(200, 100);
        // At depth 10 a 90 degree view reaches 10 up and, on this 2:1 screen, 20 sideways. So y =
        // 5 lands at 50 + 25 = 75, and x = 5 at 100 + 25 = 125.
        AssertNear(new Vector3(125, 75, 10), camera.WorldToScreen(point));
        AssertNear(point, camera.ViewportToWorld(camera.WorldToViewport(point)));
        Assert.True(camera.WorldToViewport(-point).Z < 0);

        var aside = Bounds.Around(new Vector3(15, 0, 10), Vector3.One);
        Assert.True(camera.Sees(aside));
        // On a 1:2 screen the view reaches just 5 sideways at that depth, well short of the box at
        // 15.
        Screen.Size = new Vector2(100, 200);
        Assert.False(camera.Sees(aside));
    }

    [Fact]
    public void OpensWithACut_ThenBlendsToWhicheverViewWasRaisedLast()
    {
        var west = View(x: -10, priority: 0);
        View(x: 0, priority: 1);
        var east = View(x: 10, priority: 0);
        test.Tick();
        east.Priority = 2;
        test.Run(0.1f);
        // Exactly there after 0.1 s of a one-second blend, so a change this soon after opening is
        // still a cut.
        Assert.Equal(10, camera.Position.X);

        // West now ties with east at 2 and wins by being raised later. Halfway through the blend
        // from 10 to -10 the camera is at 0.
        west.Priority = 2;
        test.Run(0.5f);
        Assert.Equal(0, camera.Position.X, 0.01f);
        test.Run(0.6f);
        Assert.Equal(-10, camera.Position.X);
        Assert.Same(west, brain.Live);
    }

    [Fact]
    public void ABlendThatIsCutShortGoesOnWithoutAJump()
    {
        View(x: 0, priority: 1);
        var far = View(x: 100, priority: 0);
        test.Run(0.1f);
        far.Priority = 2;
        test.Run(0.5f);

        far.Priority = 0;
        // The way back must start from the 50 reached so far, not from 100.
        test.Tick();
        Assert.Equal(50, camera.Position.X, 0.5f);
        test.Run(1);
        Assert.Equal(0, camera.Position.X, 0.01f);
    }

    [Fact]
    public void TrailsAnEvenlyMovingTargetEvenly_HoweverUnevenTheFrames()
    {
        const float speed = 10;
        var target = new SceneObject().Spawn();
        var view = View(x: 0, priority: 1);
        (view.Follow, view.Damping) = (target, 0.2f);

        for (var frame = 0; frame < 120; frame++)
        {
            var seconds = frame % 3 == 0 ? 0.07f : 0.008f;
            target.Position += new Vector3(speed * seconds, 0, 0);
            test.Tick(seconds);
            // By now about 2.6 s have passed and the lag has settled at 10 * 0.2 = 2 units,
            // whether the frame was long or short.
            if (frame > 90)
                Assert.Equal(speed * view.Damping, target.Position.X - camera.Position.X, 0.005f);
        }
    }

    private static VirtualCamera View(float x, int priority) =>
        new SceneObject { LocalPosition = new Vector3(x, 0, 0) }.Spawn().Add(new VirtualCamera { Priority = priority });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}

/*
 * Checks how a body moves through the physics world: sliding, being pushed out, smooth motion
 * between steps, acceleration, and being carried or towed. The constructor spawns a capsule walker
 * with its feet at the origin, and its closing tick of zero length runs a frame without passing
 * time. Tests then place walls, set a velocity and advance frames or whole physics steps.
 */
namespace Saltwharf.Tests.Engine;

public sealed class BodyTests : TestApp
{
    private readonly Body body;

    public BodyTests()
    {
        var walker = new SceneObject("Walker");
        walker.Add(new CapsuleCollider { Radius = 1, Height = 3, Center = new Vector3(0, 1.5f, 0) });
        body = walker.Add(new Body());
        walker.Spawn();
        Tick(0);
    }

    /// <summary>
    /// The wall's near face is at z = 3 - 0.2 = 2.8 and the end wall's at x = 19, so a radius of 1
    /// stops the body at (18, 0, 1.8). The low wall must hold it at the full radius too, although
    /// it's lower than the capsule's rounded end.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0.3f)]
    public void SlidesAlongAWallOfSeveralPiecesAndStopsInTheCorner(float wallHeight)
    {
        for (var x = 0; x <= 20; x += 4)
            Wall(new Vector3(x, wallHeight / 2, 3), new Vector3(4, wallHeight, 0.4f));
        Wall(new Vector3(20, 0, 0), new Vector3(2, 4, 20));

        for (var step = 0; step < 150; step++)
        {
            // Set anew before each step, so that the body keeps pressing into both walls whatever
            // a contact does to its velocity.
            body.Velocity = new Vector3(10, 0, 10);
            Tick(Time.PhysicsStep);
        }

        Assert.True(Vector3.Distance(new Vector3(18, 0, 1.8f), body.Position) < 0.02f, $"At {body.Position}");
    }

    [Fact]
    public void IsPushedOutSidewaysByAWallThatAppearsOnItAndPassesAHiddenOne()
    {
        var wall = Wall(new Vector3(1, 0, 0), new Vector3(8, 1, 20));
        Run(0.1f);
        // The wall spans x from -3 to 5, so the nearer side exit is -3 - 1 = -4. Going up over its
        // top at 0.5 would be shorter, but the body must stay on the ground.
        Assert.True(Vector3.Distance(new Vector3(-4, 0, 0), body.Position) < 0.02f, $"At {body.Position}");
        // The probe's edge reaches 5.4 - 0.5 = 4.9, just inside the wall's face at 5.
        Assert.True(PhysicsWorld.Current.IsBlocked(new Vector3(5.4f, 0, 0), 0.5f));

        wall.IsActive = false;
        body.Velocity = new Vector3(10, 0, 0);
        Run(1);
        Assert.True(body.Position.X > 5);
        Assert.False(PhysicsWorld.Current.IsBlocked(new Vector3(5.4f, 0, 0), 0.5f));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void CoversTheSameGroundInEveryFrame(int framesPerSecond)
    {
        body.Velocity = new Vector3(10, 0, 0);
        Run(0.1f);

        for (var frame = 0; frame < 50; frame++)
        {
            var before = body.Position.X;
            Tick(1f / framesPerSecond);
            // Frames and physics steps don't coincide at either rate, so the position read must
            // advance by frame time and not jump by whole steps.
            Assert.Equal(10f / framesPerSecond, body.Position.X - before, tolerance: 1e-3f);
        }
    }

    [Fact]
    public void AccelerationsAddUpUntilTheNextStepOnFreeAxes()
    {
        body.AddAcceleration(new Vector3(100, 100, 0));
        Tick(0.005f);
        body.AddAcceleration(new Vector3(50, 0, 0));
        Run(0.1f);

        // The first tick is shorter than a step, so both pushes wait and are applied together,
        // once: (100 + 50) * 0.02 s = 3. The Y axis isn't free and ignores its share.
        Assert.Equal(3, body.Velocity.X, tolerance: 1e-4f);
        Assert.Equal(0, body.Velocity.Y);
    }

    [Fact]
    public void IsCarriedThroughWallsByItsParent()
    {
        Wall(new Vector3(5, 0, 0), new Vector3(2, 4, 20));
        var car = new SceneObject("Car").Spawn();
        body.Owner.SetParent(car);

        // The car covers 10 units, taking the body right through the wall between x = 4 and 6
        // without shifting it from its parent.
        for (var frame = 0; frame < 50; frame++)
        {
            car.Position += new Vector3(0.2f, 0, 0);
            Tick(1f / 30);
        }

        Assert.Equal(Vector3.Zero, body.Owner.LocalPosition);
    }

    [Fact]
    public void ATowedObjectSwingsInBehindItsLeader()
    {
        var trailer = new SceneObject("Trailer");
        trailer.Add(new Tow { Leader = body.Owner, Length = 4, Height = -1 });
        trailer.Spawn();
        body.Velocity = new Vector3(10, 0, 0);
        Run(4);

        Assert.True(Vector3.Distance(body.Position + new Vector3(-4, -1, 0), trailer.Position) < 0.05f);
        // Forward points along -X, away from the leader.
        Assert.True(trailer.Forward.X < -0.99f);
    }

    private static SceneObject Wall(Vector3 position, Vector3 size)
    {
        var wall = new SceneObject("Wall") { LocalPosition = position };
        wall.Add(new BoxCollider { Size = size });
        return wall.Spawn();
    }
}

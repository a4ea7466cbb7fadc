/*
 * Checks particle systems by what they put into the picture. Each test varies one base style, runs
 * frames and counts or locates the instances that Drawn gathers from a freshly built draw list.
 * The constructor supplies the camera, set back on Z so that it faces emitters at the origin.
 */
namespace Saltwharf.Tests.Engine;

public sealed class ParticleSystemTests : TestApp
{
    private static readonly ParticleStyle Specks = new()
    {
        Mesh = MeshBuilder.Make(m => m.Box(default, Vector3.One, Color.White)),
    };

    private readonly DrawList picture = new();

    public ParticleSystemTests() => new SceneObject { Position = new(0, 0, -50) }.Spawn().Add(new Camera());

    [Fact]
    public void AStreamRunsUntilItIsStoppedAndThenDiesOut()
    {
        var stream = Specks with { Rate = 10, Duration = float.PositiveInfinity };
        var system = Make(stream);
        var layer = system.Owner.AddChild("Layer").Add(new ParticleSystem { Style = stream });

        system.Play();
        Run(30.05f);
        Assert.True(layer.IsEmitting);
        // Playing the parent also plays its child layer: two streams of 10 a second, with
        // particles living about a second, show some 20 at once.
        Assert.InRange(Drawn().Length, 18, 22);

        system.Stop();
        Run(0.5f);
        Assert.False(layer.IsEmitting);
        Assert.InRange(Drawn().Length, 8, 12);
        Run(0.6f);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void ParticlesFallAndOnlyLocalOnesFollowTheEmitter(bool isLocal, float expectedX)
    {
        var system = Make(Specks with { Burst = 1, Life = 2, Speed = 3, Gravity = 10, IsLocal = isLocal });
        system.Play();
        // The picture is discarded, but drawing here shows the burst at the origin before the
        // emitter moves away.
        Drawn();
        system.Owner.Position = new(5, 0, 0);
        Run(1);

        // After one second the height is 3 * 1 - 10 * 1 / 2 = -2; a local particle has also moved
        // the emitter's 5 along X.
        Assert.True(Vector3.Distance(new(expectedX, -2, 0), Assert.Single(Drawn()).Placement.Translation) < 0.01f);
    }

    [Fact]
    public void AOneShotRemovesItselfAlsoWhenNothingIsDrawn()
    {
        var system = Make(Specks with { Burst = 5 });
        system.DestroysWhenDone = true;
        system.Play();

        Run(0.9f);
        Assert.True(system.Exists);
        Run(0.2f);
        Assert.False(system.Exists);
    }

    private static ParticleSystem Make(ParticleStyle style) =>
        new SceneObject().Spawn().Add(new ParticleSystem { Style = style });

    private MeshInstance[] Drawn()
    {
        picture.Build();
        return [.. picture.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray())];
    }
}

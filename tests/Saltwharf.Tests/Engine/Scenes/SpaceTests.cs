/*
 * Checks the engine's spatial maths and the scene tree's placement rules, with results compared to
 * within 0.01 by AssertNear. The rotation and interpolation tests call pure functions, while the
 * parenting test first starts a TestApp, since it spawns its objects into a running scene.
 */
namespace Saltwharf.Tests.Engine;

public sealed class SpaceTests
{
    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyZThenXThenY()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));

        // x goes to y about z, y to z about x, and z to x about y; no other order brings it home.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        AssertNear(new(20, -130, 75), Rotations.Euler(20, -130, 75).ToEuler());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndTheChildThenFollows()
    {
        using var app = new TestApp();
        var parent = new SceneObject { Position = new(5, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject { Position = new(1, 2, 3), EulerAngles = new(10, 20, 30) }.Spawn();

        // The world values stay while the parent's scale is 2, so the child's local scale has to
        // become 0.5 for WorldScale to remain one.
        child.SetParent(parent.Spawn());
        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(new(10, 20, 30), child.EulerAngles);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.UnitY;
        AssertNear(new(1, 3, 3), child.Position);
        // The child already hangs from the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(3, 6)]
    [InlineData(float.NaN, 2)]
    public void InterpolationIsClamped(float factor, float expected) =>
        Assert.Equal(expected, Maths.Lerp(2, 6, factor));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");
}

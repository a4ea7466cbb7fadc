/*
 * Drives clips, animators and constraints on a small figure with one limb, stepping time by hand
 * through the test app. Each test gets its own app, figure and limb, and disposing the app ends
 * them. The limb rests one unit above the root, so expected positions include that offset. Tests
 * of poses made only for the screen switch drawing on first, as the app starts undrawn.
 */
namespace Saltwharf.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order, so the app exists before the figure is spawned; the limb
    /// needs the figure and so waits for the constructor.
    /// </summary>
    private readonly TestApp app = new();
    private readonly SceneObject root = new SceneObject("Figure").Spawn();
    private readonly SceneObject limb;

    public AnimationTests() => limb = root.AddChild("Limb", new Vector3(0, 1, 0));

    public void Dispose() => app.Dispose();

    [Fact]
    public void SmoothTrackStaysWithinItsKeysAndThenLeavesTheObjectAlone()
    {
        // Keys are a time and an offset. Added to the resting height of 1, they take the limb from
        // 1 through 5 to 6.
        var clip = new AnimationClip("Hop", 1).Offset("Limb", (0, 0, 0, 0), (0.1f, 0, 4, 0), (1, 0, 5, 0));
        root.Add(new ClipPlayer()).Play(clip);

        for (var frame = 0; frame < 70; frame++)
        {
            var before = limb.LocalPosition.Y;
            app.Tick();
            // The height may neither fall nor pass 6, which a smooth curve through a steep key and
            // then a flat one could easily do.
            Assert.InRange(limb.LocalPosition.Y, before, 6);
        }

        Assert.Equal(6, limb.LocalPosition.Y);
        // Once the clip has ended, the player must stop writing, or this move would be undone on
        // the next tick.
        limb.LocalPosition = Vector3.Zero;
        app.Tick();
        Assert.Equal(Vector3.Zero, limb.LocalPosition);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.01f)]
    public void EveryEventOfEveryLapIsRaisedOnceAndInOrder(float frameTime)
    {
        var heard = "";
        // The later event is added first, so the order heard must come from the times. With frames
        // of 0.1, one tick spans more than two laps.
        var clip = new AnimationClip("Tick", 0.045f, loops: true)
            .Event(0.03f, () => heard += "b")
            .Event(0, () => heard += "a");
        root.Add(new ClipPlayer()).Play(clip);

        while (Time.Now < 0.195)
            app.Tick(frameTime);

        // Laps start at 0, 0.045, 0.09, 0.135 and 0.18, giving five a's; b falls at 0.03, 0.075,
        // 0.12 and 0.165, and next only at 0.21.
        Assert.Equal("ababababa", heard);
    }

    [Fact]
    public void TransitionsWaitForConditionsAndExitTimesAndUseUpTriggers()
    {
        var animator = root.Add(new Animator(new AnimatorGraph()
            .State(new AnimationClip("Idle", 1, loops: true))
            .State(new AnimationClip("Jump", 1), speedParameter: "pace")
            .FromAny("Jump", fade: 0, When.Triggered("jump"))
            .Then("Jump", "Idle", fade: 0, When.False("held"))));
        // At pace 2 the one-second jump lasts half a second: still running at 0.45, over by 0.6. A
        // trigger that was not used up would start it again.
        animator.SetFloat("pace", 2);
        animator.SetTrigger("jump");

        app.Run(0.45f);
        Assert.Equal("Jump", animator.CurrentState);
        app.Run(0.15f);
        Assert.Equal("Idle", animator.CurrentState);

        // While held is true the jump stays current long past its end; clearing it lets the very
        // next tick leave.
        animator.SetBool("held", true);
        animator.Play("Jump");
        app.Run(2);
        Assert.Equal("Jump", animator.CurrentState);
        animator.SetBool("held", false);
        app.Tick();
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void CrossFadeBlendsAndRestsWhatTheNewClipLeavesAlone()
    {
        var graph = new AnimatorGraph()
            .State(new AnimationClip("Swell", 1, loops: true).Scale("Limb", (0, 3)))
            .State(new AnimationClip("Reach", 1, loops: true).Offset("Limb", (0, 10, 0, 0)));
        var animator = root.Add(new Animator(graph) { RestsUnkeyed = true });
        app.Tick();

        animator.CrossFade("Reach", seconds: 1);
        app.Run(0.5f);

        // Halfway through the fade, the offset is half of 10. The scale is halfway from 3 to its
        // resting 1, because the new clip has no key for it.
        Assert.Equal(5, limb.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(2, limb.LocalScale.X, tolerance: 0.01f);
    }

    [Fact]
    public void DecorationRaisesItsEventsUnseenAndCatchesUpWhenDrawn()
    {
        var isRaised = false;
        var clip = new AnimationClip("Grow", 0.5f).Scale("Limb", (0, 1), (0.5f, 2)).Event(0.5f, () => isRaised = true);
        root.Add(new Animator(new AnimatorGraph().State(clip)) { IsDecoration = true });

        app.Run(1);
        Assert.True(isRaised);
        // While undrawn, the event is raised but the limb keeps its scale; the first drawn tick
        // brings it straight to the clip's last key.
        Assert.Equal(Vector3.One, limb.LocalScale);

        app.App.IsDrawn = true;
        app.Tick();
        Assert.Equal(new Vector3(2), limb.LocalScale);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void HandReachesItsTargetOrPointsAtIt(float distance, float reached)
    {
        root.LocalEulerAngles = new Vector3(0, 70, 0);
        // Two bones of length 1 give a reach of 2, so a target at 1.2 is met and one at 5 leaves
        // the hand at 2 on the way to it.
        var forearm = limb.AddChild("Forearm", -Vector3.UnitY);
        var hand = forearm.AddChild("Hand", -Vector3.UnitY);
        var target = root.AddChild("Target", new Vector3(0, 1, distance));
        root.Add(new HandIK { UpperArm = limb, Forearm = forearm, Hand = hand, Target = target });
        app.App.IsDrawn = true;

        app.Run(0.5f);

        Assert.True(Vector3.Distance(hand.Position, root.ToWorld(new Vector3(0, 1, reached))) < 0.01f);
    }

    [Fact]
    public void LookAtTurnsUprightToAnObjectAndLiesParallelToACamera()
    {
        var camera = new SceneObject { LocalPosition = new(30, 50, -40), LocalEulerAngles = new(52, 0, 0) }.Spawn();
        camera.Add(new Camera());
        root.Add(new LookAtConstraint()).AddSource(new SceneObject { LocalPosition = new(4, 9, 0) }.Spawn());
        limb.Add(new LookAtConstraint()).AddSource(camera);
        app.App.IsDrawn = true;

        app.Tick();

        // The source lies 4 along X and 9 up, yet the root faces flat along X, as its height is
        // ignored. The limb takes on the camera's rotation instead of pointing at it.
        Assert.True(Vector3.Distance(root.Forward, Vector3.UnitX) < 0.001f);
        Assert.True(Rotations.Angle(limb.Rotation, camera.Rotation) < 0.1f);
    }
}

/*
 * Builds the two state graphs once, when the class is first used. Both start from Told, which adds
 * a state for each clip in PeopleClips.All, and then gain further states and the transitions that
 * parameters set off. Static initializers run from top to bottom, so the private clips must stay
 * above Townsfolk and Fisherman, which read their names and would otherwise meet null. One clip
 * may stand under two state names, as Idle and Halted do, so that each state has its own ways out.
 */
using static Saltwharf.Content.Joints;

namespace Saltwharf.Content;

/// <summary>The animator graphs of people, with the clips that only a parameter can start.</summary>
public static class PeopleGraphs
{
    /// <summary>
    /// Equal to the name of the clip's state in Told, because PeopleClips.All parses clip names
    /// into this enum.
    /// </summary>
    private const string Idle = nameof(HumanoidAnimation.Idle);
    private const string Walking = nameof(HumanoidAnimation.Walking);
    /// <summary>
    /// The Walking clip under a second name, for steering. Strolling ends in Idle once IsMoving is
    /// false, while Walking drops to Halted when the pace falls and resumes when it rises.
    /// </summary>
    private const string Strolling = "Strolling";
    /// <summary>
    /// The Idle clip for a walk that has merely stopped, kept apart from Idle so that pace alone
    /// can resume the walk.
    /// </summary>
    private const string Halted = "Halted";
    private const float Fade = 0.15f;

    /// <summary>Below this share of the walking pace a walker stands.</summary>
    private const float Standstill = 0.08f;

    /// <summary>Shares of the walking pace below which the fisherman walks, and above which he runs again.</summary>
    private const float WalkBelow = 1.2f;

    /// <summary>
    /// The gap between the two limits stops him from flickering between gaits: at 1.3 a runner goes
    /// on running and a walker goes on walking.
    /// </summary>
    private const float RunAbove = 1.5f;

    private static readonly AnimationClip Buying = new AnimationClip(nameof(Buying), 0.7f, loops: true)
        .Bounce(-0.03f, 0.06f)
        .Sway(Chest, new(7, 5, 0))
        .Sway(Head, new(4, 0, 7))
        .ArmsInTurn(new(-85, 0, 10), new(-45, 0, 12))
        .Forearms((0, -25, 0, 0));

    /// <summary>
    /// Bounce defaults to two dips in a loop, one for each leg: the hips are lowest at 0 and 0.2,
    /// just as the right and then the left leg reaches -42.
    /// </summary>
    private static readonly AnimationClip Stamping = new AnimationClip(nameof(Stamping), 0.4f, loops: true)
        .Bounce(-0.06f, 0.1f)
        .Sway(Chest, new(10, 0, 6))
        .LegsInTurn(new(-42, 0, 8), new(4, 0, 8))
        .Arms((0, 18, 0, 34));

    /// <summary>
    /// The arms differ, so they are keyed singly and not through Arms. Nothing mirrors the left
    /// arm's keys here, so they carry the left side's own sign, as -50 does.
    /// </summary>
    private static readonly AnimationClip Ranting = new AnimationClip(nameof(Ranting), 0.3f, loops: true)
        .Sway(Head, new(4, 20, 0))
        .Rotation(RightArm, (0, -40, 0, 125), (0.15f, -60, 0, 95))
        .Rotation(LeftArm, (0, 10, 0, -50))
        .Rotation(LeftForearm, (0, 0, 0, 95));

    /// <summary>
    /// Made afresh by Run instead of reusing PeopleClips.Running, so that the footfall events stay
    /// off the shared clip and the state name doesn't clash with Running from Told.
    /// </summary>
    private static readonly AnimationClip Jogging = Footfalls(PeopleClips.Run(nameof(Jogging)));

    /// <summary>The fisherman's walk, for when he goes slowly.</summary>
    private static readonly AnimationClip Pacing = Footfalls(PeopleClips.Walk(nameof(Pacing)));

    /// <summary>
    /// The hips dip by 0.25 to crouch and by 0.2 to land but never rise above 0, so the clip itself
    /// gives the leap no height.
    /// </summary>
    private static readonly AnimationClip Jumping = new AnimationClip(nameof(Jumping), 0.7f)
        .Offset(Hips, (0, 0, 0, 0), (0.14f, 0, -0.25f, 0), (0.3f, 0, 0, 0), (0.56f, 0, 0, 0),
            (0.63f, 0, -0.2f, 0), (0.7f, 0, 0, 0))
        .Rotation(Chest, (0, 0, 0, 0), (0.14f, 28, 0, 0), (0.32f, -10, 0, 0), (0.7f, 6, 0, 0))
        .Arms((0, 0, 0, 14), (0.14f, 45, 0, 20), (0.32f, -20, 0, 130), (0.7f, 0, 0, 50))
        .Legs((0.14f, 0, 0, 10), (0.36f, -25, 0, 26), (0.6f, 0, 0, 10));

    private static readonly AnimationClip Riding = new AnimationClip(nameof(Riding), 1.6f, loops: true)
        .Bounce(-0.1f, -0.03f)
        .Sway(Chest, new(8, 0, 6))
        .Sway(Head, new(-6, 0, -5))
        .ArmsInTurn(new(8, 0, 78), new(8, 0, 52))
        .Legs((0, 0, 0, 14));

    /// <summary>Pulls the door open, ducks in and sits.</summary>
    private static readonly AnimationClip EnteringCar = new AnimationClip(nameof(EnteringCar), 2.1f)
        .Rotation(RightArm, (0, 0, 0, 14), (0.45f, -80, 0, 8), (0.95f, -45, 45, 30), (1.5f, -35, 0, 14))
        .Rotation(LeftArm, (0, 0, 0, -14), (1.2f, -10, 0, -30), (1.8f, -35, 0, -14))
        .Rotation(Chest, (0, 0, 0, 0), (0.45f, 14, -12, 0), (0.95f, -6, 18, 0), (1.5f, 38, 0, 0), (2.1f, 0, 0, 0))
        .Offset(Hips, (1.1f, 0, 0, 0), (1.45f, 0, 0.3f, 0), (2.1f, 0, -0.2f, 0))
        .Legs((1.2f, 0, 0, 0), (2, -80, 0, 6));

    /// <summary>For everyone but the fisherman: told a clip by name, or steered as a customer is.</summary>
    public static AnimatorGraph Townsfolk { get; } = Told()
        .State(Strolling, PeopleClips.Walking, Gait.WalkingPace)
        .State(Halted, PeopleClips.Idle)
        .State(Buying).State(Stamping).State(Ranting)
        .FromAny(Strolling, Fade, When.True(AnimatorParameters.IsMoving))
        .Transition(Strolling, Idle, Fade, When.False(AnimatorParameters.IsMoving))
        .Transition(Walking, Halted, Fade, When.Below(Gait.WalkingPace, Standstill))
        .Transition(Halted, Walking, Fade, When.Above(Gait.WalkingPace, Standstill))
        .Toggle(Idle, Buying.Name, Fade, AnimatorParameters.IsBuying)
        .Anger(Stamping, When.False(AnimatorParameters.AngryBlend))
        .Anger(Ranting, When.True(AnimatorParameters.AngryBlend))
        .FromAny(Idle, Fade, When.Triggered(AnimatorParameters.IsIdle));

    /// <summary>
    /// His stride follows the ground that he covers, not the stick: he runs, walks when slow and stands when stopped.
    /// Steered as he lands, he runs on out of the landing instead of holding it.
    /// </summary>
    public static AnimatorGraph Fisherman { get; } = Told()
        .State(Jogging, Gait.RunningPace)
        .State(Pacing, Gait.WalkingPace)
        .State(Halted, PeopleClips.Idle)
        .State(Riding, AnimatorParameters.HoverSpeed)
        .State(Jumping).State(EnteringCar)
        .FromAny(EnteringCar.Name, Fade, When.Triggered(AnimatorParameters.EnterCar))
        .FromAny(Jumping.Name, 0.05f, When.Triggered(AnimatorParameters.Jump))
        .Transition(Jumping.Name, Jogging.Name, Fade, When.True(AnimatorParameters.IsMoving), When.False(Leap.InFlight))
        .Then(Jumping.Name, Riding.Name, Fade, When.True(AnimatorParameters.IsOnHoverBoard))
        .Then(Jumping.Name, Idle, Fade)
        .Toggle(Idle, Riding.Name, Fade, AnimatorParameters.IsOnHoverBoard)
        .Toggle(Idle, Jogging.Name, 0.1f, AnimatorParameters.IsMoving)
        .Transition(Jogging.Name, Pacing.Name, Fade, When.Below(Gait.WalkingPace, WalkBelow))
        .Transition(Pacing.Name, Jogging.Name, Fade, When.Above(Gait.WalkingPace, RunAbove))
        .Transition(Pacing.Name, Halted, Fade, When.Below(Gait.WalkingPace, Standstill))
        .Transition(Halted, Pacing.Name, Fade, When.Above(Gait.WalkingPace, Standstill))
        .Transition(Pacing.Name, Idle, 0.1f, When.False(AnimatorParameters.IsMoving))
        .Transition(Halted, Idle, 0.1f, When.False(AnimatorParameters.IsMoving))
        .FromAny(Idle, Fade, When.Triggered(AnimatorParameters.IsIdle));

    /// <summary>
    /// Makes a new graph on every call, so transitions added for the townsfolk don't reach the
    /// fisherman.
    /// </summary>
    private static AnimatorGraph Told()
    {
        var graph = new AnimatorGraph();
        foreach (var clip in PeopleClips.All.Values)
        {
            // The result is dropped, so this relies on State changing the graph in place.
            // Comparing with the properties works because All holds the same clip objects.
            graph.State(clip, clip == PeopleClips.Walking ? Gait.WalkingPace
                : clip == PeopleClips.Running ? Gait.RunningPace : null);
        }

        return graph;
    }

    /// <summary>
    /// The times must agree with Strides, where the left foot lands at 0 and the right one half
    /// way: at 0.23 for a walk 0.46 long.
    /// </summary>
    private static AnimationClip Footfalls(AnimationClip clip) => clip
        .Event<WalkingEventsHandler>(0, feet => feet.OnPlayerLeftFootTouchedGround())
        .Event<WalkingEventsHandler>(clip.Length / 2, feet => feet.OnPlayerRightFootTouchedGround());

    /// <summary>
    /// Anger can start from Idle or Buying but ends in Idle. No transition joins the two angry
    /// states, so a change of AngryBlend during a fit has no effect until the next one. The clip
    /// also needs its own State call, since only transitions are added here.
    /// </summary>
    private static AnimatorGraph Anger(this AnimatorGraph graph, AnimationClip clip, When chosen) => graph
        .Transition(Idle, clip.Name, Fade, When.True(AnimatorParameters.IsAngry), chosen)
        .Transition(Buying.Name, clip.Name, Fade, When.True(AnimatorParameters.IsAngry), chosen)
        .Transition(clip.Name, Idle, Fade, When.False(AnimatorParameters.IsAngry));
}

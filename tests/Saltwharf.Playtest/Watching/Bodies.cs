using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>
/// Watches the people's bodies on every frame, drawn or not: how long two of them stand in each other, how long two
/// heads or hats overlap as the camera sees them from above, and how far a foot that bears the weight slides along the
/// ground. Feet and heads are worked out from the clips, since poses are only written for frames that are drawn.
/// </summary>
internal sealed class Bodies
{
    /// <summary>Of the torso with the arms, seen from above.</summary>
    public const float BodyRadius = 0.6f;

    /// <summary>Steps shorter than this, of the body and of the foot, are a shuffle, not a step.</summary>
    private const float ShortestStep = 0.2f;

    private const int Substeps = 4;
    private const int FramesBetweenLookUps = 4;

    /// <summary>Less than this in a frame is standing still.</summary>
    private const float Still = 1e-4f;

    /// <summary>Further than this in a frame is a jump or a ride, not a step.</summary>
    private const float LongestStride = 1.5f;

    /// <summary>Where the sole meets the ground, from the hip joint of a leg that hangs straight down.</summary>
    private static readonly Vector3 Sole = new(0, -BodyModel.HipHeight, BodyModel.SoleAhead);

    private readonly Session session;
    private readonly Dictionary<SceneObject, Strides> strides = [];
    private readonly Shares fishermanSteps = new();
    private readonly Shares customerSteps = new();
    private readonly List<Vector3> present = [];
    private readonly List<(Vector3 At, float Reach)> heads = [];
    private readonly Dictionary<SceneObject, Crown?> crowns = [];
    private readonly Dictionary<AnimationClip, bool> legged = [];
    private List<Person> people = [];
    private long frame;
    private double overlapSeconds;
    private double headSeconds;
    private double watchedSeconds;

    public Bodies(Session session)
    {
        this.session = session;
        session.HarbourOpened += () => (frame, people) = (0, []);
        session.HarbourOpened += strides.Clear;
        session.HarbourOpened += crowns.Clear;
        session.Ticked += () =>
        {
            if (session.IsInHarbour)
                Watch();
        };
    }

    public void AddTo(JsonObject report)
    {
        report["crowding"] = PerMinute(overlapSeconds);
        report["heads_touching"] = PerMinute(headSeconds);
        report["foot_slide"] = new JsonObject
        {
            ["fisherman"] = fishermanSteps.Median,
            ["customers"] = customerSteps.Median,
        };
    }

    private double? PerMinute(double seconds) =>
        watchedSeconds > 0 ? Math.Round(seconds / (watchedSeconds / 60), 2) : null;

    private void Watch()
    {
        var seconds = session.FrameTime;
        watchedSeconds += seconds;
        present.Clear();
        heads.Clear();

        // Looking everyone up is slow, and nobody comes or goes within a few frames unseen. Everyone on a figure is
        // watched, whether the rules know them as a person or not.
        if (frame++ % FramesBetweenLookUps == 0)
            people = [.. Scene.FindAll<HumanoidAnimator>().Select(figure => Person.Of(figure.Owner))];
        foreach (var person in people)
        {
            if (!person.Model.Exists || !person.Model.IsActiveInHierarchy)
                continue;

            present.Add(person.Model.Position.Flat());
            if (CrownOf(person.Model) is { } crown)
                heads.Add(Head(person, crown));
            if (person.Walker is Character or Customer)
                Step(person);
        }

        for (var i = 0; i < present.Count; i++)
        {
            for (var j = i + 1; j < present.Count; j++)
            {
                if (Vector3.DistanceSquared(present[i], present[j]) < 4 * BodyRadius * BodyRadius)
                    overlapSeconds += seconds;
            }
        }

        for (var i = 0; i < heads.Count; i++)
        {
            for (var j = i + 1; j < heads.Count; j++)
            {
                var reach = heads[i].Reach + heads[j].Reach;
                if (Vector3.DistanceSquared(heads[i].At, heads[j].At) < reach * reach)
                    headSeconds += seconds;
            }
        }

        if (strides.Count > 2 * present.Count + 16)
        {
            foreach (var gone in strides.Keys.Where(model => !model.Exists).ToList())
                strides.Remove(gone);
        }

        if (crowns.Count > 2 * present.Count + 16)
        {
            foreach (var gone in crowns.Keys.Where(model => !model.Exists).ToList())
                crowns.Remove(gone);
        }
    }

    private Crown? CrownOf(SceneObject model)
    {
        if (!crowns.TryGetValue(model, out var crown))
            crowns[model] = crown = Crown.Of(model);
        return crown;
    }

    /// <summary>Where the head's circle lies on the ground as the clip holds it, and how far it reaches.</summary>
    private static (Vector3 At, float Reach) Head(Person person, Crown crown)
    {
        var (model, animator) = (person.Model, person.Animator);
        var scale = model.WorldScale.Y;
        var pose = new Pose(model.Position.Flat(), model.Rotation, scale, animator.CurrentClip, animator.ClipTime);
        return (pose.World(pose.Head(crown)), crown.Radius * scale);
    }

    private void Step(Person person)
    {
        if (!strides.TryGetValue(person.Model, out var stride))
            strides[person.Model] = stride = new Strides();

        var (model, animator) = (person.Model, person.Animator);
        var pose = new Pose(
            model.Position.Flat(), model.Rotation, model.WorldScale.Y, animator.CurrentClip, animator.ClipTime);
        var onBoard = person.Walker is Character && animator.GetBool(AnimatorParameters.IsOnHoverBoard);
        if (stride.Last is not { } last || onBoard || (pose.Body - last.Body).Length() > LongestStride)
        {
            stride.Restart(pose);
            return;
        }

        // A fast step lasts a few frames, so each frame is followed in between too, unless no leg moves.
        var lap = pose.Clip == last.Clip ? pose.Time - last.Time : 0;
        if (lap < 0)
            lap += pose.Clip.Length;
        var substeps = pose.Clip == last.Clip && HasLegs(pose.Clip) ? Substeps : 1;
        for (var i = 1; i <= substeps; i++)
        {
            var share = (float)i / substeps;
            var between = i == substeps ? pose : new Pose(
                Vector3.Lerp(last.Body, pose.Body, share),
                Quaternion.Slerp(last.Turn, pose.Turn, share),
                pose.Scale,
                pose.Clip,
                pose.Clip == last.Clip ? (last.Time + lap * share) % pose.Clip.Length : pose.Time);
            if (stride.Advance(between) is { } slid)
                (person.Walker is Character ? fishermanSteps : customerSteps).Add(slid);
        }
    }

    private bool HasLegs(AnimationClip clip)
    {
        if (!legged.TryGetValue(clip, out var hasLegs))
            legged[clip] = hasLegs = clip.AnglesAt(Joints.LeftLeg, 0) is not null;
        return hasLegs;
    }

    /// <summary>A figure in the scene, and the person of the rules who walks on it, if any.</summary>
    private readonly record struct Person(SceneObject Model, Animator Animator, Humanoid? Walker)
    {
        public static Person Of(SceneObject model)
        {
            var root = model.Parent ?? model;
            return new Person(model, root.Find<Animator>() ?? root.GetInChildren<Animator>(), root.Find<Humanoid>());
        }
    }

    /// <summary>A figure at one moment: its model on the ground, and its clip.</summary>
    private readonly record struct Pose(Vector3 Body, Quaternion Turn, float Scale, AnimationClip Clip, float Time)
    {
        /// <summary>In the model's space, as the clip places the sole.</summary>
        public Vector3 Local(int foot)
        {
            var side = foot == 0 ? -1 : 1;
            var hips = new Vector3(0, BodyModel.HipHeight, 0) + (Clip.OffsetAt(Joints.Hips, Time) ?? Vector3.Zero);
            var hipsTurn = Rotations.Euler(Clip.AnglesAt(Joints.Hips, Time) ?? Vector3.Zero);
            var legTurn = Rotations.Euler(Clip.AnglesAt(foot == 0 ? Joints.LeftLeg : Joints.RightLeg, Time)
                ?? Vector3.Zero);
            return hips + hipsTurn.Rotate(BodyModel.HipJoint * side + legTurn.Rotate(Sole));
        }

        /// <summary>In the model's space, the middle of the head's circle as the clip bends the back and the neck.</summary>
        public Vector3 Head(Crown crown) => crown.InPose(Clip, Time);

        public Vector3 World(Vector3 local) => Body + Turn.Rotate(local * Scale).Flat();
    }

    /// <summary>One figure's feet since the last frame, and the step that it is taking.</summary>
    private sealed class Strides
    {
        private const int Gliding = 2;
        private const int Resting = 3;
        private const int Airborne = 4;

        private readonly Vector3[] feet = new Vector3[2];
        private readonly float[] ahead = new float[2];
        private int foot = Resting;
        private float bodyPath;
        private float footPath;

        public Pose? Last { get; private set; }

        public void Restart(Pose pose)
        {
            Remember(pose);
            (foot, bodyPath, footPath) = (Resting, 0, 0);
        }

        /// <summary>Moves on to the pose, and returns the share of a step that slid if one has just ended.</summary>
        public double? Advance(Pose pose)
        {
            Span<Vector3> local = [pose.Local(0), pose.Local(1)];

            // The weight is on the foot that moves back under the body. With both swinging forward it is in the air,
            // and with both still it glides on them.
            var (planted, backward, swinging) = (Gliding, -Still, false);
            for (var i = 0; i < 2; i++)
            {
                var change = local[i].Z - ahead[i];
                swinging |= change > Still;
                if (change < backward)
                    (planted, backward) = (i, change);
            }

            var moved = (pose.Body - Last!.Value.Body).Length();
            if (planted == Gliding)
                planted = swinging ? Airborne : moved < Still ? Resting : Gliding;

            var slid = planted == foot ? null : Close();
            foot = planted;
            bodyPath += planted == Airborne ? 0 : moved;
            footPath += planted switch
            {
                Gliding => moved,
                Resting or Airborne => 0,
                _ => (pose.World(local[planted]) - feet[planted]).Length(),
            };
            Remember(pose, local);
            return slid;
        }

        private double? Close()
        {
            var (body, slid) = (bodyPath, footPath);
            (bodyPath, footPath) = (0, 0);
            if (foot is Resting or Airborne || (body < ShortestStep && slid < ShortestStep))
                return null;

            return body > 0 ? Math.Min(1, slid / body) : 1;
        }

        private void Remember(Pose pose, Span<Vector3> local = default)
        {
            Last = pose;
            for (var i = 0; i < 2; i++)
            {
                var sole = local.IsEmpty ? pose.Local(i) : local[i];
                (feet[i], ahead[i]) = (pose.World(sole), sole.Z);
            }
        }
    }

    /// <summary>
    /// Shares from 0 to 1, counted in thousandths: a level has hundreds of thousands of steps, and a list of them
    /// would grow the heap that the report gives at each level's start.
    /// </summary>
    private sealed class Shares
    {
        private const int Bins = 1000;
        private readonly long[] counts = new long[Bins + 1];
        private long total;

        public double? Median
        {
            get
            {
                if (total == 0)
                    return null;

                var seen = 0L;
                for (var bin = 0; ; bin++)
                {
                    seen += counts[bin];
                    if (seen > total / 2)
                        return (double)bin / Bins;
                }
            }
        }

        public void Add(double share)
        {
            counts[(int)Math.Round(Math.Clamp(share, 0, 1) * Bins)]++;
            total++;
        }
    }
}

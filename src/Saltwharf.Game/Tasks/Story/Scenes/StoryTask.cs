namespace Saltwharf.Game.Tasks;

/// <summary>A task that plays a scene and ends itself. After a restart the scene plays from its beginning.</summary>
public abstract class StoryTask : ListedTask
{
    /// <summary>A bubble's duration that keeps it until it is replaced.</summary>
    protected const float UntilReplaced = HumanoidUIController.Lasting;

    protected StoryTask(string id, string description)
        : base(new TaskRow(id, description)) => OnTaskStarted += Start;

    protected Character Fisherman => Parts.Fisherman;

    /// <summary>In real time.</summary>
    protected void After(float seconds, Action call) => storyResources.After(seconds, call);

    protected void PointAt(SceneObject target, ArrowType arrow = ArrowType.CharacterArrow, bool once = false) =>
        uIManager.PointArrow(target, arrow, once);

    /// <summary>Calls once, when the fisherman first steps into the object's collider.</summary>
    protected void WhenEntered(SceneObject zone, Action call) =>
        storyResources.Own(zone.Get<Collider>().Entered.Tagged(Tags.Character).Take(1).Subscribe(_ => call()));

    /// <summary>Walks someone through the points at one speed, and removes him at the last.</summary>
    protected static void WalkOff(Humanoid walker, params IEnumerable<Vector3> way)
    {
        var ahead = new Queue<Vector3>(way);

        void WalkOn()
        {
            if (ahead.TryDequeue(out var point))
                walker.MoveTo(point, true, Ease.Linear, 1);
            else
                walker.Owner.Destroy();
        }

        walker.OnMoveComplete += WalkOn;
        WalkOn();
    }

    /// <summary>A point outside the gates, so far south of the exit.</summary>
    protected Vector3 BeyondExit(float distance) => resources.exit_point.Position - new Vector3(0, 0, distance);

    protected abstract void Start();
}

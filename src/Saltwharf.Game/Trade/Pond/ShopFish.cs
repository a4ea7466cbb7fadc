namespace Saltwharf.Game.Trade;

/// <summary>A young fish that wanders about the pond until it is let out to sea.</summary>
public sealed class ShopFish : Component
{
    private const float TurnRate = 2.5f;

    private SceneObject center = null!;

    /// <summary>How far from the pond's centre it wanders.</summary>
    public required float radius { get; init; }

    /// <summary>The share of the way to its goal that it covers per second.</summary>
    public required float moveSpeed { get; init; }

    public required Material movingMat { get; init; }

    /// <summary>The world height at which it swims.</summary>
    public float fish_y { get; init; } = -6;

    public bool isIdle { get; set; } = true;

    /// <summary>It must be in a group holder, whose parent is the pond.</summary>
    public void StartMoving()
    {
        center = Owner.Parent!.Parent!;
        StartRoutine(Wander());
        Owner.GetInChildren<MeshRenderer>().Material = movingMat;
    }

    /// <summary>Leaves its second child, an effect, where the fish has appeared, for so many seconds.</summary>
    public void LeavePuff(float seconds)
    {
        var puff = Owner.Children[1];
        puff.SetParent(null);
        puff.Destroy(seconds);
    }

    /// <summary>Grows out of nothing and plunges head first to a point.</summary>
    public Tween Plunge(Vector3 goal, float seconds)
    {
        var scale = Owner.LocalScale;
        Owner.EulerAngles = new Vector3(-60, -90, 0);
        Owner.LocalScale = new Vector3(0.2f);
        Owner.ScaleTo(scale, 0.25f);
        Owner.TurnTowards(goal, 0.6f);
        return Owner.MoveTo(goal, seconds).Ease(Ease.InBack, 2);
    }

    public void MoveToTheSea()
    {
        isIdle = false;
        var way = new Vector3(Chance.Rules.Range(-0.2f, 0.2f), 0, Chance.Rules.Range(0.5f, 1)) * 80;
        var goal = (center.Position + way) with { Y = fish_y };
        Owner.MoveTo(goal, 10).Ease(Ease.Linear)
            .OnUpdate(() => TurnToward(goal))
            .OnComplete(() => Dive(goal + new Vector3(0, -30, 10)));
    }

    private IEnumerable<Wait> Wander()
    {
        var goal = Position;
        for (float idleTime = 0; isIdle; idleTime -= Time.Delta)
        {
            if (idleTime <= 0)
            {
                var stray = Chance.Rules.InsideUnitSphere * Chance.Rules.Range(-0.5f * radius, radius);
                goal = (center.Position + stray) with { Y = fish_y };
                idleTime = Chance.Rules.Range(2, 8);
            }

            Owner.Position = Maths.Lerp(Position, goal, moveSpeed * Time.Delta);
            TurnToward(goal);
            yield return Wait.NextFrame;
        }
    }

    private void TurnToward(Vector3 goal)
    {
        var direction = (goal - Position).Flat().Normalized();
        if (direction != Vector3.Zero)
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, Rotations.Look(direction), TurnRate * Time.Delta);
    }

    private void Dive(Vector3 depth)
    {
        Owner.TurnTowards(depth, 0.3f);
        Owner.MoveTo(depth, 4).OnComplete(() => Owner.Destroy());
    }
}

namespace Saltwharf.Game.Sea;

/// <summary>How a recycler's lines move, and the fish on them and on its wheel.</summary>
public static class Conveyors
{
    private const float LongestBeltOffset = 10;

    /// <summary>One frame's step of the belts' pattern.</summary>
    public static void ScrollBelt(this Material belt, float thousandths)
    {
        var offset = belt.TextureOffset;
        belt.TextureOffset =
            offset.Y > LongestBeltOffset ? Vector2.Zero : offset + new Vector2(0, thousandths * 0.001f);
    }

    /// <summary>Slips a hidden fish into one of a wheel's holders, where it shows.</summary>
    public static void BoardWheel(this Fish fish, SceneObject holder)
    {
        fish.Owner.SetParent(holder);
        fish.Owner.LocalEulerAngles = new Vector3(0, 90, 0);
        fish.Owner.MoveLocalTo(Vector3.Zero, 0.1f).Ease(Ease.Linear).OnComplete(() =>
        {
            fish.SetShown(true);
            fish.isOnSpinner = true;
        });
    }

    /// <summary>Drops a fish onto the first way-point and carries it through the others.</summary>
    /// <param name="speed">Units a second on the belt; it falls twice as fast.</param>
    /// <param name="landsSoftly">It slows down toward the end of its fall.</param>
    public static Sequence RideLine(
        this Fish fish, IReadOnlyList<SceneObject> path, float speed, bool landsSoftly = false)
    {
        fish.isOnPlatform = true;
        var body = fish.Owner;
        var fall = Vector3.Distance(body.Position, path[0].Position) / (2 * speed);
        var ride = body.Sequence().Append(body.JumpTo(path[0].Position, power: 0.2f, fall).Ease(Ease.Linear));
        if (landsSoftly)
            ride.Join(body.MoveTo(path[0].Position, fall).Ease(Ease.OutCubic));
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector3.Distance(path[i - 1].Position, path[i].Position);
            ride.Append(body.MoveTo(path[i].Position, length / speed).Ease(Ease.Linear));
        }

        var twist = new Vector3(0, Chance.Decor.Whole(-20, 19), Chance.Decor.Whole(-40, 39));
        return ride.Insert(fall, fish.Wriggle(vibrato: 0))
            .Insert(fall + 0.2f, body.RotateLocalTo(body.LocalEulerAngles + twist, 0.1f));
    }
}

namespace Saltwharf.Content;

/// <summary>
/// A person's body flying from a point to its place under its owner, over an arc. It lands where the owner stands at
/// the end, however the owner moved meanwhile; only the body moves.
/// </summary>
/// <param name="height">Above the straight line from the take-off to the landing.</param>
internal sealed class Leap(Humanoid who, Vector3 takeOff, float height, float seconds)
{
    /// <summary>An animator's bool: true from the take-off until the body is back in its place.</summary>
    public const string InFlight = "in_flight";

    private readonly Vector3 rest = who.model.LocalPosition;
    private readonly Animator animator = who.Owner.Get<Animator>();
    private float elapsed;

    /// <summary>Puts the body where it is this frame, after the owner has moved; false once it has landed.</summary>
    public bool Fly()
    {
        var body = who.model;
        if (elapsed == 0)
        {
            animator.SetTrigger(AnimatorParameters.Jump);
            animator.SetBool(InFlight, true);
        }

        elapsed += Time.Delta;
        var share = Math.Min(elapsed / seconds, 1);
        body.LocalPosition = rest;
        if (share >= 1)
            return false;

        body.Position = Vector3.Lerp(takeOff, body.Position, share) + Vector3.UnitY * (4 * height * share * (1 - share));
        return true;
    }

    /// <summary>Ends the flight at once: the body is back in its place, where it is returned.</summary>
    public Vector3 Land()
    {
        animator.SetBool(InFlight, false);
        who.model.LocalPosition = rest;
        return who.model.Position;
    }
}

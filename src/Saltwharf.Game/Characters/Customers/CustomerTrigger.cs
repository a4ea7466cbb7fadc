namespace Saltwharf.Game.Characters;

/// <summary>
/// Has a standing customer step aside for the fisherman. Meanwhile the trigger stays behind to keep its place.
/// </summary>
public sealed class CustomerTrigger : Component
{
    private const float StepTime = 0.2f;

    private Customer parent = null!;
    private Vector3 pos_before_push;
    private Tween? step;
    private bool isPushed;

    protected override void OnCreate()
    {
        parent = Owner.FindInParents<Customer>()!;
        parent.SettingOff += Rejoin;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character) || parent.IsMoving || parent.Position == Vector3.Zero)
            return;

        // One who is still stepping back keeps the place it is heading for.
        if (!isPushed)
            pos_before_push = parent.Position;
        isPushed = true;
        Owner.SetParent(null);

        var dif = (Position - other.Position).Flat();
        var sidestep = Chance.Rules.Value * (dif.X < 0 ? -1 : 1);
        StepTo(pos_before_push + dif + new Vector3(0, 0, sidestep));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Character) && isPushed)
            StepTo(pos_before_push).OnComplete(Rejoin);
    }

    private Tween StepTo(Vector3 place)
    {
        step?.Kill();
        return step = parent.Owner.MoveTo(place, StepTime);
    }

    private void Rejoin()
    {
        isPushed = false;
        Owner.SetParent(parent.Owner);
        Owner.ResetLocalPostion();
    }
}

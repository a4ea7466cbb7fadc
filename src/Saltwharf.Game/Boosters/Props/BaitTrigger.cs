namespace Saltwharf.Game.Boosters;

/// <summary>
/// The fish magnet. Unlike the net's own trap it catches from the start, and while the boat lies still.
/// </summary>
public sealed class BaitTrigger : Trap
{
    [Inject] private GameManager gameManager = null!;

    protected override void OnStart() { }

    protected override void OnTriggerEnter(Collider other)
    {
        netController = gameManager.GetCurrentNet();
        if (other.HasTag(Tags.Fish))
            CatchTheFish(other.Owner);
    }
}

namespace Saltwharf.Game.Core;

// The zones that are paid with a ticket or a video.
public sealed partial class GameManager
{
    private const float ZoneSwitchDelay = 0.5f;

    public List<RVTrigger> RVTriggers { get; private set; } = [];

    /// <summary>Whether the zones may offer themselves.</summary>
    public bool isRVAllowed { get; private set; } = true;

    /// <summary>Brings the list of zones up to date shortly; it switches none of them.</summary>
    public void CheckRVTriggers()
    {
        if (isRVAllowed)
            this.After(ZoneSwitchDelay, () => CollectRVTriggers());
    }

    /// <summary>Has every zone show whether a ticket or a video would pay.</summary>
    public void CheckRVTickets() => CollectRVTriggers().ForEach(zone => zone.CheckForTickets());

    /// <summary>
    /// Switches every zone on shortly, if there is a video or a ticket to pay with. Kept for switching them all at
    /// once; each zone switches itself on as it starts, and nothing in this game calls it.
    /// </summary>
    public void EnableRVHandlers()
    {
        if (!RVHandler.CanPlayerPay)
            return;

        isRVAllowed = true;
        this.After(ZoneSwitchDelay, () => CollectRVTriggers().ForEach(zone => zone.EnableRVHandler()));
    }

    /// <summary>Kept for switching every zone off at once; nothing in this game calls it.</summary>
    public void DisableRVHandlers()
    {
        isRVAllowed = false;
        CollectRVTriggers().ForEach(zone => zone.DisableRVHandler());
    }

    public void RemoveRVTrigger(RVTrigger zone) => RVTriggers.Remove(zone);

    private List<RVTrigger> CollectRVTriggers() => RVTriggers = Scene.FindAll<RVTrigger>();
}

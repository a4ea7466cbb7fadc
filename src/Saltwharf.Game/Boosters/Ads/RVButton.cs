namespace Saltwharf.Game.Boosters;

/// <summary>A button that takes a ticket or a video when it is pressed.</summary>
public abstract class RVButton : RVHandler
{
    public abstract string ad_placement_id { get; }

    /// <summary>Whether there is nothing for it to give just now, so that it takes no payment.</summary>
    public abstract bool IsSoldOut { get; }

    public override void EnableRVHandler()
    {
    }

    public virtual void PressRVButton()
    {
        if (!IsSoldOut)
            Pay(ad_placement_id);
    }
}

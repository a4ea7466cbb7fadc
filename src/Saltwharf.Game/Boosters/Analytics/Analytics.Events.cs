/*
 * Builds the event names and sends them along two paths: ThrowDesignEvent leads to product
 * analytics and ThrowMilestone to the attribution service. Both drop what they are given until
 * IsStarted is set, and ThrowAdEvent checks the same flag itself. The two Report methods handle
 * game events and feed both paths.
 */
namespace Saltwharf.Game.Boosters;

// The names of the events, which whoever reads the logs relies on, odd spellings included.
public sealed partial class Analytics
{
    /// <summary>
    /// Read at each send, so the prefix follows the level index: at index 2, boat level 3 gives
    /// "Upgrade:Lvl_2:boat:3".
    /// </summary>
    private string LevelPart => $"Lvl_{parametersController.lvl_index}:";

    public void ThrowUpgradeEvent(string name, int level) => ThrowDesignEvent($"Upgrade:{LevelPart}{name}:{level}");

    /// <summary>
    /// The cast picks the float overload; without it this method would call itself without end.
    /// </summary>
    public void ThrowCounterEvent(string time, string name, int value) => ThrowCounterEvent(time, name, (float)value);

    public void ThrowCounterEvent(string time, string name, float value) =>
        ThrowDesignEvent($"Counters:{LevelPart}{time}:{name}", value);

    public void ThrowTaskEvent(int index, TaskCompleteState state) =>
        ThrowDesignEvent($"Tasks:{LevelPart}Task_{index}:{state}", ToMinutes(AnalyticsParameters.all_time));

    public void ThrowSpeedUpEvent(string name, int value) => ThrowDesignEvent($"Speedup:{name}", value);

    public void ThrowAdEvent(AdAction action, AdType type, string placement, bool failed, AdError error)
    {
        if (IsStarted)
            product.SendAdEvent(new AdEvent(action, type, adService.Name, placement, failed ? error : null));
    }

    /// <summary>
    /// Counts 4 to 8 each have a milestone of their own, such as "rv_5_watched"; other counts send
    /// nothing.
    /// </summary>
    public void ThrowRV_event(int watched) => ThrowMilestone($"rv_{watched}_watched", watched is >= 4 and <= 8);

    public void Throw_BuyRedMarketEvnt(FishType type) =>
        ThrowMilestone("Buy the  red fishmarket", type == FishType.Red);

    public void ThrowAutomationLineUnlockEvnt(FishType type) =>
        ThrowMilestone("Unlock the automation line", type == FishType.Green);

    public void ThrowMarketUpgrdEvnt(FishType type) =>
        ThrowMilestone("Upgrade the green fishmarket", type == FishType.Green);

    private void ReportBoatUpgrade(int level)
    {
        ThrowUpgradeEvent("boat", level);
        // Just level 1 is a milestone, though the upgrade event above goes out for each level
        // reported.
        ThrowMilestone("Upgrade your boart", level == 1);
    }

    private void ReportStockUpgrade(FishType type, int level)
    {
        ThrowUpgradeEvent($"{type}_stock", level);
        ThrowMilestone("Upgrade the green fishstock", type == FishType.Green);
    }

    private void ThrowDesignEvent(string name, float? value = null)
    {
        if (IsStarted)
            product.SendDesignEvent(name, value);
    }

    private void ThrowMilestone(string text, bool applies = true)
    {
        if (IsStarted && applies)
            attribution.SendMilestone(text);
    }
}

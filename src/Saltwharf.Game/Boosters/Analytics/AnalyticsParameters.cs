/*
 * Gathers the level's play counters and carries them over between sessions in a JSON file.
 * OnCreate loads the file and then subscribes to the recycler and the markets, whose events raise
 * the fish and customer counts, while Analytics adds the play times and entering customers. Losing
 * focus saves the counters, and a snapshot by Analytics sends them through
 * ThrowCounterAnalyticEvents. DeleteAllData closes the level and stops further saving.
 */
using System.Globalization;

namespace Saltwharf.Game.Boosters;

/// <summary>The counters that describe how the current level has been played. They have a file of their own.</summary>
public sealed partial class AnalyticsParameters : Component, ICounterEventHandler
{
    public const string FileName = "analytics_parameters_save.json";

    private const float FirstSnapshotInterval = 300;

    /// <summary>
    /// The += updates read an entry before they write it, so a species without one would throw.
    /// </summary>
    private readonly Dictionary<FishType, int> turned = EverySpecies.At(0);
    private readonly Dictionary<FishType, int> sold = EverySpecies.At(0);

    [Inject] private Analytics Analytics = null!;
    [Inject] private IConsentService consent = null!;
    [Inject] private ResourcesHolder resources = null!;
    [Inject] private FishRecycler recycler = null!;

    /// <summary>
    /// Once set it stays set, so a later loss of focus cannot write the old counters into the
    /// emptied file.
    /// </summary>
    private bool isLevelOver;

    public static AnalyticsParameters Instance { get; private set; } = null!;

    public IReadOnlyDictionary<FishType, int> TurnedFishType_Count => turned;
    public IReadOnlyDictionary<FishType, int> SoldFishType_Count => sold;

    private static DataFolder Folder => App.Current.DataFolder;

    /// <summary>Takes the level's first snapshot if that is still due.</summary>
    public void Init()
    {
        if (!isFirstLaunch)
            return;

        // Minutes with up to two decimals, unlike the whole minutes of periodic snapshots: 90
        // seconds gives "1.5".
        Analytics.FireAllCounterEvents(Analytics.ToMinutes(all_time).ToString(CultureInfo.InvariantCulture));
        // Saved with the other counters, so resuming the level later does not send the first
        // snapshot again.
        isFirstLaunch = false;
    }

    /// <summary>Writes the file, unless the level is over or the player has refused to be recorded.</summary>
    public void SaveVariables()
    {
        if (!isLevelOver && consent.Status != ConsentStatus.Refused)
            Folder.WriteNowOrSoon(FileName, CountersFile.Write(this));
    }

    public void LoadVariables()
    {
        // A file of no length, or one that yields no JSON object, leaves the counters at their
        // initial values.
        if (Folder.SizeOf(FileName) > 0 && Folder.ReadJsonObject(FileName) is { } file)
            CountersFile.Read(file, this);
        // The reader accepts zero, and an interval of 0 would make a snapshot due in each frame. A
        // stored 600 is kept.
        delayBtwnChecks = Math.Max(delayBtwnChecks, FirstSnapshotInterval);
    }

    /// <summary>Empties the file for the next level; this one's counters are not written again.</summary>
    public void DeleteAllData()
    {
        isLevelOver = true;
        if (Folder.Exists(FileName))
            Folder.WriteNowOrSoon(FileName, "");
    }

    public void CountEnteringCustomer(bool wasSpedUp)
    {
        // The two counts do not overlap, so the number of customers who entered is their sum.
        if (wasSpedUp)
            all_customer_entered_spedup++;
        else
            all_customer_entered++;
    }

    public void ThrowCounterAnalyticEvents(string time)
    {
        Analytics.ThrowCounterEvent(time, "RV", watched_rv_amnt);
        Analytics.ThrowCounterEvent(time, "Inter", watched_inter_amnt);
        Analytics.ThrowCounterEvent(time, "Water_Time", Analytics.ToMinutes(time_on_water));
        Analytics.ThrowCounterEvent(time, "Ground_Time", Analytics.ToMinutes(time_on_ground));
        Analytics.ThrowCounterEvent(time, "Times_net_turned_in", net_tuned_in_amnt);
        Analytics.ThrowCounterEvent(time, "Times_full_net_turned_in", net_tuned_in_amnt_in_full);
        Analytics.ThrowCounterEvent(time, "customers_entered", all_customer_entered);
        Analytics.ThrowCounterEvent(time, "customers_entered_boosted", all_customer_entered_spedup);
        Analytics.ThrowCounterEvent(time, "customers_purchased", all_customer_not_served);
        Analytics.ThrowCounterEvent(time, "customers_served", all_customer_served);
        foreach (var (species, count) in turned)
            Analytics.ThrowCounterEvent(time, $"{species}_Fish_turned_in", count);
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (!Folder.Exists(FileName))
            SaveVariables();
        // Loading comes before the subscriptions because it overwrites the counters, and anything
        // counted earlier would be lost.
        LoadVariables();

        recycler.OnFishAdded += (_, added) => CountTurnedIn(added);
        foreach (var market in resources.Markets)
        {
            market.OnFishSold += (_, sale) => sold[sale.GoalFishType] += sale.Info;
            market.OnCustomerLeft += CountLeavingCustomer;
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveVariables();
    }

    private void CountTurnedIn(TaskEventArgs added)
    {
        // The event may carry no counts; null then adds nothing.
        foreach (var (species, count) in added.FishTypeAmnt ?? EverySpecies.At(0))
            turned[species] += count;
    }

    private void CountLeavingCustomer(bool wasServed)
    {
        if (wasServed)
            all_customer_served++;
        else
            all_customer_not_served++;
    }
}

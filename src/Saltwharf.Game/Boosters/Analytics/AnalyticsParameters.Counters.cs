namespace Saltwharf.Game.Boosters;

// The members of the counters' file, in its order. Times are seconds of play.
public sealed partial class AnalyticsParameters
{
    /// <summary>Customers who bought more than one fish while the fisherman sped the sale up.</summary>
    public int all_customer_served { get; set; }

    public int all_customer_not_served { get; set; }
    public int all_customer_entered { get; set; }
    public int all_customer_entered_spedup { get; set; }

    // Hours long, single-precision sums would lose part of every frame's time.
    public double time_on_water { get; set; }
    public double time_on_ground { get; set; }
    public double all_time { get; set; }

    public int net_tuned_in_amnt { get; set; }
    public int net_tuned_in_amnt_in_full { get; set; }
    public int watched_rv_amnt { get; set; }
    public int watched_inter_amnt { get; set; }

    public int trnd_grn_fish_amnt { get => turned[FishType.Green]; set => turned[FishType.Green] = value; }
    public int trnd_red_fish_amnt { get => turned[FishType.Red]; set => turned[FishType.Red] = value; }
    public int trnd_yllw_fish_amnt { get => turned[FishType.Yellow]; set => turned[FishType.Yellow] = value; }
    public int trnd_blue_fish_amnt { get => turned[FishType.Blue]; set => turned[FishType.Blue] = value; }

    public int sold_grn_fish_amnt { get => sold[FishType.Green]; set => sold[FishType.Green] = value; }
    public int sold_red_fish_amnt { get => sold[FishType.Red]; set => sold[FishType.Red] = value; }
    public int sold_yllw_fish_amnt { get => sold[FishType.Yellow]; set => sold[FishType.Yellow] = value; }
    public int sold_blue_fish_amnt { get => sold[FishType.Blue]; set => sold[FishType.Blue] = value; }

    /// <summary><see cref="all_time"/> at the last periodic snapshot.</summary>
    public double last_check_time { get; set; }

    public double delayBtwnChecks { get; set; } = FirstSnapshotInterval;

    /// <summary>Whether the level's first snapshot is still due.</summary>
    public bool isFirstLaunch { get; set; } = true;
}

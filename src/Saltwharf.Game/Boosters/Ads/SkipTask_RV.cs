/*
 * Sells a skip of the current task for a ticket or a video. EnableRVHandler shows the button, a
 * press goes through the base class's Pay, and on success OnRVIsShowed hides the button and skips
 * the task. The two icons follow the ticket count while either of them is showing.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The button that skips the current task. It is hidden by disabling its images.</summary>
public sealed class SkipTask_RV : RVButton
{
    private const float ShineSeconds = 1.5f;

    [Inject] private TaskManager taskManager = null!;
    [Inject] private TaskPopUp taskPopUp = null!;

    public required ShineEffect shineEffect { get; init; }
    public required Image ticket_icon { get; init; }
    public required Image ad_icon { get; init; }

    public override string ad_placement_id => "Task_Skip_RV";
    /// <summary>
    /// With no current task the pattern fails too, so null counts as sold out.
    /// </summary>
    public override bool IsSoldOut => taskPopUp.CurrentTask is not { IsSkippable: true, State: TaskState.OnGoing };

    public override void EnableRVHandler()
    {
        if (IsSoldOut)
            return;

        // This switches on both icons, so CheckForTickets has to follow to leave just one of them.
        SetGraphics(true, includeHidden: true);
        CheckForTickets();
        taskPopUp.EnableSkipButton();
    }

    public override void DisableRVHandler() => SetGraphics(false, includeHidden: false);

    public void CheckForTickets()
    {
        ticket_icon.Enabled = HasTicket;
        ad_icon.Enabled = !HasTicket;
    }

    public override void OnRVIsShowed(bool success)
    {
        if (!success)
            return;

        DisableRVHandler();
        taskManager.SkipCurrentTask();
    }

    protected override void OnStart()
    {
        this.Every(Chance.Decor.Range(2f, 5f), () => shineEffect.Play(ShineSeconds));
        playerStats.OnTicketsCountChanged += _ =>
        {
            // With both icons off the button is hidden, and CheckForTickets would bring one of
            // them back.
            if (ticket_icon.Enabled || ad_icon.Enabled)
                CheckForTickets();
        };
    }

    private void SetGraphics(bool enabled, bool includeHidden)
    {
        foreach (var graphic in Owner.FindAllInChildren<Graphic>(includeHidden))
            graphic.Enabled = enabled;
    }
}

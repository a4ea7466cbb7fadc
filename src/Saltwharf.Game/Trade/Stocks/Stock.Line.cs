namespace Saltwharf.Game.Trade;

// The automation line, and the last stretch of it, which also takes the fish that the fisherman brings by hand.
public sealed partial class Stock
{
    private const float FirstLinePadDelay = 1.3f;

    public bool isLineUnlocked { get; private set; }

    public int LinePrice
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public required SceneObject Line { get; init; }

    /// <summary>The broken line that lies there until the new one is bought.</summary>
    public required SceneObject CrackedObj_line { get; init; }

    public required ClipPlayer unlock_animation_line { get; init; }
    public required StockLineBuyTrigger buyLineTrigger { get; init; }
    public StockLine_RV_Trigger? stock_line_rv { get; set; }

    /// <summary>Units a second of loose fish on the last stretch.</summary>
    public float fishMoveSpeed { get; init; } = 5;

    /// <summary>When the line is bought, not when it is restored.</summary>
    public event EventHandler<TaskEventArgs>? OnLineUnlocked;

    /// <summary>Only a pad that was on show has written a record.</summary>
    private bool WasLineOffered => saveManager.TryGetSavedDataByID(buyLineTrigger.ID, out _);

    public bool IsLineUnlocked() => isLineUnlocked;

    /// <summary>Offers the line, unless it is bought. The later species' pads come with their silhouettes.</summary>
    public void Unlock_LineUI()
    {
        if (isLineUnlocked)
            return;

        buyLineTrigger.sillouete.IsActive = true;
        if (holdingType == FishType.Green)
            PopIn(buyLineTrigger.Owner, FirstLinePadDelay);
        stock_line_rv?.EnableRVHandler();
        stock_line_rv?.Show();
    }

    public void UnlockLine(bool _load)
    {
        if (isLineUnlocked && !_load)
            return;

        isLineUnlocked = true;
        Line.IsActive = true;
        CrackedObj_line.IsActive = false;
        buyLineTrigger.sillouete.IsActive = false;
        if (!_load)
        {
            stockManager.UnlockNextLineTrigger();
            OnLineUnlocked?.Invoke(this, TaskEventArgs.Completion());
            unlock_animation_line.Play();
            Analytics.ThrowAutomationLineUnlockEvnt(holdingType);
        }

        stock_line_rv?.DisableRVHandler();
        buyLineTrigger.Owner.IsActive = false;
        gameManager.CheckRVTriggers();
    }

    /// <summary>Throws a loose fish onto the last stretch of the line, which carries it into the box creator.</summary>
    public void AddFishToFinalPath(Fish fish)
    {
        var path = recycler.GetPathPoints(holdingType);
        var (before, landing, end) = (path[^3].Position, path[^2].Position, path[^1].Position);
        var flight = Vector3.Distance(before, landing) / fishMoveSpeed / 1.5f;
        var body = fish.Owner;
        body.SetParent(null);
        body.Sequence()
            .Append(body.JumpTo(landing, power: 3, flight).Ease(Ease.Linear))
            .Append(body.MoveTo(end, Vector3.Distance(landing, end) / fishMoveSpeed).Ease(Ease.Linear))
            .InsertCallback(flight, static () => Haptic.WithInterval(ImpactFeedback.Light, 0.1f))
            .Insert(flight, fish.Wriggle(vibrato: 10))
            .OnComplete(() => box_creator.AddFish(fish));
    }
}

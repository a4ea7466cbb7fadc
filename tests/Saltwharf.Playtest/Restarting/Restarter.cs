namespace Saltwharf.Playtest;

/// <summary>
/// Ends the game at seeded moments and starts it again from its files. After a clean close it must hold what it held
/// before; after a kill, what it held at its last save, which must be at most a minute old.
/// </summary>
internal sealed class Restarter
{
    /// <summary>By then the task has begun and the pads have popped in, but no customer has reached a market.</summary>
    private const double SecondsToSettle = 3;

    private const double OldestSave = 60 + Time.LongestFrame;

    private readonly Session session;
    private readonly RestartKind kind;
    private readonly RestartSchedule schedule;
    private Inventory inventory = null!;
    private int purchases;
    private double openedAt;
    private double savedAt;

    /// <summary>What the files should give back; null while this level has not been saved.</summary>
    private Holdings? saved;

    /// <summary>What the next harbour must open with, when a restart has come before it.</summary>
    private (int Level, int Task, int Tickets)? standing;

    public Restarter(Session session, RestartKind kind, RestartSchedule schedule)
    {
        this.session = session;
        this.kind = kind;
        this.schedule = schedule;
        session.HarbourOpened += Open;
        session.Ticked += Watch;
    }

    public int Count { get; private set; }

    /// <summary>The player must keep still meanwhile, so that the comparison is fair. Restarts go on.</summary>
    public bool IsSettling { get; private set; }

    private static (int Level, int Task, int Tickets) Standing() =>
        (Harbour.LevelNumber, Harbour.TaskNumber, PlayerStats.instance.TicketsAmount);

    private void Open()
    {
        inventory = new Inventory();
        purchases = inventory.Purchases;
        openedAt = savedAt = Time.RealNow;
        TaskManager.instance.OnCrntTaskEnded += (_, _) => schedule.NoteEvent(session.Seconds);
        if (kind == RestartKind.Kill)
            new SceneObject("Save witness").Spawn().Add(new SaveWitness(NoteSave));

        CheckStanding();
        if (TaskManager.instance.IsLevelFinished || standing?.Level != Harbour.LevelNumber)
            saved = null;
        IsSettling = saved is not null;
        standing = null;
    }

    // A finished level may have given way to the next already.
    private void CheckStanding()
    {
        if (standing is not { } before || Standing() is var after && after == before)
            return;
        if (before.Task <= Harbour.Tasks.Count || after != (before.Level + 1, 1, before.Tickets))
            Fail([$"level, task and tickets were {before} and are {after}"]);
    }

    private void Watch()
    {
        if (session.IsInHarbour)
            WatchHarbour();
        if (session.Seconds < schedule.DueAt)
            return;

        if (session.IsInHarbour && kind == RestartKind.Quit)
            NoteClose();
        else if (session.IsInHarbour)
            NoteKill();

        Count++;
        schedule.PlanNext();
        if (kind == RestartKind.Quit)
            session.App.Quit();
        session.App.Dispose();
        session.Launch();
        throw new SceneReplaced();
    }

    private void WatchHarbour()
    {
        if (IsSettling && Time.RealNow >= openedAt + SecondsToSettle)
        {
            IsSettling = false;
            Fail(saved!.DifferencesFrom(inventory));
        }

        if (inventory.Purchases is var bought && bought > purchases && !IsSettling)
            schedule.NoteEvent(session.Seconds);
        purchases = bought;
    }

    // Closing finishes what is under way. That may end the task, but it must not change what the player has.
    private void NoteClose()
    {
        var goods = inventory.Goods();
        session.App.SetFocus(false);
        Fail(Holdings.Differences(goods, inventory.Goods()));
        if (!IsSettling)
            saved = Holdings.Of(inventory);
        else if (saved!.Task != Harbour.TaskNumber)
            saved = saved with { Task = Harbour.TaskNumber, Progress = null };
        standing = Standing();
    }

    // A task's progress is stored as it changes, and so may be newer than the save.
    private void NoteSave()
    {
        savedAt = Time.RealNow;
        saved = (IsSettling ? saved! : Holdings.Of(inventory)) with { Task = Harbour.TaskNumber, Progress = null };
    }

    private void NoteKill()
    {
        if (Time.RealNow - savedAt > OldestSave)
            Fail([$"the last save is {Time.RealNow - savedAt:0.0} s old"]);
        standing = saved is null ? null : (Harbour.LevelNumber, saved.Task, (int)saved.Amounts[Inventory.Tickets]);
    }

    private void Fail(IEnumerable<string> differences)
    {
        if (string.Join("; ", differences) is [_, ..] words)
            throw new PlaytestFailure($"After {Count} restarts: {words}.");
    }
}

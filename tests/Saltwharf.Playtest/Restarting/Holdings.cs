namespace Saltwharf.Playtest;

/// <summary>What a level held at one moment, to be found again after a restart.</summary>
/// <param name="Task">Its number; one past the last when the level is finished.</param>
/// <param name="Progress">Of a running task that counts events.</param>
internal sealed record Holdings(
    Dictionary<string, long> Amounts, List<string> PadsOnOffer, int Task, (int Done, int Goal)? Progress)
{
    // An upgrade task has no progress of its own: it reads the level, which is among the amounts.
    public static Holdings Of(Inventory inventory) => new(
        inventory.Goods().Concat(Inventory.Buildings()).ToDictionary(),
        Inventory.PadsOnOffer(),
        Harbour.TaskNumber,
        TaskManager.instance.CrntTask is { State: TaskState.OnGoing } task and not UpgradeTask
            ? task.Progress_Goal
            : null);

    public static IEnumerable<string> Differences(Dictionary<string, long> before, Dictionary<string, long> after) =>
        from name in before.Keys.Union(after.Keys)
        where before.GetValueOrDefault(name) != after.GetValueOrDefault(name)
        select $"{name} was {before.GetValueOrDefault(name)} and is {after.GetValueOrDefault(name)}";

    /// <summary>In words. More pads may be on offer, since the next task may have begun.</summary>
    public IEnumerable<string> DifferencesFrom(Inventory inventory)
    {
        var now = Of(inventory);
        foreach (var difference in Differences(Amounts, now.Amounts))
            yield return difference;
        foreach (var pad in PadsOnOffer.Except(now.PadsOnOffer))
            yield return $"{pad} is no longer on offer";
        if (Progress is { } before && Harbour.Tasks[Task - 1].Progress_Goal is var after && after != before)
            yield return $"the progress of task {Task} was {before} and is {after}";
    }
}

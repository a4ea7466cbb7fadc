namespace Saltwharf.Game.Tasks;

/// <summary>What tasks do to pay-in pads. A pad that is gone is passed over.</summary>
internal static class TaskPads
{
    /// <summary>Shows or hides the task marks of the pad on or under the object.</summary>
    public static void Mark(SceneObject? pad, bool isMarked)
    {
        if (pad is { Exists: true })
            pad.FindInChildren<MoneyCollector>(includeHidden: true)?.EnableTaskVisuals(isMarked);
    }

    /// <summary>Shows the pad's holder and marks the pad.</summary>
    public static void Offer(SceneObject? pad)
    {
        SetHolderActive(pad, true);
        Mark(pad, true);
    }

    public static void SetHolderActive(SceneObject? pad, bool isActive)
    {
        if (pad is { Exists: true })
            pad.Parent?.SetActive(isActive);
    }
}

namespace Saltwharf.Game.Core;

/// <summary>A label that counts boxes against the room for them.</summary>
public sealed class BoxStatus : Component
{
    private (int Count, int MaxCount)? shown;

    public required Label counter { get; init; }

    /// <summary>Takes the place of the numbers when there is no room left.</summary>
    public required SceneObject fullSprt { get; init; }

    public void UpdateCount(int count, int maxCount)
    {
        if (shown == (count, maxCount))
            return;

        shown = (count, maxCount);
        var isFull = count == maxCount;
        fullSprt.SetActive(isFull);
        counter.Text = isFull ? "" : $"<color=#FF6A00> {count} </color>/<color=#0C0C0D> {maxCount} </color>";
    }
}

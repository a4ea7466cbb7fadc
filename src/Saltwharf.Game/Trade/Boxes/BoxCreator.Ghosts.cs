namespace Saltwharf.Game.Trade;

// Ghost boxes, which show the stock's free cells while its upgrade pad is in use.
public sealed partial class BoxCreator
{
    public List<SceneObject> HoloBoxes { get; } = [];

    public void ShowHoloBoxes(bool status)
    {
        if (status)
        {
            for (var cell = Boxes.Count; cell < stock.BoxCapacity; cell++)
                ShowGhost(Resources.holoBox, cell);
            return;
        }

        HoloBoxes.ForEach(ghost => ghost.Destroy());
        HoloBoxes.Clear();
    }

    /// <summary>Celebrates the cell that an upgrade has added.</summary>
    /// <param name="limit">The new number of cells.</param>
    /// <param name="selfDstrc">Removes all ghosts soon after.</param>
    public void ShowUnlockedHoloBox(int limit, bool selfDstrc)
    {
        var place = ShowGhost(Resources.newHolobox, limit - 1).Position;
        this.After(0.2f, () => Resources.UpgradeBoxParticle.Spawn(place));
        if (selfDstrc)
            this.After(0.3f, () => ShowHoloBoxes(false));
    }

    private SceneObject ShowGhost(Template<SceneObject> template, int cell)
    {
        var ghost = template.Spawn(CellPosition(cell, SizeOf(template.Sample)), Quaternion.Identity);
        CustomTweenAnimations.instance.UnlockSequance(ghost, 0.3f, Ease.OutBack, 3);
        HoloBoxes.Add(ghost);
        return ghost;
    }
}

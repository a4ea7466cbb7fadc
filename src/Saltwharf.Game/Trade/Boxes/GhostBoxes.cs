namespace Saltwharf.Game.Trade;

/// <summary>The ghosts that show a stack's free places while its upgrade pad is in use.</summary>
/// <param name="owner">Its delayed calls end with this component.</param>
/// <param name="placeOf">Where a box of a given size stands in the place of a given number.</param>
/// <param name="Resources">Holds the ghosts' templates.</param>
internal sealed class GhostBoxes(Component owner, Func<int, Vector3, Vector3> placeOf, ResourcesHolder Resources)
{
    private readonly List<SceneObject> ghosts = [];

    /// <summary>Shows a ghost in every place from the first free one to the end of the stack.</summary>
    public void ShowFree(int firstFree, int capacity)
    {
        for (var place = firstFree; place < capacity; place++)
            Add(Resources.holoBox, place, 0.3f);
    }

    /// <summary>Celebrates the place that an upgrade has added, and may remove all ghosts soon after.</summary>
    public void ShowNew(int place, float growTime, bool thenClear)
    {
        var position = Add(Resources.newHolobox, place, growTime).Position;
        owner.After(0.2f, () => Resources.UpgradeBoxParticle.Spawn(position));
        if (thenClear)
            owner.After(0.3f, Clear);
    }

    public void Clear()
    {
        ghosts.ForEach(ghost => ghost.Destroy());
        ghosts.Clear();
    }

    private SceneObject Add(Template<SceneObject> template, int place, float growTime)
    {
        var size = template.Sample.MeshSize();
        var ghost = template.Spawn(placeOf(place, size), Quaternion.Identity);
        CustomTweenAnimations.instance.UnlockSequance(ghost, growTime, Ease.OutBack, 3);
        ghosts.Add(ghost);
        return ghost;
    }
}

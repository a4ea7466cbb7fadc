/*
 * Keeps two bottom-first lists, one of loose fish and one of boxes, in which an entry's index
 * decides its place on StackPos. Whatever is added passes through PutOnStack, which steadies the
 * pile, parents the newcomer and turns the hand IK on; a fish then jumps to its slot, while boxes
 * and props are moved there by the Fly routine. Taking something removes the topmost match and
 * lets the rearrange methods close the gap.
 */
namespace Saltwharf.Game.Characters;

// Loose fish or boxes, never both, piled on the stack anchor. Lengths are in the anchor's own units.
public sealed partial class Character
{
    private const int Rows = 2;
    private const int Columns = 2;
    private const float x_offset = 4;
    private const float y_offset = 2;
    private const float z_offset = 2.5f;
    private const float box_y_offset = 2.5f;
    private const float stack_speed = 20;
    private const float FishShrink = 1.3f;

    private readonly List<Fish> fishes = [];
    private readonly List<FishBox> boxes = [];
    private int plankCount;

    /// <summary>Raised with how full his stack was before this fish, 0 to 1.</summary>
    public event Action<float>? FishTaked;

    public event Action? FishDroped;
    public event Action<FishType>? BoxTaked;
    public event Action? BoxDroped;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Fish> Stacked_Fishes => fishes;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<FishBox> Stacked_Boxes => boxes;

    public int fishCount => fishes.Count;
    public bool IsCarryingFish => fishes.Count > 0;
    public bool IsCarryingBox => boxes.Count > 0;

    /// <summary>
    /// StackFish does not test this itself, so a caller has to ask first to keep fish off a pile of
    /// boxes.
    /// </summary>
    public bool CanStoreFish() => !IsCarryingBox;

    public bool HasBoxByType(FishType fishType) => TopmostBox(fishType) >= 0;

    /// <summary>Whether he carries a loose fish for that species' stock.</summary>
    public bool GetStockStrokeStatus(FishType type) => TopmostFish(type) >= 0;

    public void StackFish(Fish? fish)
    {
        if (fish is null)
            return;

        FishTaked?.Invoke(Fullness());
        var carried = fish.Owner;
        PutOnStack(carried);
        carried.LocalScale /= FishShrink;
        carried.Find<CapsuleCollider>()?.Enabled = false;
        carried.LocalEulerAngles = new Vector3(0, 90, 90);
        // The fish is not in the list yet, so fishCount is the index it is about to get: with
        // three fish carried, it jumps to slot 3.
        carried.JumpLocalTo(FishSlot(fishCount), Chance.Rules.Whole(15, 19), Chance.Rules.Range(0.2f, 0.3f))
            .Ease(Ease.Linear);
        fishes.Add(fish);
        foreach (var stock in resources.Stocks)
            stock.SetStrokeActive(true);
    }

    /// <summary>
    /// Hands over the topmost fish of the species, or null if there is none. The fish is still a
    /// child of StackPos and keeps its reduced scale, so placing it is up to the caller.
    /// </summary>
    public Fish? TryGetFishByType(FishType fishType)
    {
        var index = TopmostFish(fishType);
        if (index < 0)
            return null;

        // Handlers run while the fish is still in the list, so fishCount has not dropped yet.
        FishDroped?.Invoke();
        var fish = fishes[index];
        fishes.RemoveAt(index);
        // The fish may still be jumping to its slot, and that tween would go on moving it after
        // the handover.
        fish.Owner.KillTweens();
        SteadyStack();
        SetIKStatus(IsCarryingFish);
        ReArangeFishes();
        return fish;
    }

    /// <summary>
    /// Puts each fish straight on the slot of its present index: once index 1 is taken, the fish
    /// from index 2 moves to slot 1. Jumps in progress are cut short because they aim at the old
    /// slots.
    /// </summary>
    public void ReArangeFishes()
    {
        for (var i = 0; i < fishes.Count; i++)
        {
            fishes[i].Owner.KillTweens();
            fishes[i].Owner.LocalPosition = FishSlot(i);
        }
    }

    /// <summary>Does nothing while he carries fish.</summary>
    public void StackBox(FishBox? box)
    {
        if (box is null || IsCarryingFish)
            return;

        BoxTaked?.Invoke(box.FishType);
        box.Owner.Find<Collider>()?.Enabled = false;
        PutOnStack(box.Owner);
        boxes.Add(box);
        // The slot is looked up by index at each step because a lower box may be taken in
        // mid-flight. ReArangeBoxes then sets this box on its new place, and Fly, finding no
        // distance left, lands it there instead of pulling it back up.
        StartRoutine(Fly(box.Owner, () => BoxSlot(boxes.IndexOf(box)), () =>
        {
            box.Owner.LocalEulerAngles = new Vector3(0, 90, 0);
            Haptic.Medium();
        }));
        // Has to follow the Add above, or the species of the new box would not count.
        foreach (var market in resources.Markets)
            market.SetStrokeActive(HasBoxByType(market.CurrentType));
    }

    public FishBox? TryGetBoxByType(FishType fishType)
    {
        var index = TopmostBox(fishType);
        if (index < 0)
            return null;

        BoxDroped?.Invoke();
        var box = boxes[index];
        boxes.RemoveAt(index);
        SteadyStack();
        // Detaching also ends a flight in progress: Fly quits once the parent is no longer
        // StackPos, and skips the landing callback.
        box.Owner.SetParent(null);
        // Right for an empty stack; ReArangeBoxes turns it on again if boxes remain.
        SetIKStatus(false);
        ReArangeBoxes();
        return box;
    }

    public void ReArangeBoxes()
    {
        for (var i = 0; i < boxes.Count; i++)
            boxes[i].Owner.LocalPosition = BoxSlot(i);
        if (IsCarryingBox)
            SetIKStatus(true);
    }

    /// <summary>Carries a thing of the story on top of his boxes. Whoever gave it takes it off again.</summary>
    public void StackObject(SceneObject obj) => CarryProp(obj, boxes.Count);

    public void StackPlanks(SceneObject obj)
    {
        CarryProp(obj, plankCount++);
        obj.LocalEulerAngles = new Vector3(0, Chance.Rules.Whole(-20, 19), 0);
    }

    /// <summary>Empties his hands: fish go back into the recycler, boxes to their stock.</summary>
    public void ResetStackedObjects()
    {
        SteadyStack();
        if (IsCarryingFish)
            ReturnFishes();

        foreach (var box in boxes)
            box.ResetPos();
        boxes.Clear();
        SetIKStatus(false);
    }

    private void ReturnFishes()
    {
        foreach (var fish in fishes)
        {
            fish.Owner.KillTweens();
            fish.Owner.SetParent(null);
            fish.Owner.Position = fishRecycler.Position;
        }

        // Passes a copy, since the Clear that follows would otherwise empty the very list handed
        // over.
        fishRecycler.AddFishes([.. fishes], isRestored: true, isLoaded: false);
        fishes.Clear();
    }

    private float Fullness()
    {
        var room = stockManager.AllPossibleFishesAmount;
        // Stays within 0 to 1 and never divides by zero. With room for 10, 4 fish give 0.4; with
        // more fish than room, say 5 against 3, the count is added to the divisor and gives 5 / 8
        // = 0.625.
        return fishCount == 0 ? 0 : (float)fishCount / (fishCount <= room ? room : Math.Max(room, 0) + fishCount);
    }

    /// <summary>
    /// Searches from the end, which is the top, and runs down to -1 when nothing matches. For
    /// species A, B, A it returns 2 for A and 1 for B.
    /// </summary>
    private int TopmostFish(FishType species)
    {
        var index = fishes.Count - 1;
        while (index >= 0 && fishes[index].type != species)
            index--;
        return index;
    }

    private int TopmostBox(FishType species)
    {
        var index = boxes.Count - 1;
        while (index >= 0 && boxes[index].FishType != species)
            index--;
        return index;
    }

    private Vector3 FishSlot(int index) =>
        StackPos.LocalPosition + StackGrid.Cell(index, Rows, Columns) * new Vector3(x_offset, y_offset, -z_offset);

    private Vector3 BoxSlot(int index) => StackPos.LocalPosition + new Vector3(0, box_y_offset * index, 0);

    private void PutOnStack(SceneObject carried)
    {
        SteadyStack();
        // Stops whatever was still moving the thing, so that it does not compete with the move to
        // the slot.
        carried.KillTweens();
        carried.SetParent(StackPos);
        SetIKStatus(true);
    }

    private void CarryProp(SceneObject prop, int level)
    {
        PutOnStack(prop);
        StartRoutine(Fly(prop, () => BoxSlot(level), () => Haptic.WithInterval(ImpactFeedback.Light, 0.1f)));
    }

    private IEnumerable<Wait> Fly(SceneObject carried, Func<Vector3> slot, Action landed)
    {
        float Distance() => Vector3.Distance(carried.LocalPosition, slot());

        // Fixed at the start: 10 units at speed 20 take half a second. A thing already on its slot
        // skips the loop and lands at once.
        var duration = Distance() / stack_speed;
        for (var elapsed = 0f; elapsed < duration && Distance() >= 0.1f; elapsed += Time.Delta)
        {
            // The growing fraction applies to the distance still left, not to the whole path, so
            // the approach is slow at first and quick at the end.
            carried.LocalPosition = Maths.Slerp(carried.LocalPosition, slot(), elapsed / duration);
            yield return Wait.NextFrame;
            if (carried.Parent != StackPos)
                yield break;
        }

        // Covers the remainder, as the loop may stop just short of the slot or run out of time.
        carried.LocalPosition = slot();
        landed();
    }
}

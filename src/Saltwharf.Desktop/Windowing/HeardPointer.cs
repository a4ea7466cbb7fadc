namespace Saltwharf.Desktop.Windowing;

/// <summary>
/// What a listener on the display makes of the primary button's presses and releases and of the pointer's moves,
/// entries and leaves, heard in the order they were made. A press counts only where the pointer was over the window as
/// it was made, not beside it or on another window above it; its release follows it. The changes carry no place, so
/// each is made where the pointer was last seen. While the button is held the window keeps the pointer to itself, so
/// the window's own reading of the held pointer stands for it, and a change made before the pointer is seen again is
/// placed by what comes next: where the pointer was as a grab ended, where it was before it moved on, or, where it has
/// not moved since, where the window reads it. Until the pointer is first seen, the window's reading stands for where
/// it rests, and a press heard before then is settled by how it is first seen: coming onto the window, the press was
/// made elsewhere; moving over it or leaving it, on it. Until then the window's word on whether it has the pointer
/// stands for it.
/// </summary>
internal sealed class HeardPointer
{
    /// <summary>Where each change taken since the last call was made; null where it is left to the window.</summary>
    private readonly List<Vector2?> places = [];

    /// <summary>The first of the last changes in <see cref="places"/>, whose place waits for the pointer.</summary>
    private int firstUnplaced = -1;

    /// <summary>The first of the last changes in <see cref="places"/> taken before the pointer was ever seen.</summary>
    private int firstUnsure = -1;

    /// <summary>Whether the window had the pointer as the last of those was taken.</summary>
    private bool windowHadPointer;

    private Vector2? seen;

    /// <summary>Null until the pointer has been seen to move, enter or leave.</summary>
    private bool? isOver;

    /// <summary>Whether the pointer may have moved unseen since it was last seen, as a press holds it.</summary>
    private bool isHidden;

    private bool isDown;
    private bool hasMovedSinceRelease;

    /// <summary>Whether the last press taken has not yet been released.</summary>
    public bool IsDown => isDown;

    /// <summary>Whether the pointer was seen to move after the last release taken.</summary>
    public bool HasMovedSinceRelease => hasMovedSinceRelease;

    /// <param name="hasFocus">Whether the window has the focus.</param>
    /// <param name="isOverNow">
    /// Whether the window has the pointer now, which stands for where the press was made until the pointer is seen.
    /// </param>
    public void Pressed(bool hasFocus, bool isOverNow)
    {
        if (isDown || !hasFocus || isOver == false)
            return;
        if (isOver is null)
        {
            if (firstUnsure < 0)
                firstUnsure = places.Count;
            windowHadPointer = isOverNow;
        }

        Change();
        isHidden = true;
    }

    public void Released()
    {
        if (isDown)
            Change();
    }

    /// <param name="place">In the window's pixels from its top left.</param>
    /// <param name="isOverWindow">Whether the pointer is now over the window and no other window above it.</param>
    /// <param name="isMove">False where it is seen only as a grab began or ended, and so where it was then.</param>
    /// <param name="hasEntered">Whether it has just come onto the window from elsewhere.</param>
    public void Seen(Vector2 place, bool isOverWindow, bool isMove = true, bool hasEntered = false)
    {
        if (hasEntered)
            DropUnsure();
        firstUnsure = -1;
        if (firstUnplaced >= 0)
        {
            var at = isMove ? seen : place;
            for (var i = firstUnplaced; i < places.Count; i++)
                places[i] = at;
            firstUnplaced = -1;
        }

        seen = place;
        isOver = isOverWindow;
        hasMovedSinceRelease |= isMove && !isDown;
        isHidden &= isDown;
    }

    /// <summary>
    /// The window reads the pointer at this place. While it reads the button held, it keeps the pointer from the
    /// listener; until the listener has seen the pointer, it is where the pointer rests.
    /// </summary>
    public void Read(Vector2 place, bool isHeld)
    {
        if (isHeld)
            isHidden = true;
        if (isHeld || isOver is null)
            seen = place;
    }

    /// <summary>Where each press and release taken since the last call was made, oldest first.</summary>
    public IReadOnlyList<Vector2?> TakeChanges()
    {
        if (!windowHadPointer)
            DropUnsure();
        firstUnplaced = firstUnsure = -1;
        if (places.Count == 0)
            return [];
        var taken = places.ToArray();
        places.Clear();
        return taken;
    }

    private void DropUnsure()
    {
        if (firstUnsure < 0)
            return;
        var dropped = places.Count - firstUnsure;
        places.RemoveRange(firstUnsure, dropped);
        isDown ^= dropped % 2 != 0;
        if (firstUnplaced >= firstUnsure)
            firstUnplaced = -1;
    }

    private void Change()
    {
        if (isHidden && firstUnplaced < 0)
            firstUnplaced = places.Count;
        places.Add(isHidden ? null : seen);
        isDown = !isDown;
        hasMovedSinceRelease = false;
    }
}

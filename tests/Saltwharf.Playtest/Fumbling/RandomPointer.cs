/*
 * Plays random gestures for a stretch of game time and then checks that the game can be reached
 * again. Play draws gestures by weight; each is built from Frame, which ticks the session with the
 * shared pointer position, often through Hold. Position, button and pace carry over from one
 * gesture to the next, so gestures run into each other. At the end Play restores size and pace,
 * and GetBackToTheGame fails if something stays open.
 */
namespace Saltwharf.Playtest;

/// <summary>
/// Does to the game whatever a person and a desktop can, without any plan: drags, clicks, Escape, changes of focus and
/// of size, and uneven frames. It leaves the window as it found it.
/// </summary>
internal sealed class RandomPointer(Session session, int seed)
{
    private const double SecondsToGetOut = 60;

    private static readonly Vector2[] OddSizes = [new(1, 1), new(3840, 2160), new(2000, 40), new(40, 2000)];

    private readonly Random random = new(seed);
    private Vector2 position;
    private bool areFramesUneven;

    public Tally Gestures { get; } = new();

    /// <param name="seconds">Of game time, which stands still during a video.</param>
    public void Play(double seconds)
    {
        var (size, frameTime) = (Screen.Size, session.FrameTime);
        (int Weight, Action Make)[] gestures =
        [
            (30, Drag), (8, DragTowardAZone), (6, Scribble), (15, ClickAnywhere), (15, ClickAControl), (12, Wait),
            (5, Escape), (3, LookAway), (3, Resize), (3, ChangePace),
        ];
        // Each gesture is entered as often as its weight. The weights add up to 100, so they read
        // as percentages: Drag is picked 30 times in 100.
        Action[] lots = [.. gestures.SelectMany(gesture => Enumerable.Repeat(gesture.Make, gesture.Weight))];
        for (var until = Time.Now + seconds; Time.Now < until;)
        {
            var gesture = random.Pick(lots);
            // The tally is kept under the method's name, so renaming a gesture renames its count.
            Gestures.Add(gesture.Method.Name);
            gesture();
        }

        (Screen.Size, session.FrameTime, areFramesUneven) = (size, frameTime, false);
        GetBackToTheGame();
    }

    /// <summary>
    /// Judged by what lies at the middle of the window, which is why the size is restored before
    /// the way out is sought.
    /// </summary>
    private static bool IsCovered => App.Current.IsSuspended || UiSystem.Router.AreaAt(Screen.Size / 2) is not null;

    private static PointerArea[] Controls => [.. Scene.FindAll<PointerArea>().Where(control => control.CanBeHit)];

    private void Drag()
    {
        position = Anywhere();
        Frame(isDown: true);
        // One to three legs, as the upper bound of Next is left out.
        for (var legs = random.Next(1, 4); legs > 0; legs--)
        {
            position = Anywhere();
            Hold(Between(0, 2), isDown: true);
        }

        LetGoMostly();
    }

    // Aimless drags alone would seldom reach a pad or a dock, where most can go wrong.
    private void DragTowardAZone()
    {
        if (!session.IsInHarbour)
            return;

        var zones = Scene.FindAll<Collider>()
            .Where(zone => zone.IsTrigger && zone.Detects.HasFlag(CollisionLayers.Actor))
            .Where(zone => Harbour.DistanceTo(zone.Position) < 60);
        // The player's own position is among the goals, so there is something to pick with no zone
        // near; the distance is then about 0 and the loop below ends at once.
        var goal = random.Pick([Harbour.Position, .. zones.Select(zone => zone.Bounds.Center)]);
        Frame(isDown: false);
        position = Screen.Size / 2;
        Frame(isDown: true);
        // Six seconds are the limit, since the straight way to the goal may be blocked.
        var until = session.Seconds + 6;
        while (session.Seconds < until && session.IsInHarbour && Harbour.DistanceTo(goal) > 1.5f)
        {
            var way = Harbour.DirectionTo(goal);
            // Moves the pointer by what the stick still lacks: if the way asks for 1 and the input
            // is 0.25, it goes 0.75 of a full drag further. Once the two agree it rests.
            position += new Vector2(way.X - InputManager.hInput, way.Z - InputManager.vInput) * Hand.FullDrag;
            Frame(isDown: true);
        }

        // Standing still for a while gives the zone time to act.
        Hold(Between(0, 4), isDown: false);
    }

    private void Scribble()
    {
        for (var frames = random.Next(40); frames > 0; frames--)
        {
            position = Anywhere();
            Frame(isDown: random.Next(3) > 0, isBackHeld: random.Next(20) == 0);
        }
    }

    private void ClickAnywhere() => Click(Anywhere());

    /// <summary>
    /// The pattern matches a list with at least one control; with none on screen the click goes
    /// anywhere.
    /// </summary>
    private void ClickAControl() =>
        Click(Controls is [_, ..] controls ? random.Pick(controls).ScreenPosition : Anywhere());

    private void Click(Vector2 pixel)
    {
        position = pixel;
        for (var clicks = random.Pick([1, 1, 1, 2, 5]); clicks > 0; clicks--)
        {
            // Released first, because the gesture before may have left the button down, and only a
            // change from up to down makes a new press.
            Frame(isDown: false);
            Frame(isDown: true);
        }

        LetGoMostly();
    }

    private void Wait() => Hold(Between(0, 2), isDown: false);

    private void Escape()
    {
        Frame(Pointer.IsDown, isBackHeld: true);
        // Lets go of the key, so that the next Escape is a fresh press, while the button stays as
        // it was.
        Frame(Pointer.IsDown);
    }

    private void LookAway()
    {
        session.App.SetFocus(false);
        Hold(Between(0, 1), Pointer.IsDown);
        session.App.SetFocus(true);
    }

    private void Resize() =>
        Screen.Size = random.Next(5) == 0 ? random.Pick(OddSizes) : new(random.Next(200, 2000), random.Next(200, 2000));

    private void ChangePace()
    {
        areFramesUneven = random.Next(3) == 0;
        // Two of the paces are listed twice and so come up twice as often. When frames are uneven,
        // Frame overrides this choice each time.
        session.FrameTime = random.Pick([1f / 144, 1f / 60, 1f / 30, 1f / 30, Time.LongestFrame, Time.LongestFrame]);
    }

    /// <summary>Whatever has been opened must close by Escape, by one of its own controls, or by itself.</summary>
    private void GetBackToTheGame()
    {
        var until = session.Seconds + SecondsToGetOut;
        // Runs at least once, even with nothing open, so that the button is released in the end.
        do
        {
            if (session.Seconds > until)
                throw new PlaytestFailure($"There is no way out of {UiSystem.Router.AreaAt(Screen.Size / 2)}.");

            if (IsCovered)
                ClickAControl();
            // ClickAControl may leave the button held, which would turn the Escape that follows
            // into part of a drag.
            Frame(isDown: false);
            Escape();
            Hold(1, isDown: false);
        }
        while (IsCovered);
    }

    /// <summary>
    /// One time in five the button stays down, and the next gesture begins with it held.
    /// </summary>
    private void LetGoMostly() => Frame(isDown: random.Next(5) == 0);

    private void Hold(double seconds, bool isDown)
    {
        for (var until = session.Seconds + seconds; session.Seconds < until;)
            Frame(isDown);
    }

    private void Frame(bool isDown, bool isBackHeld = false)
    {
        // One uneven frame in twenty has no length at all; the others last anything up to the
        // longest frame allowed.
        if (areFramesUneven)
            session.FrameTime = random.Next(20) == 0 ? 0 : Between(0, Time.LongestFrame);

        try
        {
            session.Tick(new InputFrame(position, isDown, isBackHeld));
        }
        catch (SceneReplaced)
        {
            // A gesture carries on over the next scene, as a person's would.
        }
    }

    /// <summary>A drag can leave the window.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(Between(-0.1f, 1.1f), Between(-0.1f, 1.1f));

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);
}

/*
 * Builds the end of a level: the territory pad, the parked car, the task board with its count, and
 * the barrier, all tied together by EndDoors. The pad and the count window start inactive, and
 * EndDoors is given the window, the label and the board's trigger. When its LevelEnded condition
 * becomes true, the animator leaves Waiting and plays Departure, which times the confetti, the
 * engine and the barrier. The animator sits on the exit's root, so the barrier arm must be built
 * somewhere beneath that root for the clip to find it by name.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The way out of a level: the board, the next territory's pad, the car and the barrier.</summary>
public sealed record ExitPlace(EndDoors Doors, LvlEndMoneyCollector Pad)
{
    private const string ArmName = "Barrier arm";

    private static readonly Vector2 BoardZone = new(7, 5);
    private static readonly Vector3 OpenDoor = new(0, 70, 0);

    public static ExitPlace Build(SceneObject parent)
    {
        var root = parent.AddChild("Exit");
        var pad = root.AddChild("Territory pad")
            .AddPad("Next territory", Exit.TerritoryPad, new LvlEndMoneyCollector(), Sprites.Territory);
        pad.Owner.IsActive = false;

        var parked = root.AddChild("Parked car", Exit.Car);
        parked.LocalEulerAngles = new Vector3(0, -6, 0);
        parked.Add(new TweenPlayer { Motion = static o => o.PunchScale(new Vector3(0, 0.12f, 0), 0.9f) });
        // Not running means that the driver is hidden, the engine and the exhaust are idle, and
        // the driver gets the component for taking the wheel.
        var car = Car.AddTo(parked, isRunning: false);
        // A child of the root and not of the car, so the spot stays put when the car is scaled or
        // driven away.
        var doorPos = root.AddChild("Door position", Exit.Car + new Vector3(0, 0.15f, 3));
        var window = AddCount(root, out var count);
        AddBoard(root);
        AddBarrier(root);

        var confetti = Effects.Confetti.AddTo(root, Exit.TerritoryPad + Vector3.UnitY, scale: 1.5f);
        // The graph has one way out of Waiting. The animator that runs it below uses real time, so
        // slowing or stopping the game's clock does not hold up the departure.
        var graph = new AnimatorGraph().Waiting().State(Departure(car, confetti))
            .Transition("Waiting", "Departure", 0, When.True(EndDoors.LevelEnded));
        var doors = root.Add(new EndDoors
        {
            Task_Progress_Holder = window.Owner,
            progress_txt = count,
            Trigger = AddBoardZone(root),
            CarModel = parked,
            smoke = car.Smoke,
            CarDoor = car.Door.Add(new TweenPlayer { Motion = static o => o.RotateLocalTo(OpenDoor, 0.4f) }),
            DoorPos = doorPos,
            Driver = car.Driver,
            stroke = root.AddChild("Parking place", Exit.Car).AddHighlightImage(new Vector2(9.5f, 5)),
            animator = root.Add(new Animator(graph) { UsesRealTime = true }),
        });
        return new ExitPlace(doors, pad);
    }

    /// <summary>
    /// The arm starts to rise at 3.6 s, overshoots to 84 degrees at 4.6 and settles at 78 by 4.9.
    /// The engine starts at 4.4, while the arm is still on its way up.
    /// </summary>
    private static AnimationClip Departure(Car car, ParticleSystem confetti) => new AnimationClip("Departure", 5.5f)
        .Event(0, confetti.Play)
        .Event(4.4f, car.Engine.Play)
        .Rotation(ArmName, (3.6f, 0, 0, 0), (4.6f, 84, 0, 0), (4.9f, 78, 0, 0));

    private static void AddBoard(SceneObject root)
    {
        var board = root.AddMesh("Board", RoadModels.Board, Exit.Board).Owner;
        board.Add(new BoxCollider { Center = new(0, 2, 0.3f), Size = new(5.2f, 4, 0.8f) });
        // Takes the board's lean once, so that both pictures can be placed flat on it; their -0.05
        // in z lifts them just off the surface.
        var face = board.AddChild("Face", RoadModels.BoardCentre);
        face.LocalEulerAngles = RoadModels.BoardLean;
        face.AddChild("Island", new(-1, 0.1f, -0.05f))
            .Add(new SpriteRenderer { Sprite = Sprites.Territory, Size = new Vector2(3.3f) });
        face.AddChild("Arrow", new(1.7f, 0.3f, -0.05f))
            .Add(new SpriteRenderer { Sprite = Sprites.ArrowRight, Size = new Vector2(1.8f) });
    }

    /// <summary>
    /// The mark is 1 smaller than the zone each way, 6 by 4 inside 7 by 5, so the trigger already
    /// answers half a unit outside the drawn edge.
    /// </summary>
    private static Collider AddBoardZone(SceneObject root)
    {
        var zone = root.AddZone("Before the board", Exit.Board - new Vector3(0, 0, 3.6f), BoardZone);
        zone.AddZoneMark(BoardZone - Vector2.One, Sprites.Star, Palette.Slate.WithAlpha(0.6f));
        return zone.Get<Collider>();
    }

    /// <summary>
    /// The label starts empty and is handed out beside the window, because EndDoors needs both.
    /// Wrapping is off so that the count stays on one line.
    /// </summary>
    private static NotificationWindow AddCount(SceneObject root, out Label count)
    {
        var window = root.AddWindow("Tasks done", Exit.Board + new Vector3(0, 5.6f, 1), new Vector2(560, 190));
        var card = window.ExpandingBackground!.Owner;
        card.AddIcon(Sprites.Check, -185, 0, 130);
        count = card.AddText("", Place.At(65, 0, 370, 150), 116);
        count.Wraps = false;
        window.Owner.IsActive = false;
        return window;
    }

    /// <summary>
    /// The arm is a child of the post with its origin at the hinge, so turning it about x swings it
    /// up from there.
    /// </summary>
    private static void AddBarrier(SceneObject root)
    {
        var foot = new Vector3(Ground.Forecourt.Max.X, 0, Ground.Road.North + 0.4f);
        root.AddMesh("Barrier", RoadModels.BarrierPost, foot).Owner
            .AddMesh(ArmName, RoadModels.BarrierArm, new Vector3(-0.7f, 1.6f, 0));
    }
}

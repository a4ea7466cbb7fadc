/*
 * Builds two gates by the same steps, then makes them differ: AddManager shuts the second behind a
 * barricade and gives QueueManager both its locked and its unlocked pieces. Both gates must
 * therefore exist before AddManager runs. The spawner, the way-points and the entrance zone are
 * built beside them under one root, and the record hands the resulting components to the caller.
 * Within a gate, the queue's places lie toward -z and the enter point toward +z.
 */
namespace Saltwharf.Content;

/// <summary>
/// How customers get in and out: their spawner, the two gates, the entrance zone and the way-points.
/// </summary>
/// <param name="FirstEnterPoint">Just inside the first gate.</param>
public sealed record EntrancePlace(
    QueueManager QueueManager,
    CustomerSpawner Spawner,
    TrafficController Traffic,
    EntranceTrigger Trigger,
    SceneObject FirstEnterPoint)
{
    private const int QueuePlaces = 5;
    private const float QueueSpacing = 2.7f;

    private static readonly Vector2 ZoneSize = new(3.4f);

    public SceneObject ExitPoint => Traffic.ExitPoint;

    /// <summary>Holds the second gate's video pad, and is hidden until a task shows it.</summary>
    public SceneObject BuyTrigger => QueueManager.buy_trigger;

    public static EntrancePlace Build(SceneObject parent)
    {
        var root = parent.AddChild("Entrance");
        var first = AddGate(root, EnterPositions.First, SitePlan.Gates.First);
        var second = AddGate(root, EnterPositions.Second, SitePlan.Gates.Second);
        return new EntrancePlace(
            AddManager(root, first, second), AddSpawner(root), Ways.Build(root), AddEntranceZone(root),
            first.EnterPoint);
    }

    /// <summary>
    /// Lays the gate out along its own z: the places at -2.7 to -13.5, the solid collider from -2
    /// to 0.4, the passage trigger from -0.6 to 1.4, the enter point at 2.7. The same position goes
    /// to the trigger and the queue, which would otherwise speak for different gates.
    /// </summary>
    private static Gate AddGate(SceneObject root, EnterPositions position, Vector3 at)
    {
        var gate = root.AddChild($"{position} gate", at);
        gate.Add(new BoxCollider { Center = new Vector3(0, 1.5f, -0.8f), Size = new Vector3(4, 3, 2.4f) });
        var passage = gate.AddChild("Passage", new Vector3(0, 1, 0.4f));
        passage.Add(new BoxCollider
        {
            IsTrigger = true,
            Detects = CollisionLayers.Crowd,
            Size = new Vector3(2.6f, 2, 2),
        });
        passage.Add(new EnterPointTrigger { enterPosition = position });

        var doorway = gate.AddMesh("Doorway", GateModel.Arch).Owner;
        // The door mesh is turned half round inside an unturned hinge, so one mesh serves both
        // sides and the queue gets two objects that both start without a turn of their own.
        var leftDoor = doorway.AddChild("Left hinge", new Vector3(-GateModel.HalfOpening, 0, 0));
        leftDoor.AddMesh("Door", GateModel.Door).Owner.LocalEulerAngles = new Vector3(0, 180, 0);
        var turnstiles = gate.AddMesh("Turnstiles", GateModel.Turnstiles).Owner;
        turnstiles.AddMesh("Carpet", GateModel.Carpet).CastsShadow = false;
        var lamps = turnstiles.AddMesh("Lamps", GateModel.Lamps, material: Material.Unlit).Owner.Hidden();

        var queue = gate.Add(new Queue
        {
            enterPosition = position,
            inidicator = lamps,
            doors_T = [doorway.AddMesh("Right door", GateModel.Door, new(GateModel.HalfOpening, 0, 0)).Owner, leftDoor],
            queue_positions =
                [.. Enumerable.Range(1, QueuePlaces).Select(i => gate.AddChild("Place", new(0, 0, -QueueSpacing * i)))],
        });
        return new Gate(
            queue,
            doorway,
            turnstiles,
            gate.AddDecal("Arrow", Sprites.GroundArrow, new Vector2(1.8f), new Vector3(0, 0, 2.6f)),
            gate.AddChild("Enter point", new Vector3(0, 0, 2.7f)),
            gate.AddNearbySound(Sounds.Gate));
    }

    private static QueueManager AddManager(SceneObject root, Gate first, Gate second)
    {
        // The barricade, rusty turnstiles and rubble go on the gate itself, not under its doorway
        // or turnstiles, so they show while those two are hidden.
        var site = second.Queue.Owner;
        // Only the second gate's looks are switched off; its queue, collider and passage trigger
        // stay active. The next step overwrites the arrow's usual sprite with the lock, so the
        // manager is given the usual one separately as unlocked_arrow_sp.
        second.Doorway.IsActive = second.Turnstiles.IsActive = second.Arrow.Enabled = false;
        second.Arrow.Sprite = Sprites.Lock;

        var offer = root.AddChild("Second gate offer").Hidden();
        return root.Add(new QueueManager
        {
            frstQueueHolder = first.Queue,
            scndQueueHolder = second.Queue,
            _audioSourceFirst = first.Sound,
            _audioSourceSecond = second.Sound,
            locked_doors_holder = site.AddMesh("Barricade", GateModel.Barricade).Owner,
            unlocked_doors_holder = second.Doorway,
            locked_turnStile = site.AddMesh("Rusty turnstiles", GateModel.RustyTurnstiles).Owner,
            unlocked_turnStile = second.Turnstiles,
            cracked_ground = site.AddMesh("Rubble", GateModel.Rubble).Owner,
            second_enter_point = second.EnterPoint,
            ground_arrow = second.Arrow,
            unlocked_arrow_sp = Sprites.GroundArrow,
            unlock_holder_anim = UnlockDrop.AddTo(site, UnlckObjType.QueuePost, second.Doorway),
            buy_trigger = offer,
            rv_unlocker = offer.AddVideoPad(
                "Second_Entrance_RV", new Entrance_RV_Trigger(), SitePlan.Gates.SecondGateVideoPad, Sprites.Gate),
        });
    }

    private static CustomerSpawner AddSpawner(SceneObject root)
    {
        var spawn = root.AddChild("Customer spawn", SitePlan.Gates.CustomerSpawn);
        return spawn.Add(new CustomerSpawner
        {
            SpawnPosition = spawn,
            tutorSpawnPos = root.AddChild("First customer's start", SitePlan.Gates.FirstCustomerStart),
            customerPrefabs = CustomerTemplates.All,
            MaxCustomerCount = 4,
            min_customerPerIteration = 1,
            max_customerPerIteration = 2,
            randRadius = 3.2f,
        });
    }

    private static EntranceTrigger AddEntranceZone(SceneObject root)
    {
        // Trigger and mark share one size, so the mark shows just where the zone counts. The zone
        // reaches 1.7 from its centre, and the desk's collider starts at 1.8 on the -z side, so
        // the desk does not stand in it.
        var zone = root.AddZone("Entrance zone", SitePlan.Gates.EntranceZone, ZoneSize);
        zone.AddZoneMark(ZoneSize, Sprites.FastEntrance, Palette.Teal);
        zone.AddMesh("Desk", GateModel.Desk, new Vector3(0, 0, -2.2f)).Owner
            .Add(new BoxCollider { Center = Vector3.UnitY, Size = new Vector3(2.2f, 2, 0.8f) });
        return zone.Add(new EntranceTrigger
        {
            speed_Particle = Effects.Hurry.AddTo(zone),
            default_Particle = Effects.Beacon.AddTo(zone),
        });
    }

    /// <summary>
    /// Carries one gate's pieces from AddGate to AddManager and Build; of the first gate only the
    /// queue, the sound and the enter point are used.
    /// </summary>
    private sealed record Gate(
        Queue Queue, SceneObject Doorway, SceneObject Turnstiles, SpriteRenderer Arrow, SceneObject EnterPoint,
        AudioSource Sound);
}

/*
 * Sets out a seat for each chair in the site plan and puts a worker on it, then gives them all to
 * a WorkersManager. A worker's index ties together its chair, outfit and pads, so those lists must
 * stay in the same order. Rentable workers also get two pads, one of them a video pad; the
 * permanent one gets none.
 */
namespace Saltwharf.Content;

/// <summary>The workers on their chairs, with the pads that hire the rented ones.</summary>
public static class WorkersPlace
{
    private const int Permanent = 1;

    /// <summary>
    /// Corner's initialiser places this mesh, so it has to be declared first.
    /// </summary>
    private static readonly Mesh Chair = MeshBuilder.Make(m => m
        .Corners(() => m.Block(new(0.55f, 0, 0.45f), new(0.16f, 0.52f, 0.16f), Palette.WoodDark))
        .Block(new(0, 0.5f, 0), new(1.45f, 0.15f, 1.25f), Palette.Teal, bevel: 0.05f)
        .MirrorX(() => m.Beam(new(0.55f, 0.6f, -0.6f), new(0.55f, 1.9f, -0.8f), 0.16f, Palette.WoodDark))
        .Box(new(0, 1.55f, -0.7f), new(1.45f, 0.7f, 0.12f), Palette.Teal, bevel: 0.04f, turn: new(-9, 0, 0)));

    private static readonly Mesh Corner = MeshBuilder.Make(m => m
        .Disc(new(0, 0.04f, 0.3f), 2.1f, Palette.Cream)
        .Disc(new(0, 0.05f, 0.3f), 1.85f, Color.Lerp(Palette.Teal, Palette.Cream, 0.5f))
        .Place(default, Chair)
        .Place(new(1.6f, 0, -0.5f), TeaTable));

    public static WorkersManager Build(SceneObject root)
    {
        var place = root.AddChild("Workers");
        List<Worker> workers =
            [.. Enumerable.Range(0, SitePlan.Workers.Chairs.Length).Select(index => AddWorker(place, index))];
        // The permanent worker's buytrigger is null and OfType drops it, so this list is shorter
        // than workers and its positions differ: with three chairs, worker 2's pad comes at
        // position 1.
        return place.Add(new WorkersManager
        {
            workers = workers,
            WorkersHolder = place,
            workerBuyTriggers = [.. workers.Select(worker => worker.buytrigger).OfType<SceneObject>()],
        });
    }

    private static void TeaTable(MeshBuilder m) => m
        .Cylinder(default, 0.5f, 0.9f, Palette.Wood, sides: 9)
        .Cylinder(new(0, 0.35f, 0), 0.52f, 0.14f, Palette.Iron, sides: 9)
        .Cylinder(new(0, 0.9f, 0), 0.62f, 0.08f, Palette.WoodLight, sides: 9)
        .Cylinder(new(0.2f, 0.98f, -0.15f), 0.17f, 0.6f, Palette.Red, sides: 7)
        .Cylinder(new(-0.22f, 0.98f, 0.2f), 0.15f, 0.25f, Palette.White, sides: 7);

    private static Worker AddWorker(SceneObject place, int index)
    {
        var seat = place.AddChild($"Seat {index}", SitePlan.Workers.Chairs[index]);
        seat.LocalEulerAngles = new Vector3(0, 180, 0);
        // The pads are children of the seat, so they stay inactive with it until it is switched
        // on.
        seat.IsActive = false;
        seat.AddMesh("Chair", Corner);

        var body = seat.AddChild(new SceneObject($"Worker{index}") { Tag = Tags.Worker });
        body.AddBodyCollider(CollisionLayers.Actor);
        var worker = body.AddPerson(
            new Worker
            {
                index = index,
                IsRentable = index != Permanent,
                MoveSpeed = 7,
                unlock_prtcl = Effects.Sparkles.AddTo(seat, new(0, 2, 0), scale: 1.5f),
            },
            Outfits.Workers[index]).InCrowd();
        var hands = worker.Stack_pos;
        hands.LocalScale = new Vector3(Figure.HandSpace);
        // The shift cancels box_y_offset once scaled: with a scale of 0.5 and an offset of 0.4,
        // the hands drop 0.2, and a box raised 0.4 inside them comes back to 0. The anchor then
        // replaces Stack_pos, so that what hangs on it inherits both.
        hands.LocalPosition = new Vector3(0, -worker.box_y_offset * Figure.HandSpace, 0.65f);
        worker.Stack_pos = hands.AddChild("Box anchor");
        if (worker.IsRentable)
            AddPads(seat, worker);
        return worker;
    }

    private static void AddPads(SceneObject seat, Worker worker)
    {
        var pads = seat.AddChild("Pads");
        // The seat is moved and turned by 180 degrees, while the plan gives the pads' places on
        // the site. Without this reset, a pad meant for X 12 by a seat at X 10 would land at X -2.
        pads.Rotation = Quaternion.Identity;
        pads.Position = Vector3.Zero;
        var at = SitePlan.Workers.Pads[worker.index];
        worker.buytrigger =
            pads.AddPad("Worker pad", at, new WorkerBuyTrigger { _currentWorker = worker }, Sprites.Worker).Owner;
        worker.rv_trigger = pads.AddVideoPad(
            $"Worker {worker.index} video pad", new Worker_RV_Trigger { _currentWorker = worker }, at, Sprites.Worker);
    }
}

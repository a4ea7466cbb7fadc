/*
 * Builds the car that brings the fisherman into a level, together with the drive's gates and a
 * wall across it. The car's root is hidden, and showing it starts the clip from Drive, which moves
 * the car by keys and calls the Vehicle at set times. SteppingOut listens to the same Vehicle for
 * the end of the drive and then lets the driver hop out. The clips reach the body, the door, the
 * driver and the gate leaves by name, so those names must match the objects built for them.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The car that drives in at the start of a level, and the gates of the drive.</summary>
internal sealed record Arrival(Vehicle Vehicle, Car Car, Animator Gates, SceneObject Wall)
{
    private const string WestLeaf = "West leaf", EastLeaf = "East leaf";
    /// <summary>
    /// The moment when the driver leaves his seat. The car itself has halted half a second earlier,
    /// at 5.1 s.
    /// </summary>
    private const float DriveSeconds = 5.6f;

    public static Arrival Build(SceneObject parent)
    {
        var root = parent.AddChild("Arrival car").Hidden();

        // He gets out along the seat's x, which is the car's left.
        root.AddChild("Seat").LocalEulerAngles = new Vector3(0, -90, 0);
        var car = Car.AddTo(root, isRunning: true);
        var vehicle = root.Add(new Vehicle());
        root.Add(new ClipPlayer { Clip = Drive(), PlaysWhenShown = true });
        // The dust hangs from the parent, so it is not carried along or hidden with the car.
        root.Add(new SteppingOut { Vehicle = vehicle, Driver = car.Driver, Dust = Effects.Dust.AddTo(parent) });

        var wall = parent.AddChild("Wall across the drive", Story.DriveGates);
        wall.Add(new BoxCollider { Center = new(0, 2, 0), Size = new(2 * RoadModels.HalfDrive, 4, 0.8f) });
        return new Arrival(vehicle, car, AddGates(parent), wall);
    }

    private static AnimationClip Drive()
    {
        var (x, lane, stop) = (Story.DriveGates.X, Ground.Road.North - 3.5f, Story.ArrivalStop);
        const float halt = DriveSeconds - 0.5f;

        // The door stays open until he has hopped out.
        const float shut = DriveSeconds + SteppingOut.Seconds + 0.4f;
        // In order: the car halts at 5.1 s, the door is open at 5.45, the driver vanishes from the
        // seat at 5.6, the door starts to close at 6.1 and is shut at 6.5. The car faces its own
        // +x, so a yaw of 180 takes it along the lane towards -x, and 270 turns it up the drive at
        // the gates' x.
        return new AnimationClip("Drive in", shut)
            .Position(
                AnimationClip.Self, (0, x + 26, 0, lane), (0.9f, x + 10, 0, lane), (1.35f, x + 3, 0, lane + 2.6f),
                (1.8f, x, 0, lane + 9), (3.8f, x, 0, stop.Z - 16), (halt, stop))
            .Rotation(
                AnimationClip.Self, (0, 0, 180, 0), (0.75f, 0, 180, 0), (1.9f, 0, 270, 0), (3.7f, 0, 270, 0),
                (4.3f, 0, 262, 0), (halt, 0, 270, 0))
            .Rotation(
                Car.BodyName, (0.8f, 0, 0, 0), (1.35f, 5, 0, 0), (2, 0, 0, 0), (halt - 0.7f, 0, 0, 0),
                (halt - 0.1f, 0, 0, -4), (halt + 0.15f, 0, 0, 2), (DriveSeconds, 0, 0, 0))
            .Rotation(
                Car.DoorName, (halt, 0, 0, 0), (DriveSeconds - 0.15f, 0, 80, 0),
                (DriveSeconds + SteppingOut.Seconds, 0, 80, 0), (shut, 0, 0, 0))
            .Active(Car.DriverName, (0, true), (DriveSeconds, false))
            .Event<Vehicle>(0, vehicle => vehicle.CarStartedMovement())
            .Event<Vehicle>(1.2f, vehicle => vehicle.CarReachedGates())
            .Event<Vehicle>(DriveSeconds, vehicle => vehicle.CarReachedToEnd());
    }

    private static Animator AddGates(SceneObject parent)
    {
        var gates = parent.AddMesh("Drive gates", RoadModels.GatePosts, Story.DriveGates).Owner;
        gates.AddMesh(EastLeaf, RoadModels.GateLeaf, new Vector3(RoadModels.HalfDrive, 0, 0));
        // The same leaf model as the east one, turned half round to face it from the other post.
        gates.AddMesh(WestLeaf, RoadModels.GateLeaf, new Vector3(-RoadModels.HalfDrive, 0, 0))
            .Owner.LocalEulerAngles = new Vector3(0, 180, 0);
        return gates.Add(new Animator(
            new AnimatorGraph().Waiting().State(Swing("OpenGates", 0, 88)).State(Swing("CloseGates", 88, 0))));
    }

    /// <summary>
    /// The west leaf rests at 180, so its angle is 180 minus the east leaf's, which makes the two
    /// mirror each other. For OpenGates the east leaf goes from 0 to 88 and the west leaf from 180
    /// to 92; CloseGates runs both back.
    /// </summary>
    private static AnimationClip Swing(string name, float from, float to) => new AnimationClip(name, 0.7f)
        .Rotation(EastLeaf, (0, 0, from, 0), (0.7f, 0, to, 0))
        .Rotation(WestLeaf, (0, 0, 180 - from, 0), (0.7f, 0, 180 - to, 0));
}

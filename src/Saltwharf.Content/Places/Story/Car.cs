namespace Saltwharf.Content;

/// <summary>The pick-up with its moving parts, as it arrives and as it leaves.</summary>
/// <param name="Driver">The fisherman as he sits at the wheel, shown only while the car is driven.</param>
public sealed record Car(SceneObject Door, SceneObject Driver, ParticleSystem Smoke, AudioSource Engine)
{
    public const string BodyName = "Body";
    public const string DoorName = "Door";
    public const string DriverName = "Driver";

    /// <summary>Builds it under an object, which becomes solid. It faces that object's +x.</summary>
    public static Car AddTo(SceneObject root, bool isRunning)
    {
        root.Add(new BoxCollider { Center = new(0, CarModel.Size.Y / 2, 0), Size = CarModel.Size });
        var body = root.AddMesh(BodyName, CarModel.Body).Owner;
        root.Add(new RollingWheels
        {
            Radius = CarModel.WheelRadius,
            Wheels = [.. CarModel.Axles.Select(axle => root.AddMesh("Wheel", CarModel.Wheel, axle).Owner)],
        });

        var driver = body.AddChild(DriverName, CarModel.Seat);
        driver.LocalEulerAngles = new Vector3(0, 90, 0);
        driver.IsActive = isRunning;
        var figure = new Figure(driver, Outfits.Fisherman, new AnimatorGraph().State(PeopleClips.Sitting));

        // A car that waits parked is one that he gets into.
        if (!isRunning)
            driver.Add(new TakingTheWheel { Model = figure.Model });

        return new Car(
            body.AddMesh(DoorName, CarModel.Door, CarModel.DoorHinge).Owner,
            driver,
            Effects.Exhaust.AddTo(root, CarModel.Exhaust, new Vector3(0, -90, 0), playing: isRunning),
            root.Add(new AudioSource { Clip = Sounds.CarEngine, Loop = true, PlayOnEnable = isRunning, Range = 45 }));
    }
}

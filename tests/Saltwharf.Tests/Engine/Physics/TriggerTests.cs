/*
 * Checks which trigger callbacks colliders cause, and in what order. Place spawns an object with a
 * collider and a Listener, and the listeners write into one shared list, so the order between
 * objects is visible. Step clears that list, runs a single physics step and returns the list
 * itself, so a result must be checked before the next call overwrites it.
 */
namespace Saltwharf.Tests.Engine;

public sealed class TriggerTests : TestApp
{
    private static readonly Vector3 FarAway = new(50, 0, 0);

    private readonly List<string> heard = [];

    [Fact]
    public void BothObjectsHearEnterStayAndExitWhenAParentMovesOne()
    {
        Zone("zone");
        var cart = new SceneObject { LocalPosition = FarAway }.Spawn();
        // Without keeping its world placement the visitor takes on the cart's, 50 units off;
        // otherwise it would stay in the zone at the origin.
        Visitor("visitor").Owner.SetParent(cart, keepWorldPlacement: false);
        Assert.Empty(Step());

        cart.Position = Vector3.Zero;
        Assert.Equal(["zone enter", "visitor enter", "zone stay", "visitor stay"], Step());
        Assert.Equal(["zone stay", "visitor stay"], Step());

        cart.Position = FarAway;
        Assert.Equal(["zone exit", "visitor exit"], Step());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AColliderThatGoesEndsItsContactsSilentlyAndEntersAnew(bool zoneGoes)
    {
        var (zone, visitor) = (Zone("zone"), Visitor("visitor"));
        var going = zoneGoes ? zone : visitor;
        Step();

        // Hiding one side ends the contact without an exit for either, so the later return counts
        // as a new enter.
        going.Owner.IsActive = false;
        Assert.Empty(Step());
        going.Owner.IsActive = true;
        Assert.Contains("zone enter", Step());

        // Off and on between two steps still breaks the contact, which is why enter is heard again
        // rather than stay alone.
        going.Enabled = false;
        going.Enabled = true;
        Assert.Equal(["zone enter", "visitor enter", "zone stay", "visitor stay"], Step());

        going.Owner.Destroy();
        // Destruction waits for the end of the frame, so this step may still report the contact
        // and its result is ignored.
        Step();
        Assert.Empty(Step());
    }

    [Fact]
    public void LeavingOneZoneIsHeardBeforeEnteringTheNext()
    {
        // Created before the zone being left, so that creation order alone would report the enter
        // first.
        Zone("next").Owner.Position = FarAway;
        Zone("first");
        var visitor = Visitor("visitor");
        Step();

        visitor.Owner.Position = FarAway;

        Assert.Equal(["first exit", "next enter", "next stay"], Step().Where(line => !line.StartsWith("visitor")));
    }

    [Fact]
    public void AVisitorHiddenByOneZoneNoLongerReachesTheNext()
    {
        Zone("first").Entered.Subscribe(visitor => visitor.Owner.IsActive = false);
        Zone("second");
        Visitor("visitor");

        // The visitor is hidden during the first zone's enter, which also drops its own enter,
        // both stays and the second zone's contact.
        Assert.Equal(["first enter"], Step());
    }

    [Fact]
    public void OnlyDetectedLayersCountAndMutualTriggersMeetOnce()
    {
        Zone("zone");
        Place("crowd", new SphereCollider { Layer = CollisionLayers.Crowd });
        Assert.Empty(Step());

        Place(
            "probe",
            new SphereCollider { IsTrigger = true, Layer = CollisionLayers.Actor, Detects = CollisionLayers.Scenery });
        // Both colliders are triggers, so the pair could be met from either side; exactly one such
        // line may appear, whatever else is heard.
        Assert.Single(Step(), "zone enter");
    }

    /// <summary>
    /// The zone becomes 10 long and 1 thick, turned 45 degrees so that its length runs from -X+Z to
    /// +X-Z. Both points are about 4.24 from the centre: (3, -3) lies along the length, within 5,
    /// while (3, 3) lies across the thickness, far beyond 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, -3, true)]
    public void ShapesTurnAndScaleWithTheirObjects(float x, float z, bool isInside)
    {
        var zone = Zone("zone").Owner;
        zone.LocalScale = new Vector3(5, 1, 0.5f);
        zone.EulerAngles = new Vector3(0, 45, 0);
        Visitor("visitor").Owner.Position = new Vector3(x, 0, z);

        Assert.Equal(isInside, Step().Count > 0);
    }

    private Collider Zone(string name) => Place(name, new BoxCollider { IsTrigger = true, Size = new Vector3(2) });

    private Collider Visitor(string name) => Place(name, new CapsuleCollider { Layer = CollisionLayers.Actor });

    private Collider Place(string name, Collider collider)
    {
        var placed = new SceneObject(name);
        placed.Add(new Listener(heard));
        placed.Add(collider);
        placed.Spawn();
        return collider;
    }

    private List<string> Step()
    {
        heard.Clear();
        Tick(Time.PhysicsStep);
        return heard;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add($"{Owner.Name} enter");

        protected override void OnTriggerStay(Collider other) => heard.Add($"{Owner.Name} stay");

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Owner.Name} exit");
    }
}

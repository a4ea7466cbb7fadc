namespace Saltwharf.Content;

/// <summary>Makes a boat's design of a hull and what stands on it, and adds the parts that move.</summary>
internal static class BoatAssembly
{
    /// <summary>The share of a hull's measures that is left at the water line.</summary>
    private const float AtWaterLine = 0.85f;

    public static BoatDesign Design(
        this HullShape hull, string name, Vector3 helm, Vector3 ropePoint, Action<MeshBuilder> upperWorks) => new()
        {
            Name = name,
            Hull = MeshBuilder.Make(m => m.Place(default, hull.Build).Place(default, upperWorks)),
            Helm = helm,
            RopePoint = ropePoint,
            TurboPoint = new(hull.HalfBeam * 0.45f, hull.Deck + hull.Bulwark, hull.Stern + 0.7f),
            HalfBeam = hull.HalfBeam * AtWaterLine,
            Bow = hull.Bow * AtWaterLine,
            Stern = hull.Stern,
        };

    public static void AddSmoke(this SceneObject boat, Vector3 at) =>
        Effects.ChimneySmoke.AddTo(boat, at, scale: 0.7f, playing: true);

    /// <summary>Adds a part that goes round its own y axis once in so many seconds.</summary>
    public static void AddSpinner(this SceneObject boat, Mesh mesh, Vector3 at, Vector3 axleTurn, float seconds)
    {
        var axle = boat.AddChild("Axle", at);
        axle.LocalEulerAngles = axleTurn;
        axle.AddMesh("Spinner", mesh).Owner.Add(new TweenPlayer
        {
            Motion = part => part.SpinBy(new(0, 360, 0), seconds).Ease(Ease.Linear).Loops(Tween.Endless),
            PlaysAutomatically = true,
        });
    }
}

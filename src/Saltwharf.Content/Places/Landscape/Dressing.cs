namespace Saltwharf.Content;

/// <summary>Every prop of the landscape in its place. It is laid out once, the same in every run.</summary>
internal sealed partial class Dressing
{
    private static readonly Lazy<Dressing> LaidOut = new(() => new Dressing());

    private readonly Chance chance = new(2024);

    private Dressing()
    {
        DressQuay();
        DressInlet();
        DressFences();
        DressLawns();
        DressVillage();
        DressCountryside();
        DressBeaches();
        DressIslets();
        DressSeaLimits();
        DressSeaBed();
        DressWorks();
        DressCourts();
    }

    public static Dressing Whole => LaidOut.Value;

    /// <summary>Things that cast shadows.</summary>
    public MeshBuilder Props { get; } = new();

    /// <summary>Things too low or too deep to cast one.</summary>
    public MeshBuilder Litter { get; } = new();

    public List<Matrix4x4> Palms { get; } = [];

    /// <summary>The props that stand where the fisherman walks, as posts that he slides round.</summary>
    public List<(Vector3 Centre, float Radius)> Obstacles { get; } = [];

    /// <summary>Rocks that break the surface.</summary>
    public List<(Vector3 Centre, float Radius)> Reefs { get; } = [];

    private Vector3 AnyWay => new(0, chance.Range(0, 360), 0);

    private void Put(Mesh prop, Vector3 at, float yaw = 0, float solid = 0)
    {
        Props.Place(at, prop, new Vector3(0, yaw, 0));
        if (solid > 0)
            Obstacles.Add((at, solid));
    }

    private void Plant(Mesh prop, Vector3 at, float least = 0.85f, float most = 1.2f) =>
        Props.Place(at, prop, AnyWay, chance.Range(least, most));

    private void Strew(Mesh prop, Vector3 at, float least = 0.8f, float most = 1.3f) =>
        Litter.Place(at, prop, AnyWay, chance.Range(least, most));

    private void PlantPalm(Vector3 at) => Palms.Add(
        Matrix4x4.CreateScale(chance.Range(0.85f, 1.15f)) * Matrix4x4.CreateRotationY(chance.Range(0, MathF.Tau))
        * Matrix4x4.CreateTranslation(at));

    private void StrewMeadowPlant(Vector3 at) =>
        Strew(chance.Value < 0.45f ? chance.Pick(Flora.Flowers) : Flora.Tuft, at);

    private void PutReef(Vector3 at, float radius)
    {
        Props.Place(at with { Y = SitePlan.WaterLevel }, chance.Pick(Flora.Rocks), AnyWay, radius);
        Reefs.Add((at, radius));
    }

    private Vector3 Near(Vector3 point, float reach) => point + (chance.InsideUnitSphere * reach).Flat();

    private Vector3 Round(Vector3 point, float distance) =>
        point + Rotations.Euler(AnyWay).Rotate(Vector3.UnitZ) * distance;

    /// <summary>One point somewhere in each square of an area.</summary>
    private IEnumerable<Vector3> Scatter(Bounds area, float spacing)
    {
        for (var x = area.Min.X + spacing / 2; x < area.Max.X; x += spacing)
        {
            for (var z = area.Min.Z + spacing / 2; z < area.Max.Z; z += spacing)
                yield return Vector3.Clamp(Near(SitePlan.At(x, z), spacing * 0.55f), area.Min, area.Max);
        }
    }

    /// <summary>Points from one to the other, both included, at most the spacing apart.</summary>
    public static Vector3[] Along(Vector3 from, Vector3 to, float spacing) => Array.ConvertAll(
        Sheets.Steps(0, 1, spacing / Vector3.Distance(from, to)), t => Vector3.Lerp(from, to, t));
}

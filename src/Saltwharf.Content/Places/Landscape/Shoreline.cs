namespace Saltwharf.Content;

/// <summary>A run of shore with the sea on its left.</summary>
/// <param name="Points">Each with the way out to sea, whose length scales the width of the slope there.</param>
/// <param name="Inland">How far the level sand reaches behind it.</param>
internal sealed record Shoreline((Vector3 At, Vector3 Seaward)[] Points, float Inland)
{
    /// <summary>A closed, uneven ring.</summary>
    public static Shoreline Round(Vector3 centre, float radius, float inland, int sides = 20) => new(
        [
            .. Enumerable.Range(0, sides + 1).Select(i =>
            {
                var angle = MathF.Tau * (i % sides) / sides;
                var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
                var swell = 1 + 0.1f * MathF.Sin(angle * 2 + centre.X) + 0.06f * MathF.Sin(angle * 3 + centre.Z);
                return (centre + outward * radius * swell, outward * 0.85f);
            }),
        ],
        inland * 0.8f);

    /// <summary>A straight wall.</summary>
    public static Shoreline Wall(Vector3 from, Vector3 to)
    {
        var seaward = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
        return new Shoreline([(from, seaward), (to, seaward)], Inland: 0);
    }
}

namespace Saltwharf.Content;

/// <summary>The wooden box in which fish are sold. Its origin is the middle of its bottom.</summary>
public static class CrateModel
{
    /// <summary>The height is the step at which a counter stacks boxes.</summary>
    public static readonly Vector3 Size = new(2.1f, 0.68f, 1.55f);

    private const float Wall = 0.13f;

    private static readonly Mesh[] Crates =
        [.. Palette.Species.Select(color => MeshBuilder.Make(m => Crate(m, color)))];

    /// <summary>White, and as large as a cell of a stock's stack.</summary>
    public static readonly Mesh Ghost = MeshBuilder.Make(m =>
        m.Block(default, Size + new Vector3(0.1f, 0, 0.1f), Color.White, bevel: 0.14f));

    /// <summary>Filled with ice and banded in the species' colour, without its fish.</summary>
    public static Mesh Of(FishType species) => Crates[(int)species];

    private static void Crate(MeshBuilder m, Color band)
    {
        static Vector3[] Ring(float y, float inset = 0.03f)
        {
            var (x, z) = (Size.X / 2 - inset, Size.Z / 2 - inset);
            return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
        }

        m.Loft(
            [Ring(0, 0.06f), Ring(0.2f), Ring(0.42f), Ring(0.62f), Ring(0.62f, Wall), Ring(0.44f, Wall)],
            Paint.Faces(face => face.Y switch
            {
                < 0.2f => Palette.Wood,
                < 0.42f => band,
                < 0.46f => Palette.Foam,
                _ => Palette.WoodLight,
            }));
        m.Corners(() => m.Block(Ring(0, 0.1f)[0], new(0.2f, Size.Y, 0.2f), Palette.WoodDark));
    }
}

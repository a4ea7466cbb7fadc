/*
 * Covers a GreatWave with foam: three rows of puffs and nine spray emitters, created once in the
 * constructor. Show then sets each on the wave's surface and scales the puffs by its Foaming.
 * Surface is given no time, so the wave must be brought to the moment before Show is called.
 */
namespace Saltwharf.Content;

/// <summary>The white water of the wave: billows along its lip, crest and toe, and spray with fish in it.</summary>
internal sealed class Surf
{
    private const int SprayCount = 9;
    private const float SpraySpacing = 13;

    /// <summary>
    /// One layer of drops and one of fish for each species. Drops come at a rate of 36 against 0.6
    /// for a species, so 60 drops fly for each of its fish.
    /// </summary>
    private static readonly Effect Spray = new(
        "Spray",
        [
            Thrown(ParticleShapes.Drop) with
            {
                Material = Material.Unlit,
                Rate = 36,
                Size = (0.25f, 0.75f),
                Colors = [Palette.Foam, Palette.Foam, Palette.Glass],
            },
            .. Enum.GetValues<FishType>().Select(species => Thrown(FishModel.Of(species)) with
            {
                Rate = 0.6f,
                Life = 1.5f,
                Size = 1.5f,
                SizeOverLife = LifeCurves.Puff,
                Spin = (200, 400),
            }),
        ]);

    private readonly GreatWave wave;
    private readonly Material froth = new();
    private readonly List<Billow> billows = [];
    private readonly ParticleSystem[] sprays;

    public Surf(GreatWave wave, SceneObject parent)
    {
        this.wave = wave;
        froth.SetFloat(Material.EmissionName, 0.16f);
        // The seed is fixed and the rows draw from it in turn, so a change to one row alters the
        // look of those after it.
        var chance = new Chance(7);
        AddRow(parent, chance, WaveProfile.Lip, spacing: 1.7f, size: 3.8f);
        AddRow(parent, chance, WaveProfile.Lip + 0.6f, spacing: 2.6f, size: 2.4f);
        AddRow(parent, chance, WaveProfile.Toe - 0.3f, spacing: 2.4f, size: 3);
        sprays = [.. Enumerable.Range(0, SprayCount).Select(_ => Spray.AddTo(parent))];
    }

    public void Show(float time)
    {
        foreach (var (puff, x, along, size, phase) in billows)
        {
            // The phase keeps billows from pulsing together.
            var churn = time * 5 + phase;
            puff.LocalPosition = wave.Surface(x, along + 0.25f * MathF.Cos(churn));
            // Size swings between 0.75 and 1.25 times its base. The floor of 0.01 keeps the scale
            // above zero while there is no foam.
            puff.LocalScale = new Vector3(size * Math.Max(wave.Foaming, 0.01f) * (1 + 0.25f * MathF.Sin(churn)));
        }

        for (var i = 0; i < sprays.Length; i++)
        {
            // The integer division gives 4, so the sprays run from 52 below the main way to 52
            // above it, with the fifth right on it.
            var x = SitePlan.MainWayX + (i - SprayCount / 2) * SpraySpacing;
            sprays[i].Owner.LocalPosition = wave.Surface(x, WaveProfile.Lip + 1);
            // The check keeps a running spray from being restarted each frame. Once started it
            // goes on by itself, since its duration is infinite.
            if (wave.Foaming > 0.5f && !sprays[i].IsEmitting)
                sprays[i].Play();
        }
    }

    private static ParticleStyle Thrown(Mesh mesh) => new()
    {
        Mesh = mesh,
        IsLocal = true,
        Duration = float.PositiveInfinity,
        Area = new(SpraySpacing * 0.6f, 1, 1),
        Direction = new(0, 1, -0.6f),
        Scatter = 0.4f,
        Speed = (8, 17),
        Gravity = 20,
        Life = (0.7f, 1.3f),
    };

    // The billows thin out and grow toward the wave's far ends.
    private void AddRow(SceneObject parent, Chance chance, float along, float spacing, float size)
    {
        const float reach = GreatWave.HalfWidth * 0.85f;
        var aside = -reach;
        while (aside < reach)
        {
            // Falls from 2 at the far end to 1 in the middle and rises again. At the end a spacing
            // of 1.7 becomes 3.4, while size grows only by the root, 1.41 times.
            var coarseness = 1 + MathF.Abs(aside) / reach;
            var puff = parent.AddMesh("Billow", ParticleShapes.Puff, material: froth);
            puff.CastsShadow = false;
            puff.Color = Color.Lerp(Palette.Foam, Palette.Glass, chance.Range(0, 0.8f));
            billows.Add(new Billow(
                puff.Owner,
                SitePlan.MainWayX + aside,
                along,
                size * chance.Range(0.6f, 1.2f) * MathF.Sqrt(coarseness),
                chance.Range(0, MathF.Tau)));
            aside += spacing * coarseness;
        }
    }

    private readonly record struct Billow(SceneObject Puff, float X, float Along, float Size, float Phase);
}

namespace Saltwharf.Engine;

/// <summary>A seeded source of random draws.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that can affect play.</summary>
    public static Chance Rules { get; private set; } = new(0);

    /// <summary>For pure decoration, so that a run is the same whether or not it is drawn.</summary>
    public static Chance Decor { get; private set; } = new(1);

    /// <summary>A number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    public bool CoinFlip => Value > 0.5f;

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public Quaternion Rotation => Rotations.Euler(Range(0, 360), Range(0, 360), Range(0, 360));

    /// <summary>A real number between the two.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number; both ends can be drawn.</summary>
    public int Whole(int min, int max) => max <= min ? min : (int)random.NextInt64(min, max + 1L);

    /// <summary>A whole number from 0 up to but not including <paramref name="count"/>.</summary>
    public int Index(int count) => random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    internal static void Reset(int seed)
    {
        Rules = new Chance(seed);
        Decor = new Chance(unchecked(seed * 31 + 7919));
    }
}

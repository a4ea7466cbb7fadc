namespace Saltwharf.Game.Sea;

/// <summary>Hands out places for caught fish: ring after ring, and level after level from the net's tail.</summary>
public sealed class FishRings
{
    /// <summary>Degrees to radians, slightly off, so that the rings do not quite repeat.</summary>
    private const float rad = 0.01746028f;

    /// <summary>Degrees from one fish to the next.</summary>
    private const float delta = 30;

    private readonly float[] level_radius = [1, 0.8f, 0.7f, 0.5f, 0.5f];
    private int circle_count = 3;
    private int current_circle_count;
    private float ang;

    public FishRings() => currentRadius = level_radius[0];

    /// <summary>Which joint is being filled, counted from the tail.</summary>
    public int level { get; private set; }

    public float currentRadius { get; private set; }

    /// <summary>The latest place, from the middle of its ring.</summary>
    public Vector2 Offset => new Vector2(MathF.Cos(ang * rad), MathF.Sin(ang * rad)) * currentRadius;

    public void Advance()
    {
        if (ang > 360)
            BeginRing();
        ang += delta;
    }

    private void BeginRing()
    {
        ang = 0;
        currentRadius *= 1.1f;
        if (++current_circle_count < circle_count)
            return;

        current_circle_count = 0;
        level_radius[level] = currentRadius;
        if (++level == level_radius.Length)
        {
            level = 0;
            circle_count = 1;
        }

        currentRadius = level_radius[level] + 0.01f;
    }
}

namespace Saltwharf.Engine.Visuals;

/// <summary>
/// How a shape is coloured. A plain <see cref="Color"/> converts to one. Points are given in the shape's own space,
/// before it is placed and turned.
/// </summary>
public readonly struct Paint
{
    private readonly Color plain;
    private readonly Func<Vector3, Color>? pattern;
    private readonly bool blends;

    private Paint(Color plain, Func<Vector3, Color>? pattern, bool blends)
    {
        this.plain = plain;
        this.pattern = pattern;
        this.blends = blends;
    }

    public static implicit operator Paint(Color color) => new(color, null, false);

    /// <summary>Gives each face one colour, chosen by its centre: crisp stripes, bellies and water lines.</summary>
    public static Paint Faces(Func<Vector3, Color> byCentre) => new(default, byCentre, false);

    /// <summary>Colours each corner by its position and blends across the faces.</summary>
    public static Paint Blend(Func<Vector3, Color> byPosition) => new(default, byPosition, true);

    /// <summary>Blends upward between two heights.</summary>
    public static Paint Gradient(Color low, float lowY, Color high, float highY) =>
        Blend(point => Color.Lerp(low, high, (point.Y - lowY) / (highY - lowY)));

    /// <summary>Alternating sectors round the y axis, as on a parasol or a lifebuoy.</summary>
    public static Paint Sectors(Color first, Color second, int count) =>
        Faces(point => (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * count) % 2 == 0 ? first : second);

    internal Color At(Vector3 corner, Vector3 faceCentre) => pattern?.Invoke(blends ? corner : faceCentre) ?? plain;
}

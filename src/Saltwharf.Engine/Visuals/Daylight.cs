namespace Saltwharf.Engine.Visuals;

/// <summary>The light of a frame: a warm sun, a cool sky, and the water that tinges what lies under it.</summary>
public readonly record struct Daylight
{
    public static Daylight Default { get; } = new()
    {
        Direction = Rotations.Euler(53, 44, 0).Rotate(Vector3.UnitZ),
        CastsShadows = true,
        SunColor = new Color(0.37f, 0.3f, 0.17f),
        SkyColor = new Color(0.71f, 0.76f, 0.87f),
        GroundColor = new Color(0.63f, 0.57f, 0.55f),
        WaterColor = Color.Hex(0x1A99DB),
        WaterLevel = float.MinValue,
    };

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; init; }

    public bool CastsShadows { get; init; }
    public Color SunColor { get; init; }

    /// <summary>Light from above, which is all that a shadow gets.</summary>
    public Color SkyColor { get; init; }

    /// <summary>Light thrown back from below.</summary>
    public Color GroundColor { get; init; }

    public Color WaterColor { get; init; }

    /// <summary>Lit surfaces take on more of the water's colour the deeper they lie below this height.</summary>
    public float WaterLevel { get; init; }
}

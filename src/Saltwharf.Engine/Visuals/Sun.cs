namespace Saltwharf.Engine.Visuals;

/// <summary>A scene's daylight. It shines along its object's forward axis.</summary>
public sealed class Sun : Component
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>All of the light but its direction and shadows.</summary>
    public Daylight Light { get; set; } = Daylight.Default;

    public Daylight Current => Light with { Direction = Owner.Forward, CastsShadows = CastsShadows };

    internal static Sun? Main => Local.Value;

    private static AppLocal<Sun?> Local { get; } = new(() => null);

    protected override void OnEnable() => Local.Value = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Local.Value = null;
    }
}

namespace Saltwharf.Engine.Visuals;

/// <summary>A sprite in the world for one frame, centred in the xy plane of its placement.</summary>
public readonly record struct SpriteDraw(Sprite Sprite, Matrix4x4 Placement, Vector2 Size, Color Color)
{
    /// <summary>
    /// The width that the sprite's border keeps, in the units of the size; 0 stretches the whole sprite.
    /// </summary>
    public float Rim { get; init; }

    public int Order { get; init; }
    public bool IsOnTop { get; init; }
}

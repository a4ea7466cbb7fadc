namespace Saltwharf.Content;

/// <summary>What one person looks like. Everyone in the same outfit shares its meshes.</summary>
public sealed class Outfit
{
    public Color Skin { get; init; } = Palette.Skin;
    public required Color Shirt { get; init; }

    /// <summary>A second colour that bands the shirt.</summary>
    public Color? Stripes { get; init; }

    public bool HasLongSleeves { get; init; }

    /// <summary>Null for bare legs under a skirt.</summary>
    public Color? Trousers { get; init; }

    public Color Shoes { get; init; } = Palette.Rubber;

    /// <summary>Hair, hats and the like from <see cref="Headwear"/>, modelled about the centre of the head.</summary>
    public Action<MeshBuilder>[] OnHead { get; init; } = [];

    /// <summary>Things from <see cref="Garments"/>, modelled about the hips.</summary>
    public Action<MeshBuilder>[] OnBody { get; init; } = [];

    public BodyModel Body => field ??= new BodyModel(this);
}

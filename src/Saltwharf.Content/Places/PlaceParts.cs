namespace Saltwharf.Content;

/// <summary>Small things that many places are put together from.</summary>
internal static class PlaceParts
{
    /// <summary>How far from the player a building can be heard.</summary>
    private const float Earshot = 45;

    /// <summary>For a part that the rules show later.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.IsActive = false;
        return part;
    }

    /// <summary>A sound that fades with the player's distance.</summary>
    public static AudioSource AddNearbySound(this SceneObject owner, AudioClip clip) =>
        owner.Add(new AudioSource { Clip = clip, Range = Earshot });

    /// <summary>An unseen box, from whose bounds the rules take an area.</summary>
    public static MeshRenderer AddExtent(this SceneObject parent, string name, Vector3 middle, Vector3 size)
    {
        var extent = parent.AddMesh(name, Mesh.Extent(size), middle);
        extent.Enabled = false;
        return extent;
    }

    /// <summary>The moving top of a conveyor that runs through the points.</summary>
    public static void AddBelt(this SceneObject conveyor, Vector3[] path, Material belt) =>
        conveyor.AddMesh("Belt", ConveyorModel.Belt(path), material: belt).CastsShadow = false;
}

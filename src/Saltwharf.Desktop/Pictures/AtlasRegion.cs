namespace Saltwharf.Desktop.Pictures;

/// <summary>Where a picture lies in the <see cref="Atlas"/>, in texture coordinates from its top left corner.</summary>
internal readonly record struct AtlasRegion(Vector2 Corner, Vector2 Size)
{
    public Vector2 At(Vector2 share) => Corner + Size * share;
}

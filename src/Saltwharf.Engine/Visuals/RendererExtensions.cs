namespace Saltwharf.Engine.Visuals;

/// <summary>Short ways to give an object a drawn child.</summary>
public static class RendererExtensions
{
    /// <summary>Adds a child that draws the mesh.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default, Material? material = null) =>
        parent.AddChild(name, localPosition).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });

    /// <summary>
    /// Adds a child that shows a mesh modelled on the spot. For things that exist once: a template shares one mesh
    /// among its copies instead.
    /// </summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Action<MeshBuilder> model, Vector3 at = default,
        Material? material = null) =>
        parent.AddMesh(name, MeshBuilder.Make(model), at, material);

    /// <summary>Adds a child that draws the sprite lying on the ground, its top toward +z.</summary>
    public static SpriteRenderer AddDecal(
        this SceneObject parent, string name, Sprite sprite, Vector2 size, Vector3 localPosition = default)
    {
        var child = parent.AddChild(name, localPosition + new Vector3(0, 0.06f, 0));
        child.LocalEulerAngles = new Vector3(90, 0, 0);
        return child.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = -10 });
    }
}

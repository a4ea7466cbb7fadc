namespace Saltwharf.Engine.Visuals;

public static class ModelParts
{
    /// <summary>
    /// Adds a child that shows a mesh modelled on the spot. For things that exist once: a template shares one mesh
    /// among its copies instead.
    /// </summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Action<MeshBuilder> model, Vector3 at = default,
        Material? material = null) =>
        parent.AddMesh(name, MeshBuilder.Make(model), at, material);
}

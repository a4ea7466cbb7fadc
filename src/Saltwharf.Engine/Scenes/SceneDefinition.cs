namespace Saltwharf.Engine.Scenes;

/// <param name="Name">Also the name of the scene's root object.</param>
/// <param name="Build">Fills the root, a draft, with the scene's objects.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

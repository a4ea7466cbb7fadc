namespace Saltwharf.Engine.Injection;

/// <summary>Binds a scene's single instances while it loads, before any of its fields are injected.</summary>
public abstract class Installer : Component
{
    /// <summary>Objects that it adds under its own are injected and created with the rest of the scene.</summary>
    public abstract void InstallBindings(Container container);
}

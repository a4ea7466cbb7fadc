namespace Saltwharf.Game.Core;

/// <summary>
/// The installer of settings assets. It binds nothing, since none of the game's needs a binding; it is kept as the
/// place where one would go.
/// </summary>
public sealed class SOInstaller : Installer
{
    public override void InstallBindings(Container container) { }
}

namespace Saltwharf.Game.Core;

/// <summary>The installer of settings assets. None of the game's needs a binding.</summary>
public sealed class SOInstaller : Installer
{
    public override void InstallBindings(Container container) { }
}

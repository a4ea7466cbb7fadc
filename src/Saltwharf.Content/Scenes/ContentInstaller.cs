namespace Saltwharf.Content;

/// <summary>Binds the main scene's single objects that the rules know nothing of, beside the rules' own bindings.</summary>
public sealed class ContentInstaller : Installer
{
    public required Crowd Crowd { get; init; }

    public override void InstallBindings(Container container) => container.Bind(Crowd);
}

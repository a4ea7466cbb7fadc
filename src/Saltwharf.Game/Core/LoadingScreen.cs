namespace Saltwharf.Game.Core;

/// <summary>The loading scene's bar, handed to the manager of the level change as the scene appears.</summary>
public sealed class LoadingScreen : Component
{
    public required Slider Progress { get; init; }

    protected override void OnCreate()
    {
        if (ScenesManager.instance is { Exists: true } manager)
            manager.loadingProgress = Progress;
    }
}

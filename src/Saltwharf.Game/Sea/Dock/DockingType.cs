namespace Saltwharf.Game.Sea;

public enum DockingType
{
    /// <summary>The boat lands here.</summary>
    Docking = 0,

    /// <summary>The fisherman boards here.</summary>
    OnBoarding = 1,
}

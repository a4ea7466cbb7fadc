namespace Saltwharf.Playtest;

internal enum RestartKind
{
    /// <summary>The window is closed.</summary>
    Quit,

    /// <summary>The process ends without a chance to save.</summary>
    Kill,
}

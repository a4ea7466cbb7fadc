namespace Saltwharf.Playtest;

/// <summary>Breaks off the errand in hand, because everything that it refers to has gone with its scene.</summary>
internal sealed class SceneReplaced : Exception;

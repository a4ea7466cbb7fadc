namespace Saltwharf.Playtest;

/// <summary>One thing to do next, in words that follow "trying to".</summary>
internal sealed record Errand(string Purpose, Action Run);

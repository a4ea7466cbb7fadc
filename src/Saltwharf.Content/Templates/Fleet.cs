namespace Saltwharf.Content;

/// <summary>The boats of the upgrade ladder, each grander than the last.</summary>
public static class Fleet
{
    public static IReadOnlyList<Template<BoatParametersHolder>> Boats { get; } = [BoatTemplates.Raft];
}

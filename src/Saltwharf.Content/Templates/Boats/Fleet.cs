/*
 * Lists the boat templates in ladder order, starting with the shared raft. The other designs are
 * wrapped by BoatTemplates.Of as the list is initialised, and moving an entry changes which boat
 * an index gives.
 */
namespace Saltwharf.Content;

/// <summary>The boats of the upgrade ladder, each grander than the last.</summary>
public static class Fleet
{
    public static IReadOnlyList<Template<BoatParametersHolder>> Boats { get; } =
    [
        BoatTemplates.Raft,
        BoatTemplates.Of(SmallBoats.Skiff()),
        BoatTemplates.Of(SmallBoats.Sloop()),
        BoatTemplates.Of(SmallBoats.Tug()),
        BoatTemplates.Of(SmallBoats.Trawler()),
        BoatTemplates.Of(GrandBoats.Steamer()),
        BoatTemplates.Of(GrandBoats.Catamaran()),
        BoatTemplates.Of(GrandBoats.Yacht()),
        BoatTemplates.Of(GrandBoats.Flagship()),
    ];
}

namespace Saltwharf.Content;

/// <summary>The four markets and their manager. Lists are in the order of the species.</summary>
public sealed record MarketRow(MarketManager Manager, List<Market> Markets, List<SceneObject> BuyPads)
{
    public static MarketRow Build(SceneObject root)
    {
        var row = root.AddChild("Markets");
        var sites = Array.ConvertAll(Enum.GetValues<FishType>(), species => new MarketSite(row, species));
        var manager = row.Add(new MarketManager { BuyOptions = [.. sites.Select(site => site.BuyPad.Parent!)] });
        return new MarketRow(manager, [.. sites.Select(site => site.Market)], [.. sites.Select(site => site.BuyPad)]);
    }
}

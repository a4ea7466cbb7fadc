/*
 * Builds one StockSite for each species, all on the recycler's belt material, and gathers their
 * pieces into lists that share one index.
 */
namespace Saltwharf.Content;

/// <summary>The four stocks and their manager. Lists are in the order of the species.</summary>
public sealed record StockRow(StockManager Manager, List<Stock> Stocks, List<SceneObject> BuyPads)
{
    public static StockRow Build(SceneObject root, RecyclerPlace recycler)
    {
        var row = root.AddChild("Stocks");
        var belt = recycler.Recycler.line_mat;
        // Enum.GetValues sorts by numeric value, so renumbering FishType reorders every list here,
        // and they stay in step with one another.
        var sites = Array.ConvertAll(Enum.GetValues<FishType>(), species => new StockSite(row, species, belt));
        var manager = row.Add(new StockManager
        {
            StockHolders = [.. sites.Select(site => site.Holder)],
            BuyOptions = [.. sites.Select(site => site.BuyOption)],
        });
        return new StockRow(manager, [.. sites.Select(site => site.Stock)], [.. sites.Select(site => site.BuyPad)]);
    }
}

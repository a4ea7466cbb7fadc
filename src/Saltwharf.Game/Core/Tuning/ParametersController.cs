namespace Saltwharf.Game.Core;

/// <summary>
/// The tuning table. The scene sets it; its copy on disk carries the level number, and whatever play changed, from one
/// level to the next.
/// </summary>
public sealed partial class ParametersController : Component
{
    public const string FileName = "parameters_save.json";

    public static ParametersController instance { get; private set; } = null!;

    /// <summary>Built from the scene's values before the file is read, so the file never changes it.</summary>
    public IReadOnlyDictionary<FishType, FishTypeParameters> FishType_Settings { get; private set; } = null!;

    public override int StartOrder => StartOrders.Parameters;

    public void SaveVariables() => App.Current.DataFolder.WriteNowOrSoon(FileName, TuningFile.Write(this));

    /// <summary>Reads the file over the table. A member that is absent or makes no sense changes nothing.</summary>
    public void LoadVariables()
    {
        if (App.Current.DataFolder.ReadJsonObject(FileName) is { } members)
            TuningFile.Read(members, this);
    }

    /// <summary>
    /// Reads the tuning file back over the table. Kept for a control that undoes tuning made in play; nothing in this
    /// game calls it.
    /// </summary>
    public void ResetParameters() => LoadVariables();

    protected override void OnCreate()
    {
        instance = this;
        FishType_Settings = BuildSpeciesTable();
        LoadVariables();
        if (!App.Current.DataFolder.Exists(FileName))
            SaveVariables();
    }

    private Dictionary<FishType, FishTypeParameters> BuildSpeciesTable() => new()
    {
        [FishType.Green] = new(
            value_GreenFish, weight_GreenFish, boxCapacity_GreenFish, price_GreenStock, price_GreenSP,
            0, defGreenStockCapacity, [.. Green_Stock_UpgradePrices], [.. Green_SP_UpgradePrices]),
        [FishType.Red] = new(
            value_RedFish, weight_RedFish, boxCapacity_RedFish, price_RedStock, price_RedSP,
            unlckPrice_RedFish, defRedStockCapacity, [.. Red_Stock_UpgradePrices], [.. Red_SP_UpgradePrices]),
        [FishType.Yellow] = new(
            value_YellowFish, weight_YellowFish, boxCapacity_YellowFish, price_YellowStock, price_YellowSP,
            unlckPrice_YellowFish, defYellowStockCapacity, [.. Yellow_Stock_UpgradePrices],
            [.. Yellow_SP_UpgradePrices]),
        [FishType.Blue] = new(
            value_BlueFish, weight_BlueFish, boxCapacity_BlueFish, price_BlueStock, price_BlueSP,
            unlckPrice_BlueFish, defBlueStockCapacity, [.. Blue_Stock_UpgradePrices], [.. Blue_SP_UpgradePrices]),
    };
}

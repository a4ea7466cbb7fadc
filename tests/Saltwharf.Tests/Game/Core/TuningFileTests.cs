/*
 * Checks the tuning file that ParametersController writes and reads: its exact layout, which
 * values it may change, and what happens when it is damaged. Start puts a table from GameTuning
 * into a scene, with or without a file on the disk. What the table then holds is checked either
 * directly or by saving it and comparing the text with that of an untouched table.
 */
using System.Text.Json.Nodes;

namespace Saltwharf.Tests.Game;

public sealed class TuningFileTests
{
    [Fact]
    public void TheFirstStartWritesEveryMemberInOrderAndReadsThemBackUnchanged()
    {
        // Repeats a name once per species in the enum's order, so "value_*Fish" gives
        // value_GreenFish and its siblings.
        static string Each(string pattern) =>
            string.Join(' ', Enum.GetNames<FishType>().Select(species => pattern.Replace("*", species)));

        using var app = Start(file: null);
        var file = Stored(app);

        // Names are compared as one string, so a member that is renamed, moved or added fails
        // here. The odd spellings are keys of the file and have to match it exactly.
        Assert.Equal(
            $"StartMoney lvl_index {Each("value_*Fish")} {Each("price_*Stock")} {Each("price_*SP")} "
            + "unlckPrice_RedFish unlckPrice_YellowFish unlckPrice_BlueFish price_scndEntry price_UpgrdHouse "
            + $"{Each("weight_*Fish")} {Each("boxCapacity_*Fish")} {Each("def*StockCapacity")} customer_buy_time "
            + "custmr_buy_amount_max custmr_buy_amount_min entrance_wait_time sellSpeed_coefficent "
            + $"Queue_speed_coefficient DefCapacity upgradeParameters {Each("*_Stock_UpgradePrices")} "
            + $"{Each("*_SP_UpgradePrices")} Stock_LinePrice Worker_Unlock_Price Recycler_Upgrade_Price openMask "
            + "NextLevelPrice",
            Names(file));
        Assert.Equal("Capacity Price isNewBoat", Names(file["upgradeParameters"]![0]!));
        Assert.Equal("keys values", Names(file["Stock_LinePrice"]!));
        // A table by species is stored as two parallel lists, with the species written as numbers.
        Assert.Equal("[0,1,2,3]", file["Stock_LinePrice"]!["keys"]!.ToJsonString());

        ParametersController.instance.LoadVariables();
        AssertHoldsTheScenesValues(app);
        Assert.Empty(app.Logged);
    }

    [Fact]
    public void TheFileChangesTheNamedValuesButNotTheSpeciesTable()
    {
        using var app = Start("""
            {
              "lvl_index": 4, "value_GreenFish": 77, "entrance_wait_time": 2.5, "unknown": 1,
              "Stock_LinePrice": { "keys": [3, 2, 1, 0], "values": [40, 30, 20, 10] }
            }
            """);
        var (table, scene) = (ParametersController.instance, GameTuning.Table());

        Assert.Equal((4, 77, 2.5f), (table.lvl_index, table.value_GreenFish, table.entrance_wait_time));
        Assert.Equal(40, table.Stock_LinePrice[FishType.Blue]);
        Assert.Equal(scene.NextLevelPrice, table.NextLevelPrice);
        // The species table keeps the scene's price although the file sets value_GreenFish to 77.
        Assert.Equal(scene.value_GreenFish, table.FishType_Settings[FishType.Green].Price);
    }

    /// <summary>
    /// The cases cover broken JSON, wrong types, a fraction for a whole number, values out of
    /// range, 1e999 which is too large for a float, lists and entries that are incomplete, and a
    /// key given twice. Each must give one warning and leave all values as the scene has them.
    /// </summary>
    [Theory]
    [InlineData("""{"lvl_index": 4""")]
    [InlineData("""{"lvl_index": -3}""")]
    [InlineData("""{"lvl_index": 2.5}""")]
    [InlineData("""{"lvl_index": "\ud800"}""")]
    [InlineData("""{"DefCapacity": 999999}""")]
    [InlineData("""{"sellSpeed_coefficent": 1e-30}""")]
    [InlineData("""{"openMask": 1}""")]
    [InlineData("""{"DefCapacity": 2147483647}""")]
    [InlineData("""{"customer_buy_time": 1e999}""")]
    [InlineData("""{"Worker_Unlock_Price": null}""")]
    [InlineData("""{"Recycler_Upgrade_Price": [5]}""")]
    [InlineData("""{"upgradeParameters": [{"Price": 1}]}""")]
    [InlineData("""{"Stock_LinePrice": {"keys": [0, 1, 2, 2], "values": [1, 2, 3, 4]}}""")]
    public void ADamagedValueIsLoggedAndLeavesTheScenes(string file)
    {
        using var app = Start(file);

        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);
        AssertHoldsTheScenesValues(app);
    }

    private static TestApp Start(string? file)
    {
        // A null file means that no disk is passed in, which is the case of a first start.
        var app = new TestApp(file is null ? null : TestGame.DiskWith(ParametersController.FileName, file));
        new SceneObject().Spawn().Add(GameTuning.Table());
        return app;
    }

    private static JsonNode Stored(TestApp app) => JsonNode.Parse(app.TextOf(ParametersController.FileName))!;

    private static string Names(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));

    /// <summary>
    /// Both tables are saved to the same file, so the first text has to be read before the second
    /// save overwrites it. Comparing the stored text covers every member that is written.
    /// </summary>
    private static void AssertHoldsTheScenesValues(TestApp app)
    {
        ParametersController.instance.SaveVariables();
        var held = Stored(app).ToString();
        GameTuning.Table().SaveVariables();
        Assert.Equal(Stored(app).ToString(), held);
    }
}

/*
 * Checks how SaveManager reads, changes and writes the save file, and how SaveData turns text into
 * values. Each test starts from the same small file on a TestApp's disk, changes records through
 * the manager and compares the exact text written. Changes are read back after a tick, or at once
 * when the app loses the focus.
 */
using System.Globalization;

namespace Saltwharf.Tests.Game;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The text mixes line endings, has an empty line, holds "a" twice and lacks a final line
    /// break. The later "a" wins but keeps the place of the first.
    /// </summary>
    private readonly TestApp app = new(TestGame.DiskWith(SaveManager.FileName, "a;1\r\n\nb;2\na;3\nc;4"));
    private readonly SaveManager saves;

    /// <summary>
    /// Field initialisers run before this body, so the app is already there when the manager is
    /// spawned.
    /// </summary>
    public SaveFileTests() => saves = new SceneObject().Spawn().Add(new SaveManager());

    public void Dispose() => app.Dispose();

    [Fact]
    public void RecordsAreRewrittenInPlaceAppendedAndDeleted()
    {
        Assert.True(saves.TryGetSavedDataByID("a", out var last));
        Assert.Equal(["3"], last.GetDataAsString());

        saves.AddToSavedData(new SaveData("b", [-120, true, FishType.Yellow, "text"]));
        saves.AddToSavedData(new SaveData("bare", []));
        saves.DeleteData("c");
        // Deleting an ID that does not exist has to pass without effect.
        saves.DeleteData("unknown");

        Assert.Equal("a;3\nb;-120;True;Yellow;text\nbare;\n", FileAfterAFrame());
        Assert.False(saves.TryGetSavedDataByID("c", out _));
    }

    [Fact]
    public void NumbersAreWrittenAndReadAlikeInAnyCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        // The shared invariant culture is read-only, so a clone is changed. Code that used the
        // current culture would write "~5" here and fail to read "-5".
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NegativeSign = "~";
        CultureInfo.CurrentCulture = odd;
        try
        {
            saves.AddToSavedData(new SaveData("c", [-5]));
            Assert.EndsWith("c;-5\n", FileAfterAFrame());
            Assert.Equal(-5, new SaveData("c", ["-5"]).Int(0));
        }
        finally
        {
            // Restored even when an assertion fails, so that other tests do not run with the odd
            // sign.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void AnEmptiedFileTakesOnlyNewRecords()
    {
        saves.DeleteAllData();
        // "a" was in the file before it was emptied, so a late write of it is ignored, while an ID
        // not seen before is accepted.
        saves.AddToSavedData(new SaveData("a", [9]));
        saves.AddToSavedData(new SaveData("new", [1]));

        Assert.Equal("new;1\n", FileAfterAFrame());
    }

    /// <summary>
    /// 99999999999 does not fit an int and reads as 0, while 2000000000 does fit and is cut to the
    /// limit of 10. Field 1 does not exist and also reads as 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("NaN", 0)]
    [InlineData("-4", 0)]
    [InlineData("99999999999", 0)]
    [InlineData("2000000000", 10)]
    [InlineData("2", 2)]
    public void OddValuesReadAsHarmlessOnes(string text, int count)
    {
        var record = new SaveData("id", [text]);

        Assert.Equal((count, 0), (record.Count(0, most: 10), record.Count(1, most: 10)));
        Assert.True(record.Bool(0, fallback: true));
        Assert.Null(record.Species(0));
    }

    [Fact]
    public void LosingTheFocusFinishesPendingStepsOnceAndSavesWhatIsShown()
    {
        var shown = new SceneObject().Spawn().Add(new Counter("shown"));
        new SceneObject { IsActive = false }.Spawn().Add(new Counter("hidden"));
        shown.AfterOrBeforeSave(0.1f, () => shown.Count += 1);
        // Losing the focus has to run the outer step and also the one it adds, so the count goes
        // from 1 to 11 before it is saved. The inactive counter gets no record.
        shown.AfterOrBeforeSave(1, () => shown.AfterOrBeforeSave(1, () => shown.Count += 10));
        app.Run(0.5f);
        Assert.Equal(1, shown.Count);

        app.App.SetFocus(false);
        Assert.EndsWith("c;4\nshown;11\n", app.TextOf(SaveManager.FileName));

        // The steps' normal times pass here, and a count above 11 would mean that one had run
        // twice.
        app.Run(3);
        Assert.Equal(11, shown.Count);
    }

    private string FileAfterAFrame()
    {
        app.Tick();
        return app.TextOf(SaveManager.FileName);
    }

    private sealed class Counter(string id) : Component, ISaveAble
    {
        public string ID => id;
        public int Count { get; set; }

        public void SaveVariables() => SaveManager.Instance.AddToSavedData(new SaveData(ID, [Count]));

        public void LoadVariables(SaveData saved_data) => Count = saved_data.Int(0);
    }
}

namespace Saltwharf.Tests.Engine;

public sealed class DataFolderTests : IDisposable
{
    private readonly FailingDisk disk = new(new MemoryDisk());
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("saltwharf-");
    private readonly TestApp app;

    public DataFolderTests() => app = new(configure: options => options with { DataFolder = new DataFolder(disk) });

    private DataFolder Folder => app.App.DataFolder;

    public void Dispose()
    {
        app.Dispose();
        scratch.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFailedWriteIsLoggedLeavesTheOldFileAndIsTriedAgain(int failingChange)
    {
        Folder.Write("file", "old");
        disk.FailingChange = disk.Changes + failingChange;

        Folder.WriteSoon("file", () => "brand new");
        app.Tick();
        Assert.Equal("old", disk.TextOf("file"));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);

        app.Run(3);
        Assert.Equal("brand new", disk.TextOf("file"));
    }

    [Fact]
    public void ChangesInOneFrameShareOneReplacementAndACrashWritesNothing()
    {
        Folder.WriteSoon("file", () => "first");
        Folder.WriteSoon("file", () => "second");
        Assert.Equal("second", Folder.Read("file"));
        app.Run(1);
        Assert.Equal(2, disk.Changes);

        Folder.WriteSoon("file", () => "third");
        app.App.Dispose();
        Folder.Flush();
        Assert.Equal("second", disk.TextOf("file"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"\\ud800\": 1}")]
    [InlineData("{\"a\": [\"\\ud800\"]}")]
    public void AFileThatIsNoJsonObjectIsKeptAside(string text)
    {
        Folder.Write("file", text);

        Assert.Null(Folder.ReadJsonObject("file"));
        Assert.False(Folder.Exists("file"));
        Assert.Equal(text, disk.TextOf("file" + DataFolder.SetAsideSuffix));
        Assert.Single(app.Logged);
    }

    [Fact]
    public void PreferencesOutlastTheRunAndAValueOfTheWrongKindReadsAsAbsent()
    {
        var files = TestGame.DiskWith(Preferences.FileName, """{"list": [1], "huge": 1e300}""");
        using (var first = new TestApp(files))
        {
            Preferences.Current.SetInt("count", 3);
            Preferences.Current.SetFloat("share", 0.25f);
            Preferences.Current.SetString("name", "Skipper");
            first.Tick();
        }

        using var second = new TestApp(files);
        var stored = Preferences.Current;
        Assert.Equal(
            (3, 0.25f, "Skipper"), (stored.GetInt("count"), stored.GetFloat("share"), stored.GetString("name")));
        Assert.All(["name", "list", "huge"], key =>
            Assert.Equal((7, 7f), (stored.GetInt(key, 7), stored.GetFloat(key, 7))));
    }

    [Fact]
    public void ARealFolderServesOneCopyAtATime()
    {
        using (var first = DataFolder.Open(scratch.FullName))
        {
            first.Write("file", "old");
            first.Write("file", "new");
            Assert.Contains("in use", Refusal(scratch.FullName));
        }

        using var second = DataFolder.Open(scratch.FullName);
        Assert.Equal("new", second.Read("file"));
        Assert.Contains("cannot be written", Refusal(Path.Combine(scratch.FullName, "file", "folder")));
    }

    [Fact]
    public void ARealFileThatCannotBeReadMakesWayForANewOne()
    {
        scratch.CreateSubdirectory("file");
        using var folder = DataFolder.Open(scratch.FullName);

        Assert.Null(folder.Read("file"));
        Assert.True(folder.Write("file", "fresh"));
        Assert.True(folder.Exists("file" + DataFolder.SetAsideSuffix));
    }

    private static string Refusal(string path) =>
        Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message;
}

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
        Assert.Null(disk.SizeOf("file.new"));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);

        app.Run(3);
        Assert.Equal("brand new", disk.TextOf("file"));
    }

    public static TheoryData<Func<Exception>, DiskTrouble> Refusals => new()
    {
        { static () => new IOException("No space left on device", 28), DiskTrouble.Full },
        { static () => new IOException("Disk quota exceeded", 122), DiskTrouble.Full },
        { static () => new UnauthorizedAccessException("Access denied"), DiskTrouble.Forbidden },
        { static () => new IOException("Read-only file system", 30), DiskTrouble.Forbidden },
        { static () => new IOException("Input/output error", 5), DiskTrouble.Failing },
        { static () => new IOException("Not enough space on the disk", unchecked((int)0x80070070)), DiskTrouble.Full },
        { static () => new IOException("Write protected", unchecked((int)0x80070013)), DiskTrouble.Forbidden },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheCauseOfARefusedWriteLastsUntilAWriteLands(Func<Exception> fault, DiskTrouble cause)
    {
        Folder.Write("file", "old");
        Folder.Write("other", "old");
        disk.Break(fault);

        Folder.WriteSoon("file", () => "new");
        app.Run(9);
        Folder.Write("other", "new");
        Assert.False(Folder.Append("log", "line\n"));
        Assert.Equal((cause, false), (Folder.Trouble, Folder.HoldsEveryChange));
        Assert.Equal("old", disk.TextOf("file"));

        disk.Mend();
        Folder.Write("other", "newer");
        Assert.Equal(cause, Folder.Trouble);
        app.Run(3);
        Assert.Equal((null, true, "new"), (Folder.Trouble, Folder.HoldsEveryChange, disk.TextOf("file")));

        // Retried every two seconds, the refusal is told once as it starts, and once as it ends.
        var told = app.Logged.Select(static entry => entry.Message).ToArray();
        Assert.Equal(2, told.Length);
        Assert.StartsWith("Could not write file: ", told[0]);
        Assert.Equal("Saving works again: every change has been written.", told[1]);
    }

    [Fact]
    public void ALineTheLogCouldNotTakeIsShownUntilAWriteLands()
    {
        disk.Break(static () => new IOException("No space left on device", 28));
        Assert.False(Folder.Append("log", "lost\n"));
        Assert.Equal((DiskTrouble.Full, true), (Folder.Trouble, Folder.HoldsEveryChange));

        disk.Mend();
        Assert.True(Folder.Append("log", "kept\n"));
        Assert.Null(Folder.Trouble);
        Assert.EndsWith("kept\n", disk.TextOf("log"));
    }

    [Fact]
    public void AFileSetAsideNeverTakesThePlaceOfAnEarlierOne()
    {
        string[] texts = ["{", "[]", "1"];
        foreach (var text in texts)
        {
            Folder.Write("file", text);
            Assert.Null(Folder.ReadJsonObject("file"));
        }

        Folder.Write("file", "half");
        Folder.SetCopyAside("file", "it is half read");

        string[] names = ["file.damaged", "file.2.damaged", "file.3.damaged", "file.4.damaged"];
        Assert.Equal([.. texts, "half"], names.Select(disk.TextOf));
        Assert.Equal("half", disk.TextOf("file"));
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
    public void AFolderInPlaceOfAFileIsRefusedByNameAndLeftAsItIs()
    {
        var inPlace = scratch.CreateSubdirectory("file");
        inPlace.CreateSubdirectory("inside");
        using var folder = DataFolder.Open(scratch.FullName);

        var refusal = Assert.Throws<DataFolderException>(() => folder.CheckReadable(["missing", "file"])).Message;
        Assert.Equal($"The file \"{inPlace.FullName}\" cannot be read: it is a folder.", refusal);
        Assert.Equal(refusal, Assert.Throws<DataFolderException>(() => folder.Read("file")).Message);
        Assert.Equal(
            [".lock", "file", Path.Combine("file", "inside")],
            scratch.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(scratch.FullName, entry.FullName)).Order());
    }

    [Fact]
    public void ALockThatCannotBeWrittenIsNotTakenForAnotherCopy()
    {
        var lockFile = scratch.CreateSubdirectory(".lock").FullName;

        Assert.Equal($"The lock file \"{lockFile}\" cannot be written: it is a folder.", Refusal(scratch.FullName));
    }

    private static string Refusal(string path) =>
        Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message;
}

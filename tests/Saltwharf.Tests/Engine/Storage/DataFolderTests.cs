/*
 * Checks how DataFolder writes, retries, reports and sets files aside. Most tests run it over a
 * FailingDisk wrapped round a MemoryDisk, so that a change can be refused on demand and the stored
 * text inspected past the folder. They write, break the disk, let time pass with Tick or Run, and
 * then compare the disk, the app's log and the folder's Trouble and HoldsEveryChange. Locking,
 * links and folders in the way are tested in a real temporary directory instead, which Dispose
 * removes.
 */
namespace Saltwharf.Tests.Engine;

public sealed class DataFolderTests : IDisposable
{
    private readonly FailingDisk disk = new(new MemoryDisk());
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("saltwharf-");
    private readonly TestApp app;

    /// <summary>
    /// The app is built here because a field initialiser cannot refer to another instance field,
    /// and the options need the disk.
    /// </summary>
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
        // FailingChange is a position in the disk's running count. Replacing a file takes two
        // changes, so 1 fails the first step and 2 the second; neither may harm the old text or
        // leave "file.new" behind.
        disk.FailingChange = disk.Changes + failingChange;

        Folder.WriteSoon("file", () => "brand new");
        app.Tick();
        Assert.Equal("old", disk.TextOf("file"));
        Assert.Null(disk.SizeOf("file.new"));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);

        // Three seconds outlast the two between tries, and the fault hit one change only, so the
        // retry lands.
        app.Run(3);
        Assert.Equal("brand new", disk.TextOf("file"));
    }

    /// <summary>
    /// Pairs a fault with the cause it must be read as. Small numbers are Unix error codes and the
    /// 0x8007 ones Windows results, so one cause may come from several codes: 28, 122 and
    /// 0x80070070 all mean Full. The Windows values exceed int.MaxValue, hence the unchecked casts.
    /// Factories give a fresh exception for each throw.
    /// </summary>
    public static TheoryData<Func<Exception>, DiskTrouble> Refusals => new()
    {
        { static () => new IOException("No space left on device", 28), DiskTrouble.Full },
        { static () => new IOException("Disk quota exceeded", 122), DiskTrouble.Full },
        { static () => new UnauthorizedAccessException("Access denied"), DiskTrouble.Forbidden },
        { static () => new IOException("Read-only file system", 30), DiskTrouble.ReadOnly },
        { static () => new IOException("Is a directory", 21), DiskTrouble.FolderInTheWay },
        { static () => new PathTooLongException("File name too long"), DiskTrouble.NameTooLong },
        { static () => new IOException("Input/output error", 5), DiskTrouble.Failing },
        { static () => new IOException("Not enough space on the disk", unchecked((int)0x80070070)), DiskTrouble.Full },
        { static () => new IOException("Write protected", unchecked((int)0x80070013)), DiskTrouble.ReadOnly },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheCauseOfARefusedWriteLastsUntilItLands(Func<Exception> fault, DiskTrouble cause)
    {
        Folder.Write("file", "old");
        disk.Break(fault);

        Folder.WriteSoon("file", () => "new");
        // Nine seconds leave room for about four refused retries, which must neither change the
        // cause nor add to the log.
        app.Run(9);
        Assert.Equal((cause, false), (Folder.Trouble, Folder.HoldsEveryChange));
        Assert.Equal("old", disk.TextOf("file"));

        disk.Mend();
        app.Run(3);
        Assert.Equal((null, true, "new"), (Folder.Trouble, Folder.HoldsEveryChange, disk.TextOf("file")));

        // Retried every two seconds, the refusal is told once as it starts, and once as it ends.
        var told = app.Logged.Select(static entry => entry.Message).ToArray();
        Assert.Equal(2, told.Length);
        Assert.StartsWith("Could not write file: ", told[0]);
        Assert.Equal("Saving works again: every change has been written.", told[1]);
    }

    /// <summary>
    /// The second column is how the log message must end, since it tells the player's log what
    /// becomes of the text after a refusal.
    /// </summary>
    public static TheoryData<string, string> WaysToWrite => new()
    {
        { "now or soon", "(tried again quietly until it lands)" },
        { "once", "(it is not tried again)" },
        { "append", "(the line is lost)" },
    };

    [Theory]
    [MemberData(nameof(WaysToWrite))]
    public void NothingSaysThatSavingWorksWhileAFileLacksAChange(string way, string outcome)
    {
        Folder.Write("other", "old");
        disk.Break();
        Write(way, "new");
        app.Run(3);
        // This write is refused as well, yet the log holds a single entry later on: a second file
        // in trouble is not told of while the first refusal stands.
        Folder.Write("other", "new");

        disk.Mend();
        Folder.Write("other", "newer");
        // With retries two seconds apart, 3.5 seconds after the refusal falls between the tries
        // near 2 and 4. So "file" still lacks its change in all three cases, although the disk
        // works and "other" has landed.
        app.Run(0.5f);
        var refusal = Assert.Single(app.Logged).Message;
        Assert.StartsWith($"Could not {(way == "append" ? "add to" : "write")} file: ", refusal);
        Assert.EndsWith(outcome, refusal);
        Assert.Equal((DiskTrouble.Full, false), (Folder.Trouble, Folder.HoldsEveryChange));
        Assert.Equal(["file"], Folder.Unwritten);

        // A write that was tried only once lacks its change until the next one of that same file lands; and nothing
        // is said while another change waits for the end of the frame.
        Folder.WriteSoon("other", () => "newest");
        if (way == "now or soon")
        {
            // Carries the clock past the try near 4 seconds, with no further write of "file" by
            // the test.
            app.Run(2);
        }
        else
        {
            Write(way, "newer");
            Assert.Single(app.Logged);
            app.Tick();
        }

        Assert.Equal((null, true), (Folder.Trouble, Folder.HoldsEveryChange));
        Assert.Equal("Saving works again: every change has been written.", app.Logged[^1].Message);
        Assert.Equal(2, app.Logged.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineAfterATornOneStartsALineOfItsOwn(bool isLaterRun)
    {
        Folder.Append("log", "{\"a\":1}\n");
        // The failing append leaves the first half of its bytes behind: of the eight in {"b":2}
        // and its newline, the four in {"b" stay on the disk.
        disk.FailingChange = disk.Changes + 1;
        Assert.False(Folder.Append("log", "{\"b\":2}\n"));

        // A new DataFolder knows nothing of the failed append, so it has to tell from the file
        // itself, which lacks a final newline, that the next line needs one in front. The torn
        // piece stays as a line of its own.
        var folder = isLaterRun ? new DataFolder(disk) : Folder;
        Assert.True(folder.Append("log", "{\"c\":3}\n"));
        Assert.True(folder.Append("log", "{\"d\":4}\n"));

        Assert.Equal("{\"a\":1}\n{\"b\"\n{\"c\":3}\n{\"d\":4}\n", disk.TextOf("log"));
        Assert.Null(folder.Trouble);
    }

    [Fact]
    public void ALogThatMayBeNeitherReadNorAddedToIsToldOfOnce()
    {
        // The stored line has no newline at its end, and the folder cannot read it to find out.
        // Three appends are refused, but one message is logged.
        var files = new MemoryDisk { Files = { ["log"] = "{\"a\":1}"u8.ToArray() } };
        using var folder = new DataFolder(new LockedFile(files));

        Assert.All(Enumerable.Range(0, 3), _ => Assert.False(folder.Append("log", "{\"b\":2}\n")));
        Assert.StartsWith("Could not add to log: ", Assert.Single(app.Logged).Message);
        Assert.Equal(DiskTrouble.Forbidden, folder.Trouble);
    }

    [Fact]
    public void AWriteThatTheFileAlreadyHoldsLacksNothing()
    {
        Folder.Write("file", "same");
        disk.Break();

        // The disk refuses changes, so success shows that an identical text is recognised and
        // causes none.
        Assert.True(Folder.Write("file", "same"));
        Assert.Equal((null, true), (Folder.Trouble, Folder.HoldsEveryChange));
        Assert.Empty(app.Logged);
    }

    [Fact]
    public void AFileSetAsideNeverTakesThePlaceOfAnEarlierOne()
    {
        // None of the three is a JSON object: the first is cut short, the others are an array and
        // a number. Reading each moves it aside, which frees the name "file" for the next round.
        string[] texts = ["{", "[]", "1"];
        foreach (var text in texts)
        {
            Folder.Write("file", text);
            Assert.Null(Folder.ReadJsonObject("file"));
        }

        Folder.Write("file", "half");
        // Unlike a failed read, this copies: "half" ends up both in the fourth damaged file and
        // under its own name. The first name carries no number, and counting starts at 2.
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
        // Read answers with the latest waiting text before anything has reached the disk.
        Assert.Equal("second", Folder.Read("file"));
        app.Run(1);
        // One replacement costs two changes; writing "first" as well would have made it four.
        Assert.Equal(2, disk.Changes);

        Folder.WriteSoon("file", () => "third");
        // The app goes away before the frame ends, so "third" is dropped, and even a later Flush
        // does not bring it to the disk.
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
        // The file is moved rather than copied, so its name is free again, and its text survives
        // unchanged under the suffix.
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
            // A change waiting for the end of the frame would be lost without this tick, as
            // disposal does not write it.
            first.Tick();
        }

        using var second = new TestApp(files);
        var stored = Preferences.Current;
        Assert.Equal(
            (3, 0.25f, "Skipper"), (stored.GetInt("count"), stored.GetFloat("share"), stored.GetString("name")));
        // The fallback 7 comes back for a string, an array and 1e300, a number too large for an
        // int or a float, whose limit is near 3.4e38.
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
            // The first folder holds its lock until disposed, so a second Open fails even within
            // the same process. Leaving the block releases it.
            Assert.Contains("in use", Refusal(scratch.FullName));
        }

        using var second = DataFolder.Open(scratch.FullName);
        Assert.Equal("new", second.Read("file"));
        // "file" is a plain file by now, so no folder can be made beneath it.
        Assert.Contains("cannot be written", Refusal(Path.Combine(scratch.FullName, "file", "folder")));
    }

    [Fact]
    public void AFolderInPlaceOfAFileIsRefusedByNameAndLeftAsItIs()
    {
        var inPlace = scratch.CreateSubdirectory("file");
        inPlace.CreateSubdirectory("inside");
        // New text goes to "other.new" before it replaces "other", so a folder of that name blocks
        // the write.
        scratch.CreateSubdirectory("other.new");
        using var folder = DataFolder.Open(scratch.FullName);

        Assert.False(folder.Write("other", "text"));
        Assert.Equal(DiskTrouble.FolderInTheWay, folder.Trouble);
        Assert.Contains("A folder is in the way", Assert.Single(app.Logged).Message);

        // A missing file passes the check, as the refusal names the second entry.
        var refusal = Assert.Throws<DataFolderException>(() => folder.CheckReadable(["missing", "file"])).Message;
        Assert.Equal($"The file \"{inPlace.FullName}\" cannot be read: it is a folder.", refusal);
        Assert.Equal(refusal, Assert.Throws<DataFolderException>(() => folder.Read("file")).Message);
        // Apart from the lock file that Open creates, the tree is as it was set up: neither folder
        // was removed or moved to make way.
        Assert.Equal(
            [".lock", "file", Path.Combine("file", "inside"), "other.new"],
            scratch.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(scratch.FullName, entry.FullName)).Order());
    }

    [Fact]
    public void ALockThatCannotBeWrittenIsNotTakenForAnotherCopy()
    {
        // A folder named ".lock" makes locking fail for another reason than a running copy, and
        // the message must say so instead of "in use".
        var lockFile = scratch.CreateSubdirectory(".lock").FullName;

        Assert.Equal($"The lock file \"{lockFile}\" cannot be written: it is a folder.", Refusal(scratch.FullName));
    }

    [Fact]
    public void EachCauseForWhichAFolderCannotBeWrittenIsNamed()
    {
        var file = Path.Combine(scratch.FullName, "file");
        File.Create(file).Dispose();
        var link = Path.Combine(scratch.FullName, "link");
        // Common file systems allow 255 characters or bytes in a name, so 300 is refused.
        var tooLong = Path.Combine(scratch.FullName, new string('a', 300));
        File.CreateSymbolicLink(link, Path.Combine(scratch.FullName, "nothing"));

        // The file and the dangling link are tried twice, once as the data folder itself and once
        // as its parent. In the second case the message must name the part of the path that
        // blocks, not just the whole.
        Assert.Equal(
            [
                $"The data folder \"{file}\" cannot be written: a file is in its place.",
                $"The data folder \"{link}\" cannot be written: a link to nothing is in its place.",
                $"The data folder \"{file}/data\" cannot be written: \"{file}\" is a file, not a folder.",
                $"The data folder \"{link}/data\" cannot be written: \"{link}\" is a link to nothing, not a folder.",
                $"The data folder \"{tooLong}\" cannot be written: the name is too long.",
            ],
            [
                Refusal(file), Refusal(link), Refusal($"{file}/data"), Refusal($"{link}/data"),
                Refusal(tooLong),
            ]);
    }

    private void Write(string way, string text)
    {
        if (way == "now or soon")
            Folder.WriteNowOrSoon("file", text);
        else if (way == "once")
            Folder.Write("file", text);
        else
            Folder.Append("file", text + "\n");
    }

    /// <summary>Its file "log" may be neither read nor changed, as one of another user's would be.</summary>
    private sealed class LockedFile(MemoryDisk files) : IDisk
    {
        /// <summary>
        /// Size and existence stay visible, so the folder learns that the log is there and not
        /// empty before Read refuses it.
        /// </summary>
        public long? SizeOf(string name) => files.SizeOf(name);

        public byte[] Read(string name) => name == "log" ? throw Denied() : files.Read(name);

        public void Write(string name, byte[] content) => files.Write(name, content);

        public void Append(string name, byte[] content)
        {
            if (name == "log")
                throw Denied();
            files.Append(name, content);
        }

        public void Move(string from, string to) => files.Move(from, to);

        public void Delete(string name) => files.Delete(name);

        public void Dispose() { }

        private static UnauthorizedAccessException Denied() => new("Access to the path is denied.");
    }

    /// <summary>
    /// Fails the test if the folder opens after all, so a returned message proves a refusal.
    /// </summary>
    private static string Refusal(string path) =>
        Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message;
}

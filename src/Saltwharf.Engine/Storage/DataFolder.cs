using System.Text;

namespace Saltwharf.Engine.Storage;

/// <summary>
/// The app's text files. A file is always replaced whole, so a crash leaves it wholly old or wholly new. No operation
/// but a read of a file that may not be read throws: a failure is logged and leaves things as they were. Nothing is
/// written after disposal.
/// </summary>
public sealed class DataFolder(IDisk disk) : IDisposable
{
    /// <summary>
    /// Added to the name of a file that could not be read, which is kept for whoever wants to look. A later one of the
    /// same name is numbered before the suffix, from 2 on.
    /// </summary>
    public const string SetAsideSuffix = ".damaged";

    private const long LargestFile = 8 << 20;
    private const double RetrySeconds = 2;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly OrderedDictionary<string, Func<string>> pending = [];

    // The waiting files whose last replacement failed, the latest failure last.
    private readonly OrderedDictionary<string, DiskTrouble> refused = [];

    // Why the latest line added to a log was refused, until a write lands again.
    private DiskTrouble? lostLine;

    // Set by the first refused write, which alone is logged, and cleared, with a word, once every write has landed.
    private bool isRefusing;
    private double retryAt;
    private bool isDisposed;

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path) => new(new FolderDisk(path));

    /// <summary>Why the disk refused the latest write that is still waiting; null while every write lands.</summary>
    public DiskTrouble? Trouble => refused.Count > 0 ? refused.GetAt(refused.Count - 1).Value : lostLine;

    /// <summary>Whether every change has reached the disk; after the end, whether the disk holds them all.</summary>
    public bool HoldsEveryChange => pending.Count == 0;

    /// <summary>
    /// Makes sure that each of these files that is there can be read, before anything reads or replaces one.
    /// </summary>
    /// <exception cref="DataFolderException">One of them may not be read, or is a folder.</exception>
    public void CheckReadable(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (SizeOf(name) is > -1 and <= LargestFile)
                Try($"read {name}", () => disk.Read(name));
        }
    }

    public bool Exists(string name) => pending.ContainsKey(name) || SizeOf(name) > -1;

    /// <summary>In bytes; -1 when there is no such file.</summary>
    public long SizeOf(string name)
    {
        long size = -1;
        Try($"look at {name}", () => size = disk.SizeOf(name) ?? -1);
        return size;
    }

    /// <summary>The file's text, or null when it is missing or unreadable. An unreadable file is set aside.</summary>
    /// <exception cref="DataFolderException">The file may not be read, or is a folder.</exception>
    public string? Read(string name)
    {
        if (pending.TryGetValue(name, out var content))
            return content();

        var size = SizeOf(name);
        if (size < 0)
            return null;

        string? text = null;
        if (size > LargestFile || !Try($"read {name}", () => text = Utf8.GetString(disk.Read(name))))
            SetAside(name, "it cannot be read");
        return text?.TrimStart('\uFEFF');
    }

    /// <summary>Replaces the file now. False when that failed and the old file is still there.</summary>
    public bool Write(string name, string text)
    {
        pending.Remove(name);
        refused.Remove(name);
        var landed = Replace(name, text) is null;
        NoteLanding();
        return landed;
    }

    /// <summary>
    /// Replaces the file at the end of the frame, once however often this is called, with the text as it is then. A
    /// write that fails is tried again later.
    /// </summary>
    public void WriteSoon(string name, Func<string> text)
    {
        pending[name] = text;
        retryAt = 0;
    }

    /// <summary>Replaces the file now and, should that fail, keeps trying as <see cref="WriteSoon"/> does.</summary>
    public void WriteNowOrSoon(string name, string text)
    {
        if (!Write(name, text))
            WriteSoon(name, () => text);
    }

    /// <summary>Adds to the end of a log, which unlike other files may be left with a torn last line.</summary>
    public bool Append(string name, string text)
    {
        lostLine = AttemptWrite($"add to {name}", () => disk.Append(name, Utf8.GetBytes(text)));
        NoteLanding();
        return lostLine is null;
    }

    public bool Move(string from, string to) => Try($"rename {from}", () => disk.Move(from, to));

    public bool Delete(string name)
    {
        pending.Remove(name);
        refused.Remove(name);
        return Try($"delete {name}", () => disk.Delete(name));
    }

    /// <summary>Moves a file whose content makes no sense out of the way, and logs it.</summary>
    public void SetAside(string name, string reason)
    {
        var aside = AsideName(name);
        if (Move(name, aside))
            Log.Warning($"Set {name} aside as {aside}: {reason}.");
    }

    /// <summary>Keeps a copy of a file of which only a part makes sense, and logs it.</summary>
    public void SetCopyAside(string name, string reason)
    {
        var aside = AsideName(name);
        if (Try($"copy {name}", () => disk.Write(aside, disk.Read(name))))
            Log.Warning($"Set a copy of {name} aside as {aside}: {reason}.");
    }

    /// <summary>Carries out what <see cref="WriteSoon"/> has left.</summary>
    public void Flush()
    {
        if (pending.Count == 0 || Time.RealNow < retryAt)
            return;

        foreach (var (name, text) in pending.ToArray())
        {
            refused.Remove(name);
            if (Replace(name, text()) is { } trouble)
            {
                refused[name] = trouble;
                retryAt = Time.RealNow + RetrySeconds;
            }
            else
            {
                pending.Remove(name);
            }
        }

        NoteLanding();
    }

    /// <summary>Tries again at once what has failed, for when there will be no later frame.</summary>
    public void RetryNow()
    {
        retryAt = 0;
        Flush();
    }

    public void Dispose()
    {
        isDisposed = true;
        disk.Dispose();
    }

    /// <summary>The first free name to set the file aside as.</summary>
    private string AsideName(string name)
    {
        var aside = name + SetAsideSuffix;
        for (var number = 2; SizeOf(aside) > -1; number++)
            aside = $"{name}.{number}{SetAsideSuffix}";
        return aside;
    }

    /// <returns>Null when the file was replaced, else why not.</returns>
    private DiskTrouble? Replace(string name, string text) => AttemptWrite($"write {name}", () =>
    {
        var draft = $"{name}.new";
        try
        {
            disk.Write(draft, Utf8.GetBytes(text));
            disk.Move(draft, name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What a refused write left of itself would hold room that the other files need, and outlast the run.
            // Where even that is refused, the next attempt writes over it.
            try
            {
                disk.Delete(draft);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // Left for the next attempt.
            }

            throw;
        }
    });

    /// <summary>While writes keep being refused, only the first refusal is logged.</summary>
    private DiskTrouble? AttemptWrite(string what, Action operation)
    {
        var trouble = Attempt(what, operation, isWrite: true);
        if (trouble is null)
            lostLine = null;
        return trouble;
    }

    /// <summary>Says once that writes land again, when every waiting one has.</summary>
    private void NoteLanding()
    {
        if (!isRefusing || refused.Count > 0 || lostLine is not null)
            return;

        isRefusing = false;
        Log.Warning("Saving works again: every change has been written.");
    }

    private bool Try(string what, Action operation) => Attempt(what, operation) is null;

    private DiskTrouble? Attempt(string what, Action operation, bool isWrite = false)
    {
        if (isDisposed)
            return DiskTrouble.Failing;

        try
        {
            operation();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isWrite)
                Log.Warning($"Could not {what}: {exception.Message}");
            else if (!isRefusing)
                Log.Warning($"Could not {what}: {exception.Message} (tried again quietly until it lands)");
            isRefusing |= isWrite;
            return DiskTroubles.Of(exception);
        }
    }
}

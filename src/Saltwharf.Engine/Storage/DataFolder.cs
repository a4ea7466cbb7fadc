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

    // Every file whose latest write was refused, the latest refusal last: one still waiting to be tried again, one
    // written only once, or a log that lost its latest line. Each stays until a write of that same file lands.
    private readonly OrderedDictionary<string, DiskTrouble> refused = [];

    // Files whose writes wait for a write of another file, by the name of that other file.
    private readonly Dictionary<string, string> heldBehind = [];

    // What is to be done once a write of a held or refused file lands, by the file's name.
    private readonly Dictionary<string, List<Action>> onLanding = [];

    // Logs known to end with a whole line, so that the next line may simply follow.
    private readonly HashSet<string> wholeLogs = [];

    // Set by the first refused write, which alone is logged, and cleared, with a word, once every write has landed.
    private bool isRefusing;
    private double retryAt;
    private bool isDisposed;

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path) => new(new FolderDisk(path));

    /// <summary>Why the disk refused the latest write of a file that is still refused; null while none is.</summary>
    public DiskTrouble? Trouble => refused.Count > 0 ? refused.GetAt(refused.Count - 1).Value : null;

    /// <summary>Whether every change has reached the disk; after the end, whether the disk holds them all.</summary>
    public bool HoldsEveryChange => Unwritten.Count == 0;

    /// <summary>The files that lack a change: still waiting to be written, or refused.</summary>
    public IReadOnlyCollection<string> Unwritten => [.. pending.Keys.Union(refused.Keys)];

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

    /// <summary>
    /// Replaces the file now. False when that failed and the old file is still there: the file then counts as refused
    /// until a write of it lands. A file held by <see cref="HoldUntilLanded"/> is only queued, as by
    /// <see cref="WriteSoon"/>.
    /// </summary>
    public bool Write(string name, string text) => Write(name, text, isRetried: false);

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
        if (!Write(name, text, isRetried: true))
            WriteSoon(name, () => text);
    }

    /// <summary>
    /// Keeps every write of a file from the disk until a write of another, which is waiting now, has landed; so the
    /// disk never holds the first without the second. Nothing is held when the other is not waiting.
    /// </summary>
    public void HoldUntilLanded(string name, string first)
    {
        if (IsWaiting(first))
            heldBehind[name] = first;
    }

    /// <summary>
    /// Does something once a write of the file lands, if its writes are held or refused now; otherwise at once. So a
    /// file that must not reach the disk before another can wait for it.
    /// </summary>
    public void WhenLanded(string name, Action then)
    {
        if (!IsHeld(name) && !refused.ContainsKey(name))
        {
            then();
            return;
        }

        if (!onLanding.TryGetValue(name, out var actions))
            onLanding[name] = actions = [];
        actions.Add(then);
    }

    /// <summary>
    /// Adds to the end of a log, which unlike other files may be left with a torn last line. A line after a torn one
    /// starts on a line of its own. A line that is refused is lost, and the log counts as refused until one lands.
    /// </summary>
    public bool Append(string name, string text)
    {
        var isWhole = wholeLogs.Remove(name) || EndsWhole(name);
        var trouble = AttemptWrite(name, "add to", "the line is lost", () =>
            disk.Append(name, Utf8.GetBytes(isWhole ? text : "\n" + text)));
        if (trouble is null && text.EndsWith('\n'))
            wholeLogs.Add(name);
        Settle(name, trouble);
        NoteLanding();
        return trouble is null;
    }

    public bool Move(string from, string to) => Try($"rename {from}", () => disk.Move(from, to));

    public bool Delete(string name)
    {
        pending.Remove(name);
        refused.Remove(name);
        wholeLogs.Remove(name);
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

    /// <summary>
    /// Carries out what <see cref="WriteSoon"/> has left, in the order of the first call for each file, a held file
    /// once what it waits for has landed.
    /// </summary>
    public void Flush()
    {
        if (pending.Count == 0 || Time.RealNow < retryAt)
            return;

        List<string> tried = [];
        while (pending.Keys.FirstOrDefault(name => !tried.Contains(name) && !IsHeld(name)) is { } name)
        {
            tried.Add(name);
            var trouble = Replace(name, pending[name](), isRetried: true);
            if (trouble is null)
                pending.Remove(name);
            else
                retryAt = Time.RealNow + RetrySeconds;
            Settle(name, trouble);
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

    private bool Write(string name, string text, bool isRetried)
    {
        if (IsHeld(name))
        {
            WriteSoon(name, () => text);
            return false;
        }

        pending.Remove(name);
        var trouble = Replace(name, text, isRetried);
        Settle(name, trouble);
        NoteLanding();
        return trouble is null;
    }

    private bool IsWaiting(string name) => pending.ContainsKey(name) || refused.ContainsKey(name);

    private bool IsHeld(string name)
    {
        if (!heldBehind.TryGetValue(name, out var first))
            return false;
        if (IsWaiting(first))
            return true;

        heldBehind.Remove(name);
        return false;
    }

    /// <summary>Notes whether the latest write of the file landed.</summary>
    private void Settle(string name, DiskTrouble? trouble)
    {
        refused.Remove(name);
        if (trouble is { } cause)
            refused[name] = cause;
        else if (onLanding.Remove(name, out var actions))
            actions.ForEach(action => action());
    }

    /// <summary>
    /// Whether the log is missing, empty, or ends with a line break. Unknown counts as whole, and is not told of: the
    /// addition that follows tells of its own refusal.
    /// </summary>
    private bool EndsWhole(string name)
    {
        byte? last = null;
        Attempt(() => last = disk.LastByte(name));
        return last is null or (byte)'\n';
    }

    /// <returns>Null when the file was replaced or already held the text, else why not.</returns>
    private DiskTrouble? Replace(string name, string text, bool isRetried) => AttemptWrite(
        name, "write", isRetried ? "tried again quietly until it lands" : "it is not tried again", () =>
        {
            var draft = $"{name}.new";
            var content = Utf8.GetBytes(text);
            try
            {
                disk.Write(draft, content);
                disk.Move(draft, name);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // What a refused write left of its draft would hold room that the other files need, and outlast the
                // run. Where even that is refused, the next attempt writes over it.
                try
                {
                    disk.Delete(draft);
                }
                catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
                {
                    // Left for the next attempt.
                }

                // A file that already holds the text lacks nothing: so a save of a game that has not changed since
                // the last one that landed is no loss.
                if (!Holds(name, content))
                    throw;
            }
        });

    private bool Holds(string name, byte[] content)
    {
        try
        {
            return disk.SizeOf(name) == content.Length && disk.Read(name).SequenceEqual(content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or DataFolderException)
        {
            return false;
        }
    }

    /// <summary>While writes keep being refused, only the first refusal is logged.</summary>
    private DiskTrouble? AttemptWrite(string name, string verb, string outcome, Action operation)
    {
        var (trouble, exception) = Attempt(operation);
        if (exception is not null && !isRefusing)
        {
            Log.Warning($"Could not {verb} {name}: {exception.Message} ({outcome})");
            isRefusing = true;
        }

        return trouble;
    }

    /// <summary>Says once that writes land again, when nothing is refused or waiting.</summary>
    private void NoteLanding()
    {
        if (!isRefusing || refused.Count > 0 || pending.Count > 0)
            return;

        isRefusing = false;
        Log.Warning("Saving works again: every change has been written.");
    }

    private bool Try(string what, Action operation)
    {
        var (trouble, exception) = Attempt(operation);
        if (exception is not null)
            Log.Warning($"Could not {what}: {exception.Message}");
        return trouble is null;
    }

    /// <returns>No trouble when the operation was carried out. After the end nothing is, and nothing is said.</returns>
    private (DiskTrouble? Trouble, Exception? Exception) Attempt(Action operation)
    {
        if (isDisposed)
            return (DiskTrouble.Failing, null);

        try
        {
            operation();
            return (null, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (DiskTroubles.Of(exception), exception);
        }
    }
}

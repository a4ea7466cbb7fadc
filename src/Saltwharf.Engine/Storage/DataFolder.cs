using System.Text;

namespace Saltwharf.Engine.Storage;

/// <summary>
/// The app's text files. A file is always replaced whole, so a crash leaves it wholly old or wholly new. No operation
/// throws: a failure is logged and leaves things as they were. Nothing is written after disposal.
/// </summary>
public sealed class DataFolder(IDisk disk) : IDisposable
{
    /// <summary>Added to the name of a file that could not be read, which is kept for whoever wants to look.</summary>
    public const string SetAsideSuffix = ".damaged";

    private const long LargestFile = 8 << 20;
    private const double RetrySeconds = 2;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly OrderedDictionary<string, Func<string>> pending = [];
    private double retryAt;
    private bool isDisposed;

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path) => new(new FolderDisk(path));

    public bool Exists(string name) => pending.ContainsKey(name) || SizeOf(name) > -1;

    /// <summary>In bytes; -1 when there is no such file.</summary>
    public long SizeOf(string name)
    {
        long size = -1;
        Try($"look at {name}", () => size = disk.SizeOf(name) ?? -1);
        return size;
    }

    /// <summary>The file's text, or null when it is missing or unreadable. An unreadable file is set aside.</summary>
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
        return Replace(name, text);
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
    public bool Append(string name, string text) => Try($"add to {name}", () => disk.Append(name, Utf8.GetBytes(text)));

    public bool Move(string from, string to) => Try($"rename {from}", () => disk.Move(from, to));

    public bool Delete(string name)
    {
        pending.Remove(name);
        return Try($"delete {name}", () => disk.Delete(name));
    }

    /// <summary>Moves a file whose content makes no sense out of the way, and logs it.</summary>
    public void SetAside(string name, string reason)
    {
        if (Move(name, name + SetAsideSuffix))
            Log.Warning($"Set {name} aside as {name}{SetAsideSuffix}: {reason}.");
    }

    /// <summary>Keeps a copy of a file of which only a part makes sense, and logs it.</summary>
    public void SetCopyAside(string name, string reason)
    {
        if (Try($"copy {name}", () => disk.Write(name + SetAsideSuffix, disk.Read(name))))
            Log.Warning($"Set a copy of {name} aside as {name}{SetAsideSuffix}: {reason}.");
    }

    /// <summary>Carries out what <see cref="WriteSoon"/> has left.</summary>
    public void Flush()
    {
        if (pending.Count == 0 || Time.RealNow < retryAt)
            return;

        foreach (var (name, text) in pending.ToArray())
        {
            if (Replace(name, text()))
                pending.Remove(name);
            else
                retryAt = Time.RealNow + RetrySeconds;
        }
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

    private bool Replace(string name, string text) => Try($"write {name}", () =>
    {
        disk.Write($"{name}.new", Utf8.GetBytes(text));
        disk.Move($"{name}.new", name);
    });

    private bool Try(string what, Action operation)
    {
        if (isDisposed)
            return false;

        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {what}: {exception.Message}");
            return false;
        }
    }
}

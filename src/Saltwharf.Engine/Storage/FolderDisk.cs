namespace Saltwharf.Engine.Storage;

/// <summary>A real folder, held against other running copies for as long as this is open.</summary>
public sealed class FolderDisk : IDisk
{
    private readonly string folder;
    private readonly FileStream hold;

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public FolderDisk(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException(
                $"The data folder \"{folder}\" cannot be written: {WhyNot(folder, exception)}.",
                exception);
        }

        var lockFile = PathOf(".lock");
        try
        {
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another copy's hold is the one failure that the disk itself does not explain.
            var trouble = DiskTroubles.Of(exception);
            throw new DataFolderException(
                Directory.Exists(lockFile) ? $"The lock file \"{lockFile}\" cannot be written: it is a folder."
                : trouble == DiskTrouble.Failing ? $"The data folder \"{folder}\" is in use by another running copy."
                : $"The lock file \"{lockFile}\" cannot be written: {trouble.Describe()}.",
                exception);
        }
    }

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) switch
    {
        { Exists: true } file => file.Length,
        var other when Directory.Exists(other.FullName) => 0,
        _ => null,
    };

    /// <exception cref="DataFolderException">The file may not be read, or is a folder.</exception>
    public byte[] Read(string name)
    {
        var path = PathOf(name);
        if (Directory.Exists(path))
            throw new DataFolderException($"The file \"{path}\" cannot be read: it is a folder.");

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new DataFolderException($"The file \"{path}\" cannot be read: permission denied.", exception);
        }
    }

    public void Write(string name, byte[] content)
    {
        ThrowIfFolder(name);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, byte[] content)
    {
        ThrowIfFolder(name);
        File.AppendAllBytes(PathOf(name), content);
    }

    public byte? LastByte(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        if (file.Length == 0)
            return null;

        file.Position = file.Length - 1;
        return (byte)file.ReadByte();
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
        {
            Directory.Move(PathOf(from), PathOf(to));
            return;
        }

        ThrowIfFolder(to);
        File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => hold.Dispose();

    /// <summary>Why a folder cannot be made or written, in a few words to follow a colon.</summary>
    private static string WhyNot(string folder, Exception exception)
    {
        if (exception is ArgumentException)
            return "it is no path";

        // The system says only that the name exists, or that a part of the path is no folder.
        var full = Path.GetFullPath(folder);
        for (var path = full; path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                break;

            var what = new FileInfo(path) switch
            {
                { LinkTarget: not null } link when !LeadsSomewhere(link) => "a link to nothing",
                { Exists: true } => "a file",
                _ => null,
            };
            if (what is not null)
                return path == full ? $"{what} is in its place" : $"\"{path}\" is {what}, not a folder";
        }

        return DiskTroubles.Of(exception).Describe();
    }

    private static bool LeadsSomewhere(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    // Said as such, where the system would call it a lack of permission.
    private void ThrowIfFolder(string name)
    {
        if (Directory.Exists(PathOf(name)))
            throw new IOException($"A folder is in the way: '{PathOf(name)}'", DiskTroubles.IsAFolder);
    }
}

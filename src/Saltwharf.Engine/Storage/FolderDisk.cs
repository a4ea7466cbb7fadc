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
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written.", exception);
        }

        try
        {
            hold = new FileStream(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"The data folder \"{folder}\" is in use by another running copy.", exception);
        }
    }

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) switch
    {
        { Exists: true } file => file.Length,
        var other when Directory.Exists(other.FullName) => 0,
        _ => null,
    };

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, byte[] content) => File.AppendAllBytes(PathOf(name), content);

    public void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => hold.Dispose();

    private string PathOf(string name) => Path.Combine(folder, name);
}

namespace Saltwharf.Engine.Storage;

/// <summary>
/// A folder that exists only in memory. Its files stay when it is disposed, so it can serve several runs.
/// </summary>
public sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    public long? SizeOf(string name) => Files.GetValueOrDefault(name)?.Length;

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] content) => Files[name] = content;

    public void Append(string name, byte[] content) => Files[name] = [.. Files.GetValueOrDefault(name, []), .. content];

    public void Move(string from, string to)
    {
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string name) => Files.Remove(name);

    public void Dispose() { }
}

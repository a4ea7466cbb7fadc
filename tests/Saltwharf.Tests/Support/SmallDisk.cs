using System.Text;

namespace Saltwharf.Tests.Support;

/// <summary>
/// A disk with little room, which fills as a real one does: a write or an addition that needs more room than is left
/// takes what fits and is refused, while an empty file, a rename and a delete always land.
/// </summary>
public sealed class SmallDisk(MemoryDisk files) : IDisk
{
    private const string Draft = ".new";

    private readonly HashSet<string> refusing = [];

    public MemoryDisk Files => files;

    /// <summary>In bytes; by default more than any test needs.</summary>
    public long Room { get; set; } = 1 << 30;

    /// <summary>
    /// The files that lack what was last written to them: refused, and not written since. A draft that was refused
    /// counts for the file that it was to replace, unless that already holds the same.
    /// </summary>
    public IReadOnlySet<string> Refusing => refusing;

    public void Fill() => Room = 0;

    public string TextOf(string name) => Encoding.UTF8.GetString(files.Read(name));

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, byte[] content)
    {
        var target = TargetOf(name);
        var isSame = files.SizeOf(target) is not null && files.Read(target).SequenceEqual(content);
        Delete(name);
        Add(name, content, losesChange: !isSame);
    }

    public void Append(string name, byte[] content) => Add(name, content, losesChange: true);

    public void Move(string from, string to)
    {
        if (files.SizeOf(from) is null)
            throw new FileNotFoundException(null, from);

        Room += files.SizeOf(to) ?? 0;
        files.Move(from, to);
        refusing.Remove(to);
    }

    public void Delete(string name)
    {
        Room += files.SizeOf(name) ?? 0;
        files.Delete(name);
    }

    public void Dispose() { }

    private static string TargetOf(string name) => name.EndsWith(Draft) ? name[..^Draft.Length] : name;

    private void Add(string name, byte[] content, bool losesChange)
    {
        var fits = (int)Math.Min(content.Length, Room);
        files.Append(name, content[..fits]);
        Room -= fits;
        if (fits == content.Length)
        {
            if (TargetOf(name) == name)
                refusing.Remove(name);
            return;
        }

        if (losesChange)
            refusing.Add(TargetOf(name));
        throw new IOException("No space left on device", 28);
    }
}

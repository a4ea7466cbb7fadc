namespace Saltwharf.Engine.Storage;

/// <summary>The file operations of one folder. Each may throw <see cref="IOException"/>.</summary>
public interface IDisk : IDisposable
{
    /// <summary>In bytes, or null when there is no such file.</summary>
    long? SizeOf(string name);

    /// <exception cref="DataFolderException">The file is there, but may not be read or is a folder.</exception>
    byte[] Read(string name);

    /// <summary>Makes or overwrites the file, and returns when its content has reached the disk.</summary>
    void Write(string name, byte[] content);

    void Append(string name, byte[] content);

    /// <summary>The file's last byte, or null when it is empty or missing.</summary>
    byte? LastByte(string name) => SizeOf(name) > 0 ? Read(name)[^1] : null;

    /// <summary>Renames in one step, replacing whatever had the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}

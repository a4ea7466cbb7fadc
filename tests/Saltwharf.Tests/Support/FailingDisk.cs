using System.Text;

namespace Saltwharf.Tests.Support;

/// <summary>Fails one change, or every one from it on. A write that fails leaves half of itself behind.</summary>
public sealed class FailingDisk(MemoryDisk files) : IDisk
{
    public int Changes { get; private set; }

    /// <summary>Counted from 1, as <see cref="Changes"/> counts.</summary>
    public int FailingChange { get; set; } = int.MaxValue;

    /// <summary>Leaves the files as a kill in the middle of the failing change would.</summary>
    public bool StaysBroken { get; set; }

    /// <summary>What a failing change throws; by default the error of a full disk.</summary>
    public Func<Exception> Fault { get; set; } = static () => new IOException("No space left on device", 28);

    public bool HasFailed => Changes >= FailingChange;

    /// <summary>Fails every change from the next one on, until <see cref="Mend"/>.</summary>
    public void Break(Func<Exception>? fault = null)
    {
        (FailingChange, StaysBroken) = (Changes + 1, true);
        Fault = fault ?? Fault;
    }

    public void Mend() => (FailingChange, StaysBroken) = (int.MaxValue, false);

    public string TextOf(string name) => Encoding.UTF8.GetString(Read(name));

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, byte[] content) =>
        Change(() => files.Write(name, content), torn: () => files.Write(name, content[..(content.Length / 2)]));

    public void Append(string name, byte[] content) =>
        Change(() => files.Append(name, content), torn: () => files.Append(name, content[..(content.Length / 2)]));

    public void Move(string from, string to) => Change(() => files.Move(from, to));

    public void Delete(string name) => Change(() => files.Delete(name));

    public void Dispose() { }

    private void Change(Action whole, Action? torn = null)
    {
        if (++Changes == FailingChange)
            torn?.Invoke();
        if (Changes == FailingChange || (StaysBroken && HasFailed))
            throw Fault();

        whole();
    }
}

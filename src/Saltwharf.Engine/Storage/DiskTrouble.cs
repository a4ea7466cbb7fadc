namespace Saltwharf.Engine.Storage;

/// <summary>Why the disk refused to write.</summary>
public enum DiskTrouble
{
    /// <summary>No space is left, or the user's share of it is used up.</summary>
    Full,

    /// <summary>The user may not write there, or the disk takes no writes at all.</summary>
    Forbidden,

    /// <summary>Anything else.</summary>
    Failing,
}

public static class DiskTroubles
{
    // Error numbers of Linux and macOS, and the codes of Windows, as an IOException carries them. Denied access comes
    // as an UnauthorizedAccessException on each.
    private const int NoSpace = 28;
    private const int QuotaLinux = 122;
    private const int QuotaMac = 69;
    private const int NotPermitted = 1;
    private const int ReadOnly = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsQuota = unchecked((int)0x8007050F);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public static DiskTrouble Of(Exception exception) => exception switch
    {
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull or WindowsQuota } =>
            DiskTrouble.Full,
        IOException { HResult: QuotaLinux } when OperatingSystem.IsLinux() => DiskTrouble.Full,
        IOException { HResult: QuotaMac } when OperatingSystem.IsMacOS() => DiskTrouble.Full,
        UnauthorizedAccessException or IOException { HResult: NotPermitted or ReadOnly or WindowsWriteProtected } =>
            DiskTrouble.Forbidden,
        _ => DiskTrouble.Failing,
    };

    /// <summary>The cause in a few words, to follow a colon.</summary>
    public static string Describe(this DiskTrouble trouble) => trouble switch
    {
        DiskTrouble.Full => "no space is left on the disk",
        DiskTrouble.Forbidden => "permission denied",
        _ => "the disk refused",
    };
}

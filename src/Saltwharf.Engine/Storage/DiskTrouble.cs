namespace Saltwharf.Engine.Storage;

/// <summary>Why the disk refused to write.</summary>
public enum DiskTrouble
{
    /// <summary>No space is left, or the user's share of it is used up.</summary>
    Full,

    /// <summary>The user may not write there.</summary>
    Forbidden,

    /// <summary>The disk takes no writes at all.</summary>
    ReadOnly,

    /// <summary>A folder stands where a file must go.</summary>
    FolderInTheWay,

    /// <summary>The name is longer than the disk allows.</summary>
    NameTooLong,

    /// <summary>Anything else.</summary>
    Failing,
}

public static class DiskTroubles
{
    /// <summary>The error number of Linux and macOS for a folder where a file was expected.</summary>
    public const int IsAFolder = 21;

    // Error numbers of Linux and macOS, and the codes of Windows, as an IOException carries them. Denied access comes
    // as an UnauthorizedAccessException on each, and a name too long as a PathTooLongException.
    private const int NoSpace = 28;
    private const int QuotaLinux = 122;
    private const int QuotaMac = 69;
    private const int NotPermitted = 1;
    private const int ReadOnlyDisk = 30;
    private const int NameTooLongLinux = 36;
    private const int NameTooLongMac = 63;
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
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => DiskTrouble.ReadOnly,
        IOException { HResult: IsAFolder } => DiskTrouble.FolderInTheWay,
        PathTooLongException => DiskTrouble.NameTooLong,
        IOException { HResult: NameTooLongLinux } when OperatingSystem.IsLinux() => DiskTrouble.NameTooLong,
        IOException { HResult: NameTooLongMac } when OperatingSystem.IsMacOS() => DiskTrouble.NameTooLong,
        UnauthorizedAccessException or IOException { HResult: NotPermitted } => DiskTrouble.Forbidden,
        _ => DiskTrouble.Failing,
    };

    /// <summary>The cause in a few words, to follow a colon.</summary>
    public static string Describe(this DiskTrouble trouble) => trouble switch
    {
        DiskTrouble.Full => "no space is left on the disk",
        DiskTrouble.Forbidden => "permission denied",
        DiskTrouble.ReadOnly => "the disk is read-only",
        DiskTrouble.FolderInTheWay => "a folder is in the way",
        DiskTrouble.NameTooLong => "the name is too long",
        _ => "the disk refused",
    };
}

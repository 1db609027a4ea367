namespace Kelm.Engine;

/// <summary>
/// Tells the states of a disk that a failed write can only be known by: its being full, or read-only. On Windows the code
/// is the system's error inside an HRESULT; elsewhere it is the errno itself.
/// </summary>
public static class DiskError
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int BsdQuotaExceeded = 69;
    private const int WindowsWriteProtect = 19;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    /// <summary>There is no room left on the disk, or in the player's share of it.</summary>
    public static bool IsFull(Exception problem) => problem is IOException
        && (OperatingSystem.IsWindows()
            ? (problem.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : problem.HResult == NoSpace || problem.HResult == (OperatingSystem.IsLinux() ? LinuxQuotaExceeded : BsdQuotaExceeded));

    /// <summary>The disk is mounted, or made, so that it can only be read.</summary>
    public static bool IsReadOnly(Exception problem) => problem is IOException
        && (OperatingSystem.IsWindows()
            ? (problem.HResult & 0xFFFF) is WindowsWriteProtect
            : problem.HResult == ReadOnlyFileSystem);
}

namespace Kelm.Engine;

/// <summary>Why a store's latest write failed, and in which folder.</summary>
public sealed record WriteProblem(WriteFault Fault, string Folder)
{
    private const int NoSpace = 28;
    private const int LinuxQuotaExceeded = 122;
    private const int BsdQuotaExceeded = 69;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    public static WriteProblem Of(Exception problem, string folder) =>
        new(IsDiskFull(problem) ? WriteFault.DiskFull : WriteFault.NotWritable, folder);

    // On Windows the code is the system's error inside an HRESULT; elsewhere it is the errno itself.
    private static bool IsDiskFull(Exception problem) => problem is IOException
        && (OperatingSystem.IsWindows()
            ? (problem.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : problem.HResult == NoSpace || problem.HResult == (OperatingSystem.IsLinux() ? LinuxQuotaExceeded : BsdQuotaExceeded));
}

namespace Kelm.Desktop;

/// <summary>The folder of the save, the settings and the log, held by one copy of the game at a time.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public const string LockName = "game.lock";

    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw DiskRefusal.ForFolder(path, problem);
        }
        return new DataFolder(path, Claim(path));
    }

    public string File(string name) => Path.Combine(path, name);

    public PlatformSettings ReadSettings(Action<LogEntry> log) => SettingsFile.Read(path, log);

    public void Dispose() => claim.Dispose();

    // Without the lock a second copy would overwrite the save of the first, so a lock that cannot be taken stops the game.
    private static FileStream Claim(string folder)
    {
        var lockFile = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new StartupException($"another copy of the game is already using {folder}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw DiskRefusal.ForLock(lockFile, problem);
        }
    }

    // On Windows the code is the system's error inside an HRESULT; elsewhere it is the errno of a lock that is taken.
    private static bool IsHeldElsewhere(IOException problem) => OperatingSystem.IsWindows()
        ? (problem.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : problem.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}

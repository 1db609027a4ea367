using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Kelm.Desktop;

/// <summary>The folder of the save, the settings and the log, held by one copy of the game at a time.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public const string LockName = "game.lock";

    private const string SettingPrefix = "KELM_";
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
            throw new StartupException($"the data folder cannot be created. {problem.Message}");
        }
        return new DataFolder(path, Claim(path));
    }

    public string File(string name) => Path.Combine(path, name);

    public PlatformSettings ReadSettings()
    {
        var settings = new PlatformSettings();
        var file = File("settings.json");
        var hasFile = System.IO.File.Exists(file);

        // Most players have no settings, and then need not wait for the code that reads them.
        if (!hasFile && !Environment.GetEnvironmentVariables().Keys.Cast<string>().Any(IsSetting))
            return settings;
        try
        {
            Bind(settings, hasFile ? file : null);
            return settings;
        }
        catch (Exception problem) when (
            problem is InvalidDataException or InvalidOperationException or IOException or TargetInvocationException)
        {
            // Only the innermost error of a broken file, or of a value out of range, says what is at fault.
            var reason = problem is InvalidDataException or TargetInvocationException ? problem.GetBaseException() : problem;
            var remedy = hasFile
                ? "Correct settings.json there, or the KELM_ variable of that name, or delete the file to play with the usual settings; then start the game again."
                : "Correct the KELM_ variable of that name, and start the game again.";
            throw new StartupException($"the settings of {path} cannot be read. {reason.Message} {remedy}");
        }
    }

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
            var (cause, remedy) = problem switch
            {
                _ when Directory.Exists(lockFile) => ("a folder stands in its place", "Move that folder away"),
                UnauthorizedAccessException when System.IO.File.Exists(lockFile) =>
                    ("it belongs to another user (as after a run with sudo) or may not be read", "Delete it"),
                UnauthorizedAccessException =>
                    ("its folder cannot be written to", "Make the folder writable, or choose another one with --data-dir"),
                _ => (problem.Message.TrimEnd('.'), "Delete it"),
            };
            throw new StartupException(
                $"the lock file {lockFile}, which keeps a second copy of the game from overwriting the save, cannot be "
                + $"opened: {cause}. {remedy}, and start the game again.");
        }
    }

    // On Windows the code is the system's error inside an HRESULT; elsewhere it is the errno of a lock that is taken.
    private static bool IsHeldElsewhere(IOException problem) => OperatingSystem.IsWindows()
        ? (problem.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : problem.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    private static bool IsSetting(string variable) => variable.StartsWith(SettingPrefix, StringComparison.OrdinalIgnoreCase);

    private static void Bind(PlatformSettings settings, string? file)
    {
        var sources = new ConfigurationBuilder();
        if (file is not null)
            sources.AddJsonFile(file);
        sources.AddEnvironmentVariables(SettingPrefix).Build().Bind(settings);
    }
}

using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Kelm.Desktop;

/// <summary>The folder of the save, the settings and the log, held by one copy of the game at a time.</summary>
internal sealed class DataFolder(string path, FileStream? claim) : IDisposable
{
    private const string SettingPrefix = "KELM_";

    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        var lockFile = Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (System.IO.File.Exists(lockFile))
        {
            throw new StartupException($"another copy of the game is already using {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A read-only folder can still be played from; the game says that it cannot save.
            return Directory.Exists(path)
                ? new DataFolder(path, null)
                : throw new StartupException($"the data folder cannot be created. {problem.Message}");
        }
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
            throw new StartupException($"the settings of {path} cannot be read. {reason.Message}");
        }
    }

    public void Dispose() => claim?.Dispose();

    private static bool IsSetting(string variable) => variable.StartsWith(SettingPrefix, StringComparison.OrdinalIgnoreCase);

    private static void Bind(PlatformSettings settings, string? file)
    {
        var sources = new ConfigurationBuilder();
        if (file is not null)
            sources.AddJsonFile(file);
        sources.AddEnvironmentVariables(SettingPrefix).Build().Bind(settings);
    }
}

using System.Diagnostics;

namespace Kelm.Tests;

/// <summary>A small disk of its own, for what only a real full or read-only disk shows. Mounting it needs root on Linux.</summary>
internal sealed class MountedDisk : IDisposable
{
    public const string Unavailable = "mounting a disk needs root on Linux";

    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("kelm-disk");

    /// <param name="options">Such as <c>nr_inodes=1</c>, for a disk with no room for one more file.</param>
    public MountedDisk(string options = "")
    {
        Run("mount", "-t", "tmpfs", "-o", $"size=4m{(options.Length > 0 ? "," : "")}{options}", "tmpfs", Path);
    }

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path => mountPoint.FullName;

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        Run("umount", Path);
        mountPoint.Delete();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} => {complaint}");
    }
}

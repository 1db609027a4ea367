using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kelm.Desktop;

/// <summary>
/// The Windows game is a windowed program, so that Explorer opens no console beside it; such a program starts with no
/// console of its own. Started from a terminal, it writes its help, version and refusals into that one instead.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ReadAndWrite = 0x80000000 | 0x40000000;
    private const uint ShareReadAndWrite = 0x1 | 0x2;
    private const uint OpenExisting = 3;
    private const uint FileOnDisk = 1;
    private const uint Pipe = 3;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachOnWindows();
    }

    [SupportedOSPlatform("windows")]
    private static void AttachOnWindows()
    {
        // Output sent to a file or a pipe already has somewhere to go, and keeps it.
        var output = IsRedirected(StandardOutput);
        var error = IsRedirected(StandardError);
        if ((output && error) || !AttachConsole(ParentProcess))
            return;
        if (!output && OpenConsoleOutput(StandardOutput))
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), Console.OutputEncoding) { AutoFlush = true });
        if (!error && OpenConsoleOutput(StandardError))
            Console.SetError(new StreamWriter(Console.OpenStandardError(), Console.OutputEncoding) { AutoFlush = true });
    }

    [SupportedOSPlatform("windows")]
    private static bool IsRedirected(int which) => GetFileType(GetStdHandle(which)) is FileOnDisk or Pipe;

    [SupportedOSPlatform("windows")]
    private static bool OpenConsoleOutput(int which)
    {
        var handle = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        return handle != -1 && SetStdHandle(which, handle);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}

/*
 * Checks published folders and prints what it finds, with a FAULT line for each defect. Run
 * reports each folder's size and calls Check, which looks for symbol files and then picks one set
 * of platform checks from what the folder contains: CheckBundle for macOS, CheckExe with
 * VersionFaults for Windows, or a plain list of files for Linux. The checks are iterators that
 * yield fault texts and print details on the way, and Check gathers them into a list.
 */
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Kelm.Tools;

/// <summary>
/// Looks over a published folder as a player gets it: no symbol files, both native libraries, and the system's own
/// way of starting a game, a windowed exe carrying the icon and the game's names or a macOS bundle with its Info.plist.
/// </summary>
internal static class Shipped
{
    private const string Executable = "KelmTransport";
    /// <summary>
    /// The numbers Win32 gives its resource types: each image of an icon is a resource of type 3,
    /// and a group of type 14 ties the images together.
    /// </summary>
    private const int IconResource = 3;
    private const int IconGroupResource = 14;

    /// <summary>Arguments: published folders, each made with -o by the README's publish commands.</summary>
    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("Usage: shipped FOLDER ...");
            return 2;
        }

        var faults = 0;
        foreach (var folder in args)
        {
            var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => new FileInfo(file)).ToList();
            Console.WriteLine($"{folder}: {files.Sum(file => file.Length) / (1024.0 * 1024):0} MiB in {files.Count} files");
            // Check has run all its iterators by the time it returns, so the details they print
            // stand above the FAULT lines.
            var found = Check(folder);
            foreach (var fault in found)
                Console.WriteLine($"  FAULT: {fault}");
            faults += found.Count;
        }

        // Exit code 0 means no faults in any folder, 1 at least one, and 2 above that no folder
        // was named.
        return faults == 0 ? 0 : 1;
    }

    private static List<string> Check(string folder)
    {
        var faults = Directory.EnumerateFiles(folder, "*.pdb", SearchOption.AllDirectories)
            .Select(symbols => $"{Path.GetRelativePath(folder, symbols)} is a symbol file").ToList();
        // The first match decides the platform. A bare libSDL3.dylib is looked for only at the top
        // level and only when there is no bundle. Linux is the fallback, so an empty folder gets
        // three faults, one for each missing file.
        if (Directory.EnumerateDirectories(folder, "*.app").FirstOrDefault() is { } bundle)
            faults.AddRange(CheckBundle(bundle));
        else if (File.Exists(Path.Combine(folder, Executable + ".exe")))
            faults.AddRange(CheckExe(folder));
        else if (File.Exists(Path.Combine(folder, "libSDL3.dylib")))
            faults.Add("a macOS user would get a bare folder, not an application bundle");
        else
            faults.AddRange(Missing(folder, Executable, "libSDL3.so", "libSkiaSharp.so"));
        return faults;
    }

    private static IEnumerable<string> CheckExe(string folder)
    {
        foreach (var fault in Missing(folder, "SDL3.dll", "libSkiaSharp.dll"))
            yield return fault;
        // The reader owns the file stream and stays open until the iterator ends, because the
        // resources and version texts are read through it too.
        using var exe = new PEReader(File.OpenRead(Path.Combine(folder, Executable + ".exe")));
        var header = exe.PEHeaders.PEHeader!;
        Console.WriteLine($"  exe subsystem {(int)header.Subsystem} ({header.Subsystem})");
        // A game without a console prints 2 (WindowsGui) above; a console program prints 3
        // (WindowsCui) and is a fault.
        if (header.Subsystem != Subsystem.WindowsGui)
            yield return $"the exe is a {header.Subsystem} program, so Explorer opens a console beside it";

        var resources = ExeResources.Counts(exe);
        var icons = resources.GetValueOrDefault(IconResource);
        Console.WriteLine($"  exe icons: {resources.GetValueOrDefault(IconGroupResource)} group of {icons} images");
        // Needs exactly one group and as many images as the .ico has sizes. Absent resource types
        // count as 0, so an exe without an icon fails here rather than throwing.
        if (resources.GetValueOrDefault(IconGroupResource) != 1 || icons != AppIcons.IcoSizes)
            yield return $"the exe carries {icons} icon images, not the {AppIcons.IcoSizes} of {AppIcons.IcoFile}";

        var texts = ExeResources.VersionTexts(exe);
        Console.WriteLine($"  exe version: {string.Join(", ", texts.Select(text => $"{text.Key}={text.Value}"))}");
        foreach (var fault in VersionFaults(texts))
            yield return fault;
    }

    /// <summary>
    /// What Windows shows of the exe in Task Manager and its properties: the game's name, version and studio. Left to
    /// itself, the build names the program file there.
    /// </summary>
    private static IEnumerable<string> VersionFaults(Dictionary<string, string> texts)
    {
        // A .NET project that sets neither company nor authors gets its assembly name as company.
        // A studio equal to the executable's name therefore counts as none, and the null in the
        // list below leads to a fault of its own.
        var studio = typeof(Desktop.Program).Assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company;
        var wanted = new (string Key, string? Text)[]
        {
            ("FileDescription", Desktop.Program.Title),
            ("ProductName", Desktop.Program.Title),
            ("ProductVersion", Desktop.Program.Version),
            ("CompanyName", studio == Executable ? null : studio),
        };
        // A key the exe lacks is reported like a wrong one, with empty quotes for its value.
        foreach (var (key, text) in wanted)
        {
            if (text is null)
                yield return $"the game has no studio of its own to give as the exe's {key}";
            else if (texts.GetValueOrDefault(key) != text)
                yield return $"the exe's {key} is \"{texts.GetValueOrDefault(key)}\", not \"{text}\"";
        }
    }

    private static IEnumerable<string> CheckBundle(string bundle)
    {
        var contents = Path.Combine(bundle, "Contents");
        var plistFile = Path.Combine(contents, "Info.plist");
        // The remaining checks take names from the plist, so without it they are skipped and this
        // is the only bundle fault.
        if (!File.Exists(plistFile))
        {
            yield return "the bundle has no Info.plist";
            yield break;
        }

        var keys = Plist(plistFile);
        Console.WriteLine($"  {Path.GetFileName(bundle)} Info.plist: {string.Join(", ", keys.Select(key => $"{key.Key}={key.Value}"))}");
        foreach (var key in new[] { "CFBundleName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile" })
        {
            if (string.IsNullOrEmpty(keys.GetValueOrDefault(key)))
                yield return $"Info.plist has no {key}";
        }

        if (keys.GetValueOrDefault("CFBundleShortVersionString") != Desktop.Program.Version)
            yield return $"Info.plist does not give the version {Desktop.Program.Version}";
        if (Path.GetFileNameWithoutExtension(bundle) != Desktop.Program.Title)
            yield return $"the bundle is not named {Desktop.Program.Title}.app";
        // Without the key, already reported above, the check goes on with the default name, so a
        // missing program is still found.
        var program = Path.Combine(contents, "MacOS", keys.GetValueOrDefault("CFBundleExecutable") ?? Executable);
        // The order matters: the mode can be read only from an existing file, and Windows has no
        // Unix modes, so there only existence is checked.
        if (!File.Exists(program) || (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute)))
            yield return $"{program} is not an executable";
        foreach (var fault in Missing(Path.Combine(contents, "MacOS"), "libSDL3.dylib", "libSkiaSharp.dylib"))
            yield return fault;
        // The name is used as given, with no extension added. If the key is missing the path is
        // the Resources folder itself, which File.Exists rejects, so a fault follows.
        var icon = Path.Combine(contents, "Resources", keys.GetValueOrDefault("CFBundleIconFile") ?? "");
        // Apple's icon files begin with the four ASCII letters "icns", so a renamed PNG is caught
        // here.
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().StartsWith("icns"u8))
            yield return $"{icon} is not an icon";
    }

    /// <summary>The keys of the top dictionary, with their text or the name of their element (true, false).</summary>
    private static Dictionary<string, string> Plist(string file)
    {
        var dict = XDocument.Load(file).Root!.Element("dict")!.Elements().ToList();
        // A plist lists keys and values as siblings, so a key's value is the next element. A key
        // followed by <true/> gives "true", and one followed by <string>1.2</string> gives "1.2".
        // A repeated key, or one with nothing after it, throws.
        return dict.Where(element => element.Name == "key").ToDictionary(key => key.Value, key =>
        {
            var value = key.ElementsAfterSelf().First();
            return value.IsEmpty ? value.Name.LocalName : value.Value;
        });
    }

    /// <summary>
    /// Looks only directly in the folder, not below it, and yields one text for each absent file.
    /// </summary>
    private static IEnumerable<string> Missing(string folder, params string[] files) =>
        files.Where(file => !File.Exists(Path.Combine(folder, file))).Select(file => $"{file} is missing in {folder}");
}

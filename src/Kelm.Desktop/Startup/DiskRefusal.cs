namespace Kelm.Desktop;

/// <summary>
/// Why the data folder or its lock cannot be made or opened, and what helps, told from what stands on the disk, since the
/// system's words often blame the wrong thing and may advise nothing at all.
/// </summary>
internal static class DiskRefusal
{
    private const string LockPurpose = "which keeps a second copy of the game from overwriting the save";
    private const string OtherFolder = "choose another folder with --data-dir";

    public static StartupException ForFolder(string folder, Exception problem)
    {
        var existing = NearestExisting(folder) ?? folder;
        var (cause, remedy) = problem switch
        {
            _ when File.Exists(existing) =>
                ($"{existing} is a file, not a folder", $"Move that file away, or {OtherFolder}"),
            _ when DiskError.IsReadOnly(problem) => ($"{existing} is on a disk that can only be read", ReadOnlyRemedy),
            _ when DiskError.IsFull(problem) => ($"the disk of {existing} is full", FullRemedy),
            UnauthorizedAccessException => ($"{existing} may not be written to", $"Make it writable, or {OtherFolder}"),
            _ => (problem.Message.TrimEnd('.'), Capitalised(OtherFolder)),
        };
        return new StartupException($"the data folder {folder} cannot be made: {cause}. {remedy}, and start the game again.");
    }

    public static StartupException ForLock(string lockFile, Exception problem)
    {
        // A lock that is there opens even on a disk that is full or can only be read, so only a missing one fails on those.
        var (verb, cause, remedy) = problem switch
        {
            _ when Directory.Exists(lockFile) => ("opened", "a folder stands in its place", "Move that folder away"),
            _ when File.Exists(lockFile) => problem is UnauthorizedAccessException
                ? ("opened", "it belongs to another user (as after a run with sudo) or may not be read", "Delete it")
                : ("opened", problem.Message.TrimEnd('.'), $"Delete it, or {OtherFolder}"),
            _ when DiskError.IsReadOnly(problem) => ("made", "the data folder is on a disk that can only be read", ReadOnlyRemedy),
            _ when DiskError.IsFull(problem) => ("made", "the disk of the data folder is full", FullRemedy),
            UnauthorizedAccessException =>
                ("made", "the data folder may not be written to", $"Make the folder writable, or {OtherFolder}"),
            _ => ("made", problem.Message.TrimEnd('.'), Capitalised(OtherFolder)),
        };
        return new StartupException(
            $"the lock file {lockFile}, {LockPurpose}, cannot be {verb}: {cause}. {remedy}, and start the game again.");
    }

    private static string ReadOnlyRemedy => $"Make that disk writable, or {OtherFolder}";

    private static string FullRemedy => $"Make room on it, or {OtherFolder}";

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static string? NearestExisting(string path)
    {
        for (var at = path; at is not null; at = Path.GetDirectoryName(at))
        {
            if (Path.Exists(at))
                return at;
        }
        return null;
    }
}

namespace Kelm.Engine;

/// <summary>Why a store's latest write failed, in which folder, and at which file when one file is at fault.</summary>
public sealed record WriteProblem(WriteFault Fault, string Folder, string? File = null)
{
    /// <param name="files">The files that the failed step makes or replaces.</param>
    public static WriteProblem Of(Exception problem, string folder, IEnumerable<string> files)
    {
        if (DiskError.IsFull(problem))
            return new(WriteFault.DiskFull, folder);
        if (DiskError.IsReadOnly(problem))
            return new(WriteFault.ReadOnlyDisk, folder);

        // The system's words for these vary and often blame the folder, so what stands on the disk is looked at instead.
        var existing = files.Select(Path.GetFullPath).Where(Path.Exists).ToList();
        if (existing.FirstOrDefault(Directory.Exists) is { } folderInTheWay)
            return new(WriteFault.FolderInTheWay, folder, folderInTheWay);
        if ((existing.FirstOrDefault(IsReadOnly) ?? existing.FirstOrDefault()) is { } held)
            return new(WriteFault.FileHeld, folder, held);
        return new(WriteFault.NotWritable, folder);
    }

    private static bool IsReadOnly(string file)
    {
        try
        {
            return System.IO.File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

namespace Kelm.Engine;

public enum WriteFault
{
    /// <summary>There is no room left on the disk, or in the player's share of it.</summary>
    DiskFull,

    /// <summary>The folder is read-only, locked or otherwise refuses the file.</summary>
    NotWritable,

    /// <summary>The folder is on a disk that can only be read.</summary>
    ReadOnlyDisk,

    /// <summary>A folder stands where the file should be.</summary>
    FolderInTheWay,

    /// <summary>The file is there but cannot be replaced: it is read-only, or another program holds it.</summary>
    FileHeld,
}

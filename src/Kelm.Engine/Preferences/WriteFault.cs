namespace Kelm.Engine;

public enum WriteFault
{
    /// <summary>There is no room left on the disk, or in the player's share of it.</summary>
    DiskFull,

    /// <summary>The folder is read-only, locked or otherwise refuses the file.</summary>
    NotWritable,
}

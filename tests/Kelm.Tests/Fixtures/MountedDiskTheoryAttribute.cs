namespace Kelm.Tests;

/// <summary>A theory that needs a <see cref="MountedDisk"/>, skipped where none can be mounted.</summary>
public sealed class MountedDiskTheoryAttribute : TheoryAttribute
{
    public MountedDiskTheoryAttribute()
    {
        if (!MountedDisk.CanMount)
            Skip = MountedDisk.Unavailable;
    }
}

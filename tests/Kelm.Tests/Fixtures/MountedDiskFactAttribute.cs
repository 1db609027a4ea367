namespace Kelm.Tests;

/// <summary>A test that needs a <see cref="MountedDisk"/>, skipped where none can be mounted.</summary>
public sealed class MountedDiskFactAttribute : FactAttribute
{
    public MountedDiskFactAttribute()
    {
        if (!MountedDisk.CanMount)
            Skip = MountedDisk.Unavailable;
    }
}

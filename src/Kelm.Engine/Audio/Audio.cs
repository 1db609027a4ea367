/*
 * Holds the overall volume and the mixer in run-local slots; each setter hands the volume to the
 * mixer, so they may be set in either order.
 */
namespace Kelm.Engine;

public static class Audio
{
    private static readonly RunLocal<float> VolumeSlot = new(() => 1f);
    private static readonly RunLocal<Mixer?> OutputSlot = new(() => null);

    /// <summary>Scales every source.</summary>
    public static float Volume
    {
        get => VolumeSlot.Value;
        set
        {
            VolumeSlot.Value = Math.Clamp(value, 0f, 1f);
            Output?.Volume = VolumeSlot.Value;
        }
    }

    /// <summary>Null in a run without a sound device.</summary>
    public static Mixer? Output
    {
        get => OutputSlot.Value;
        set
        {
            OutputSlot.Value = value;
            // Replaces the mixer's own starting volume of 1.
            value?.Volume = Volume;
        }
    }
}

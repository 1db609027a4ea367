namespace Kelm.Driver;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public DateTimeOffset Start { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public PlatformSettings Settings { get; init; } = new();
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public IPreferenceStore ProfileStore { get; init; } = new MemoryPreferenceStore();

    /// <summary>Off by default, as if the player had switched it off in the menu.</summary>
    public bool Tutorial { get; init; }

    /// <summary>When false a launch returns before the first frame.</summary>
    public bool WaitsForGame { get; init; } = true;

    /// <summary>Runs before every launch: the place to replace a table, fail a server or expect an error.</summary>
    public Action<GameDriver>? BeforeLaunch { get; init; }
}

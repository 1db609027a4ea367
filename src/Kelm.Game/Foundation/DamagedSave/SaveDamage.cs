namespace Kelm.Game.Foundation;

/// <summary>What the game loaded in place of the save as it was written, until the player has been told.</summary>
public static class SaveDamage
{
    private static readonly RunLocal<Findings> Current = new(() => new Findings());

    /// <summary>False when this text of the key was found damaged before in this run.</summary>
    public static bool IsNew(string key, string text) => Current.Value.Seen.Add((key, text));

    public static void Add(StoreDamage damage) => Current.Value.Untold.Add(damage);

    /// <summary>Something found since the last <see cref="Take"/>, as a value first read during play.</summary>
    public static bool HasUntold => Current.Value.Untold.Count > 0 || Prefs.HasDamages;

    /// <summary>What has not been told yet, the whole save first and the platform's memory next. Each is given once.</summary>
    public static List<StoreDamage> Take()
    {
        var findings = Current.Value;
        List<StoreDamage> damages = [.. findings.Untold, .. Prefs.TakeDamages()];
        if (!findings.IsWholeTold)
        {
            if (Runtime.Current.TryGet<PlatformServices>()?.ProfileDamage is { } profile)
                damages.Insert(0, RecordNames.OfProfile(profile));
            if (Prefs.Damage is { } whole)
                damages.Insert(0, whole);
        }
        findings.IsWholeTold = true;
        findings.Untold.Clear();
        return damages;
    }

    private sealed class Findings
    {
        public HashSet<(string Key, string Text)> Seen { get; } = [];
        public List<StoreDamage> Untold { get; } = [];
        public bool IsWholeTold { get; set; }
    }
}

/*
 * Loads the texts of one language and serves them by key. Only the hash of a key is stored, so a
 * lookup by key hashes it first. Setup must run before Load, because AddFile keeps just the chosen
 * language's text and a second Load returns at once. Peek stands apart from this state and parses
 * the files itself.
 */
using System.Text.Json;

namespace Kelm.Game.Data;

public sealed class LocalizationStringRepository : ILocalizationRepository
{
    private readonly Dictionary<uint, string> strings = [];
    private readonly ObjectCache<uint, string> frequentSubcache = new();

    public Language Language { get; private set; } = Language.English;

    public IReadOnlyList<string> Files { get; private set; } = [];

    public bool IsLoaded { get; private set; }

    public void Setup(Language language) => Language = language;

    public string GetString(uint id) => strings.GetValueOrDefault(id, "");

    public string GetString(string key)
    {
        if (strings.TryGetValue(KelmUtils.JenkinsOneAtATimeHash(key), out var text))
            return text;
        Log.Error($"not found string with key => {key}");
        return "";
    }

    public string GetFrequentString(string key)
    {
        var hash = KelmUtils.JenkinsOneAtATimeHash(key);
        // Load has to come first, as the blank of a missing key is put in the cache like any other
        // text.
        if (frequentSubcache.GetObject(hash) is not { } text)
            frequentSubcache.Add(hash, text = GetString(hash));
        return text;
    }

    /// <summary>
    /// One text, read straight from the files without loading them, for what is shown before the game is; empty if none.
    /// </summary>
    public static string Peek(IEnumerable<string> files, Language language, string key)
    {
        foreach (var file in files)
        {
            // A missing file counts as an empty list here, whereas Load would throw through
            // DataFile.
            using var rows = JsonDocument.Parse(Resources.LoadText(file) ?? "[]");
            foreach (var row in rows.RootElement.EnumerateArray())
            {
                // Compares the key itself, not its hash. A row without the language's member is
                // passed over, so a later row or file may still supply the text; a JSON null ends
                // the search with an empty one.
                if (row.TryGetProperty(nameof(LocalizationStringData.id), out var id) && id.ValueEquals(key)
                    && row.TryGetProperty(LocalizationStringData.MemberOf(language), out var text))
                    return text.GetString() ?? "";
            }
        }
        return "";
    }

    public void Load(string file) => Load([file]);

    public void Load(string[] files)
    {
        if (IsLoaded)
            return;
        Files = files;
        // A Load that threw midway leaves IsLoaded false and some texts behind. They are dropped
        // here, or the next attempt would report them as repeats.
        strings.Clear();
        foreach (var file in files)
            AddFile(file);
        IsLoaded = true;
    }

    private void AddFile(string file)
    {
        Log.Info($"parse file => {file.Colored(ConsoleTextColor.Yellow)}");
        foreach (var row in DataFile.Read<List<LocalizationStringData>>(file))
        {
            // The first row under a hash wins. A later one, whether it repeats the key or is
            // another key with the same hash, is dropped with a warning.
            var hash = KelmUtils.JenkinsOneAtATimeHash(row.id);

            // An untranslated row shows as blank: a null text would crash whichever label formats it.
            if (!strings.TryAdd(hash, row.GetString(Language) ?? ""))
                Log.Warning($"string => {row.id} has repeated jenkins id => {hash} at file => {file}");
        }
    }
}

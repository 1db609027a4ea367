namespace Kelm.Engine;

/// <summary>Shipped files and templates by path. A path has no file ending; a missing resource gives null.</summary>
public static class Resources
{
    private static readonly RunLocal<Dictionary<string, Template>> Templates = new(() => []);
    private static readonly RunLocal<Dictionary<string, string?>> ReplacedTexts = new(() => []);

    /// <summary>The folder of shipped files, beside the program whatever the working folder is.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static IReadOnlyCollection<string> TemplatePaths => Templates.Value.Keys;

    public static string? LoadText(string path)
    {
        if (ReplacedTexts.Value.TryGetValue(path, out var text))
            return text;

        var file = Path.Combine(Root, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Stands in for a shipped file during this run, so that a test can bring its own table.</summary>
    public static void ReplaceText(string path, string? text) => ReplacedTexts.Value[path] = text;

    public static AudioClip? LoadClip(string path) => AudioClip.FromScoreFile(Path.Combine(Root, path + ".score"));

    public static Template? LoadTemplate(string path) => Templates.Value.GetValueOrDefault(path);

    public static void AddTemplate(string path, Func<Node> build) =>
        Templates.Value[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>The sprite "folder/name", or null when there is none.</summary>
    public static Sprite? LoadSprite(string path) => SpriteLibrary.Shipped.Find(path);

    public static IReadOnlyList<Sprite> SpritesIn(string folder) => SpriteLibrary.Shipped.In(folder);
}

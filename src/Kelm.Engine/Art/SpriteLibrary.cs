/*
 * Finds sprites by path and hands out one shared Sprite for each pair of path and colour changes.
 * The constructor only lists what exists, as functions that make a source on demand; Find calls
 * them on first request and keeps the result. Recipes come back here to find their layers'
 * sprites, with changed colours where asked.
 */
using System.Collections.Concurrent;

namespace Kelm.Engine;

/// <summary>The sprites under one folder: each SVG file, and each recipe of the JSON files. Safe on any thread.</summary>
public sealed class SpriteLibrary
{
    private static readonly Lazy<SpriteLibrary> LazyShipped = new(() => new(Path.Combine(Resources.Root, "Art")));

    /// <summary>
    /// Filled only in the constructor and just read afterwards, so lookups need no lock.
    /// </summary>
    private readonly Dictionary<string, Func<Recoloring, ISpriteSource>> sources = [];
    private readonly ConcurrentDictionary<(string Path, string Look), Sprite> sprites = new();

    public SpriteLibrary(string root)
    {
        if (!Directory.Exists(root))
            return;
        foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            // On any system "hero\body.svg" or "hero/body.svg" below the root becomes "hero/body".
            var path = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
            sources.Add(path, look => new SvgSource(file, look));
        }

        var recipeFiles = Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories);
        foreach (var (path, json) in recipeFiles.SelectMany(RecipeFile.Read))
        {
            // The lambda runs after construction, so a recipe may name sprites that are listed
            // later.
            if (!sources.TryAdd(path, look => new RecipeSource(this, RecipeFile.Parse(json), look)))
                throw new InvalidDataException($"The sprite \"{path}\" is defined twice.");
        }
    }

    public static SpriteLibrary Shipped => LazyShipped.Value;

    public IEnumerable<string> Paths => sources.Keys;

    public Sprite? Find(string path) => Find(path, Recoloring.None);

    /// <summary>The sprites directly in a folder, by name.</summary>
    public IReadOnlyList<Sprite> In(string folder) =>
    [
        .. Paths
            .Where(path => path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => Find(path)!),
    ];

    internal Sprite? Find(string path, Recoloring look)
    {
        if (sprites.TryGetValue((path, look.Key), out var sprite))
            return sprite;
        // Two threads may both build a Sprite here, but GetOrAdd keeps one and returns it to both.
        return sources.TryGetValue(path, out var source)
            ? sprites.GetOrAdd((path, look.Key), new Sprite(path, source(look)))
            : null;
    }
}

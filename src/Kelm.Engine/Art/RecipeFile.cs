using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Engine;

/// <param name="Each">Values for the {placeholders} in a path: the recipe stands for one sprite per value.</param>
internal sealed record RecipeFile(Dictionary<string, JsonElement> Sprites, Dictionary<string, JsonElement[]>? Each = null)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Every sprite of the file with its recipe, still as text.</summary>
    public static IEnumerable<(string Path, string Json)> Read(string file)
    {
        var book = JsonSerializer.Deserialize<RecipeFile>(File.ReadAllText(file), Options)!;
        var recipes = book.Sprites.Select(pair => (Path: pair.Key, Json: pair.Value.GetRawText()));
        foreach (var (name, values) in book.Each ?? [])
            recipes = recipes.SelectMany(recipe => Expand(recipe.Path, recipe.Json, $"{{{name}}}", values));
        return recipes;
    }

    public static Recipe Parse(string json) => JsonSerializer.Deserialize<Recipe>(json, Options)!;

    private static IEnumerable<(string, string)> Expand(string path, string json, string placeholder, JsonElement[] values) =>
        path.Contains(placeholder)
            ? values.Select(value => (path.Replace(placeholder, $"{value}"), json.Replace(placeholder, $"{value}")))
            : [(path, json)];
}

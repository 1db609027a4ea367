using System.Text.Json;

namespace Kelm.Engine;

/// <summary>A file of recipes: "sprites" by path, and "each", values for the {placeholders} in a path.</summary>
internal static class RecipeFile
{
    /// <summary>Every sprite of the file with its recipe, still as text.</summary>
    /// <remarks>Read as a document: setting up the serialiser would take longer than reading the whole library.</remarks>
    public static List<RecipeText> Read(string file)
    {
        using var book = JsonDocument.Parse(File.ReadAllText(file));
        JsonElement? sprites = null, each = null;
        foreach (var member in book.RootElement.EnumerateObject())
        {
            if (member.Name.Equals("sprites", StringComparison.OrdinalIgnoreCase))
                sprites = member.Value;
            else if (member.Name.Equals("each", StringComparison.OrdinalIgnoreCase))
                each = member.Value;
            else
                throw new JsonException($"{file} has an unknown member \"{member.Name}\".");
        }

        var recipes = new List<RecipeText>();
        foreach (var sprite in (sprites ?? throw new JsonException($"{file} has no sprites.")).EnumerateObject())
            recipes.Add(new RecipeText(sprite.Name, sprite.Value.GetRawText()));
        if (each is { ValueKind: not JsonValueKind.Null } placeholders)
        {
            foreach (var placeholder in placeholders.EnumerateObject())
                recipes = Expand(recipes, $"{{{placeholder.Name}}}", placeholder.Value);
        }
        return recipes;
    }

    public static Recipe Parse(string json) => RecipeReader.Read(json);

    private static List<RecipeText> Expand(List<RecipeText> recipes, string placeholder, JsonElement values)
    {
        var expanded = new List<RecipeText>();
        foreach (var recipe in recipes)
        {
            if (!recipe.Path.Contains(placeholder))
            {
                expanded.Add(recipe);
                continue;
            }
            foreach (var value in values.EnumerateArray())
            {
                var text = value.ToString();
                expanded.Add(new RecipeText(recipe.Path.Replace(placeholder, text), recipe.Json.Replace(placeholder, text)));
            }
        }
        return expanded;
    }
}

internal sealed record RecipeText(string Path, string Json);

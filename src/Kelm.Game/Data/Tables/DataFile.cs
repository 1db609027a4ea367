using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Game.Data;

/// <summary>Reads the shipped tables. A missing or malformed file is a broken install, so it throws.</summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions Options = new(Json.Options) { Converters = { new JsonStringEnumConverter() } };

    public static T Read<T>(string file)
    {
        var text = Resources.LoadText(file) ?? throw new FileNotFoundException($"missing data file => {file}");
        return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"empty data file => {file}");
    }
}

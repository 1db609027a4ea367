using System.Text.Json.Serialization;

namespace Kelm.Game.Console;

/// <summary>Sample values, with a node that is stored as its id.</summary>
public sealed class TestClass
{
    public string? myString;

    [JsonIgnore]
    public Node? go;

    public string? go_id;
    public Vector3 somePosition;
    public Color color;
    public int[] myArray = [2, 43, 12];
}

using System.Globalization;

namespace Kelm.Engine;

/// <summary>
/// How a stored value reads as the kind that its reader asks for, a text or a number. A value of another kind is damage,
/// and costs only its own key.
/// </summary>
public static class StoredValue
{
    public static bool IsText(object value) => value is string or LaterText or StrayValue { IsObject: true };

    public static bool IsNumber(object value) => value is int;

    /// <summary>The text that the value stands for; null for none, or for a value of another kind.</summary>
    public static string? Text(object? value) => value switch
    {
        string text => text,
        LaterText later => later.Value,

        // The record that a player wrote out to read or edit it is the one that the player meant.
        StrayValue { IsObject: true } record => record.Json,
        _ => null,
    };

    /// <summary>The value as the file holds it, for keeping aside: a text as it reads, anything else as its JSON.</summary>
    public static string Written(object value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        StrayValue stray => stray.Json,
        _ => Text(value) ?? "",
    };
}

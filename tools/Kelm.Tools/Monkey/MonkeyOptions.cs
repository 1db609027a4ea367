namespace Kelm.Tools;

/// <param name="Damage">Skips the random play, and tries only the damage whose name starts with this.</param>
internal sealed record MonkeyOptions(
    int Actions = MonkeyOptions.FullRun, int Seed = 1, string? Damage = null)
{
    public const int FullRun = 210_000;

    public bool IsFullRun => Actions >= FullRun;

    /// <summary>Null for arguments that make no sense.</summary>
    public static MonkeyOptions? Parse(string[] args) => args switch
    {
        [] => new(),
        [.. var rest, "--actions", var text] when int.TryParse(text, out var actions) && actions > 0 =>
            Parse(rest) is { } options ? options with { Actions = actions } : null,
        [.. var rest, "--seed", var text] when int.TryParse(text, out var seed) && seed >= 0 =>
            Parse(rest) is { } options ? options with { Seed = seed } : null,
        [.. var rest, "--damage", var name] => Parse(rest) is { } options ? options with { Damage = name } : null,
        _ => null,
    };
}

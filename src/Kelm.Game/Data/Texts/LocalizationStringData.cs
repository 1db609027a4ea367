/*
 * Carries one text in both languages under its key. GetString gives null where the translation is
 * absent, so the caller has to supply a blank.
 */
namespace Kelm.Game.Data;

public sealed class LocalizationStringData
{
    public string id = "";
    public string? en;
    public string? ru;

    public string? GetString(Language language) => language == Language.Russian ? ru : en;

    /// <summary>The member that holds a language's text.</summary>
    public static string MemberOf(Language language) => language == Language.Russian ? nameof(ru) : nameof(en);
}

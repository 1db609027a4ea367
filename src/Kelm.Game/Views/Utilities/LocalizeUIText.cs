/*
 * Turns a localization key into finished text: the looked-up string is trimmed, the suffix is
 * added, and the casing options are applied last, so they change the suffix too. Localize writes
 * to the label on its first call alone, while ConstructString ignores that flag and returns the
 * text afresh on each call.
 */
namespace Kelm.Game.Views;

/// <summary>Writes the text of a key into the label on its node, once, when first enabled.</summary>
public sealed class LocalizeUIText(string key) : Component
{
    private bool isLocalized;

    public string Key => key;
    public string Suffix { get; init; } = "";
    public bool ToUpperCase { get; init; }
    public bool ToLowerCase { get; init; }
    public bool IsUpperFirstLetter { get; init; }

    public void Localize()
    {
        if (isLocalized)
            return;
        isLocalized = true;
        Node.Get<Label>()?.Text = ConstructString();
    }

    public string ConstructString()
    {
        if (GameServices.InstanceOrNull is not { } services)
            return "[none]";
        var text = services.ResourceService.Localization.GetString(key).Trim() + Suffix;
        if (ToUpperCase)
            text = text.ToUpperInvariant();
        if (ToLowerCase)
            text = text.ToLowerInvariant();
        // This overrides both casings above: "new GAME" becomes "New game". Empty text is passed
        // through, since it has no first character to read.
        return IsUpperFirstLetter && text.Length > 0 ? char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant() : text;
    }

    protected override void OnEnable() => Localize();
}

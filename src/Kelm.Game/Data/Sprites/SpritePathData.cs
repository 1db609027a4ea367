namespace Kelm.Game.Data;

/// <summary>Where a picture is: its container (a folder of content/Art) and its name there.</summary>
public sealed class SpritePathData
{
    /// <summary>The sprite key, for entries of the key table.</summary>
    public string id = "";
    public string? path;
    public string? container;
    public string? name;

    public bool IsValid => !string.IsNullOrEmpty(container) && !string.IsNullOrEmpty(name);

    public void Validate()
    {
        container ??= "";
        name ??= "";
    }

    public override string ToString()
    {
        Validate();
        return $"{container}:{name}";
    }
}

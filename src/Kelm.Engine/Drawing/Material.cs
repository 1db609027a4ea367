namespace Kelm.Engine;

/// <summary>Named values that change how an <see cref="Image"/> or a <see cref="Line"/> is drawn.</summary>
public sealed class Material(MaterialEffect effect = MaterialEffect.None)
{
    public const string Enabled = "_Enabled";
    public const string ShineWidth = "_ShineWidth";
    public const string FillAmount = "_FillAmount";
    public const string TintColor = "_TintColor";

    private Dictionary<string, Vector4> values = [];

    public MaterialEffect Effect => effect;

    /// <summary>Slides a tiled picture, in widths of that picture.</summary>
    public Vector2 TextureOffset { get; set; }

    internal bool IsGrey => effect == (GetFloat(Enabled) > 0 ? MaterialEffect.GreyWhenEnabled : MaterialEffect.GreyUnlessEnabled);

    public Material Copy() => new(effect) { values = new(values), TextureOffset = TextureOffset };

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value);

    public Color GetColor(string name) => values.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.White;

    public void SetColor(string name, Color color) => values[name] = new Vector4(color.R, color.G, color.B, color.A);
}

public enum MaterialEffect
{
    None,

    /// <summary>Greyed out while "_Enabled" is 1.</summary>
    GreyWhenEnabled,

    /// <summary>Greyed out while "_Enabled" is 0.</summary>
    GreyUnlessEnabled,

    /// <summary>While "_Enabled" is 1, a band of light stands at "_ShineWidth" (0 to 1) across the picture.</summary>
    Shine,

    /// <summary>Drawn from the left up to "_FillAmount".</summary>
    Progress,
}

namespace Kelm.Game.Views;

/// <summary>Sweeps a band of light to and fro across an image. It starts switched off.</summary>
public class ShinyShaderController : GameBehaviour
{
    public required Image Image { get; init; }

    /// <summary>Sweeps per second.</summary>
    public float Speed { get; init; } = 1;

    protected bool IsShining { get; private set; }

    public void ToggleEffect(bool isOn)
    {
        IsShining = isOn;
        Image.Material?.SetFloat(Material.Enabled, isOn ? 1 : 0);
    }

    /// <summary>Takes the material off the image, for good.</summary>
    public void ResetMaterialOnImage() => Image.Material = null;

    protected override void OnCreate()
    {
        Image.Material ??= new Material(MaterialEffect.Shine);
        ToggleEffect(IsShining);
    }

    protected override void OnUpdate()
    {
        if (IsShining)
            Image.Material?.SetFloat(Material.ShineWidth, Maths.PingPong(Time.Elapsed * Speed, 1));
    }
}

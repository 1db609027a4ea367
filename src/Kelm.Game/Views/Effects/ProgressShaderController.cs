namespace Kelm.Game.Views;

/// <summary>Fills an image from the left through its material.</summary>
public sealed class ProgressShaderController : GameBehaviour
{
    public required Image Image { get; init; }

    private Material Fill => Image.Material ??= new Material(MaterialEffect.Progress);

    public void SetFillAmount(float amount) => Fill.SetFloat(Material.FillAmount, Maths.Clamp01(amount));

    protected override void OnCreate() => Image.Material = Fill;
}

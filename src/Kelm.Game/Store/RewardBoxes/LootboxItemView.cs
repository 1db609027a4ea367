/*
 * Shows one item by copying Sprite and the rarity colour onto its parts.
 */
namespace Kelm.Game.Store;

/// <summary>One revealed item, lit in the colour of its rarity.</summary>
public sealed class LootboxItemView : Component
{
    public Rarity Rarity { get; set; }
    public Sprite? Sprite { get; set; }
    public required Label DescText { get; init; }
    public required Image LightEmitter { get; init; }
    public required Image LightRay { get; init; }
    public required Image Icon { get; init; }

    protected override void OnEnable() => Draw();

    /// <summary>
    /// Rarity and Sprite are plain properties that do not redraw when set, so a change made while
    /// the view is active appears at the next fixed update.
    /// </summary>
    protected override void OnFixedUpdate() => Draw();

    private void Draw()
    {
        Icon.Sprite = Sprite;
        DescText.Color = LightEmitter.Color = LightRay.Color = RarityHelper.GetRarityColor(Rarity);
    }
}

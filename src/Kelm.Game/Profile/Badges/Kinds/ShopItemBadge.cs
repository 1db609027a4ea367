namespace Kelm.Game.Profile;

/// <summary>Earned only by a save from an earlier release: nothing writes its preference any more.</summary>
public sealed class ShopItemBadge : Badge
{
    public int ShopItemId { get; init; }
    public bool ShouldActivateAfterReset { get; init; }

    public override string ObjectiveText => "";

    public override bool Check() =>
        Prefs.GetInt($"purchased_shop_item_{ShopItemId}") == 1
        && (!ShouldActivateAfterReset || Services.GameModeService.ResetCount != 0);
}

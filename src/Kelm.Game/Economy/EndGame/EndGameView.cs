/*
 * Shows the coins that arrive as the view data, or 0 without them; the button hands them to
 * GameMode.EndWinGame and then removes the view.
 */
namespace Kelm.Game.Economy;

/// <summary>Congratulates the winner and hands over the coins that the next game starts with.</summary>
public sealed class EndGameView : TypedView
{
    public required Label RewardText { get; init; }
    public required Button GetRewardButton { get; init; }

    public override ViewType Type => ViewType.EndGameView;
    public override bool IsModal => true;
    public override int ViewDepth => 150;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        var reward = data?.UserData is int coins ? coins : 0;
        RewardText.Text = $"{reward}";
        GetRewardButton.OnClick(() =>
        {
            // Disabled first, so that a second press during the close delay cannot call EndWinGame
            // again.
            GetRewardButton.Interactable = false;
            GameMode.EndWinGame(reward);
            ViewService.Remove(Type, KelmUISettings.ViewCloseDelay);
        });
    }
}

/*
 * Activate fills the view and calls Claim at once; isClaimed, which nothing here resets, then
 * keeps later calls from applying anything.
 */
namespace Kelm.Game.Minigames;

/// <summary>Shows a prize. Only the first that it shows is granted.</summary>
public sealed class RewardView : GameBehaviour
{
    private Reward? shown;
    private bool isClaimed;

    public required Image Image { get; init; }
    public required Label Name { get; init; }

    public void Activate(Reward reward)
    {
        Node.SetActive(true);
        Image.Sprite = reward.Icon;
        Name.Text = reward.Name;
        shown = reward;
        Claim();
    }

    public void Claim()
    {
        if (isClaimed || shown is null)
            return;

        // If the event manager isn't found, both managers are passed as null and the prize is
        // still applied.
        var events = Stage.FindNode(LocalEventManager.NodeName)?.Get<LocalEventManager>();
        shown.Apply(new AllManagers { GameManager = events?.GameManager, UIManager = events?.UIManager });
        isClaimed = true;
    }
}

/*
 * Closes the social window at once from either the corner button or the large one, while
 * SocialScreen handles the logins.
 */
namespace Kelm.Game.Profile;

public sealed class SocialView : TypedViewWithCloseButton
{
    public required Button CloseBigButton { get; init; }

    public override ViewType Type => ViewType.SocialView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        CloseButton.SetListener(CloseAtOnce);
        CloseBigButton.SetListener(CloseAtOnce);
    }
}

/*
 * Shows the help sheet and closes it with a delay of zero, so the view is removed without the
 * usual wait for a hide animation.
 */
namespace Kelm.Game.Tutorial;

/// <summary>The game in five lines.</summary>
public sealed class HelpView : TypedViewWithCloseButton
{
    public override ViewType Type => ViewType.HelpView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        CloseButton.SetListener(CloseAtOnce);
    }
}

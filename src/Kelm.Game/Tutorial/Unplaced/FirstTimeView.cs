namespace Kelm.Game.Tutorial;

/// <summary>Offers a new player the help page. Nothing opens it: the tutorial's steps greet the player instead.</summary>
public sealed class FirstTimeView : TypedView
{
    public required Button ShowTutorialButton { get; init; }
    public required Button SkipButton { get; init; }

    public override ViewType Type => ViewType.FirstTimeView;
    public override bool IsModal => false;
    public override int ViewDepth => 3;
    public override Button BackButton => SkipButton;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        GameMode.SetIsFirstLaunchGame(false);
        SkipButton.OnClick(Close);
        ShowTutorialButton.OnClick(() =>
        {
            Close();
            ViewService.Show(ViewType.HelpView);
        });
    }

    private void Close() => ViewService.Remove(Type);
}

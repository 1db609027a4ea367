/*
 * Fills a popup that tells the player which generator to own first. ResearchGeneratorView opens it
 * with the generator the player tried to research as UserData, and Setup looks up the required one
 * from that.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Names the generator that must be owned before another can be researched.</summary>
public sealed class DependGeneratorView : TypedViewWithCloseButton
{
    public required Image IconImage { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }

    public override ViewType Type => ViewType.DependGeneratorView;
    public override bool IsModal => true;
    public override int ViewDepth => 50;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // RequiredGeneratorId is read only for a dependent generator. With any other data the
        // title, description and icon are left as they are.
        if (data?.UserData is not GeneratorInfo { IsDependent: true } generator)
            return;

        var required = GenerationService.GetGetenerator(generator.RequiredGeneratorId);
        TitleText.Text = "DEPEND.TITLE".GetLocalizedString().Format(required.LocalData.LocalizedName());
        // The generator that is waiting comes first and the required one second, so translations
        // must keep to that order of arguments.
        DescriptionText.Text =
            "DEPEND.DESC".GetLocalizedString().Format(generator.LocalData.LocalizedName(), required.LocalData.LocalizedName());
        IconImage.OverrideSprite = WorldArt.Icon(required.GeneratorId);
        CloseButton.OnClick(() => ViewService.Remove(Type));
    }
}

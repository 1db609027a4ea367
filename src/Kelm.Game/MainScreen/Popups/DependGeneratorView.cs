namespace Kelm.Game.MainScreen;

/// <summary>Names the generator that must be owned before another can be researched.</summary>
public sealed class DependGeneratorView : TypedView
{
    public required Image IconImage { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Button CloseButton { get; init; }

    public override ViewType Type => ViewType.DependGeneratorView;
    public override bool IsModal => true;
    public override int ViewDepth => 50;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        if (data?.UserData is not GeneratorInfo { IsDependent: true } generator)
            return;

        var required = GenerationService.GetGetenerator(generator.RequiredGeneratorId);
        TitleText.Text = string.Format("DEPEND.TITLE".GetLocalizedString(), NameOf(required));
        DescriptionText.Text = string.Format("DEPEND.DESC".GetLocalizedString(), NameOf(generator), NameOf(required));
        IconImage.OverrideSprite = WorldArt.Icon(required.LocalData);
        CloseButton.SetListener(() =>
        {
            Sounds.PlayOneShot(SoundName.Click);
            ViewService.Remove(Type);
        });
    }

    private static string? NameOf(GeneratorInfo generator) =>
        generator.LocalData.GetName(WorldArt.CurrentPlanet)?.name.GetLocalizedString();
}

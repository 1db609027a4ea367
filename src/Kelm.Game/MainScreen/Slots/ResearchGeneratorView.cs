/*
 * Runs the tile that sells research for coins. Setup binds the generator, works out the price and
 * shows it, and researches a planet's business straight away without taking coins. Coin, tutorial
 * and generator events lead to ShowButton, which decides whether the button can be pressed. A
 * press goes to OnResearchClicked, which checks again before it pays and calls Research.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The tile of a generator that must be researched, for coins, before it can be bought.</summary>
public sealed class ResearchGeneratorView : WaitingTile
{
    /// <summary>
    /// Worked out in Setup and used by both ShowButton and OnResearchClicked, so Setup must run
    /// before either means anything.
    /// </summary>
    private int price;

    public required Button ResearchButton { get; init; }
    public required Particles TransitionParticles { get; init; }
    public required Image GeneratorIconImage { get; init; }
    public required Image Bg { get; init; }
    public required Label PriceText { get; init; }
    public required Node CoinIconObject { get; init; }
    public Node? MarsLockObject { get; init; }

    public void Setup(int generatorId)
    {
        var generator = Bind(generatorId);
        price = generator.ResearchPrice(Planets);
        ResearchButton.SetListener(() => OnResearchClicked(generator));
        if (generator.Data.Type == GeneratorType.Normal)
            ShowIcon(GeneratorIconImage, icons => icons.icon_id);
        if (Planets.CurrentPlanet.NameData is { } planet)
            Bg.OverrideSprite = ResourceService.GetSpriteByKey(planet.research_bg);
        // Free research shows neither a number nor a coin.
        PriceText.Text = price == 0 ? "" : price.ToString();
        CoinIconObject.SetActive(price != 0);
        ShowButton();
        if (generator.Data.Type == GeneratorType.Planet)
            Research(generatorId);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.CoinsChanged, (_, _) => ShowButton());
        Listen(GameEvents.TutorialStateActivityChanged, OnTutorialChanged);
        Listen(GameEvents.TutorialStateCompletedChanged, OnTutorialChanged);
        // Only the state of the generator this one depends on matters here; its own changes are
        // handled by the slot.
        Listen(GameEvents.GeneratorStateChanged, (_, _, changed) =>
        {
            if (Generator is { IsDependent: true } && changed.GeneratorId == Generator.RequiredGeneratorId)
                ShowButton();
        });
    }

    private void OnTutorialChanged(TutorialState state)
    {
        // Tutorial steps concern the bus's tile alone. A tile that is not bound yet has a null id
        // and is passed over.
        if (Generator?.GeneratorId == KelmConst.BusId)
            ShowButton();
    }

    private void ShowButton()
    {
        if (Generator is null)
            return;

        var waitsForMars = GenerationService.IsLockedByMars(Generator);
        MarsLockObject?.SetActive(waitsForMars);
        // A required generator that is not owned does not grey the button. The press has to get
        // through, so that OnResearchClicked can open the popup that names it.
        ResearchButton.Interactable = !waitsForMars && Player.IsEnoughCoins(price);
        if (ResearchButton.Interactable && Generator.IsDependent && Required(Generator) is null)
            Log.Error($"required generator with id => {Generator.RequiredGeneratorId} not founded");
    }

    /// <summary>
    /// Null means either that the generator depends on nothing or that the required one has no
    /// data. ShowButton tells the two apart by IsDependent and logs the second.
    /// </summary>
    private GeneratorInfo? Required(GeneratorInfo generator) =>
        generator.IsDependent && ResourceService.Generators.GetGeneratorData(generator.RequiredGeneratorId) is not null
            ? GenerationService.GetGetenerator(generator.RequiredGeneratorId)
            : null;

    private void OnResearchClicked(GeneratorInfo generator)
    {
        // The tile stays up until the next state refresh, so a double click gets here.
        if (generator.IsResearched)
            return;

        // Coins are checked before the dependency: at a price of 5 with 3 coins the player is
        // asked for coins, even if the required generator is missing too. Coins are taken only
        // when both checks pass.
        if (!Player.IsEnoughCoins(price))
        {
            Sounds.PlayOneShot(SoundName.Click);
            ViewService.ShowCoinsRequired(price);
        }
        else if (Required(generator) is { State: not GeneratorState.Active })
        {
            Sounds.PlayOneShot(SoundName.Click);
            ViewService.ShowOnTop(ViewType.DependGeneratorView, generator);
        }
        else
        {
            Player.RemoveCoins(price);
            Research(generator.GeneratorId);
        }
    }

    /// <summary>
    /// Charges nothing itself. The click handler takes the coins beforehand, and Setup calls it
    /// directly for planets.
    /// </summary>
    private void Research(int generatorId)
    {
        GenerationService.Research(generatorId);
        TransitionParticles.Play();
        PlatformServices.Current.CustomEvents.Report("researchZeppelin");
        Sounds.PlayOneShot(SoundName.Poof);
    }
}

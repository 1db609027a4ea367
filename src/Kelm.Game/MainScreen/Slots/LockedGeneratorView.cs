/*
 * Runs the tile that sells a generator's first unit. PlanetGeneratorView activates it and then
 * calls Setup, which binds the generator, shows price, note and icon, and buys a planet's business
 * at once without charge. While the tile is enabled, state and enhancement events pass through
 * ShowButton to keep the note, the button and its tone current.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The tile of a researched generator whose first unit is still to be bought.</summary>
public sealed class LockedGeneratorView : WaitingTile
{
    public required Button UnlockButton { get; init; }
    public required Particles UnlockParticles { get; init; }
    public required Label UnlockPriceText { get; init; }
    public required Label NoteText { get; init; }
    public required Image LockIcon { get; init; }
    public required Tone EnhancedTone { get; init; }

    public void Setup(int generatorId)
    {
        var generator = Bind(generatorId);
        UnlockButton.SetListener(() => Unlock(generator, isFree: false));
        UnlockPriceText.Text = Services.Currency.CreatePriceString(GenerationService.GetGeneratorUnlockPrice(generatorId));
        ShowButton(generator);
        ShowIcon(LockIcon, icons => icons.lock_icon);
        // This stays last: the purchase changes the generator's state during the call, and the
        // slot may already have moved on to another tile when it returns.
        if (generator.Data.Type == GeneratorType.Planet)
            Unlock(generator, isFree: true);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GeneratorStateChanged, (_, _, changed) => ShowButton(changed));
        Listen(GameEvents.GeneratorEnhanced, ShowButton);
    }

    private void Unlock(GeneratorInfo generator, bool isFree)
    {
        GenerationService.BuyGenerator(generator, isFree);
        UnlockParticles.Play();
        Sounds.PlayOneShot(SoundName.Poof);
    }

    // The button stays grey, whatever the cash, until the vehicle before this one is owned.
    private void ShowNote(GeneratorInfo generator)
    {
        // An independent generator has no required one, so null falls through to the ready text,
        // as does a required generator that is already active.
        var required = generator.IsDependent ? GenerationService.GetGetenerator(generator.RequiredGeneratorId) : null;
        NoteText.Text = required is { State: not GeneratorState.Active }
            ? "DEPEND.TITLE".GetLocalizedString().Format(required.LocalData.LocalizedName())
            : "lbl_ready_to_unlock".GetLocalizedString();
    }

    private void ShowButton(GeneratorInfo changed)
    {
        // The note is refreshed for a change to any generator, since the one that changed may be
        // the one this tile waits for. The rest concerns this tile's own generator, and before
        // Bind the null id matches nothing.
        if (Generator is not null)
            ShowNote(Generator);
        if (changed.GeneratorId != Generator?.GeneratorId)
            return;

        if (changed.State is GeneratorState.Unlockable or GeneratorState.Locked)
            UnlockButton.Interactable = changed.State == GeneratorState.Unlockable;
        if (changed.IsEnhanced)
            UnlockButton.SetTone(EnhancedTone);
    }
}

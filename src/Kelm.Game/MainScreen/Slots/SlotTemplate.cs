/*
 * Builds the scrolling list and, for every vehicle and planet business, a slot with an unlocked, a
 * locked and a research tile. List makes the slots and gives them to
 * PlanetGeneratorViewCollection, which decides which are visible; within a slot,
 * PlanetGeneratorView decides which tile is. Locked and Research share the Card layout and leave
 * names, prices and icons for their views to fill in. Mark gives chosen nodes the anchors the
 * tutorial points at.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The list of generators: a slot for each, with its three tiles.</summary>
public static class SlotTemplate
{
    /// <summary>
    /// The height of both waiting cards; Card's boxes are measured against it.
    /// </summary>
    private const float WaitingHeight = 232;

    public static ScrollView List()
    {
        var vehicles = Enumerable.Range(0, KelmConst.VehicleCount).Select(Slot).ToList();
        // Planet slots start inactive, since showing one lets its business be researched and
        // bought for nothing. PlanetGeneratorViewCollection turns them on when their planet is
        // due.
        var businesses = Enumerable.Range(0, KelmConst.PlanetCount)
            .Select(planet => Slot(PlanetGeneratorViewCollection.PlanetId2GeneratorId(planet)).Inactive()).ToList();
        // Room for the header cards and the footer, so that the first and last slots can be
        // scrolled clear of them.
        var padding = new Insets(Kit.Margin, HeaderTemplate.CardsHeight, Kit.Margin, FooterTemplate.Height + 72);
        var list = Kit.Scroll(Kit.Column([.. businesses, .. vehicles]).Spaced(Kit.Margin).Padded(padding), thumbOffset: -6);
        return list.Fill(new Insets(0, Windows.HeaderHeight, 0, 0)).With(
            new GameScrollView { Scroll = list },
            new PlanetGeneratorViewCollection { NormalViews = vehicles, PlanetViews = businesses });
    }

    private static PlanetGeneratorView Slot(int id)
    {
        // On the slot, so that it plays on while one tile gives way to the next.
        var puff = Kit.Puff(28).Fill(new Insets(120, 80));
        // All three tiles start inactive and wait for PlanetGeneratorView to show the one that
        // fits, so none runs before its slot has a state for it.
        var unlocked = TileTemplate.Build(id).Inactive();
        var locked = Locked(id, puff).Inactive();
        var research = Research(id, puff).Inactive();
        var slot = Kit.Column(unlocked, locked, research, puff).Named($"Slot{id}").Node;
        Mark(slot, id switch { KelmConst.TeleportId => "teleport", KelmConst.FirstPlanetGeneratorId => "earth", _ => null });
        return slot.Attach(
            new PlanetGeneratorView { GeneratorId = id, UnlockedView = unlocked, LockedView = locked, ResearchView = research });
    }

    private static LockedGeneratorView Locked(int id, Particles puff)
    {
        var icon = Kit.Picture().Fill();
        var name = Kit.Label(Fonts.Heading).Left().Wrapping();
        var unlock = Buttons.Price(Tone.Cash, "btn_unlock").Named("Unlock");
        // Three vehicles have an anchor on their unlock button; null leaves the others unmarked.
        Mark(unlock.Node, id switch
        {
            KelmConst.RickshawId => "rickshaw_unlock",
            KelmConst.TaxiId => "taxi_unlock",
            KelmConst.BusId => "unlock_bus",
            _ => null,
        });
        var street = Kit.Picture(WorldArt.Street(id), ImageFit.Tile).Fill();
        var note = Kit.Label(Fonts.Caption).Wrapping();
        var card = Card(Shapes.SandCard, Kit.Framed(street, icon), name, note, unlock);
        return card.Named("Locked").Attach(new LockedGeneratorView
        {
            GeneratorNameText = name,
            UnlockButton = unlock.Button,
            UnlockParticles = puff,
            UnlockPriceText = unlock.Price,
            NoteText = note,
            LockIcon = icon,
            EnhancedTone = Tone.Gold,
        });
    }

    private static ResearchGeneratorView Research(int id, Particles puff)
    {
        var icon = Kit.Picture().Fill(8);
        // Grey sets a generator still to be researched apart from one that is ready to buy.
        icon.IsGrey = true;
        var backdrop = Kit.Picture(fit: ImageFit.Cover).Fill();
        var name = Kit.Label(Fonts.Heading).Left().Wrapping();
        var research = Buttons.Price(Tone.Coins, "btn_research", "misc/coins").Named("Research");
        Mark(research.Node, id == KelmConst.BusId ? "research_bus" : null);
        // Hidden until ResearchGeneratorView finds that the generator is locked by Mars.
        var marsLock = Kit.Amount(Kit.Icon("misc/lock"), Kit.Text("lbl_opens_on_mars", Fonts.AmountSmall), 64)
            .Hugging().At(Anchor.Bottom, 0, 8).Inactive().Node;
        var card = Card(
            Shapes.SandCard, Kit.Framed(backdrop, icon, marsLock), name, Kit.Text("lbl_not_researched", Fonts.Caption), research);
        return card.Named("Researchable").Attach(new ResearchGeneratorView
        {
            GeneratorNameText = name,
            ResearchButton = research.Button,
            TransitionParticles = puff,
            GeneratorIconImage = icon,
            Bg = backdrop,
            PriceText = research.Price,
            CoinIconObject = research.Icon.Node,
            MarsLockObject = marsLock,
        });
    }

    /// <summary>
    /// The boxes add up across and down. The picture runs from 28 to 478, the text from 498 to 768
    /// and the button from 776 to 1010. In height, 28 + 176 + 28 and 20 + 192 + 20 both make 232,
    /// so a new WaitingHeight also calls for new picture and button boxes.
    /// </summary>
    private static Node Card(Shape shape, Node picture, Label name, Label note, PriceButton button) =>
        Kit.Panel(shape,
            picture.Box(28, 28, 450, 176),
            Kit.Column(name, note.Left()).Spaced(4).Aligned(Anchor.Left).Box(498, 20, 270, WaitingHeight - 40),
            button.Box(776, 42, 234, 146)).Height(WaitingHeight).Node;

    private static void Mark(Node node, string? anchor)
    {
        if (anchor is not null)
            node.With(new TutorialPositionObject(anchor));
    }
}

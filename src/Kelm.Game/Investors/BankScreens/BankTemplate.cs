/*
 * Builds the bank screen as a node tree and hands the parts that change to the components that
 * drive them. Build makes a closed and an open panel in the same space, both inactive, and
 * BankView switches one on. Amounts, prices and times are not written here but by BankNoLevelView,
 * BankOpenedView and BankLevelView. Badges reads the level table through GameServices, so the
 * services and that table must be there before Build is called.
 */
namespace Kelm.Game.Investors;

public static class BankTemplate
{
    public static Node Build()
    {
        // Made here and not in Closed, because it has to sit beside the closed panel: opening the
        // bank hides that panel, and the puff must still be seen.
        var openPuff = Kit.Puff(28).CenteredAt(Anchor.Top, 0, -300).Sized(400, 240).Inactive();
        var closed = Closed(openPuff);
        var opened = Opened();
        // Both panels fill the same group and start inactive, so neither shows before BankView has
        // chosen.
        var panels = Kit.Group(closed.Fill().Inactive(), opened.Fill().Inactive(), openPuff);
        var sheet = Windows.Sheet("lbl_bank_title", Badges(), panels.Grow());
        return sheet.Root.With(new BankView { CloseButton = sheet.Close, NoLevelView = closed, BankOpenedView = opened });
    }

    private static BankNoLevelView Closed(Particles puff)
    {
        var count = Kit.Label(Fonts.AmountLarge.In(Palette.Gold));
        var time = Kit.Label(Fonts.AmountLarge);
        // Price gives back both the button and its price label, which BankNoLevelView needs
        // separately.
        var open = Buttons.Price(Tone.Coins, "btn_bank_open", "misc/coins");
        return Kit.Column(
                Kit.Panel(Shapes.Backing, Kit.Picture("investors/bank").Fill(32)).Grow(),
                Kit.Body("lbl_bank_pitch"),
                Kit.Column(Kit.Text("lbl_bank_makes", Fonts.AmountSmall), Kit.Row(Kit.Icon("misc/coins", 88), count, time))
                    .Padded(32).On(Shapes.DarkCard),
                open.Large())
            .Spaced(32).Node
            .Attach(new BankNoLevelView
            {
                CountText = count,
                TimeText = time,
                OpenButton = open.Button,
                OpenButtonText = open.Price,
                OpenParticles = puff,
            });
    }

    private static BankOpenedView Opened()
    {
        var (count, capacity) = (Kit.Label(Fonts.Hero), Kit.Label(Fonts.AmountSmall));
        var (sinceCollect, nextCoin) = (Kit.Label(Fonts.AmountSmall.In(Palette.Mist)), Kit.Label(Fonts.AmountSmall));
        var takeText = Kit.Label(Fonts.Title);
        var take = Buttons.Of(Tone.Confirm, takeText).Height(136);
        // The two timer labels lie on top of each other; RefreshTexts blanks one whenever it fills
        // the other.
        var store = Kit.Row(
                Kit.Row(Kit.Icon("misc/coins", 112), count).Grow(),
                Kit.Column(capacity, Kit.Group(sinceCollect.Fill(), nextCoin.Fill()).Height(48))
                    .Spaced(8).Aligned(Anchor.Center).Grow(1.4f))
            .Padded(Kit.Margin).On(Shapes.DarkCard).Height(176);

        var (nextLabel, nextProfit) = (Kit.Label(Fonts.AmountSmall).Left(), Kit.Label(Fonts.Amount).Left());
        var upgrade = Buttons.Price(Tone.Coins, "btn_bank_upgrade", "misc/coins");
        // Shares one card with the top-level row below; RefreshNextLevel shows one or the other.
        var next = Kit.Row(
            Kit.Lines(nextLabel, Kit.Row(Kit.Icon("misc/coins", 72), nextProfit.Grow()).Height(100)).Spaced(0),
            upgrade.Sized(280, 136));
        var top = Kit.Row(Kit.Icon("misc/crown", 112), Kit.Text("lbl_bank_max_level", Fonts.AmountSmall.In(Palette.Gold)));
        // Laid over the picture of the empty vault, so switching this one node off shows the vault
        // empty.
        var treasure = Kit.Picture("investors/vault").Fill();
        var puff = Kit.Puff(20).Fill().Inactive();

        // CoinTemplate receives FlyingCoin as a method and not as a finished node, so building a
        // coin is left to the template.
        return Kit.Column(
                Kit.Panel(
                    Shapes.Backing, Kit.Picture("investors/vault_empty").Add(treasure).Fill(new Insets(88, 32, 32, 32))).Grow(),
                store,
                take,
                Kit.Panel(Shapes.DarkCard, next.Fill(32), top.Fill(32), puff).Height(224))
            .Spaced(Kit.Margin).Node
            .Attach(new BankOpenedView
            {
                TimerFromLastCollectText = sinceCollect,
                TimeToFollowingCoinText = nextCoin,
                AccumulatedCoinCount = count,
                CapacityText = capacity,
                Treasure = treasure.Node,
                TakeButton = take,
                TakeButtonText = takeText,
                NextLevelControlsParent = next.Node,
                OpenBankNextLevelLabel = nextLabel,
                NextLevelProfit = nextProfit,
                OpenNextLevelButton = upgrade.Button,
                OpenNextLevelPriceText = upgrade.Price,
                MaxLevelText = top.Node,
                LevelParticles = puff,
                CoinTemplate = new Template("AccumulatedCoin", FlyingCoin),
            });
    }

    // From the vault up to the coin counter of the currency bar, passing over the title.
    private static Node FlyingCoin() => Kit.Icon("misc/coins", 96).Floating().Node.With(
        new Canvas { SortOrder = Layers.OverScenes },
        new AccumulatedCoin
        {
            Start = new(0, 240),
            Control1Min = new(-420, 0),
            Control1Max = new(420, 200),
            Control2Min = new(-440, 560),
            Control2Max = new(200, 760),
            End = new(-295, 1056),
        });

    private static Node Badges()
    {
        var levels = GameServices.Instance.ResourceService.BankLevelRepository.BankLevelCollection;
        // One badge per table entry, in the table's order. The ripple in BankLevelViewController
        // stops at the first badge not reached, so that order must rise by level.
        var badges = levels.ConvertAll(level => Badge(level.Level));
        return Kit.Column(Kit.Text("lbl_bank_levels", Fonts.Caption), Kit.Row([.. badges]).Height(96))
            .Spaced(4).Padded(new Insets(Kit.Gap, 8, Kit.Gap, Kit.Gap)).On(Shapes.Tray).Node
            .With(new BankLevelViewController { Views = badges });
    }

    private static BankLevelView Badge(int level)
    {
        // Each face has its own label, as the three faces are stacked and styled apart;
        // BankLevelView writes the same number into all of them.
        Label[] texts = [Kit.Label(Fonts.Heading), Kit.Label(Fonts.Button), Kit.Label(Fonts.Heading.In(Palette.Muted))];
        var unlocked = Kit.Panel(Shapes.Disc(Palette.Gold), texts[0].Fill()).Fill();
        var next = Kit.Panel(Shapes.Disc(Tone.Coins.Face), texts[1].Fill()).Fill();
        var locked = Kit.Panel(new Shape(Palette.Paper, Shape.Round), texts[2].Fill()).Fill();
        // No face is switched off here; BankLevelView picks one when it is enabled.
        return Kit.Group(unlocked, next, locked).Sized(96).Attach(new BankLevelView
        {
            Level = level,
            LevelTexts = texts,
            UnlockedView = unlocked.Node,
            NextLevelView = next.Node,
            LockedView = locked.Node,
        });
    }
}

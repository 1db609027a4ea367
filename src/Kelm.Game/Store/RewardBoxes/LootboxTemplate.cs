/*
 * Builds the opening stage in two layers: the closed box as a button, and over the same place a
 * column with the revealed items and the open box. LootboxOpenView switches between them, and a
 * click on the closed box calls its OpenLootbox. The reward window and the daily bonus share this
 * layout and differ in height, number of places and where the box comes from.
 */
namespace Kelm.Game.Store;

/// <summary>The stage on which a box is opened, with the button that leaves it.</summary>
public static class LootboxTemplate
{
    private const float ItemWidth = 250;
    private const float ItemHeight = 290;
    private const int ItemsPerLine = 3;

    /// <summary>Puts the component on <paramref name="host"/> and its parts into <paramref name="body"/>.</summary>
    public static LootboxOpenView AddTo(Node host, Node body, Button collect, bool isDailyBonus)
    {
        // Six places for the daily bonus and three otherwise. LootboxOpenView indexes this list
        // directly, so a box must not hold more items than there are places.
        var views = Enumerable.Range(0, isDailyBonus ? 2 * ItemsPerLine : ItemsPerLine).Select(_ => Item()).ToList();
        var box = Kit.Picture();
        var openedBox = Kit.Picture("store/box_open");
        var open = Buttons.Bare(Kit.Group(box.Fill().With(new Pulse { Amount = 0.04f })).Sized(480)).Named("open_box");
        var tap = Kit.Text("box_tap", Fonts.Heading);
        var burst = Kit.Puff(24);

        // The first line keeps its three places, since a small box fills only some of them.
        var opened = Kit.Column(
            Kit.Row([.. views.Take(ItemsPerLine).Select(view => Kit.Group(view).Width(ItemWidth))]).Spaced(8).Height(ItemHeight),
            Kit.Row([.. views.Skip(ItemsPerLine)]).Spaced(8),
            openedBox.Height(260).Add(burst)).Spaced(8).Aligned(Anchor.Center).Fill();
        // The state draws nothing; it only plays the burst once its 0.01 has run out.
        opened.With(new Animator { DefaultState = "open" }.Once("open", 0.01f, _ => { }, finished: burst.Play));
        // The tap hint and the collect button share one place. The hint goes when the box opens,
        // and the button comes after the last item.
        body.Add(
            StoreKit.Showcase(isDailyBonus ? 990 : 660, opened, open),
            Kit.Group(tap.Fill(), collect.Fill()).Height(Buttons.Height));

        var opening = host.Attach(new LootboxOpenView
        {
            Views = views,
            OpenLootboxButton = open.Node,
            ContinueButton = collect.Node,
            ParticleFX = opened.Node,
            TapText = tap.Node,
            Icon = box,
            OpenedIcon = openedBox,
            UseDailyBonusItemPrep = isDailyBonus,
            DefaultSprite = Kit.Sprite("store/box"),
        });
        open.Clicked += opening.OpenLootbox;
        return opening;
    }

    /// <summary>
    /// The node starts inactive and is switched on when its item is revealed; the pop state then
    /// scales it up with an overshoot.
    /// </summary>
    private static LootboxItemView Item()
    {
        var rays = Kit.Glow(250).CenteredAt(Anchor.Top, 0, -104);
        var disc = Kit.Panel(Shapes.Disc(Palette.White)).Sized(176).CenteredAt(Anchor.Top, 0, -104);
        var icon = Kit.Picture().Sized(160, 128).CenteredAt(Anchor.Top, 0, -104);
        var text = Kit.Label(Fonts.Tag).Wrapping().AlongBottom(92);
        var node = Kit.Group(rays, disc, icon, text).Named("BoxItem").Sized(ItemWidth, ItemHeight).Inactive();
        node.With(new Animator { DefaultState = "pop" }.Once("pop", 0.25f, t => node.Scale = new(Maths.Overshoot(t))));
        return node.Attach(new LootboxItemView { DescText = text, LightEmitter = disc, LightRay = rays, Icon = icon });
    }
}

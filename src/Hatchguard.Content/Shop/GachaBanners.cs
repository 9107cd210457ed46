/*
 * Builds one banner for a gacha pack and puts it to three uses: a plain card, a card with an area
 * tag, and the large pack in a window with tabs. Banner makes the shared part, with the painting,
 * prize, name and two priced buttons, and carries a GachaBanner that holds them. Each user adds
 * its own pieces on top and then attaches its own controller to the same object, handing it that
 * GachaBanner.
 */
namespace Hatchguard.Content;

/// <summary>A gacha pack as a framed banner: the shop's cards, and the developers' window with a tab for each pack.</summary>
public static class GachaBanners
{
    private const float Width = 680;
    private const float Height = 540;
    /// <summary>
    /// The painting ends at -270 and a button is 116 high, so the buttons straddle its lower edge,
    /// from -320 to -204. The 100 that Banner adds to the height makes its rectangle end at -320
    /// too.
    /// </summary>
    private const float ButtonsY = -262;
    /// <summary>
    /// Half the distance between the two buttons' middles. At 290 wide they run from 13 to 303 on
    /// either side, which leaves 26 between them.
    /// </summary>
    private const float ButtonsX = 158;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PathUtils.gachaView, PlainCard);
        assets.AddTemplate(PathUtils.gachaHeroView, AreaCard);
        assets.AddTemplate(PathUtils.gachaTab, PackTab);
        assets.AddTemplate(WindowIds.Gacha, Window);
    }

    /// <summary>
    /// As must catch the banner before RunBy, which gives back the new GachaView instead.
    /// </summary>
    private static GachaView PlainCard() =>
        Banner().As(out var banner).With(Featured().As(out var featured), Help().As(out var help))
            .RunBy(new GachaView { banner = banner, iconContainer = featured, helpBtn = help });

    private static GachaHeroView AreaCard()
    {
        var tag = Pill(170, 48).At(0, 190)
            .With(Label("", Theme.Small with { Color = Theme.Gold }).Named("area").As(out var area));
        return Banner().As(out var banner).With(tag, Featured().As(out var featured), Help().As(out var help))
            .RunBy(new GachaHeroView { banner = banner, iconContainer = featured, helpBtn = help, area = area });
    }

    private static UIModuleGacha Window()
    {
        // Has the size and place of the pull-one button and is added after it, so it covers that
        // button while it is shown.
        var free = PullButton("free_pull_button", Hue.Green, Caption(R.common.free)).At(-ButtonsX, ButtonsY);
        var timer = Pill(460, 48).At(0, 190).With(Row(
            10,
            Icon("clock", 38),
            Label(R.shop.free_in, Theme.Note),
            Label("", Theme.Small with { Color = Theme.Gold }).Named("time").As(out var time)));
        // Scaled by 1.4, the 740 wide banner takes 1036 and reaches from -208 to 828. The dialog
        // with the tabs ends at -270, so the two stay apart.
        var pack = Banner().As(out var banner).With(free, timer).Scaled(1.4f).At(310, -24)
            .RunBy(new UIGachaLayout { banner = banner, gachaFreeBtn = free, timerContainer = timer.Owner, timeGacha1 = time });

        // The tabs fill the scroll's 500 exactly: two cells of 230, a gap of 16 and 12 of padding
        // on each side. A change to one of these needs a change to the others, and PackTab draws
        // its card at the cell's 230 by 96.
        return Page(
                Backdrop("vault").Blocking(),
                Dialog(Title(R.shop.gacha), 580, 820).At(-560, -50)
                    .With(Scroll(Axis.Vertical, 500, 680, Grid(columns: 2, 230, 96).Padded(12, 8).As(out var tabs)).At(0, -24)),
                pack,
                SharedWidgets.MoneyBar(MoneyType.Gem).Pinned(Align.TopRight, Theme.Margin, Theme.Margin),
                IconButton("back").Named("close_button").Pinned(Align.TopLeft, Theme.Margin, Theme.Margin).As(out var close))
            .AsWindow(new UIModuleGacha { gachaAnchor = tabs, layout = pack, buttonClose = close });
    }

    /// <summary>
    /// The gold card covers the plain one and is handed over as the mark of the selected tab. The
    /// name is added after it, so it stays readable on both.
    /// </summary>
    private static GachaTab PackTab() =>
        Clickable(Card(230, 96)).As(out var button)
            .With(GoldCard(0, 0).Stretched().As(out var lit), Label("", Theme.Action).At(0, 4).As(out var name))
            .RunBy(new GachaTab { tabBtn = button, nameTab = name, selected = lit.Owner });

    private static GachaBanner Banner() =>
        Group(
                Painting(Width, Height, out var background),
                Glints(Color.White, 280, 190, perSecond: 4),
                Icon(330).At(0, -16).Pulsing(0.02f, seconds: 2).As(out var prize),
                Ribbon(Title().As(out var name)).Scaled(0.78f).At(0, Height / 2 - 2),
                PullButton("pull_one_button", Hue.Blue, Offer(1, out var oneCurrency, out var onePrice))
                    .At(-ButtonsX, ButtonsY).As(out var one),
                PullButton("pull_ten_button", Hue.Green, Offer(10, out var tenCurrency, out var tenPrice))
                    .At(ButtonsX, ButtonsY).As(out var ten))
            .Sized(Width + 60, Height + 100)
            .RunBy(new GachaBanner
            {
                background = background, iconGacha = prize, nameTxt = name,
                gacha1Btn = one, iconCurrencyGacha1 = oneCurrency, priceGacha1 = onePrice,
                gacha10Btn = ten, iconCurrencyGacha10 = tenCurrency, priceGacha10 = tenPrice,
            });

    /// <summary>
    /// The count goes only into the words, as in "x10"; changing it here does not change what the
    /// button does. The currency and the price start blank and go to the GachaBanner.
    /// </summary>
    private static SceneObject Offer(int pulls, out Image currency, out Text price) => Group(
        Label($"{R.shop.open_gacha} x{pulls}", Theme.Plain with { Size = 30 }).At(0, 21),
        Row(4, Icon(44).As(out currency), Label("", Theme.Plain with { Size = 36 }).Named("price").As(out price)).At(0, -19));

    /// <summary>The pack's best rewards, two on each side of the dais.</summary>
    private static SceneObject Featured()
    {
        // Positive degrees turn anticlockwise, so the cards on the left lean left and those on the
        // right lean right, like a fan.
        return Group(Prize(-216, 40, 6), Prize(216, 40, -6), Prize(-236, -96, 3), Prize(236, -96, -3)).Named("featured");

        static IconView Prize(float x, float y, float lean)
        {
            // The lean also varies the bobbing: 6 gives 2.7 seconds and -6 gives 2.1, so the four
            // cards drift out of step.
            var prize = SharedWidgets.ResourceIcon().Scaled(0.94f).Turned(lean).At(x, y).Bobbing(5, seconds: 2.4f + lean / 20);
            prize.value.Hidden();
            return prize;
        }
    }

    private static Button Help() => Clickable(Icon("help", 76)).Named("help_button").At(Width / 2 - 76, Height / 2 - 84);

    private static Button PullButton(string name, Hue hue, IScenePiece caption) =>
        LipButton(hue, caption).Named(name).Sized(290, 116);
}

/*
 * Builds the shop window and registers it together with the templates of the cards that go into
 * it. The window holds five sections side by side on a horizontal shelf, and above them a row of
 * signs. Each section gets a view with the container for its cards, and the window's own view gets
 * the section views. The containers are empty here; the cards are separate templates, registered
 * by path.
 */
namespace Hatchguard.Content;

/// <summary>The shop: a market stall with one long shelf of sections, and a sign for each of them.</summary>
public static class ShopLayout
{
    private const float ShelfHeight = 690;
    /// <summary>
    /// A section must hold a card's full height: 636 less the margins of 102 and 38 leaves 496 for
    /// cards of 492. Change these numbers together with ShopCards.
    /// </summary>
    private const float SectionHeight = 636;

    public static void Register(AssetStore assets)
    {
        // The builders are passed as delegates and not called, so registering builds none of these
        // templates yet.
        assets.AddTemplate(WindowIds.Shop, Window);
        assets.AddTemplate(PathUtils.rawPackView, ShopCards.GemPack);
        assets.AddTemplate(PathUtils.staminaPackView, ShopCards.StaminaPack);
        assets.AddTemplate(PathUtils.bundleItemView, ShopCards.Bundle);
        assets.AddTemplate(PathUtils.dailyCardView, ShopCards.DailyHero);
        GachaBanners.Register(assets);
        GachaOpening.Register(assets);
    }

    private static UIModuleShopView Window()
    {
        // Each countdown has two uses, as the aside in a section's heading and as the timeView of
        // that section's view, so it is made before either.
        var (dayLeft, offerLeft) = (Countdown(R.shop.new_in, 230), Countdown(R.shop.ends_in, 330));
        // The chests have no panel or heading; the row is both the section and the container of
        // its banners.
        var chests = Row(24).Named("chests_section").As(out var banners)
            .RunBy(new UIModuleGachaHeroShop { gachaContainer = banners });
        var daily = Section("daily_section", R.shop.daily_card, out var heroCards, dayLeft)
            .RunBy(new UIModuleDailyCard { parent = heroCards, timeView = dayLeft });
        var bundles = Section("bundles_section", R.shop.bundle, out var bundleCards, offerLeft)
            .RunBy(new UIModuleBundleShop { bundleContainer = bundleCards, timeView = offerLeft });
        var gems = Section("gems_section", R.shop.gem, out var gemCards, Remark(R.shop.on_the_house))
            .RunBy(new UIModuleRawPackShop { rawPackContainer = gemCards });
        var stamina = Section("stamina_section", R.money.money_3, out var staminaCards, Remark(R.shop.stamina_remark))
            .RunBy(new UIModuleShopStamina { rawPackContainer = staminaCards });

        var wares = Row(44, chests, daily, bundles, gems, stamina).Padded(44, 0);
        var shelf = Scroll(Axis.Horizontal, Screen.Width, ShelfHeight, wares).Named("shelf").At(0, -22);
        shelf.UnitsPerNotch = 300;

        // The signs stand in the same order as the wares on the shelf, and each must be given the
        // very section that lies there. A new section needs an entry in both lists.
        ShopSign[] signs =
        [
            Sign("chests_sign", "IconGachas/1", R.shop.gacha, chests),
            Sign("daily_sign", "heroes", R.shop.daily_card, daily),
            Sign("bundles_sign", "IconBundleItems/0", R.shop.bundle, bundles),
            Sign("gems_sign", "IconCoins/1", R.shop.gem, gems),
            Sign("stamina_sign", "IconCoins/3", R.money.money_3, stamina),
        ];
        var signposts = Row(14, signs.Select(sign => sign.Button)).At(0, 364)
            .RunBy(new ShopSignposts { shelf = shelf, signs = signs });

        return Page(Backdrop("shop"), Shade(Theme.Night.Faded(0.15f)), shelf, signposts).AsWindow(new UIModuleShopView
        {
            gachaHeroShop = chests,
            dailyCardShop = daily,
            bundleShop = bundles,
            rawPackShop = gems,
            staminaShop = stamina,
        });
    }

    /// <summary>A panel as long as its cards, with its title at the upper left and an aside at the upper right.</summary>
    private static RowLayout Section(string name, string title, out SceneObject cards, IScenePiece aside)
    {
        // OutsideLayout keeps the heading from being lined up as if it were a card. The last
        // inset, 636 - 96 = 540, leaves a strip from 28 to 96 below the top edge, just above the
        // cards at 102.
        var heading = Group(Label(title, Theme.Heading with { Size = 46 }).Pinned(Align.Left), aside.Pinned(Align.Right))
            .Stretched(48, 28, 42, SectionHeight - 96).RunBy(new OutsideLayout());
        // Only the height is fixed; the width follows from the cards row and the side margins.
        return Art("Kit/panel").Named(name).High(SectionHeight).With(heading, Row().Named("cards").As(out cards))
            .RunBy(new RowLayout { Fit = Fit.Width, Padding = new Margins(Left: 38, Top: 102, Right: 38, Bottom: 38) });
    }

    private static Text Remark(string words) => Label(words, Theme.Body with { Size = 28 });

    private static TimeBarView Countdown(string words, float width) =>
        Row(Remark(words), SharedWidgets.Clock(width, out var time)).Named("countdown")
            .RunBy(new TimeBarView { timeCountDown = time, color = Theme.Gold });

    private static ShopSign Sign(string name, string icon, string words, IScenePiece section)
    {
        // The icon ends at 14 + 76 = 90 and the words begin at 336 - 18 - 226 = 92, so neither can
        // grow without meeting the other.
        var button = Clickable(SmallPanel(336, 84)).Named(name).With(
            Card(0, 0).Named("lit").Stretched().With(Selection().Stretched(-4)).As(out var lit),
            Icon(icon, 76).Pinned(Align.Left, 14, 6),
            Paragraph(words, 226, 66, Theme.Plain).Pinned(Align.Right, 18, 4));
        return new ShopSign(button, lit.Owner, section.Owner);
    }
}

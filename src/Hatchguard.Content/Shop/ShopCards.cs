/*
 * Builds the scene tree of a shop card and connects it to the view that runs it. A public method
 * starts from a stall with its art, rays and name, adds the wares and a button at the foot, and
 * then fills a view with references to those pieces. The pieces are handed over through `As` and
 * `out` parameters while the tree is being built, so the view has to be created last. The two
 * kinds of pack share their tree through a private helper class.
 */
namespace Hatchguard.Content;

/// <summary>The cards on the shop's shelf: a name at the top, the wares in the light, the button at the foot.</summary>
public static class ShopCards
{
    private const float Height = 492;
    private const float PackWidth = 280;
    private const float WideWidth = 330;
    private const float BundleWidth = 420;

    private static readonly TextStyle Amount = Theme.Title with { Size = 50 };

    public static RawPackView GemPack()
    {
        var pack = new PackFace("gems", PackWidth, MoneyType.Gem, Caption(R.common.claim));
        // The counter is passed as a whole object, so switching it off takes its video icon along,
        // while freeCountTxt is only the text inside it. No moneyBar is set, because this button
        // bears a word and not a price.
        return pack.Card.RunBy(new RawPackView
        {
            packNameTxt = pack.Name,
            icon = pack.Wares,
            valuePackTxt = pack.Value,
            takeBtn = pack.Take,
            offerCaption = pack.Offer,
            takenCaption = pack.Taken,
            freeBtn = pack.Free,
            freeTxt = pack.FreeWord,
            freeCounter = pack.Counter.Owner,
            freeCountTxt = pack.Count,
        });
    }

    /// <summary>
    /// TakeButton reports the owner of the outer group as the offer, while moneyBar is the price
    /// inside it. Were the price passed without the group, both switches would act on one object,
    /// and showing the offer again would also bring back a price that the card had hidden.
    /// </summary>
    public static RawPackView StaminaPack()
    {
        // The card hides the price of a pack that has none, and the button hides this group once the pack has run out.
        var pack = new PackFace("stamina", WideWidth, MoneyType.Stamina, Group(Price().As(out var price)));
        return pack.Card.RunBy(new StaminaPackView
        {
            packNameTxt = pack.Name,
            icon = pack.Wares,
            valuePackTxt = pack.Value,
            takeBtn = pack.Take,
            offerCaption = pack.Offer,
            takenCaption = pack.Taken,
            freeBtn = pack.Free,
            freeTxt = pack.FreeWord,
            freeCounter = pack.Counter.Owner,
            freeCountTxt = pack.Count,
            moneyBar = price,
        });
    }

    /// <summary>
    /// The rewards row is built empty and serves as the anchor for what the view puts there. The
    /// wares sit higher than in a pack, at 78 instead of 54, to leave room for that row at -76.
    /// </summary>
    public static BundleItemView Bundle() =>
        Stall("bundle", BundleWidth, out var name)
            .With(
                Icon(0).Scaled(0.92f).At(0, 78).Bobbing(5).As(out var wares),
                Row(10).Named("rewards").Scaled(0.8f).At(0, -76).As(out var rewards),
                TakeButton(BundleWidth, Caption(R.common.claim), out var offer, out var taken).As(out var take))
            .RunBy(new BundleItemView
            {
                packNameTxt = name, icon = wares, rewardAnchor = rewards, takeBtn = take, offerCaption = offer, takenCaption = taken,
            });

    public static DailyCardView DailyHero()
    {
        // The hero is a view of its own inside the card's view, which reaches the portrait, frame
        // and amount through it.
        var hero = Group(
                Icon(226).Named("frame").At(0, 56).As(out var frame),
                Icon(204).At(0, 62).Bobbing(4).As(out var portrait),
                Row(6, Icon("fragment", 54), Label("", Amount).Named("amount").As(out var amount)).At(0, -94))
            .RunBy(new IconView { frame = frame, icon = portrait, value = amount });
        var cover = Group(
                Plate(Theme.Night.Faded(0.62f), 0, 0).Stretched(3),
                Icon("check", 150).At(0, 56),
                Label(R.shop.sold_out, Theme.Heading).Sized(WideWidth - 40, 60).At(0, -180))
            .Named("sold_out").Stretched().Blocking();

        // The cover comes last so that it lies over both the hero and the button.
        return Stall("daily", WideWidth, out var name)
            .With(hero, FootButton("buy_button", Hue.Green, WideWidth, Price().As(out var price)).As(out var buy), cover)
            .RunBy(new DailyCardView { iconView = hero, heroName = name, moneyBarView = price, buyBtn = buy, hide = cover });
    }

    /// <summary>
    /// The cloth completes the name of the art, so "gems" needs a picture Shop/card_gems. The name
    /// keeps 16 units clear on either side: 248 wide on a card of 280.
    /// </summary>
    private static Image Stall(string cloth, float width, out Text name) =>
        Art($"Shop/card_{cloth}").Sized(width, Height).With(
            Rays(Color.White.Faded(0.5f), 270).At(0, 62),
            Paragraph("", width - 32, 62, Theme.Plain with { Size = 30 }).Named("name").Pinned(Align.Top, 0, 8).As(out name));

    private static Button FootButton(string name, Hue hue, float cardWidth, params IEnumerable<IScenePiece> caption) =>
        LipButton(hue, caption).Named(name).Sized(cardWidth - 40, 88).Pinned(Align.Bottom, 0, 22);

    /// <summary>A pack's button, which says so in place of its offer once the pack has run out.</summary>
    private static Button TakeButton(float cardWidth, IScenePiece offer, out SceneObject shown, out SceneObject taken)
    {
        (shown, taken) = (offer.Owner, Caption(R.shop.taken).Named("taken").Hidden().Owner);
        // Both captions are children of one button and only the second starts hidden. The view
        // receives both objects, so it can swap them without touching the button.
        return FootButton("take_button", Hue.Green, cardWidth, offer, taken);
    }

    /// <summary>The view gives its icon the picture's own size, so the icon is scaled inside a holder.</summary>
    private static MoneyBarView Price() =>
        Row(6, Group(Icon(0).Scaled(0.42f).As(out var currency)).Sized(54))
            .With(Label("", Theme.Action).Named("price").As(out var amount))
            .RunBy(new MoneyBarView { icon = currency, value = amount });

    /// <summary>The pieces that a gem pack and a stamina pack have in common.</summary>
    private sealed class PackFace
    {
        public readonly Image Card, Wares, Counter;
        public readonly Text Name, Value, FreeWord, Count;
        public readonly Button Take, Free;
        public readonly SceneObject Offer, Taken;

        /// <summary>
        /// Readonly fields can be filled through `out` only here in the constructor, and Card is
        /// assigned after all the others. The number of the money type picks the coin picture, so
        /// renumbering that enum changes the icon. The take and free buttons have the same size and
        /// place, so they are alternatives and not neighbours. The counter starts at 76, just below
        /// the name, which ends at 8 + 62 = 70.
        /// </summary>
        public PackFace(string cloth, float width, MoneyType contents, IScenePiece takeCaption) =>
            Card = Stall(cloth, width, out Name).With(
                Icon(232).At(0, 54).Bobbing(5).As(out Wares),
                Row(6, Icon($"IconCoins/{(int)contents}", 54), Label("", Amount).Named("amount").As(out Value)).At(0, -94),
                Pill(150, 44).Pinned(Align.Top, 0, 76).As(out Counter)
                    .With(Row(8, Icon("video", 40), Label("", Theme.Small).Named("free_count").As(out Count))),
                TakeButton(width, takeCaption, out Offer, out Taken).As(out Take),
                FootButton("free_button", Hue.Blue, width, Row(8, Icon("video", 54), Label("", Theme.Action).As(out FreeWord)))
                    .As(out Free));
    }
}

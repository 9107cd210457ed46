/*
 * Builds the panel that shows a pull and the card for a single reward. Vault stacks the backdrop,
 * the chest with its bursts, an empty group for the cards and the buttons, and hands them to
 * UIOpenGachaShop. RewardCard is a template of its own, with a back and a front in the same place
 * and a function that picks its look by rarity. The emitters are measured in world units, so they
 * stand in a Showcase, which scales them to the canvas.
 */
namespace Hatchguard.Content;

/// <summary>The vault in which a pull is played out, and the reward cards that fly out of its chest.</summary>
public static class GachaOpening
{
    /// <summary>The cards, and the room between them, are this much larger than they are drawn.</summary>
    private const float Magnification = 1.36f;

    /// <summary>When the chest's lid gives way, in its animation.</summary>
    private const float BurstSeconds = 0.55f;

    private const float CardWidth = 172;
    private const float CardHeight = 216;

    /// <summary>By rarity, from the first.</summary>
    private static readonly Color[] Lights = [Theme.Lilac.Faded(0.3f), Theme.Blue, Color.Hex("#e08cff"), Theme.Gold];

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.OpenGacha, Vault);
        assets.AddTemplate(PathUtils.iconViewInGacha, RewardCard);
    }

    private static UIOpenGachaShop Vault()
    {
        // The flash, the sparks and the coins share BurstSeconds as their delay, so a new timing
        // of the lid needs a change only there. They are children of the chest and grow with its
        // scale of 1.7.
        var chest = Group().Named("chest").Scaled(1.7f).At(0, -220)
            .RunBy(new RigPlayer(Rig.At("Props/chest")) { IsInInterface = true, FadeSeconds = 0 })
            .With(Showcase(1, Flash(), Sparks(count: 70, speed: 13, delay: BurstSeconds), Coins()).At(0, 170));
        var cost = SharedWidgets.Cost(fontSize: 40);
        // This button runs from -70 to 450 and the one for closing from -450 to -110, so the pair
        // is centred with 40 between.
        var again = LipButton(Hue.Gold, Row(Label(R.shop.open_again, Theme.Action), cost))
            .Named("open_again_button").Sized(520, 120).At(190, -440);

        // Order matters, as later pieces lie in front: the cards come after the chest, and the
        // blocking page comes last so that it keeps the pointer from the buttons while it is
        // shown. No card is passed to AsPanel, so the panel only fades.
        return Page(
                Backdrop("vault"),
                Rays(Theme.Gold.Faded(0.4f), 1300).At(0, 150),
                Glints(Theme.Gold, 860, 440, perSecond: 10),
                chest,
                Group().Named("cards").Scaled(Magnification).At(0, 186).As(out var cards),
                SharedWidgets.MoneyBar(MoneyType.Gem).Pinned(Align.TopRight, Theme.Margin, Theme.Margin),
                SecondaryButton(R.shop.done).Named("close_button").Sized(340, 120).At(-280, -440).As(out var close),
                again,
                Page().Named("prevent").Blocking().As(out var prevent))
            .AsPanel(new UIOpenGachaShop
            {
                chest = chest,
                centerPos = cards,
                openGacha = again,
                requireView = cost,
                prevent = prevent,
                buttonClose = close,
            });
    }

    private static IconViewInGacha RewardCard()
    {
        var glow = Glow(Color.White, 360);
        glow.Blend = Blend.Add;
        var back = Art("Icons/card_back").Named("back").Sized(CardWidth, CardHeight);

        // The card is shown enlarged, so its words may be smaller than any others.
        var words = Theme.Small with { Size = 19 };
        // Label lowers its minimum to the style's own size, so 17 and 19 are kept and not raised
        // to 24. Enlarged by 1.36 they appear as about 23 and 26. The amount stands inside the
        // fragment row, so hiding the row hides the number too.
        var front = Group(
            Blank().Sized(CardWidth, CardHeight).As(out var face),
            Icon(136).At(0, 28).As(out var prize),
            Paragraph("", 150, 46, words with { Size = 17 }).Named("name").At(0, -76).As(out var name),
            Row(0, Icon("fragment", 30), Label("", words).As(out var amount)).At(52, -30).As(out var fragment),
            Art("Shop/tag").Named("new_hero").Turned(12).At(-46, 92)
                .With(Label(R.shop.new_hero, words)).Pulsing().As(out var tag),
            Showcase(1, Sparks(count: 14, speed: 6, delay: 0)));

        // Here close and open are the two sides of the card, its back and its front, and not
        // buttons.
        return Group(glow, back, front.Named("front")).RunBy(new IconViewInGacha
        {
            close = back.Owner,
            open = front,
            glow = glow,
            face = face,
            icon = prize,
            value = amount,
            itemName = name,
            newHero = tag.Owner,
            fragment = fragment,
            lookOfRarity = Looks(),
        });
    }

    /// <summary>What has no rarity, such as money, comes on the plainest card.</summary>
    private static Func<int, RewardCardLook> Looks()
    {
        // The number of lights sets the number of looks, and each needs its picture: the first
        // light goes with reward_card_1, so a fifth would need reward_card_5.
        RewardCardLook[] looks =
            [.. Lights.Select((light, i) => new RewardCardLook(Picture.At($"Shop/reward_card_{i + 1}"), light))];
        // Rarity counts from 1 and the array from 0. Rarity 3 takes index 2, 0 is raised to 1 and
        // takes index 0, and 9 is lowered to 4 and takes index 3.
        return rarity => looks[Math.Clamp(rarity, 1, looks.Length) - 1];
    }

    /// <summary>
    /// The speed given is the upper limit and a third of it the lower: 6 gives 2 to 6. The chest
    /// delays its sparks until the lid opens, while a card's have no delay.
    /// </summary>
    private static Emitter Sparks(int count, float speed, float delay) => Group().RunBy(new Emitter(Particle("spark"))
    {
        Burst = count,
        Delay = delay,
        Seconds = (0.6f, 1.2f),
        Speed = (speed / 3, speed),
        Drag = 3.5f,
        Size = (0.2f, 0.5f),
        Growth = 0.2f,
        Spin = (-180, 180),
        EndColor = Theme.Gold,
        FollowsOwner = true,
    });

    private static Emitter Flash() => Group().RunBy(new Emitter(Particle("glow"))
    {
        Burst = 1,
        Delay = BurstSeconds,
        Seconds = 0.6f,
        Size = 4,
        Growth = 4,
        FadeOutShare = 0.9f,
        Color = Theme.Gold,
        Blend = Blend.Add,
    });

    /// <summary>
    /// The directions spread evenly around 90, straight up, and gravity brings the coins down
    /// again. The fastest, at 7, can rise about 7 * 7 / (2 * 10) = 2.45 world units before the
    /// chest's scale.
    /// </summary>
    private static Emitter Coins() => Group().RunBy(new Emitter(Picture.At("IconCoins/0"))
    {
        Burst = 22,
        Delay = BurstSeconds,
        Seconds = (1.1f, 1.5f),
        Direction = (35, 145),
        Speed = (3.5f, 7),
        Gravity = 10,
        Size = (0.22f, 0.38f),
        Spin = (-300, 300),
        FadeOutShare = 0.2f,
    });
}

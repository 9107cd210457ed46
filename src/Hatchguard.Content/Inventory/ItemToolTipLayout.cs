/*
 * Builds the card that shows one item, and the stat line registered as a template for it. Fixed
 * parts such as the band, picture, buttons and stat wells are laid out here, while texts, stats
 * and costs start empty and are handed to the view as fields. The constants tie the empty rows to
 * the stat lines drawn over them, so both must keep the same height and spacing.
 */
namespace Hatchguard.Content;

/// <summary>The card of one item: its name on a band of its rarity, its picture beside its numbers, its buttons below.</summary>
public static class ItemToolTipLayout
{
    private const int SampleItem = 1003;
    private const float ItemX = -310;
    private const float NumbersX = 200;
    private const float NumbersWidth = 560;
    private const float LineHeight = 58;
    /// <summary>
    /// The well is sized for this count: four lines of 58 with three gaps of 6 make 250, and the
    /// inset of 15 brings that to 265 of its 280 units. A higher count needs a taller well.
    /// </summary>
    private const int MostStats = 4;

    public static UIModuleItemToolTipView Build()
    {
        // Bobbing comes last because it takes the position at that moment as its resting place; a
        // later At would be overwritten by the animation.
        var cell = Grids.ItemCell(new UIModuleInventoryItemView()).Scaled(1.7f).At(ItemX, 70).Bobbing();
        cell.Owner.IgnoresPointer = true;

        // The level has a line of its own here.
        cell._level?.Owner.Parent?.Hidden();

        var sell = LipButton(Hue.Red, Column(-6,
            Label(R.inventory.dismantle, Theme.Action with { Size = 36 }),
            SharedWidgets.Cost(RequireViewType.Add, 28).As(out var price)));
        // Children are drawn in this order, so the rays lie behind the item. In the well, the
        // empty rows come before the "stats" column at the same spot, which leaves plain stripes
        // wherever an item has fewer stats.
        var card = Panel(1080, 760).Named("dialog").At(0, -20).With(
            Rays(Theme.Lilac.Faded(0.3f), 440).At(ItemX, 84),
            cell,
            Label("", Theme.Action).Named("item_level").Sized(380, 56).At(ItemX, -130).As(out var level),
            Well(NumbersWidth, 280).At(NumbersX, 156).With(
                StatLines(Enumerable.Range(0, MostStats).Select(_ => EmptyLine())),
                StatLines([]).Named("stats").As(out var stats)),
            Label(R.inventory.upgrade_material, Theme.Heading with { Size = 32 }).At(NumbersX, -24),
            Column(8).Named("level_cost").At(NumbersX, -116).As(out var cost),
            Row(24,
                    sell.Named("sell_button").Sized(260, 120),
                    PrimaryButton(R.common.upgrade).Named("upgrade_button").As(out var upgrade),
                    LipButton(Hue.Green, Caption().As(out var move)).Named("equip_button").Sized(260, 120).As(out var equip))
                .At(0, -276),
            Art("IconFrameToolTipItems/1").Wide(760).Pinned(Align.Top, 0, -56).As(out var band)
                .With(Title().Named("item_name").Sized(620, 80).As(out var name)),
            CloseButton().As(out var close));

        return Page(Dim(), card).AsPanel(new UIModuleItemToolTipView
        {
            buttonClose = close, itemView = cell, frame = band, localizeDescribeItem = name, levelTxt = level,
            statAnchor = stats, materialAnchor = cost, upgradeBtn = upgrade, sellItemBtn = sell, sellPrice = price,
            equipBtn = equip, equipOrUnequipTxt = move,

            // Opened without an item, as the developer hub does, it shows one that nobody owns.
            properties = new(null, null, ItemResource.New(SampleItem), isInInventory: false),
        }, card);
    }

    /// <summary>
    /// The words get 560 - 116 = 444 units; with the 52 icon and the gap of 12 a line is 508 wide,
    /// within the 532 of the plate behind it.
    /// </summary>
    public static StatItemView StatLine() =>
        Row(12,
                Icon(52).As(out var icon),
                Label("", Theme.Plain with { Size = 30 }).Sized(NumbersWidth - 116, LineHeight)
                    .Aligned(Align.Left).As(out var words))
            .RunBy(new StatItemView { icon = icon, value = words });

    private static Image EmptyLine() => Plate(Theme.Lilac.Faded(0.08f), NumbersWidth - 28, LineHeight);

    private static SceneObject StatLines(IEnumerable<IScenePiece> lines) => Column(6, lines).Pinned(Align.Top, 0, 15);
}

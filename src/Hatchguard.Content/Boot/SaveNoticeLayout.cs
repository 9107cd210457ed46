namespace Hatchguard.Content;

/// <summary>
/// The word that progress is not being saved. It stands where no button is: at home in the top bar, between the wait for
/// stamina and the coins; in a battle under the nest's bar, clear of the round and of the heroes' heads.
/// </summary>
internal static class SaveNoticeLayout
{
    private const float Spacing = 6;

    // More below than above, as the words' descenders would otherwise touch the rim.
    private static readonly Margins Padding = new(Left: 12, Top: 6, Right: 12, Bottom: 12);

    private static readonly Vector2 AtHome = new(868, 30);
    private static readonly Vector2 InBattle = new(190, 118);

    public static SaveNotice Build()
    {
        var words = Label("", Theme.Small with { Size = Theme.SmallestFontSize, Color = Theme.Gold }).Aligned(Align.Left);
        words.SublineColor = Color.White;
        var strip = Tooltip(0, 0).Named("save_notice").With(Icon("info", 32), words)
            .RunBy(new RowLayout(Spacing) { Fit = Fit.Both, Padding = Padding }).Owner;
        strip.Pinned(Align.TopLeft, AtHome.X, AtHome.Y);

        return new SceneObject("save_notices").Add(new Canvas(CanvasOrder.Notices)).With(strip)
            .RunBy(new SaveNotice { strip = strip, words = words, battlePlace = FromTopLeft(InBattle) });
    }

    /// <summary>Where a piece pinned to the top left stands, in the way that <c>Pinned</c> counts.</summary>
    private static Vector2 FromTopLeft(Vector2 distances) => new(distances.X, -distances.Y);
}

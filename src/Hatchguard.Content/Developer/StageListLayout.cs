/*
 * Builds the window that lists a map's stages and the row that stands for one stage. Build wires a
 * UIModuleStageCampaign to the scroll list, the back button and the two shortcut buttons. It puts
 * no rows in the list itself. Stage makes one row with empty texts and anchors, and hands these to
 * a CampaignStageView to be filled.
 */
using static Hatchguard.Content.DeveloperPieces;

namespace Hatchguard.Content;

/// <summary>A map's stages in a list, with the purse and the two shortcuts beside it.</summary>
internal static class StageListLayout
{
    /// <summary>
    /// Shared by the list and its rows, so that a row spans the list: the row is 1240 wide and its
    /// card 1224.
    /// </summary>
    private const float ListWidth = 1240;

    public static UIModuleStageCampaign Build()
    {
        var list = ScrollList(Axis.Vertical, ListWidth, 790, gap: 0).At(-16, 0);
        // Created before the window, because the shortcut buttons take its methods as their
        // handlers and the window places the same back button that it holds.
        var stages = new UIModuleStageCampaign { scroller = list, buttonClose = BackButton() };
        return Workshop(
                "world",
                Title(R.developer.stages),
                Panel(1360, 880).At(-220, -66).With(list, ScrollBarOf(list).At(626, 0)),
                Panel(420, 880).At(700, -66).With(Column(
                    28,
                    Icon("map", 200).Bobbing(),
                    SharedWidgets.MoneyBar(MoneyType.Stamina, 300),
                    Paragraph(R.developer.stages_hint, 330, 200, Theme.Body with { Size = 28 }),
                    ConfirmButton(R.developer.pass_stage).Named("pass_stage_button").Wide(330).Doing(stages.SetNextLevel),
                    SecondaryButton(R.developer.modes).Named("modes_button").Wide(330).Doing(stages.OnClickMap))),
                stages.buttonClose)
            .AsWindow(stages);
    }

    /// <summary>
    /// The row is a full CellHeight tall but its card is shorter by Theme.Gap, which spaces the
    /// cards while the list's own gap stays 0.
    /// </summary>
    public static CampaignStageView Stage() =>
        Group(Card(ListWidth - 16, UIModuleStageCampaign.CellHeight - Theme.Gap).With(
                Label("", Theme.Title).Named("stage").Pinned(Align.TopLeft, 40, 24).As(out var stage),
                Label("", Theme.Heading with { Size = 34 }).Named("state").Pinned(Align.TopLeft, 470, 38).As(out var state),
                Well(780, 156).Pinned(Align.BottomLeft, 32, 26).With(Row().Named("rewards").As(out var rewards)),
                Group().Named("cost").At(420, 66).As(out var cost),
                PrimaryButton(R.common.play).Named("play_button").Wide(300).At(420, -50).As(out var play)))
            .Sized(ListWidth, UIModuleStageCampaign.CellHeight)
            .RunBy(new CampaignStageView
            {
                stageText = stage,
                stateText = state,
                playBtn = play,
                rewardAnchor = rewards,
                moneyBarAnchor = cost,
            });
}

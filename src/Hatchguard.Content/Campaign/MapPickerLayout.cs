/*
 * Builds the screen on which a campaign map and stage are picked, and wires it to a
 * UIModuleMapCampaign. Build lays out the page first, collecting the live pieces in out variables,
 * and then hands them to the panel. The carousel's anchor is passed on without cards; MapCard
 * makes one card, run by a CampaignMapView of its own. The labels for name, state, stage and
 * length start empty and wait for these views to be given their words.
 */
namespace Hatchguard.Content;

/// <summary>A gallery of the lands in the sky, with the choice of a stage below the one in the middle.</summary>
public static class MapPickerLayout
{
    /// <summary>
    /// Wider than the 736 of a card's painting, which leaves 64 between neighbouring lands.
    /// </summary>
    private const float Pitch = 800;
    private const float GalleryY = 70;

    /// <summary>
    /// The panel's buttonGo is the whole row, stage picker included, while enterButton is just the
    /// button inside it. Hiding buttonGo therefore takes both away.
    /// </summary>
    public static UIModuleMapCampaign Build() =>
        Page(
            Backdrop("world"),
            Dim(0.72f),
            Rays(Theme.Gold.Faded(0.25f), 1400).At(0, 110),
            SharedWidgets.Carousel(Screen.Width, 660, Pitch, out var anchor).At(0, GalleryY).As(out var snap),
            Ribbon(Title().Named("map_name").As(out var name)).At(0, 456),
            Label("", Theme.Heading).Named("map_state").At(0, -252).As(out var state),
            Row(48,
                Pill(480, 104).With(
                    IconButton("arrow_left").Named("previous_stage_button").Pinned(Align.Left, -8).As(out var left),
                    Label("", Theme.Action).Named("picked_stage").Sized(260, 50).At(0, 16).As(out var stage),
                    Label("", Theme.Note).Sized(260, 30).At(0, -24).As(out var length),
                    IconButton("arrow_right").Named("next_stage_button").Pinned(Align.Right, -8).As(out var right)),
                PrimaryButton(R.campaign.enter).Named("enter_button").As(out var enter)).At(0, -366).As(out var go),
            Label(R.campaign.swipe_hint, Theme.Body).Pinned(Align.Bottom, 0, Theme.Margin),
            CloseButton().Pinned(Align.TopRight, Theme.Margin, Theme.Margin).As(out var close))
        .AsPanel(new UIModuleMapCampaign
        {
            buttonClose = close,
            mapViewAnchor = anchor,
            buttonGo = go,
            snap = snap,
            completeMapToUnLockText = state,
            nameMap = name,
            chapterLengthTxt = length,
            btnLeft = left,
            btnRight = right,
            enterButton = enter,
            stageTxt = stage,
        });

    /// <summary>
    /// The length pill straddles the painting's upper edge: the painting ends at 50 + 230 = 280 and
    /// the pill reaches from 266 to 318. The carousel is 660 high, so a card centred in it has 12
    /// to spare above the pill.
    /// </summary>
    public static CampaignMapView MapCard() =>
        Group(
            Painting(736, 460, out var land).At(0, 50),
            Pill(340, 52).At(0, 292).With(Label("", Theme.Small).Sized(300, 40).As(out var length)),
            Icon("lock", 170).At(0, 100).As(out var padlock),
            Paragraph("", 380, 110, Theme.Action).At(0, -44).As(out var condition),
            Icon("check", 130).Named("completed").At(280, 200).As(out var completed),
            Row().At(0, -190).Scaled(0.95f).As(out var rewards))
        .RunBy(new CampaignMapView
        {
            icon = land,
            iconLock = padlock,
            iconCompleted = completed,
            mapLengthText = length,
            localizeMap = condition,
            unlockAnchor = rewards,
        });
}

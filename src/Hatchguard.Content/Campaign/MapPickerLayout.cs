namespace Hatchguard.Content;

/// <summary>A gallery of the lands in the sky, with the choice of a stage below the one in the middle.</summary>
public static class MapPickerLayout
{
    private const float Pitch = 800;
    private const float GalleryY = 70;
    private const float PlaqueY = 292;

    public static UIModuleMapCampaign Build() =>
        Page(
            Backdrop("world"),
            Dim(0.72f),
            Rays(Theme.Gold.Faded(0.25f), 1400).At(0, 110),
            SharedWidgets.Carousel(Screen.Width, 660, Pitch, out var anchor).At(0, GalleryY).As(out var snap),
            Ribbon(Title().Named("map_name").As(out var name)).At(0, 456),
            LengthPlaque(out var length).At(0, GalleryY + PlaqueY),
            Label("", Theme.Heading).Named("map_state").At(0, -252).As(out var state),
            Row(48,
                Pill(440, 96).With(
                    IconButton("arrow_left").Named("previous_stage_button").Pinned(Align.Left, -8).As(out var left),
                    Label("", Theme.Action).Named("picked_stage").Sized(240, 60).As(out var stage),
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

    public static CampaignMapView MapCard() =>
        Group(
            Painting(736, 460, out var land).At(0, 50),
            LengthPlaque(out var length).At(0, PlaqueY).Scaled(0.9f),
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

    /// <summary>The picker's own lies over that of the card in the middle.</summary>
    private static Image LengthPlaque(out Text length) =>
        Pill(340, 52).With(Label("", Theme.Small).Sized(300, 40).As(out length));
}

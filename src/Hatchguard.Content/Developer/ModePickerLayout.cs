/*
 * Build lays out the page with its carousel, and ModeCard a single mode's card, registered as a
 * template of its own; the carousel's anchor goes to the window as campaignViewAnchor.
 */
using static Hatchguard.Content.DeveloperPieces;

namespace Hatchguard.Content;

/// <summary>The campaign's modes as paintings in a carousel.</summary>
internal static class ModePickerLayout
{
    /// <summary>
    /// The distance from one card's middle to the next: paintings are 864 wide, which leaves 136
    /// between neighbours.
    /// </summary>
    private const float Pitch = 1000;

    /// <summary>
    /// The enter button and the locked row share the place at -430, so they would overlap if both
    /// were shown; the window holds each of them.
    /// </summary>
    public static UIModuleModeCampaign Build() =>
        Workshop(
                "world",
                Title(R.developer.modes),
                Rays(Theme.Gold.Faded(0.25f), 1400).At(0, 60),
                SharedWidgets.Carousel(Screen.Width, 720, Pitch, out var anchor).At(0, 10).As(out var snap),
                PrimaryButton(R.campaign.enter).Named("go_button").At(0, -430).As(out var go),
                Row(Icon("lock", 96), Label(R.common.comming_soon, Theme.Heading)).Named("locked").At(0, -430).As(out var locked),
                BackButton().As(out var back))
            .AsWindow(new UIModuleModeCampaign
            {
                campaignViewAnchor = anchor,
                snap = snap,
                buttonGo = go,
                buttonLock = locked,
                buttonClose = back,
            });

    /// <summary>
    /// The painting ends at -230 and the small panel begins at -214, so the panel overlaps it by
    /// 16. From 310 down to -338 the card stays within the carousel's height of 720.
    /// </summary>
    public static CampaignModeView ModeCard() =>
        Group(
                Painting(864, 540, out var picture).At(0, 40),
                SmallPanel(560, 124).At(0, -276).With(
                    Label("", Theme.Heading).At(0, 22).As(out var description),
                    Label().At(0, -26).As(out var length)))
            .RunBy(new CampaignModeView { icon = picture, describeMapTxt = description, lengthMapTxt = length });
}

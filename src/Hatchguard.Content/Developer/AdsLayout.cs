/*
 * Makes the two watch buttons first, because each goes to two places: into an Exhibit, which sets
 * its width to 360, and into UIAdsDemo, as rewardBtn or interBtn. The label in the pill below them
 * is handed to the same component as rewardTxt.
 */
using static Hatchguard.Content.DeveloperPieces;

namespace Hatchguard.Content;

/// <summary>The two kinds of ad, side by side.</summary>
internal static class AdsLayout
{
    public static UIAdsDemo Build()
    {
        var video = ConfirmButton(R.developer.watch).Named("video_button");
        var interstitial = SecondaryButton(R.developer.watch).Named("interstitial_button");
        return Workshop(
                "shop",
                Title(R.developer.ads),
                Row(
                    80,
                    Exhibit("video", R.developer.video, R.developer.video_hint, video),
                    Exhibit("clock", R.developer.interstitial, R.developer.interstitial_hint, interstitial)),
                Pill(640, 72).At(0, -420).With(Label().Named("next_bonus").Sized(580, 50).As(out var next)),
                BackButton().As(out var back))
            .AsWindow(new UIAdsDemo { rewardTxt = next, rewardBtn = video, interBtn = interstitial, buttonClose = back });
    }
}

/*
 * Lays out the ad card as one tree on the ads canvas, which also blocks input to what lies
 * beneath. Build picks out the countdown, the progress bar, the waiting column and the close
 * button while the tree is put together, then hands them to the AdCard component that runs it.
 */
namespace Hatchguard.Content;

/// <summary>The game's own ad: two hatchlings and what becomes of them, over everything else on the screen.</summary>
internal static class AdCardLayout
{
    private const string Hero = "Heroes/21001";

    /// <summary>
    /// The waiting column and the close button share one spot, so they would overlap if both were
    /// shown.
    /// </summary>
    public static AdCard Build() => new SceneObject().Add(new Canvas(CanvasOrder.Ads)).Blocking()
        .With(
            Backdrop("merge"),
            Dim(0.45f),
            Ribbon(Title(R.ads.title)).At(0, 420),
            Rays(Theme.Gold.Faded(0.6f), 760).At(440, 90),
            Hatchling("skin_1", 1.1f).At(-560, -60),
            Icon("plus", 96).At(-350, 70),
            Hatchling("skin_1", 1.1f).At(-150, -60),
            Icon("arrow_right", 120).At(110, 70).Pulsing(),
            Hatchling("skin_3", 1.5f).At(440, -90),
            Paragraph(R.ads.pitch, 1200, 130, Theme.Action).At(0, -220),
            Column(Label("", Theme.Heading).Named("countdown").As(out var countdown), Bar(Hue.Gold, 640, 40, out var progress))
                .At(0, -400).As(out var waiting),
            PrimaryButton(R.ads.close).Named("ad_close_button").At(0, -400).As(out var close))
        .RunBy(new AdCard
        {
            CloseButton = close,
            Waiting = waiting,
            Progress = progress,
            Countdown = countdown,
            CountdownFormat = R.ads.reward_in,
        });

    /// <summary>
    /// All three figures use the same rig and differ only in skin, so a skin named in Build must
    /// exist in that rig.
    /// </summary>
    private static SceneObject Hatchling(string skin, float scale)
    {
        var figure = Actor(Hero);
        figure.Wear(skin);
        return Group(figure).Scaled(scale);
    }
}

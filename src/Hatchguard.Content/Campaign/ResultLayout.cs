/*
 * Builds the screen shown after a campaign battle and wires it to a UIModuleResultCampaign. Build
 * makes both outcomes, Victory and Defeat, on the same page and hands them over as victoryLook and
 * defeatLook, so the choice between them is left to the panel. The result text, the rewards' panel
 * and the buttons are common to both. BannerY and PodiumY tie these common pieces to the two
 * looks, so a change to either moves both outcomes.
 */
namespace Hatchguard.Content;

/// <summary>The end of a battle: the heroes leap under a golden banner, or the Gloom gloats under a blue one.</summary>
public static class ResultLayout
{
    private const float BannerY = 350;

    /// <summary>The top of the rewards' panel, which the winners stand on.</summary>
    private const float PodiumY = -6;

    /// <summary>
    /// Each colour gets two emitters from Confetti, so one more colour adds 22 pieces to the burst
    /// and 4 a second to the fall.
    /// </summary>
    private static readonly Color[] ConfettiColours = [Theme.Gold, Theme.Red, Theme.Green, Theme.Blue, Color.White];

    public static UIModuleResultCampaign Build()
    {
        // Children further down the list stand in front, so the panel covers the feet of either
        // look. It is 310 high and centred on PodiumY - 149 = -155, which puts its top edge at 0,
        // 6 above the line where the figures are placed. The pops follow one another: banner at
        // once, text after 0.15, rewards after 0.45.
        var page = Page(
            Dim(0.86f),
            Victory().As(out var victory),
            Defeat().As(out var defeat),
            Label("", Theme.Headline).Named("result").At(0, BannerY - 42).PoppingIn(after: 0.15f).As(out var result),
            Panel(1080, 310).At(0, PodiumY - 149).With(
                Label("", Theme.Heading).Named("stage").At(0, 98).As(out var stage),
                Well(980, 172).At(0, -30).With(Row(32).Named("rewards").Scaled(1.1f).PoppingIn(after: 0.45f).As(out var rewards)),
                CloseButton().As(out var close)),
            Row(40,
                LipButton(Hue.Blue, Row(Icon("video", 72), Label(R.campaign.video_bonus, Theme.Action)))
                    .Named("ads_button").Sized(360, 120).As(out var ads),
                LipButton(Hue.Gold, Row(Icon("home", 72), Label(R.common.go_home, Theme.Action)))
                    .Named("home_button").Sized(360, 120).As(out var home)).At(0, -400));

        return page.AsPanel(new UIModuleResultCampaign
        {
            buttonClose = close,
            resultText = result,
            stageText = stage,
            adsBtn = ads,
            homeBtn = home,
            rewardAnchor = rewards,
            victoryLook = victory,
            defeatLook = defeat,
        });
    }

    private static SceneObject Victory()
    {
        var heroes = Party(0.8f, 190).At(0, PodiumY);
        // Gives neighbours different rhythms, so that the party doesn't leap in step: index * 3 %
        // 5 runs 0, 3, 1, 4, 2 for five heroes, which makes 0.56, 0.71, 0.61, 0.76 and 0.66
        // seconds.
        foreach (var (index, figure) in heroes.figures.Index())
            figure.Hopping(height: 44, seconds: 0.56f + 0.05f * (index * 3 % 5));

        // The confetti has to come before the banner to burst out from behind it, and the heroes
        // come last to stand before everything else.
        return Page(
            Glow(Color.Hex("#ff4f7b").Faded(0.7f), 2600).At(0, 160),
            Glow(Color.Hex("#ffa02e"), 1700).At(0, 180),
            Rays(Color.Hex("#ffe9a0").Faded(0.8f), 2000).At(0, 180),
            Showcase(1, ConfettiColours.SelectMany(Confetti)),
            Art("Kit/banner_victory").At(0, BannerY).PoppingIn(),
            Glints(Theme.Gold, 1000, 300, perSecond: 8).At(0, BannerY),
            heroes).Named("victory");
    }

    private static SceneObject Defeat() =>
        Page(
            Glow(Color.Hex("#5a4bd0").Faded(0.45f), 1500).At(0, 200),
            Art("Kit/banner_defeat").At(0, BannerY).PoppingIn(),
            Gloater(10002, -280),
            Gloater(10001, 0),
            Gloater(10003, 280)).Named("defeat");

    /// <summary>
    /// The id picks the rig under Enemies, so it must be one that has art there.
    /// </summary>
    private static RigPlayer Gloater(int enemyId, float x) => Actor($"Enemies/{enemyId}").Scaled(1.15f).At(x, PodiumY);

    /// <summary>One burst from behind the banner, then a steady fall from above the screen.</summary>
    private static IEnumerable<Emitter> Confetti(Color colour)
    {
        var paper = Picture.At("Home/confetti");
        // Positions here are in the Showcase's units, far larger than the page's: 3 is about the
        // height of the banner at 350.
        yield return Group().At(0, 3).RunBy(new Emitter(paper)
        {
            Burst = 22,
            Seconds = (1.6f, 2.6f),
            Speed = (6, 20),
            Drag = 2,
            Gravity = 4,
            Size = (0.2f, 0.36f),
            Angle = (0, 360),
            Spin = (-400, 400),
            Color = colour,
        });
        // Directions spread 15 degrees to either side of 270, straight down. At 4 a second and 4
        // to 5.5 seconds of life, each colour keeps about 19 pieces in the air.
        yield return Group().At(0, 5.8f).RunBy(new Emitter(paper)
        {
            PerSecond = 4,
            Area = new Vector2(19, 0),
            Seconds = (4, 5.5f),
            Direction = (255, 285),
            Speed = (1.8f, 3),
            Size = (0.2f, 0.36f),
            Angle = (0, 360),
            Spin = (-240, 240),
            FadeOutShare = 0.2f,
            Color = colour,
        });
    }
}

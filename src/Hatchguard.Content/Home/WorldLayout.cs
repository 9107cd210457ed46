/*
 * Builds the world window from a backdrop and three parts, each with its own controller, which
 * UIModuleWorld receives. Centre holds the framed land, the lineup and the buttons for battle,
 * rewards and maps. Left and Right are columns of badged side buttons made by Side. The parts
 * don't refer to each other, so they meet only in Build.
 */
namespace Hatchguard.Content;

/// <summary>The game's face: the next stage's land, framed in gold among the clouds, and the lineup before it.</summary>
public static class WorldLayout
{
    private const float SideMargin = 56;
    private const float SideGap = 48;

    private static readonly TextStyle CallToArms = Theme.Title with { Size = 62 };

    public static UIModuleWorld Build() =>
        Page(Backdrop("world"), Centre().As(out var centre), Left().As(out var left), Right().As(out var right))
            .Clipping()
            .AsWindow(new UIModuleWorld { uiCenterHomeMain = centre, uiLeftHomeMain = left, uiRightHomeMain = right });

    private static UICenterWorld Centre()
    {
        // The order runs from back to front: rays behind the painting, glints over it, then the
        // lineup, and the clouds after the lineup so that they cover its feet. The battle button
        // reaches 250 to either side, which sets how near the buttons at -350 and 350 may come.
        var centre = Page(
            Rays(Color.White.Faded(0.4f), 1500).At(0, 90),
            TapArea(Painting(816, 510, out var land)).Named("map_picture").At(0, 110).As(out var picture),
            Glints(Color.White, 900, 520, 3).At(0, 110),
            Ribbon(Title().As(out var mapTitle)).At(0, 384),
            Pill(340, 58).At(0, 306)
                .With(Label("", Theme.Heading with { Size = 32 }).Named("stage").Sized(300, 48).As(out var stage)),
            Party(0.66f, 146).At(0, -150),
            Cloud(0.56f, -450, -160, 4.4f),
            Cloud(0.5f, 460, -160, 4.9f),
            LipButton(Hue.Gold, Row(22, Label(R.home.battle, CallToArms), SharedWidgets.Cost(fontSize: 42).As(out var cost))
                    .Pulsing(0.03f, 1.6f))
                .Named("play_campaign_button").Sized(500, 144).At(0, -262).As(out var battle),
            SideButton("chest_ready", R.common.rewards).Named("chest_button").At(-350, -262).As(out var chest),
            SideButton("map", R.home.maps).Named("map_button").At(350, -262).As(out var maps));

        // The land is the picture inside the frame, so the view can change it for another map
        // while the gilding stays.
        var view = centre.RunBy(new UICenterWorld
        {
            requireView = cost,
            onClickCampaign = battle,
            buttonChest = chest,
            selectMapBtn = maps,
            mapTitle = mapTitle,
            currentStage = stage,
            mapIcon = land,
        });
        // A tap on the painting does what the view offers for selecting a map. It is hooked up
        // last because the view has to exist first.
        picture.Clicked += view.OnClickSelectMap;
        return view;
    }

    /// <summary>
    /// Some fields are named differently from the buttons they get: freeGift takes the gift code
    /// button and companionBuff the companions button.
    /// </summary>
    private static UILeftWorld Left() =>
        Column(SideGap,
                Side("daily_reward", R.home.daily_reward, "daily_reward_button").As(out var dailyReward),
                Side("quests", R.home.quests, "quest_button").As(out var quests),
                Side("companions", R.home.companions, "companions_button").As(out var friends),
                Side("gift_code", R.common.gift_code, "gift_code_button").As(out var gift))
            .Pinned(Align.TopLeft, SideMargin, 150)
            .RunBy(new UILeftWorld { freeGift = gift, dailyQuest = quests, dailyReward = dailyReward, companionBuff = friends });

    private static UIRightWorld Right() =>
        Column(SideGap,
                Side("mail", R.home.mail, "mail_button").As(out var mail),
                Side("settings", R.setting.setting_title, "settings_button").As(out var settings))
            .Pinned(Align.TopRight, SideMargin, 518)
            .RunBy(new UIRightWorld { mailBtn = mail, onClickSetting = settings });

    /// <summary>
    /// The name goes on the button before the badge is added, so it belongs to the button itself.
    /// </summary>
    private static ButtonBase Side(string icon, string words, string name) =>
        SharedWidgets.WithBadge(SideButton(icon, words).Named(name));

    /// <summary>
    /// The seconds differ between the two clouds, 4.4 and 4.9, so that they don't bob in step.
    /// </summary>
    private static Image Cloud(float scale, float x, float y, float seconds) =>
        Art("Home/cloud").Scaled(scale).At(x, y).Bobbing(7, seconds);
}

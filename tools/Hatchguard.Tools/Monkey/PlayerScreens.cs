namespace Hatchguard.Tools;

/// <summary>The screens that a player can come to, by the names that the monkey reports.</summary>
internal static class PlayerScreens
{
    private const string Loading = "loading";
    private const string Battle = "battle";
    private const string Tutorial = "tutorial";
    private const string Ad = "ad";

    /// <summary>Only the developer hub leads to these.</summary>
    private static readonly string[] ForDevelopers =
    [
        WindowIds.HomeMainDemo, WindowIds.Ads, WindowIds.Gacha, WindowIds.Recruit,
        WindowIds.ModeCampaign, WindowIds.StageCampaign,
    ];

    public static string[] All()
    {
        using var game = TestGame.Empty();
        var ids = typeof(WindowIds).GetFields().Concat(typeof(PanelIds).GetFields()).Select(id => $"{id.GetValue(null)}");
        return [Loading, Battle, Tutorial, Ad, .. ids.Intersect(game.Engine.Assets.RegisteredPaths).Except(ForDevelopers)];
    }

    /// <summary>The screen that a running component stands for, if any.</summary>
    public static string? ShownBy(Component component) => component switch
    {
        AUIScreenController { IsVisible: true } screen => screen.ScreenId,
        UILoading => Loading,
        UIGamePlayController => Battle,
        TutorialData => Tutorial,
        AdCard => Ad,
        _ => null,
    };
}

namespace Hatchguard.Tools;

/// <summary>The screens that a player can come to, by the names that the monkey reports.</summary>
internal static class PlayerScreens
{
    private const string Loading = "loading";
    private const string Battle = "battle";
    private const string Ad = "ad";

    /// <summary>Only the developer hub leads to these.</summary>
    private static readonly string[] ForDevelopers =
    [
        WindowIds.HomeMainDemo, WindowIds.Ads, WindowIds.Gacha, WindowIds.Recruit,
        WindowIds.ModeCampaign, WindowIds.StageCampaign,
    ];

    /// <param name="withTutorial">Only a new profile plays the tutorial.</param>
    public static string[] All(bool withTutorial = true)
    {
        using var game = TestGame.Empty();
        var ids = typeof(WindowIds).GetFields().Concat(typeof(PanelIds).GetFields()).Select(id => $"{id.GetValue(null)}");
        var tutorial = withTutorial ? Enum.GetValues<TutorialStep>().Select(OfLesson) : [];
        return [Loading, Battle, Ad, .. tutorial, .. ids.Intersect(game.Engine.Assets.RegisteredPaths).Except(ForDevelopers)];
    }

    private static string OfLesson(TutorialStep step) => $"tutorial: {step.ToString().ToLowerInvariant()}";

    /// <summary>The screen that a running component stands for, if any.</summary>
    public static string? ShownBy(Component component) => component switch
    {
        AUIScreenController { IsVisible: true } screen => screen.ScreenId,
        UILoading => Loading,
        UIGamePlayController => Battle,
        TutorialData { IsDone: false } lesson => OfLesson((TutorialStep)lesson.Order),
        AdCard => Ad,
        _ => null,
    };
}

namespace Hatchguard.Content;

/// <summary>The screens that a player looks into every day, and the pieces that they share.</summary>
public static class DailyRound
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.Quest, QuestLayout.Build);
        assets.AddTemplate(PathUtils.dailyQuestView, QuestLayout.Quest);
        assets.AddTemplate(PathUtils.chestDailyQuestView, QuestLayout.Chest);
        assets.AddTemplate(PanelIds.DailyReward, CalendarLayout.Build);
        assets.AddTemplate(PathUtils.dailyRewardView, CalendarLayout.Day);
        assets.AddTemplate(PanelIds.GiftCode, GiftCodeLayout.Build);
        assets.AddTemplate(WindowIds.BattlePass, BattlePassLayout.Build);
        assets.AddTemplate(PathUtils.battlePassView, BattlePassLayout.Tier);
    }

    public static Button ClaimButton(float width, float height) =>
        LipButton(Hue.Green, Caption(R.common.claim, Theme.Plain with { Size = height * 0.42f }))
            .Named("claim_button").Sized(width, height);

    /// <summary>The card of something that waits to be claimed.</summary>
    public static Image ShiningCard(float width, float height) =>
        GoldCard(width, height).Named("claimable").With(HomePieces.Glints(Color.White, width - 40, height - 60, perSecond: 3));

    /// <summary>The card of something that has been claimed.</summary>
    public static Image SpentCard(float width, float height) =>
        Card(width, height).Named("claimed").With(Plate(Theme.Night.Faded(0.45f), 0, 0).Stretched(3));

    /// <summary>The band under a bar that would be lost on a dark well while it is empty.</summary>
    public static Image Rail(float width, float height) => Plate(Theme.Lilac.Faded(0.22f), width, height);

    public static Text ClaimedLabel(TextStyle style) => Label(R.daily_reward.claimed, style with { Color = Theme.Green });

    /// <summary>A hero at rest, its feet at the piece's position.</summary>
    public static SceneObject Mascot(int heroId, float scale, bool facesLeft = false)
    {
        var figure = HomePieces.Actor($"Heroes/{heroId}");
        figure.Owner.LocalScale = new Vector2(facesLeft ? -scale : scale, scale);
        return Group(figure).Named("mascot");
    }

    /// <summary>Shows a piece only in a game that was started in test mode.</summary>
    public static T ForDevelopers<T>(T piece)
        where T : IScenePiece => Engine.Current.Host.Settings.IsTestMode ? piece : piece.Hidden();

    public static Button DeveloperButton(string words, Action action)
    {
        var button = LipButton(Hue.Red, Caption(words, Theme.Small)).Sized(250, 72);
        button.Clicked += action;
        return ForDevelopers(button);
    }
}

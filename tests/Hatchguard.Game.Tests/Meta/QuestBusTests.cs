namespace Hatchguard.Game.Tests.Meta;

public sealed class QuestBusTests
{
    [Theory]
    [InlineData(SubjectType.Login, QuestType.LOGIN)]
    [InlineData(SubjectType.PlayCampaign, QuestType.PLAY_CAMPAIGN)]
    [InlineData(SubjectType.WatchAds, QuestType.WATCH_ADS)]
    [InlineData(SubjectType.Gacha, QuestType.GACHA)]
    public void A_report_advances_only_its_own_quests_and_a_claim_outlasts_further_reports(SubjectType subject, QuestType type)
    {
        using var game = Data.Profile.Play();
        var rows = LoadResourceController.GetDailyQuestCollection().dataGroups;
        var quest = rows.First(row => row.type == (int)type);

        for (var i = 0; i < quest.required; i++)
        {
            Assert.Equal(QuestState.Doing, quest.GetProgress()?.GetState());
            PublisherService.NotifyListener(subject);
        }

        Assert.Equal(QuestState.Done, quest.GetProgress()?.GetState());
        quest.GetProgress()?.Claim();
        game.Relaunch();
        PublisherService.NotifyListener(subject);

        Assert.Equal(QuestState.Claimed, quest.GetProgress()?.GetState());
        Assert.All(rows, row => Assert.Equal(row.type == (int)type ? quest.required + 1 : 0, row.GetProgress()?.progress));
    }
}

/*
 * Checks the path from a report sent through PublisherService to the progress of the daily quests
 * and on to their save. Reports are sent directly, without playing the actions they stand for. A
 * quest goes from Doing to Done to Claimed, and a report must touch the quests of its own type and
 * no others.
 */
using Hatchguard.Game.Tests.Data;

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

        // The state is checked before each report, so a quest that needs 3 must still be Doing
        // after 2 and turn Done on the third.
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
        // The report after the claim still counts, so a quest that requires 3 ends at 4 while rows
        // of other types stay at 0.
        Assert.All(rows, row => Assert.Equal(row.type == (int)type ? quest.required + 1 : 0, row.GetProgress()?.progress));
    }

    [Fact]
    public void Only_a_report_that_some_quest_counts_is_saved()
    {
        // Neither row counts watched ads, which makes that report the one nobody wants.
        var quests = new EditedContent().WithTable(PathUtils.dailyQuestConfig, """
            id,group,type,id_target,required,res_type,res_id,res_number,title,icon_name,description
            0,1,3,0,3,0,0,10,,,
            1,1,1,0,1,0,0,10,,,
            """);
        using var game = new TestGame(quests.Setup with { Scene = null, Prepare = _ => PublisherService.Register() });
        var (gacha, login) = (Data.Profile.Quests.GetProgressWithId(0)!, Data.Profile.Quests.GetProgressWithId(1)!);
        PublisherService.NotifyListener(SubjectType.Gacha);
        PublisherService.NotifyListener(SubjectType.Gacha);
        // The stored text is overwritten as a marker while the progress of 2 stays in memory. If
        // the marker survives a report, nothing was saved; the next gacha report must replace it
        // with 3.
        Preferences.Current.Set(KeyUtils.QUEST_DATA, "{}");

        PublisherService.NotifyListener(SubjectType.WatchAds);
        Assert.Equal("{}", Preferences.Current.Get(KeyUtils.QUEST_DATA));

        PublisherService.NotifyListener(SubjectType.Gacha);
        Assert.Equal((3, QuestState.Done), (gacha.progress, gacha.GetState()));
        Assert.Equal((0, QuestState.Doing), (login.progress, login.GetState()));
        Assert.Contains("\"progress\":3", Preferences.Current.Get(KeyUtils.QUEST_DATA));
    }
}

namespace Hatchguard.Game.Meta;

/// <summary>The happenings that quests count. They are numbered differently from <see cref="QuestType"/>.</summary>
public enum SubjectType
{
    Login = 0,
    PlayCampaign = 1,
    WatchAds = 2,
    Gacha = 3,
}

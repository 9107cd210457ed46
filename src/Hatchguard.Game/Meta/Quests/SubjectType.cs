namespace Hatchguard.Game.Meta;

/// <summary>The happenings that quests count. They are numbered differently from the quest types.</summary>
public enum SubjectType
{
    Login = 0,
    PlayCampaign = 1,
    WatchAds = 2,
    Gacha = 3,
}

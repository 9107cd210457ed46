namespace Hatchguard.Game.Meta;

/// <summary>Hears of the happenings of one subject.</summary>
public interface IListener
{
    void Execute(BaseListenerData data);

    SubjectType GetSubjectType();
}

/// <summary>Both a report of progress and the listener that hands such reports to the daily quests.</summary>
public abstract class BaseListenerData(SubjectType subject) : IListener
{
    public readonly SubjectType subjectType = subject;

    /// <summary>How much progress one report carries.</summary>
    public readonly int number = 1;

    public virtual void Execute(BaseListenerData data) => DataPlayer.GetModule<PlayerDailyQuest>().AddQuestProgress(data);

    public SubjectType GetSubjectType() => subjectType;
}

public sealed class LoginListenerData() : BaseListenerData(SubjectType.Login);

public sealed class CampaignListenerData() : BaseListenerData(SubjectType.PlayCampaign);

public sealed class WatchAdsListenerData() : BaseListenerData(SubjectType.WatchAds);

public sealed class GachaListenerData() : BaseListenerData(SubjectType.Gacha);

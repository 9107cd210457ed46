/*
 * Ties each quest type to the subject whose reports it counts, and turns the others away in
 * IsShouldNotify. The pairs go by name, because the two enums differ in number: LOGIN is 1 but
 * Login is 0.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A quest that counts the reports of one subject.</summary>
public abstract class SubjectProgress : QuestProgress
{
    private readonly SubjectType subject;

    /// <summary>
    /// The type has to be set on construction, since QuestProgressContainer's registry reads it
    /// from the object as its key.
    /// </summary>
    protected SubjectProgress(QuestType type, SubjectType subject) => (this.type, this.subject) = (type, subject);

    public override bool IsShouldNotify(BaseListenerData baseQuestData) => baseQuestData.subjectType == subject;
}

public sealed class CampaignProgress() : SubjectProgress(QuestType.PLAY_CAMPAIGN, SubjectType.PlayCampaign);

public sealed class LoginProgress() : SubjectProgress(QuestType.LOGIN, SubjectType.Login);

public sealed class WatchAdsProgress() : SubjectProgress(QuestType.WATCH_ADS, SubjectType.WatchAds);

public sealed class GachaProgress() : SubjectProgress(QuestType.GACHA, SubjectType.Gacha);

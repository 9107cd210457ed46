namespace Hatchguard.Game.Meta;

/// <summary>Makes the progress object of each quest type.</summary>
public static class QuestProgressContainer
{
    private static readonly PerRun<KindRegistry<QuestType, QuestProgress>> questDict = new(FindKinds);

    public static void InitFactory() => questDict.Value = FindKinds();

    /// <summary>A fresh quest of the type, or null when the type has no class.</summary>
    public static QuestProgress? GetModule(QuestType questType) => questDict.Value.Create(questType);

    private static KindRegistry<QuestType, QuestProgress> FindKinds() => new(quest => quest.type);
}

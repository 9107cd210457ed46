namespace Hatchguard.Game.Meta;

/// <summary>The quest progress bus: features report what the player did, and that subject's listeners hear of it.</summary>
public static class PublisherService
{
    private static readonly PerRun<Dictionary<SubjectType, List<IListener>>> ResgisteredModules = new(() => []);
    private static readonly PerRun<KindRegistry<SubjectType, BaseListenerData>> moduleDict =
        new(() => new(kind => kind.subjectType));

    /// <summary>Gives each subject its one listener; reports made before this reach nobody.</summary>
    public static void Register()
    {
        ResgisteredModules.Value.Clear();
        foreach (var subject in Enum.GetValues<SubjectType>())
        {
            ResgisteredModules.Value[subject] = [];
            if (GetModule(subject) is { } listener) ResgisterModule(subject, listener);
        }

        QuestProgressContainer.InitFactory();
    }

    public static void ResgisterModule(SubjectType sub, IListener listener) =>
        ResgisteredModules.Value.GetValueOrDefault(sub)?.Add(listener);

    /// <summary>A fresh report of the subject, or null when it has no class.</summary>
    public static BaseListenerData? GetModule(SubjectType subjectType) => moduleDict.Value.Create(subjectType);

    /// <summary>Reports one happening; the quests are updated and saved when this returns.</summary>
    public static void NotifyListener(SubjectType subjectType)
    {
        if (GetModule(subjectType) is not { } data || !ResgisteredModules.Value.TryGetValue(subjectType, out var listeners))
            return;
        foreach (var listener in listeners) listener.Execute(data);
    }

    /// <summary>A place for a breakpoint on the listener lists; it writes nothing.</summary>
    public static void DebugLog() { }
}

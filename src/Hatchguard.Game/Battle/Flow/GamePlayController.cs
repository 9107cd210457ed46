namespace Hatchguard.Game.Battle;

/// <summary>The hub of one battle: who stands on the field, and what runs every frame while the fight lasts.</summary>
public sealed partial class GamePlayController : Component
{
    private static readonly PerRun<FrameCallbacks> Callbacks = new(() => new FrameCallbacks());

    public required GamePlayProcessController processController;
    public required SceneObject enemyContainer;
    public required SceneObject allyContainer;
    public required SceneObject allyAnchor;

    /// <summary>A developer's scene: units fight, but nothing is judged.</summary>
    public bool isTesting;

    /// <summary>The enemies on the field; one that has just died stays until the end of the frame.</summary>
    public readonly List<Enemy> enemyList = [];

    /// <summary>The heroes that fight from the battlefield's slots.</summary>
    public readonly List<Ally> towerList = [];

    /// <summary>What enemies attack: the nest, and any decoys.</summary>
    public readonly List<Ally> targetList = [];

    public static GamePlayController? instance => Sole<GamePlayController>.Instance;

    /// <summary>What flights and timed effects hook into. It stops with the fight and is emptied with the scene.</summary>
    public static new FrameCallbacks OnUpdate => Callbacks.Value;

    /// <summary>The slots of the battlefield, in board order.</summary>
    public RollSlot[] allySlots { get; private set; } = [];

    /// <summary>The highest star that a merge has reached.</summary>
    public int starMax { get; private set; } = 1;

    public void AddAlly(Ally ally) => AddOnce(towerList, ally);

    public bool ContainAlly(Ally ally) => towerList.Contains(ally);

    public void RemoveAlly(Ally ally)
    {
        if (towerList.Remove(ally))
            Disengage(ally, enemyList);
    }

    public void RemoveEnemy(Enemy enemy)
    {
        enemyList.Remove(enemy);
        Disengage(enemy, towerList);
    }

    public void AddTargetAlly(Ally target) => AddOnce(targetList, target);

    public void RemoveTargetAlly(Ally target) => targetList.Remove(target);

    /// <summary>The nest, while it stands.</summary>
    public Character? GetMainTarget() => targetList.Find(static target => target is Ally200001);

    public bool IsAllTargetDie() => targetList.TrueForAll(static target => target.IsDie());

    /// <summary>The first battlefield slot without a living hero, emptied.</summary>
    public RollSlot? GetRollSlot()
    {
        var slot = Array.Find(allySlots, static slot => slot.Ally is null || slot.Ally.IsDie());
        slot?.Ally = null;
        return slot;
    }

    /// <summary>Empties the battlefield slot that holds the hero.</summary>
    public void UpdateSlot(Ally ally) => Array.Find(allySlots, slot => slot.Ally == ally)?.Ally = null;

    protected override void OnCreated()
    {
        Sole<GamePlayController>.Claim(this);
        Owner.Add(new CallbackPump(this));
        this.RegisterListener(EventID.Merge, (_, merged) => starMax = Math.Max(starMax, (merged as Ally)?.Star ?? 0));
    }

    protected override void OnStarted()
    {
        // The tutorial starts the rounds itself, once the player has learnt to merge.
        if (DataPlayer.GetModule<PlayerTutorial>().IsOver)
            processController.InitData();
        if (Generator.instance is not { } generator)
            return;

        generator.Init();
        allySlots = generator.gamePlayLevelData.rollSlotList.rollSlots;
        AddTargetAlly(generator.gamePlayLevelData.target);
        RollController.instance?.InitData();
    }

    protected override void OnDestroyed()
    {
        // Time belongs to the whole game: whatever comes after the battle must not find it stopped.
        Resume();
        OnUpdate.Clear();
    }

    private static void AddOnce(List<Ally> list, Ally ally)
    {
        if (!list.Contains(ally))
            list.Add(ally);
    }

    private static void Disengage<T>(Character leaver, List<T> opponents)
        where T : Character
    {
        leaver.targets.Clear();
        foreach (var opponent in opponents)
            opponent.targets.Remove(leaver);
    }

    private sealed class CallbackPump(GamePlayController battle) : Component
    {
        protected override void OnUpdate()
        {
            if (!battle.fightFinish && !battle.IsHeld)
                Callbacks.Value.Invoke();
        }
    }
}

namespace Hatchguard.Game.Battle;

/// <summary>The hub of one battle: who stands on the field, and what runs every frame while the fight lasts.</summary>
public sealed class GamePlayController : Component
{
    private static readonly PerRun<FrameCallbacks> Callbacks = new(() => new FrameCallbacks());

    /// <summary>The enemies on the field; one that has just died stays until the end of the frame.</summary>
    public readonly List<Enemy> enemyList = [];

    /// <summary>The heroes that fight from the battlefield's slots.</summary>
    public readonly List<Ally> towerList = [];

    /// <summary>What enemies attack: the nest, and any decoys.</summary>
    public readonly List<Ally> targetList = [];

    public static GamePlayController? instance => Sole<GamePlayController>.Instance;

    /// <summary>What flights and timed effects hook into. It stops with the fight and is emptied with the scene.</summary>
    public static new FrameCallbacks OnUpdate => Callbacks.Value;

    public bool fightFinish { get; private set; }

    public bool IsFightFinish() => fightFinish;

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

    protected override void OnCreated()
    {
        Sole<GamePlayController>.Claim(this);
        Owner.Add(new CallbackPump(this));
    }

    protected override void OnAfterUpdate() => SetupTest();

    protected override void OnDestroyed() => OnUpdate.Clear();

    /// <summary>Clears away the fallen, and lets everyone else choose their targets.</summary>
    private void SetupTest()
    {
        for (var i = enemyList.Count - 1; i >= 0; i--)
        {
            if (enemyList[i].IsDie())
            {
                HeroPoolExtension.ReturnPool(enemyList[i], needTime: true);
                enemyList.RemoveAt(i);
            }
            else
            {
                enemyList[i].UpdateManyAllyTarget(targetList);
            }
        }
        for (var i = towerList.Count - 1; i >= 0; i--)
        {
            if (!towerList[i].IsDie())
                towerList[i].UpdateManyEnemyTarget(enemyList);
        }
        targetList.RemoveAll(static target => target.IsDie() || !target.Owner.IsActiveInScene);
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
            if (!battle.fightFinish)
                Callbacks.Value.Invoke();
        }
    }
}

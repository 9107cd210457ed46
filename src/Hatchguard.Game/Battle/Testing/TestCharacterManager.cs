namespace Hatchguard.Game.Battle;

/// <summary>The hero test's ground: one slot, and a dummy enemy that never falls.</summary>
public sealed class TestCharacterManager : Component
{
    private const int DummyLayer = 1;

    public required RollSlot myAlly;
    public required SceneObject targetParent;

    public Enemy? target { get; private set; }

    /// <summary>Aims the slot's hero at the dummy alone.</summary>
    public void SetTarget()
    {
        if (myAlly.Ally is not { } hero || target is null)
            return;
        hero.targets.Clear();
        hero.targets.Add(target);
    }

    protected override void OnStarted()
    {
        var id = Sole<Generator>.Required.GetRandomEnemyId();
        target = Sole<HeroPool>.Required.GetEnemyPool(id, targetParent, Vector2.Zero) as Enemy
            ?? throw new InvalidOperationException($"There is no enemy {id}.");
        target.SetLayer(isInGame: true, DummyLayer, ID: 0);
        target.SetDataInGame(new EnemyResource((int)ResourceType.CharacterType, id, number: 1, level: 1));
        target.SetStar(1);
        target.SetBoss(false);
        target.LoadData();
        target.SetImmortal(true);
        target.SetIdle(true);

        // Skills that strike an area look for their victims on the battle's list.
        GamePlayController.instance?.enemyList.Add(target);
    }
}

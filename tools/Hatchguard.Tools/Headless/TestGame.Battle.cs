namespace Hatchguard.Tools;

// Battles that start at once, and boards that are laid out to order.
public sealed partial class TestGame
{
    public const int FirstStage = 101001;

    public GamePlayController Battle => Find<GamePlayController>();

    /// <summary>A game on a stage's countdown, with summon points to spare.</summary>
    /// <param name="arrange">Changes the profile, through its modules, before the battle begins.</param>
    public static TestGame InBattle(
        int stage = FirstStage, long summonPoints = 10_000, int seed = 1, Action? arrange = null, bool testMode = false)
    {
        var game = PastTutorial(setup: new TestSetup { Seed = seed, IsTestMode = testMode });
        arrange?.Invoke();
        return game.EnterBattle(stage, summonPoints);
    }

    /// <summary>Goes straight to a stage from wherever the game is.</summary>
    public TestGame EnterBattle(int stage = FirstStage, long summonPoints = 10_000)
    {
        Engine.MakeCurrent();
        var stages = LoadResourceController.GetCampaignConfigCollection();
        if (stages.GetNextStage(stage - 1)?.stage != stage)
            throw new ArgumentException($"There is no stage {stage}.");
        DataPlayer.GetModule<PlayerCampaign>().SetCurrentStage(stage - 1);
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.SummonPoint, summonPoints);
        SceneLoader.Current.Load(GameConstant.GAME_PLAY);
        return Step(2);
    }

    /// <summary>"slot_0" and on are the battlefield's, three to a zone; "bench_0" and on the bench's.</summary>
    public RollSlot Slot(string name) => Find(name).Require<RollSlot>();

    /// <summary>Puts a hero in an empty slot, as a lucky roll would.</summary>
    public Ally Place(string slotName, int heroId, int star = 1)
    {
        var slot = Slot(slotName);
        slot.Summon(heroId, isInGame: Battle.allySlots.Contains(slot));
        var hero = slot.Ally!;
        hero.SetStar(star);
        hero.LoadData();
        slot.PostEvent(EventID.Roll, new List<RollSlot?> { slot, null });
        return hero;
    }

    /// <summary>Drags a slot's unit to the sell area, which shows only once the drag has begun.</summary>
    public TestGame Sell(RollSlot slot) =>
        MoveTo(Reach(slot.Owner)).Press().MoveTo(Vector2.Zero).Hover("sell_slot").Release();

    /// <summary>Fills a hero's mana, and plays on to the frame on which its skill goes off.</summary>
    public TestGame Cast(Ally hero)
    {
        var hasCast = false;
        void Note(Playback playback, RigEvent reached) => hasCast |= reached.Name == UnitAnimation.SkillEvent;

        hero.skeletonAnim.EventReached += Note;
        hero.SetMana((int)hero.ManaMax);
        WaitUntil(() => hasCast);
        hero.skeletonAnim.EventReached -= Note;
        return this;
    }

    /// <summary>Keeps the stage's own rounds away: units fight, but nothing is judged.</summary>
    public TestGame WithoutRounds()
    {
        Battle.isTesting = true;
        Battle.processController.IsEnabled = false;
        return this;
    }

    /// <summary>Sends in an enemy. Given a place, it stands still there.</summary>
    public Enemy Spawn(Vector2? at = null, int id = 10001, int level = 1, int faction = 0, bool isBoss = false)
    {
        Engine.MakeCurrent();
        var enemy = (Enemy)Sole<Generator>.Required.GenerateEnemyWithId(
            new EnemyData { characterId = id, level = level, star = 1, faction = faction, isBoss = isBoss });
        if (at is { } place)
        {
            enemy.Owner.Position = place;
            enemy.SetIdle(true);
        }
        return enemy;
    }
}

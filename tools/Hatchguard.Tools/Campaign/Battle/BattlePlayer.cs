namespace Hatchguard.Tools;

/// <summary>Plays one battle, from the moment that its scene is there until it is decided.</summary>
public sealed class BattlePlayer
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>A person who is busy rolling and watching the road does not rethink the board more often than this.</summary>
    private const float SecondsBetweenRethinks = 5;

    private const float LongestBattleSeconds = 1200;

    private readonly TestGame game;
    private readonly Habits habits;
    private readonly Hand hand;
    private readonly GamePlayController battle;
    private readonly UIGamePlayController hud;
    private readonly RollController board;
    private readonly RollSlot[] slots;
    private readonly Formation formation;
    private readonly RollWatch watch;
    private double nextRethink;

    public BattlePlayer(TestGame game, Habits habits)
    {
        (this.game, this.habits, hand) = (game, habits, new Hand(game));
        (battle, hud, board) = (game.Battle, game.Find<UIGamePlayController>(), game.Find<RollController>());
        watch = new RollWatch(() => CanAffordRoll);
        slots = board.AllSlots;
        formation = new Formation(game.Find<GamePlayLevelData>(), board.rollSlotList.rollSlots);
    }

    private bool CanAffordRoll => game.Balance(MoneyType.SummonPoint) >= hud.requireResource.number;

    private IEnumerable<(RollSlot Slot, Ally Hero)> Heroes =>
        from slot in slots where slot.Ally is not null select (slot, slot.Ally!);

    public Attempt Play()
    {
        var stage = Generator.StageToPlay.stage;
        game.WaitOutLoading();
        FollowTheTutorial();
        while (!battle.fightFinish)
        {
            if (watch.Seconds > LongestBattleSeconds)
                throw new PlayException($"The battle of stage {stage} does not end.");
            if (!(SwitchOnAutoMerge() || Merge() || Roll() || Arrange()))
                game.Wait(GlanceSeconds);
        }
        return new Attempt(stage, battle.isWin, watch.Seconds, watch.LongestWaitInFirstHalf());
    }

    // Even a bot that never merges has to this once, or no enemy comes.
    private void FollowTheTutorial()
    {
        if (!game.Wait(GlanceSeconds).Shows("advice"))
            return;
        while (CanAffordRoll)
            hand.Tap(hud.rollBtn);
        hand.Drag(slots[0], slots[1]);
    }

    private bool SwitchOnAutoMerge()
    {
        if (!habits.Merges || !hud.autoMerge.Owner.IsActiveInScene || hud.autoMergeMark.IsActive)
            return false;
        hand.Tap(hud.autoMerge);
        return true;
    }

    /// <summary>Merges two equals in the better of their slots, or else feeds an egg to the best hero of its star.</summary>
    private bool Merge()
    {
        var pairs =
            from used in Heroes
            from kept in Heroes
            where kept.Hero is not Egg && used.Slot != kept.Slot && used.Hero.Star == kept.Hero.Star
            where used.Hero is Egg ? CanRise(kept.Hero) : kept.Slot.CanMerge(used.Slot)
            orderby used.Hero is Egg, Worth.Of(kept.Hero) descending, formation.Reach(kept.Slot, kept.Hero) descending
            select ((RollSlot, RollSlot)?)(used.Slot, kept.Slot);
        return habits.Merges && Move(pairs.FirstOrDefault());

        static bool CanRise(Ally hero) =>
            hero.Star < LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;
    }

    /// <summary>On a full board the weakest hero has to go first.</summary>
    private bool Roll()
    {
        if (!CanAffordRoll)
            return false;
        if (Array.Exists(slots, slot => slot.Ally is null))
            hand.Tap(hud.rollBtn);
        else
            hand.Drag(Heroes.MinBy(placed => Worth.Of(placed.Hero)).Slot, board.sellSlot);
        return true;
    }

    private bool Arrange()
    {
        if (watch.Seconds < nextRethink)
            return false;
        nextRethink = watch.Seconds + SecondsBetweenRethinks;
        if (battle.enemyList.Find(enemy => enemy.targets.Contains(battle.GetMainTarget()!)) is { } raider)
            return Rescue(raider);
        return Move(formation.BestMove());
    }

    /// <summary>Sends the best hero against an enemy that strikes the nest from where nobody reaches it.</summary>
    private bool Rescue(Enemy raider)
    {
        float Distance(RollSlot slot) => Vector2.Distance(slot.Owner.Position, raider.Position);

        if (battle.allySlots.Any(slot => slot.Ally is { } hero and not Egg && Distance(slot) <= hero.rangeAttack))
            return false;
        var (from, best) = Heroes.MaxBy(placed => Worth.Of(placed.Hero));
        return best is not null
            && Move((from, battle.allySlots.Where(slot => !Formation.WouldMerge(best, slot.Ally)).MinBy(Distance)!));
    }

    private bool Move((RollSlot From, RollSlot To)? move)
    {
        if (move is var (from, to))
            hand.Drag(from, to);
        return move is not null;
    }
}

/*
 * Gets the monkey into a battle, plays it by weighted chance and records how it ends. GoToBattle
 * taps from the world screen until the scene changes; PlayUntil then calls PlayTheBattle for one
 * move per turn while IsInBattle holds. WatchTheBattle runs on every look around and sets the
 * state that the moves and IsAllowed read.
 */
namespace Hatchguard.Tools;

// Chance alone would give up every battle within seconds, so the monkey knows just enough to see most of them out.
internal sealed partial class Monkey
{
    private const string QuitButton = "back_button";
    private const int LongestBattleMinutes = 15;
    private const int MostTapsToBattle = 12;

    private GamePlayController? battle;
    private long battleBegan;
    private bool isSeeingItOut;
    private bool isCounted;

    private bool IsInBattle => GamePlayController.instance is { fightFinish: false };

    /// <summary>
    /// Filters what PointOn may pick, so random taps can't quit a battle that is to be seen out.
    /// GoHome bypasses it and clears isSeeingItOut first.
    /// </summary>
    private bool IsAllowed(SceneObject control) => !(IsInBattle && isSeeingItOut && control.Name is QuitButton or "yes_button");

    private void GoToBattle()
    {
        GoHome();
        // Running out of taps is no error: the next turn simply plays on from wherever this ended.
        for (var taps = 0; taps < MostTapsToBattle && game.Scene == GameConstant.MAIN_UI; taps++)
        {
            var isLineupShort = game.Profile<PlayerCharacter>().GetAllHeroFoundation().Count < PlayerCharacter.LineupSize;
            var next = isLineupShort ? eyes.Find<IClickTarget>(IsInHeroGrid) : eyes.Find("fight_button");
            TryTap(next ?? eyes.Find("play_campaign_button"));
            Pause();
        }

        static bool IsInHeroGrid(SceneObject control) => control.GetAbove<UIModuleInventoryCommonView>() is not null;
    }

    private void PlayTheBattle()
    {
        // At weight 0 neither way out is drawn. Otherwise each has 10 chances in 600, and Fiddle
        // has half of them all.
        var interruptions = isSeeingItOut ? 0 : 10;
        dice.PickByWeight<Action>(
            (100, () => TryTap(eyes.Find("roll_btn") ?? eyes.Find("no_button"))),
            (100, MergeEquals),
            (20, MoveAHero),
            (isSeeingItOut ? 40 : 300, Fiddle),
            (60, () => paws.Rest(Frame.PerSecond)),
            (interruptions, Interrupt),
            (interruptions, GoHome))();
    }

    private void MergeEquals()
    {
        var slots = eyes.Running.OfType<RollSlot>().ToList();
        // Each pair comes once, later slot onto earlier: three equal slots give 1 to 0, 2 to 0 and
        // 2 to 1.
        var pairs = (from first in slots.Index()
                     from second in slots.Skip(first.Index + 1)
                     where first.Item.CanMerge(second)
                     select (From: second.Owner, To: first.Item.Owner)).ToList();
        if (pairs.Count == 0)
            return;

        var pair = dice.Pick(pairs);
        if (eyes.Find<RollSlot>(pair.From.Equals) is { } from && eyes.Find<RollSlot>(pair.To.Equals) is { } to)
            paws.Drag(from.Point, to.Point);
    }

    /// <summary>Onto another slot, or into the corner where the sell area comes up.</summary>
    private void MoveAHero()
    {
        if (eyes.Find<RollSlot>(slot => slot.Require<RollSlot>().Ally is not null) is not { } hero)
            return;

        var sellArea = Camera.ToScreen(Sole<RollController>.Required.sellSlot.Owner.WorldBounds.Center);
        paws.Drag(hero.Point, dice.OneIn(10) ? sellArea : PointOn<RollSlot>());
    }

    private void WatchTheBattle()
    {
        // A changed instance, null included, restarts the count. Two battles in three are to be
        // seen out.
        if (GamePlayController.instance != battle)
            (battle, battleBegan, isSeeingItOut, isCounted) = (GamePlayController.instance, diary.Frames, !dice.OneIn(3), false);
        if (battle is null || isCounted)
            return;

        // Set once finished, so later looks at the same instance don't count its result again.
        isCounted = battle.fightFinish;
        if (isCounted && battle.isWin)
            diary.Wins++;
        else if (isCounted)
            diary.Losses++;
        else if (diary.Frames - battleBegan > LongestBattleMinutes * Sitting.FramesPerMinute)
            throw new StuckException($"The battle is not over after {LongestBattleMinutes} minutes.");
    }
}

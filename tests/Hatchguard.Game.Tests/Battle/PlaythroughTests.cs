namespace Hatchguard.Game.Tests.Battle;

/// <summary>The first stage from the lineup to its result, by the pointer alone. Only the purse is filled by hand.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private const int LongestFight = 900;
    private const int MostRolls = 200;

    private readonly TestGame game = TestGame.PastTutorial(UnlockAutoMerge);

    private RollSlot[] Field => game.Battle.allySlots;

    private RollSlot[] Bench => game.Find<RollController>().rollSlotList.rollSlots;

    private IEnumerable<RollSlot> Taken => Field.Concat(Bench).Where(slot => slot.Ally is not null);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Victory")]
    [InlineData(false, "Lose")]
    public void A_stage_is_played_with_every_move_of_the_board_to_its_result(bool isDefended, string result) =>
        Assert.Equal(result, Play(isDefended));

    [Fact]
    public void Three_whole_battles_in_a_row_leave_no_routine_tween_or_listener_behind()
    {
        var (routinesAtHome, listenersAtHome) = (game.Wait(2).Engine.Routines.Count, EventDispatcher.Instance!.TotalListeners);
        var results = new List<string>();
        var leftovers = new List<(int Routines, int Tweens, int Listeners, int Callbacks)>();
        foreach (var isDefended in new[] { true, false, true })
        {
            results.Add(Play(isDefended));
            var engine = game.Tap("home_button").WaitForHome().Wait(2).Engine;
            var listeners = EventDispatcher.Instance!.TotalListeners;
            leftovers.Add((engine.Routines.Count, engine.Tweens.Count, listeners, GamePlayController.OnUpdate.Count));
        }

        Assert.Equal(["Victory", "Lose", "Victory"], results);
        Assert.All(leftovers, left =>
        {
            Assert.InRange(left.Routines, 0, routinesAtHome);
            Assert.Equal((0, listenersAtHome, 0), (left.Tweens, left.Listeners, left.Callbacks));
        });
    }

    internal static void UnlockAutoMerge() => DataPlayer.GetModule<PlayerCampaign>()
        .SetLastStagePass(LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().autoMerge);

    private string Play(bool isDefended)
    {
        game.Profile<PlayerCampaign>().SetCurrentStage(PlayerCampaignSaveLoad.NothingPassed);
        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, 1000);
        Assert.True(game.StartBattle().Shows("count_down"));
        game.Profile<PlayerMoney>().SetOne(MoneyType.SummonPoint, 1_000_000);

        MoveAndExchange();
        Merge((dragged, met) => dragged is not Egg && dragged.Id == met.Id);
        Merge((dragged, met) => dragged is Egg && met is not Egg);
        Merge((dragged, met) => dragged is not Egg && met is Egg);
        AutoMergeAndFill();
        DragTheCameraThereAndBack();
        if (!isDefended)
            Taken.ToList().ForEach(Sell);

        return game.WaitUntil(game.Battle.IsFightFinish, LongestFight).WaitFor("home_button").Wait(1).TextOf("result");
    }

    private void MoveAndExchange()
    {
        var first = game.Roll(1).Slot("slot_0").Ally;
        game.Drag("slot_0", "bench_0");
        Assert.Equal((first, 0), (Bench[0].Ally, game.Battle.towerList.Count));

        var (from, to) = RollFor((dragged, met) => dragged.Id != met.Id && dragged is not Egg && met is not Egg);
        var before = (from.Ally, to.Ally);
        game.Drag(from.Owner, to.Owner);
        Assert.Equal(before, (to.Ally, from.Ally));
    }

    private void Merge(Func<Ally, Ally, bool> suits)
    {
        var (from, to) = RollFor((dragged, met) => dragged.Star == met.Star && suits(dragged, met));
        var hero = to.Ally is Egg ? from.Ally! : to.Ally!;
        var expected = (hero.Id, hero.Star + 1);

        game.Drag(from.Owner, to.Owner);

        Assert.Null(from.Ally);
        Assert.Equal(expected, (to.Ally!.Id, to.Ally.Star));
    }

    private void AutoMergeAndFill()
    {
        FillTheBoard();
        Assert.NotNull(Pair(AreEquals));
        game.Tap("auto_merge_button").Tap("auto_merge_button");
        Assert.Null(Pair(AreEquals));

        FillTheBoard();
        Sell(Field[0]);
        var best = Bench.Max(slot => slot.Ally!.Star);
        game.Tap("auto_fill_button");
        Assert.Equal((best, Field.Length), (Field[0].Ally?.Star, game.Battle.towerList.Count));

        static bool AreEquals(Ally one, Ally other) => (one.Id, one.Star) == (other.Id, other.Star);
    }

    // Along the road between the two rows of zones, where no hero stands whatever the camera shows.
    private void DragTheCameraThereAndBack()
    {
        Vector2 left = new(100, 560), right = new(1850, 560);
        game.Drag(right, left).Wait(0.5f);
        Assert.Equal(GamePlayScrollController.LIMIT_RIGHT, Camera.Focus.X, 0.001f);
        game.Drag(left, right).Wait(0.5f);
    }

    private void FillTheBoard() => game.Roll(Field.Length + Bench.Length - Taken.Count());

    private void Sell(RollSlot slot)
    {
        game.Sell(slot);
        Assert.Null(slot.Ally);
    }

    private (RollSlot From, RollSlot To)? Pair(Func<Ally, Ally, bool> suits) =>
        Taken.SelectMany(one => Taken.Where(other => other != one && suits(one.Ally!, other.Ally!)),
            (one, other) => ((RollSlot, RollSlot)?)(one, other)).FirstOrDefault();

    /// <summary>Rolls, selling to make room, until the board holds two units that suit.</summary>
    private (RollSlot From, RollSlot To) RollFor(Func<Ally, Ally, bool> suits)
    {
        for (var roll = 0; roll < MostRolls && Pair(suits) is null; roll++)
        {
            if (Bench[^1].Ally is not null)
                Sell(Bench[^1]);
            game.Roll(1);
        }
        return Pair(suits) ?? throw new PlayException("The rolls never gave such a pair.");
    }
}

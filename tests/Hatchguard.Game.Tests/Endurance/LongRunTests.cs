using System.Runtime.CompilerServices;

namespace Hatchguard.Game.Tests.Endurance;

/// <summary>Runs alone, as it weighs the whole process's memory.</summary>
[Collection(nameof(LongRunTests))]
[CollectionDefinition(nameof(LongRunTests), DisableParallelization = true)]
public sealed class LongRunTests
{
    private const int Battles = 50;

    /// <summary>By then every companion has been formed once, and what loads on first use has loaded.</summary>
    private const int WarmUpBattles = 20;

    private const long MemorySlack = 512 * 1024;

    [Fact]
    public void Fifty_battles_leave_memory_objects_routines_and_listeners_level()
    {
        using var game = TestGame.Veteran();
        var fought = Enumerable.Range(0, WarmUpBattles).Select(number => Fight(game, number)).ToList();
        var (countsBefore, memoryBefore) = (Counts(game), GC.GetTotalMemory(forceFullCollection: true));

        fought.AddRange(Enumerable.Range(WarmUpBattles, Battles - WarmUpBattles).Select(number => Fight(game, number)));
        var (counts, memory) = (Counts(game), GC.GetTotalMemory(forceFullCollection: true));

        TestContext.Current.TestOutputHelper?.WriteLine($"{countsBefore}, {memoryBefore} bytes, then {counts}, {memory} bytes");
        Assert.Equal(countsBefore, counts);
        Assert.InRange(memory, 0, memoryBefore + MemorySlack);

        // The last battle stays in the scene singletons until the next takes its place.
        Assert.DoesNotContain(fought[..^1], battle => battle.IsAlive);
    }

    /// <summary>Heroes and companions fight for a while; then the battle is won, lost or given up, in turn.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Fight(TestGame game, int number)
    {
        var companions = LoadResourceController.GetCompanionBuffCollection().dataGroups;
        var heroes = CastCheck.Heroes.ToList();
        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, 100);
        game.Profile<PlayerCampaign>().SetCurrentStage(PlayerCampaignSaveLoad.NothingPassed);
        game.StartBattle().Form((CompanionBuff)companions[number % companions.Length].id);
        for (var slot = 3; slot < 9; slot++)
            game.Place($"slot_{slot}", heroes[(number * 6 + slot) % heroes.Count].id);

        var battle = new WeakReference(game.Roll(3).Wait(20).Battle);
        if (number % 3 == 0)
            game.Tap("back_button").Tap("yes_button");
        else
            game.EndBattle(isWin: number % 3 == 1).Tap("home_button");
        game.WaitForHome().Wait(2);
        return battle;
    }

    private static object Counts(TestGame game) => new
    {
        Objects = game.Engine.World.Objects.Count(),
        Routines = game.Engine.Routines.Count,
        Tweens = game.Engine.Tweens.Count,
        Listeners = EventDispatcher.Instance?.TotalListeners,
        FrameCallbacks = GamePlayController.OnUpdate.Count,
    };
}

/*
 * Plays values up against the largest a save holds, restarts the game and checks that the same
 * values come back. Each case in Bounds goes through Arrange, which prepares the profile, then
 * Push, which tries to pass the limit, then Read before and after the restart. Arrange works on
 * DataPlayer and Preferences because it has no game to hand, while Push and Read get the running
 * one.
 */
using System.Text.Json.Nodes;
using static Hatchguard.Game.Data.KeyUtils;

namespace Hatchguard.Game.Tests.Data;

/// <summary>What the game writes it reads back: play that would carry a value past what a save holds stops at it.</summary>
public sealed class SaveBoundsTests
{
    /// <summary>
    /// 2^50, or 1,125,899,906,842,624; more than an int can hold, hence the long.
    /// </summary>
    private const long MostCoins = 1L << 50;
    private const int MostCounted = 1 << 30;
    private const int HighestLevel = 1000;
    private const int Hero = 21001;

    private static readonly DateTimeOffset Year5000 = new(5000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly Dictionary<string, Bound> Bounds = new()
    {
        ["time: a time source in the year 5000"] = new(
            Arrange: () => { },
            Push: game =>
            {
                game.Now = Year5000;
                // The log line quoting the new date shows that the game has taken in the time;
                // reading sooner could catch values from before the change.
                game.Restart().WaitUntil(() => game.Logged.Any(line => line.Message.Contains("\"Wed, 01 Jan 5000 00:00")));
            },
            Read: game => $"{game.Profile<PlayerTime>().GetLastTimeOnline()} {game.Profile<PlayerBattlePass>().GetFinishTime()}"),
        ["time: a new player whose machine says it is the year 5000"] = new(
            Arrange: () => { },
            Push: game => game.WaitUntil(() => game.Logged.Any(line => line.Message.Contains("\"Wed, 01 Jan 5000 00:00"))),
            Read: game => $"{game.Profile<PlayerTime>().GetLastTimeOnline()} {game.Profile<PlayerShop>().GetTimeFinishBundle()}",
            Setup: new TestSetup { Now = Year5000 }),
        ["amount: coins at the most, and a reward"] = new(
            Arrange: () => DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Coin, MostCoins),
            Push: game =>
            {
                new Reward((int)ResourceType.MoneyType, (int)MoneyType.Coin, 350).RecieveReward();
                // Checked here as well, because the comparison around the restart would also pass
                // if the balance had grown past the limit and been saved like that.
                Assert.Equal(MostCoins, game.Balance(MoneyType.Coin));
            },
            Read: game => string.Join(' ', new[] { MoneyType.Coin, MoneyType.EarnCoin, MoneyType.Gem, MoneyType.Exp }
                .Select(currency => game.Balance(currency)))),
        ["count: the most inventory ids handed out, and a new item"] = new(
            Arrange: () =>
            {
                // Save first, so that there is a document for Edit to change.
                DataPlayer.GetModule<PlayerInventory>().Save();
                Edit(INVENTORY_DATA, inventory => inventory["inventoryIdMax"] = MostCounted);
            },
            Push: _ => new Reward((int)ResourceType.ItemType, 1001, 1).RecieveReward(),
            Read: game =>
            {
                var items = game.Profile<PlayerInventory>().GetItemResources();
                // The new item must still get an id of its own although the counter stands at its
                // limit.
                Assert.Distinct(items.Select(item => item.inventoryId));
                return string.Join(' ', items.Select(item => $"{item.id}/{item.level}"));
            }),
        ["count: the most bonus videos, and one more"] = new(
            Arrange: () =>
            {
                DataPlayer.GetModule<PlayerAds>().Save();
                Edit(ADS_DATA, ads => ads["adsCount"] = MostCounted);
            },
            Push: game => game.Profile<PlayerAds>().AddAds(1),
            Read: game => game.Profile<PlayerAds>().GetAdsCount()),
        ["level: a hero at the highest level, and one more"] = new(
            Arrange: () => LevelUp(HighestLevel - 1),
            Push: game =>
            {
                // The hero already stands at 1000, so this level must be dropped.
                LevelUp(1);
                Assert.Equal(HighestLevel, game.Profile<PlayerCharacter>().GetCharacterWithId(Hero)!.level);
            },
            Read: game => string.Join(' ', game.Profile<PlayerCharacter>().GetAllCharacter().Select(hero => $"{hero.id}/{hero.level}/{hero.number}"))),
    };

    public static TheoryData<string> Cases => [.. Bounds.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Play_against_a_bound_of_the_save_stops_there_and_a_restart_gives_back_all(string bound)
    {
        var (arrange, push, read, setup) = Bounds[bound];
        using var game = TestGame.PastTutorial(arrange, setup);

        push(game);
        // Read gives text or a number and no live object, so what is held here cannot change with
        // the game during the restart.
        var held = read(game);
        game.Restart();

        Assert.Equal(held, read(game));
        // Equal values alone could hide a document that was rejected and replaced on loading; the
        // log would tell.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("damaged") || line.Message.Contains("holds no"));
    }

    /// <summary>As the hero screen levels a hero up.</summary>
    private static void LevelUp(int levels)
    {
        var heroes = DataPlayer.GetModule<PlayerCharacter>();
        var hero = heroes.GetCharacterWithId(Hero)!;
        // The level comes first, as the stats are reloaded for it, and Save last, so that the
        // document holds the result.
        hero.AddLevel(levels);
        hero.ReloadCharacterStat();
        heroes.Save();
    }

    /// <summary>Changes a saved document as no play could, to begin at a bound.</summary>
    private static void Edit(string key, Action<JsonNode> change)
    {
        // Needs a saved document under the key; Parse throws on null.
        var document = JsonNode.Parse(Preferences.Current.Get(key)!)!;
        change(document);
        Preferences.Current.Set(key, document.ToJsonString());
    }

    /// <param name="Arrange">Runs on the profile before the game starts.</param>
    /// <param name="Push">Plays against the bound.</param>
    /// <param name="Read">What must be the same after a restart.</param>
    /// <param name="Setup">How the game starts, if not as usual.</param>
    private sealed record Bound(Action Arrange, Action<TestGame> Push, Func<TestGame, object> Read, TestSetup? Setup = null);
}

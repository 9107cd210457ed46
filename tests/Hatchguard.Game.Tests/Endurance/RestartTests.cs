using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hatchguard.Game.Tests.Endurance;

/// <summary>
/// After a restart the player holds all that the game held, and after a kill all that it held as it handed over the last
/// write that finished. The monkey shows that it looks by finding what is planted for it.
/// </summary>
public sealed class RestartTests
{
    private static readonly Dictionary<string, Sitting> Plays = new()
    {
        ["a pass tier whose claim is never saved"] = new(Seed: 51002, Minutes: 12) { Setup = Unsaved(KeyUtils.BATTLE_PASS, ClaimNoTier) },
        ["a tutorial step that is never saved"] = new(Seed: 51001, Minutes: 10) { Setup = Unsaved(KeyUtils.TUTORIAL, document => document["currentStep"] = 1) },

        // No screen offers the chest's free pull, so the player is given one before the monkey starts.
        ["a chest's cool-down that is never saved"] = new(Seed: 51002, Minutes: 10)
        {
            Arrange = () => DataPlayer.GetModule<PlayerGacha>().SetLastTimeGacha1Free(1, TimeUtils.TotalSecondTimeStamp(TestSetup.UsualStart.UtcDateTime)),
            Setup = Unsaved(KeyUtils.GACHA_DATA, document => document["lastTimeGacha1Dict"]!["1"] = 0),
        },
        ["a write reported finished while it was still under way"] = new(Seed: 52005, Minutes: 8)
        {
            Setup = setup => setup with { Saves = new BoastfulDisk(52005) },
        },
    };

    public static TheoryData<string, string> Faults => new()
    {
        { "a pass tier whose claim is never saved", @"A (restart|kill .+) turned \[battle pass: tier \d+'s (basic|premium) track claimed.*\] into \[\]" },
        { "a tutorial step that is never saved", @"A (restart|kill .+) turned \[tutorial: at step \d+\] into \[tutorial: at step 1\]" },
        { "a chest's cool-down that is never saved", @"A (restart|kill .+) turned \[chests: chest 1's free pull last taken at \d+\] into \[\]" },
        { "a write reported finished while it was still under way", @"A kill \d+ frames after the last write that finished was handed over turned \[.+\] into \[.+\]" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_monkey_finds_what_a_restart_loses(string fault, string complaint)
    {
        var failure = Plays[fault].Play().DescribeFailure();

        Assert.True(Regex.IsMatch(failure, complaint), failure);
    }

    [Fact]
    public void Honest_restarts_and_kills_of_the_same_minutes_find_nothing()
    {
        var diaries = Plays.Values.Select(play => play.Seed).Distinct().Select(seed => new Sitting(seed, Minutes: 10).Play()).ToList();

        Assert.All(diaries, diary => Assert.Null(diary.Failure));
        Assert.InRange(diaries.Sum(diary => diary.Kills), 1, diaries.Sum(diary => diary.Restarts) - 1);
    }

    private static void ClaimNoTier(JsonObject season)
    {
        foreach (var (_, tier) in season["dataDict"]!.AsObject())
            (tier!["basicState"], tier["premiumState"]) = (0, 0);
    }

    /// <summary>Lets the game go on holding what it changes, while its document in the saves keeps a part of it as it was.</summary>
    private static Func<TestSetup, TestSetup> Unsaved(string key, Action<JsonObject> keepAsItWas) => setup =>
    {
        string? forged = null;
        var runFrame = setup.RunFrame;
        return setup with
        {
            RunFrame = engine =>
            {
                runFrame(engine);
                if (engine.Preferences.Get(key) is not { } text || text == forged || JsonNode.Parse(text) is not JsonObject document)
                    return;
                keepAsItWas(document);
                engine.Preferences.Set(key, forged = document.ToJsonString());
            },
        };
    };

    /// <summary>Tells of a write as finished while it is still under way, which a kill then loses.</summary>
    /// <param name="seed">The sitting's, whose writes take as long as the monkey's disk would take.</param>
    private sealed class BoastfulDisk(int seed) : SlowDisk(new RandomStream(~seed))
    {
        public override Write Kill()
        {
            var reported = UnderWay ?? Finished;
            base.Kill();
            return reported;
        }
    }
}

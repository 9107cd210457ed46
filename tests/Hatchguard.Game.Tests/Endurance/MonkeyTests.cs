using System.Text.RegularExpressions;
using System.Text.Json.Nodes;

namespace Hatchguard.Game.Tests.Endurance;

/// <summary>A monkey that finds nothing proves something only if it finds what is planted for it.</summary>
public sealed class MonkeyTests
{
    private const string GiftCodeScreen = "Panels/ui_gift_code";

    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["logged an error"] = () => Log.Error("Planted."),
        ["shows \"#common-nothing\""] = () => Spawn(new Text { Value = Localization.Current.Get("common", "nothing") }),
        ["shows \"#common_nothing\""] = () =>
        {
            // A text that its table has, left empty.
            Localization.Current.Get("common", "nothing");
            Texts("common").data["nothing"] = "";
            Spawn(new Text(), new LocalizeHelper { Category = "common", Key = "nothing" });
        },
        ["balance"] = () => DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.VipPoint).number = -1,
        ["in two places"] = () => Inventory.AddEquipmentItem(21001, Inventory.GetItem(0)),
        ["No way led to the world screen"] = () => Spawn(new PointerGate { IsOpen = false }),
    };

    /// <summary>Faults in what the game does with each frame or each save, which the monkey meets only by playing.</summary>
    private static readonly Dictionary<string, (int Seed, Func<TestSetup, TestSetup> Setup)> Plays = new()
    {
        ["the daily hero card granted twice"] = (12, OnCardBought(card =>
            DataPlayer.GetModule<PlayerCharacter>().AddCharacter(CharacterResource.CreateInstance(card.iconView.Resource!)))),
        ["the daily hero card charged twice"] = (12, OnCardBought(ChargeAgain)),

        // The first card costs half of the one beside it, so its double is a price on the screen, though not its own.
        ["the first daily hero card charged twice"] = (12, OnCardBought(ChargeAgain, buys: 1)),
        ["the daily hero card charged again a moment later"] = (7, OnCardBought(ChargeAgain, afterFrames: Frame.PerSecond / 2)),
        ["a save that loses a field"] = (1, setup => setup with { Saves = new ForgetfulSaves(KeyUtils.CAMPAIGN_DATA) }),
        ["a save damaged between two runs"] = (2, DamagedOnRestart(KeyUtils.INVENTORY_DATA)),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public static TheoryData<string, string> PlayedFaults => new()
    {
        { "the daily hero card granted twice", @"Nothing that the player saw explains \+\d+ pieces of hero \d+ at frame" },
        { "the daily hero card charged twice", @"Nothing that the player saw explains -\d+ (gems|coins) at frame" },
        { "the first daily hero card charged twice", @"Nothing that the player saw explains -\d+ (gems|coins) at frame \d+; the prices beside its press: \d+ (gems|coins)" },
        { "the daily hero card charged again a moment later", @"Nothing that the player saw explains -\d+ (gems|coins) at frame \d+; .*already paid" },
        { "a save that loses a field", $"The saved {KeyUtils.CAMPAIGN_DATA} is not what the game wrote" },
        { "a save damaged between two runs", "could not load" },
    };

    private static PlayerInventory Inventory => DataPlayer.GetModule<PlayerInventory>();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_monkey_finds_a_planted_fault(string complaint)
    {
        var diary = new Sitting(Seed: 2, Minutes: 2) { Arrange = Faults[complaint] }.Play();

        Assert.Contains(complaint, diary.DescribeFailure());
    }

    [Theory]
    [MemberData(nameof(PlayedFaults))]
    public void The_monkey_finds_a_fault_that_only_play_meets(string fault, string complaint)
    {
        var (seed, setup) = Plays[fault];

        var failure = new Sitting(seed, Minutes: 8) { Setup = setup }.Play().DescribeFailure();

        // The whole complaint, where a mismatch shows only its start.
        Assert.True(Regex.IsMatch(failure, complaint), failure);
    }

    [Fact]
    public void Honest_play_of_the_same_minutes_finds_nothing()
    {
        foreach (var seed in Plays.Values.Select(play => play.Seed).Distinct())
            Assert.Null(new Sitting(seed, Minutes: 8).Play().Failure);
    }

    /// <summary>This seed presses fight a moment after closing the daily rewards, whose stamina still shows as they fade.</summary>
    [Fact]
    public void A_price_is_read_from_the_screen_of_the_press_alone()
    {
        Assert.Null(new Sitting(Seed: 20091, Minutes: 10).Play().Failure);
    }

    [Fact]
    public void An_hour_that_never_reaches_a_screen_fails_and_names_it()
    {
        var report = new MonkeyReport(
        [
            .. Sitting.Series(firstSeed: 1, MonkeyReport.MinutesToSeeAll).AsParallel().AsOrdered()
                .Select(sitting => (sitting with { Setup = HideEachFrame("gift_code_button") }).Play()),
        ]);

        Assert.True(report.HasFailures);
        Assert.Contains($"Missed: {GiftCodeScreen}.", report.ToText());
    }

    [Fact]
    public void A_seed_replays_input_for_input()
    {
        var (first, second) = (new Sitting(Seed: 2, Minutes: 1).Play(), new Sitting(Seed: 2, Minutes: 1).Play());

        Assert.NotEqual(0, first.Inputs);
        Assert.Equal(first.DescribeFailure(), second.DescribeFailure());
    }

    private static void Spawn(params Component[] components)
    {
        var planted = new SceneObject("planted").Spawn();
        foreach (var component in components)
            planted.Add(component);
    }

    private static LanguageData Texts(string category) =>
        AssetStore.Current.Require<LanguageData>($"{LocalizeProvider.Folder}/{Localization.Current.localCultureInfo.Name}/{category}");

    /// <summary>Charges the card's price once more, which the purse refuses when it hasn't the room.</summary>
    private static void ChargeAgain(DailyCardView card) => DataPlayer.GetModule<PlayerMoney>().SubOne(card.moneyBarView.Resource!);

    /// <summary>Acts once on each daily card that the player has just bought, up to a number of buys, or some frames after.</summary>
    private static Func<TestSetup, TestSetup> OnCardBought(Action<DailyCardView> fault, int buys = int.MaxValue, int afterFrames = 0) => setup =>
    {
        var wasBought = new Dictionary<DailyCardView, bool>();
        var due = new List<(int Frames, DailyCardView Card)>();
        return setup with
        {
            RunFrame = engine =>
            {
                engine.Step();
                foreach (var card in engine.World.Objects.Select(each => each.Get<DailyCardView>()).OfType<DailyCardView>())
                {
                    if (wasBought.TryGetValue(card, out var was) && !was && card.hide.IsActive && buys-- > 0)
                        due.Add((afterFrames, card));
                    wasBought[card] = card.hide.IsActive;
                }

                foreach (var (_, card) in due.Where(each => each.Frames == 0))
                    fault(card);
                due = [.. due.Where(each => each.Frames > 0).Select(each => (each.Frames - 1, each.Card))];
            },
        };
    };

    /// <summary>The monkey's first restart finds the document damaged; a veteran's profile is made in two launches.</summary>
    private static Func<TestSetup, TestSetup> DamagedOnRestart(string key) => setup =>
    {
        var launches = 0;
        return setup with { Prepare = engine => _ = ++launches == 3 && Damage(engine) };

        bool Damage(Engine engine)
        {
            engine.Preferences.Set(key, "{");
            return true;
        }
    };

    private static Func<TestSetup, TestSetup> HideEachFrame(string name) => setup => setup with
    {
        RunFrame = engine =>
        {
            engine.Step();
            foreach (var hidden in engine.World.Objects.Where(each => each.Name == name).ToList())
                hidden.IsActive = false;
        },
    };

    /// <summary>Writes one document without its first field.</summary>
    private sealed class ForgetfulSaves(string key) : ISaveStore
    {
        private readonly MemorySaveStore store = new();

        public IReadOnlyDictionary<string, string> Load() => store.Load();

        public IReadOnlyDictionary<string, string> LoadBackup() => store.LoadBackup();

        public void Save(IReadOnlyDictionary<string, string> snapshot)
        {
            var kept = new Dictionary<string, string>(snapshot);
            if (kept.TryGetValue(key, out var text) && JsonNode.Parse(text) is JsonObject { Count: > 1 } document)
            {
                document.RemoveAt(0);
                kept[key] = document.ToJsonString();
            }

            store.Save(kept);
        }

        public void Flush() => store.Flush();
    }
}

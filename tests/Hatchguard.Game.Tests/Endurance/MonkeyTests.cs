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
        ["the daily hero card charged for nothing"] = (2, OnCardBought(TakeBackTheHero)),
        ["a summon charged twice"] = (52003, EachSummon(cost => DataPlayer.GetModule<PlayerMoney>().SubOne(cost))),
        ["a battle's experience granted twice"] = (52003, OnResult(experience => DataPlayer.GetModule<PlayerMoney>().AddOne(MoneyType.Exp, experience))),
        ["an item taken off a hero that never reaches the bag"] = (52007, LostOnTheWayToTheBag),
        ["a save that loses a field"] = (1, setup => setup with { Saves = new ForgetfulSaves(KeyUtils.CAMPAIGN_DATA) }),
        ["a save damaged between two runs"] = (2, DamagedOnRestart(KeyUtils.INVENTORY_DATA)),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public static TheoryData<string, string> PlayedFaults => new()
    {
        { "the daily hero card granted twice", @"\+(\d+) pieces of hero (\d+) \(but \+\d+ pieces of hero \2\) never came" },
        { "the daily hero card charged twice", @"-\d+ (gems|coins) \(but -\d+ \1\) never came" },
        { "the first daily hero card charged twice", @"The press of \S+/buy_button showed -\d+ (gems|coins), .* -\d+ \1 \(but -\d+ \1\) never came" },
        { "the daily hero card charged again a moment later", @"Nothing that the player saw explains -\d+ (gems|coins) at frame \d+( after the press of \S+/buy_button [^;]*)?; .*already paid" },
        { "the daily hero card charged for nothing", @"The press of \S+/buy_button showed -\d+ (gems|coins), \+\d+ pieces of hero \d+; .* \+\d+ pieces of hero \d+ never came" },
        { "a summon charged twice", @"Nothing that the player saw explains -\d+ summon points at frame \d+( after the press of \S+/roll_btn [^;]*)?; the prices beside its press: \d+ summon points" },
        { "a battle's experience granted twice", @"Nothing that the player saw explains \+\d+ experience at frame" },
        { "an item taken off a hero that never reaches the bag", @"Nothing that the player saw explains -1 items \d+ at frame" },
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

    /// <summary>This seed leaves a pull for the loading screen of a new day while its cards are still face down.</summary>
    [Fact]
    public void A_pull_is_explained_by_its_cards_before_they_are_turned()
    {
        Assert.Null(new Sitting(Seed: 30073, Minutes: 23).Play().Failure);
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
        var missed = report.ToText().Split('\n').Single(line => line.Contains("Missed: "));
        Assert.Contains(GiftCodeScreen, missed.Split("Missed: ")[1].TrimEnd('.', '\r').Split(", "));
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

    /// <summary>Takes back the pieces of hero that the card has just given.</summary>
    private static void TakeBackTheHero(DailyCardView card) =>
        DataPlayer.GetModule<PlayerCharacter>().GetCharacterWithId(card.iconView.Resource!.id)?.Sub(card.iconView.Resource.number);

    /// <summary>Acts on each summon in a battle, with its price, once the game has charged it.</summary>
    private static Func<TestSetup, TestSetup> EachSummon(Action<Resource> fault) => setup =>
    {
        long? lastPrice = null;
        return setup with
        {
            RunFrame = engine =>
            {
                engine.Step();
                var price = UIGamePlayController.instance?.requireResource;
                if (price is not null && lastPrice is { } last && price.number > last)
                    fault(Resource.Money(MoneyType.SummonPoint, last));
                lastPrice = price?.number;
            },
        };
    };

    /// <summary>Acts once on each battle's result as it shows, with the experience that it shows.</summary>
    private static Func<TestSetup, TestSetup> OnResult(Action<long> fault) => setup =>
    {
        UIModuleResultCampaign? seen = null;
        return setup with
        {
            RunFrame = engine =>
            {
                engine.Step();
                var result = engine.World.Objects.Select(each => each.Get<UIModuleResultCampaign>()).FirstOrDefault(each => each is { IsRunning: true });
                if (result is not null && result != seen)
                {
                    var experience = result.rewardAnchor.GetAllBelow<IconView>()
                        .Where(icon => icon.Resource is { type: (int)ResourceType.MoneyType, id: (int)MoneyType.Exp }).Sum(icon => icon.Resource!.number);
                    if (experience > 0)
                        fault(experience);
                }

                seen = result;
            },
        };
    };

    /// <summary>Each item that leaves a hero for the bag is taken out of the bag again.</summary>
    private static TestSetup LostOnTheWayToTheBag(TestSetup setup)
    {
        HashSet<int> worn = [];
        return setup with
        {
            RunFrame = engine =>
            {
                engine.Step();

                // Away from the heroes' screen the profile may not be loaded yet, and nothing is taken off.
                if (!engine.World.Objects.Any(each => each.Get<UIModuleInventoryHandle>() is { IsRunning: true }))
                {
                    worn = [];
                    return;
                }

                var heroes = DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter();
                var wornNow = heroes.SelectMany(hero => Inventory.GetEquipmentItemWithIdCharacter(hero.id)).Select(item => item.inventoryId).ToHashSet();
                foreach (var item in Inventory.GetItemResources().Where(item => worn.Contains(item.inventoryId) && !wornNow.Contains(item.inventoryId)).ToList())
                    Inventory.RemoveItem(item);
                worn = wornNow;
            },
        };
    }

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

using System.Globalization;
using System.Text.RegularExpressions;

namespace Hatchguard.Tools;

/// <summary>
/// Holds the game to what the player was shown: every change of what the player owns must be a price on the control
/// just pressed, an amount on its card or on what the press opened, or stamina that the clock brought back; and what a
/// pressed control shows that it costs and gives must change hands in full, once any of it does. The ledger knows no
/// price of its own.
/// </summary>
internal sealed class Ledger(TestGame game)
{
    /// <summary>How long a change may wait for what explains it, and an amount shown stays in mind.</summary>
    private const int PatienceFrames = 10 * Frame.PerSecond;

    private readonly Sightings sightings = new();
    private readonly List<Change> open = [];
    private readonly List<Offer> offers = [];
    private Holdings before = Holdings.Now();
    private long clock = Clock.Now();
    private Calendar calendar = Calendar.Now();
    private long dayChangedAt = long.MinValue;
    private long frame;

    /// <summary>What the screen shows now may explain a change a little before or after it.</summary>
    public void Glance(IReadOnlyList<Component> running, long frame)
    {
        this.frame = frame;
        sightings.Note(running, frame);
        if (offers.LastOrDefault() is { } drawing && drawing.Press == sightings.Presses)
        {
            foreach (var card in running.OfType<IconViewInGacha>().Where(card => card.close.IsActiveInScene))
                drawing.Opened(card);
        }
    }

    /// <summary>A press, whose control shows the price that it may charge and what it may give.</summary>
    public void Pressed(Vector2 point, long frame)
    {
        Settle(frame);
        sightings.NewInput();
        if (game.Engine.Pointer.HitAt(point) is not { } hit)
            return;
        sightings.NotePrice(hit, frame);

        // Only a button offers anything: a list or a cell that is pressed shows what is owned, or what other buttons offer.
        if (hit.Get<Button>() is { IsInteractable: true } && Offer.Read(hit, sightings.Presses, frame) is { IsEmpty: false } offer)
            offers.Add(offer);
    }

    /// <summary>
    /// Compares what the player owns with what was owned at the last settling, and fails on what none explains, and on an
    /// offer that changed hands only in part.
    /// </summary>
    public void Settle(long frame)
    {
        this.frame = frame;
        var (now, time) = (Holdings.Now(), Clock.Now());
        var changes = before.ChangesTo(now).ToList();

        // What came in the same frame, which a thing may have been traded for; the clock's stamina and a fallen enemy's
        // points are no trade.
        var arrived = changes.Where(change => change.Delta > 0 && change.Holding is not (Holdings.Stamina or Holdings.SummonPoints))
            .Select(change => change.Holding).ToHashSet();
        foreach (var (holding, delta) in changes)
            open.Add(new Change(holding, delta, frame, sightings.Presses, sightings.PricesBefore(holding, delta), arrived, offers.LastOrDefault(offer => offer.Press == sightings.Presses)));
        var regen = Clock.StaminaBetween(clock, time, now);
        if (calendar.HasTurned(Calendar.Now(), frame) is var (turned, isNewDay) && isNewDay)
            dayChangedAt = frame;
        calendar = turned;
        before = now;
        if (time != Clock.Unknown)
            clock = time;

        // A level is bought: the price that explains it comes first, and may be shown anywhere on the screen of the level.
        var isLevelBought = open.Any(change => Holdings.IsLevel(change.Holding) && change.Delta == 1);
        open.Sort((one, other) => Holdings.IsLevel(one.Holding).CompareTo(Holdings.IsLevel(other.Holding)));
        open.RemoveAll(change => Explain(change, now, isLevelBought, ref regen));
        sightings.Forget(frame - PatienceFrames);
        if (open.FirstOrDefault(change => frame - change.Frame > PatienceFrames) is { } unexplained)
            throw new PlayException($"Nothing that the player saw explains {unexplained.Describe()}{Pressed(unexplained)}; {sightings.Describe(unexplained)}.");
        if (offers.Select(offer => offer.Shortfall(frame)).OfType<string>().FirstOrDefault() is { } shortfall)
            throw new PlayException($"{shortfall}.");
        offers.RemoveAll(offer => frame - (offer.TakenAt ?? offer.PressedAt) > PatienceFrames);
    }

    /// <summary>The card of the press that a change followed, which showed something else.</summary>
    private static string Pressed(Change change) => change.Card is { } offer ? $" after the press of {offer.Shows}" : "";

    private bool Explain(Change change, Holdings now, bool isLevelBought, ref long regen)
    {
        if (change.Holding == Holdings.Stamina && change.Delta > 0 && change.Delta <= regen)
        {
            regen -= change.Delta;
            return true;
        }

        var offer = change.Card is { } card && offers.Contains(card) ? card : null;
        if (Holdings.IsLevel(change.Holding))
            return change.Delta == 1 && (sightings.HasPaid || offer?.TakenAt is not null);

        // A hero comes with its first pieces, and never goes.
        if (Holdings.IsHero(change.Holding))
            return change.Delta > 0 && change.Alongside.Contains(Holdings.PiecesOf(change.Holding));
        if (Holdings.IsDaily(change.Holding) && change.Delta < 0 && now.Get(change.Holding) == 0
            && frame - dayChangedAt <= PatienceFrames)
            return true;
        if (change.Holding == Holdings.PassPoints && change.Delta < 0 && now.Get(change.Holding) == 0
            && frame - calendar.SeasonBeganAt <= PatienceFrames)
            return true;

        // Every battle starts with the same points, whatever the last one left, and they count for nothing outside one.
        if (change.Holding == Holdings.SummonPoints
            && (now.Get(change.Holding) == UIModuleFoundation.StartingSummonPoints || GamePlayController.instance is not { fightFinish: false }))
            return true;
        if (frame - change.Frame <= PatienceFrames && offer?.Take(change.Holding, change.Delta, frame) == true)
        {
            sightings.Paid(change);
            return true;
        }
        if (change.Holding == Holdings.SummonPoints && sightings.ExplainDrops(change))
            return true;

        for (var stamina = 0L; stamina <= (change.Holding == Holdings.Stamina ? regen : 0); stamina++)
        {
            if (sightings.Explain(change with { Delta = change.Delta - stamina }, isLevelBought, isTraded: change.Alongside.Count > 0 || offer?.TakenAt is not null))
            {
                // The cards that a pull turned up show that it took effect: its price is due.
                if (change.Delta > 0 && offer is { Draws: > 0 })
                    offer.Took(frame);
                regen -= stamina;
                return true;
            }
        }

        return false;
    }
}

/// <summary>A change of one holding, seen at a frame.</summary>
/// <param name="Presses">The presses before the change, one of which charged it.</param>
/// <param name="Prices">
/// For money spent, and for summon points either way, the prices that stood beside those presses before the money went.
/// </param>
/// <param name="Alongside">What was gained in the same frame.</param>
/// <param name="Card">What the last of those presses showed that it costs and gives, if anything.</param>
internal sealed record Change(
    string Holding, long Delta, long Frame, int Presses, IReadOnlyList<Sightings.Sighting>? Prices, IReadOnlySet<string> Alongside, Offer? Card)
{
    public string Describe() => $"{(Delta > 0 ? "+" : "")}{Delta} {Holding} at frame {Frame}";
}

/// <summary>What the player owns, by a name for each thing that can be counted.</summary>
internal sealed class Holdings
{
    public const string Stamina = "stamina";
    public const string QuestPoints = "quest points";
    public const string PassPoints = "pass points";
    public const string SummonPoints = "summon points";
    public const string LevelOf = "level of ";
    private const string Hero = "hero ", PiecesOfHero = "pieces of hero ";

    private static readonly Dictionary<MoneyType, string> Balances = new()
    {
        [MoneyType.Coin] = "coins",
        [MoneyType.Gem] = "gems",
        [MoneyType.Stamina] = Stamina,
        [MoneyType.BattlePassPoint] = PassPoints,
        [MoneyType.DailyQuestPoint] = QuestPoints,
        [MoneyType.Exp] = "experience",
        [MoneyType.SummonPoint] = SummonPoints,
    };

    private readonly Dictionary<string, long> counts = [];

    /// <summary>The name under which an amount of a resource is counted; none for what the ledger doesn't follow.</summary>
    public static string? NameOf(int type, int id) => (ResourceType)type switch
    {
        ResourceType.MoneyType => Balances.GetValueOrDefault((MoneyType)id),
        ResourceType.CharacterType => $"{PiecesOfHero}{id}",
        ResourceType.ItemType => $"items {id}",
        _ => null,
    };

    public static bool IsMoney(string holding) => Balances.ContainsValue(holding);

    public static bool IsLevel(string holding) => holding.StartsWith(LevelOf, StringComparison.Ordinal);

    /// <summary>Whether the player has a hero, which its pieces alone would not tell once they are spent.</summary>
    public static bool IsHero(string holding) => holding.StartsWith(Hero, StringComparison.Ordinal);

    public static string PiecesOf(string hero) => $"{PiecesOfHero}{hero[Hero.Length..]}";

    /// <summary>What a new day takes back.</summary>
    public static bool IsDaily(string holding) => holding == QuestPoints;

    public static Holdings Now()
    {
        var holdings = new Holdings();
        var money = DataPlayer.GetModule<PlayerMoney>();
        foreach (var (type, name) in Balances)
            holdings.counts[name] = money.GetMoneyList().FirstOrDefault(each => each.id == (int)type)?.number ?? 0;

        var heroes = DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter();
        var inventory = DataPlayer.GetModule<PlayerInventory>();
        foreach (var hero in heroes)
        {
            holdings.counts[NameOf(hero.type, hero.id)!] = hero.number;
            holdings.counts[$"{Hero}{hero.id}"] = 1;
            holdings.counts[$"{LevelOf}hero {hero.id}"] = hero.level;
        }

        foreach (var item in inventory.GetItemResources().Concat(heroes.SelectMany(hero => inventory.GetEquipmentItemWithIdCharacter(hero.id))))
        {
            var name = NameOf(item.type, item.id)!;
            holdings.counts[name] = holdings.counts.GetValueOrDefault(name) + 1;
            holdings.counts[$"{LevelOf}item {item.inventoryId}"] = item.level;
        }

        return holdings;
    }

    public long Get(string holding) => counts.GetValueOrDefault(holding);

    /// <summary>A level counts only for a thing that was there before and is still there: its arrival is its pieces.</summary>
    public IEnumerable<(string Holding, long Delta)> ChangesTo(Holdings after) =>
        from holding in counts.Keys.Union(after.counts.Keys)
        let delta = after.Get(holding) - Get(holding)
        where delta != 0 && !(IsLevel(holding) && !(counts.ContainsKey(holding) && after.counts.ContainsKey(holding)))
        select (holding, delta);
}

/// <summary>The game's clock as the player sees it in the stamina countdown and the day's offers.</summary>
internal static class Clock
{
    public const long Unknown = TimeManager.Unknown;

    public static long Now() => TimeManager.Ins?.GetCurrentTime() ?? Unknown;

    /// <summary>The stamina that the countdown brings back between two readings, up to the cap shown beside it.</summary>
    public static long StaminaBetween(long earlier, long later, Holdings now)
    {
        if (earlier == Unknown || later == Unknown)
            return 0;
        var rules = LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData();
        var ticks = Math.Max(0, (later / rules.timeInterval) - (earlier / rules.timeInterval));
        return now.Get(Holdings.Stamina) <= rules.maxStamina ? ticks * rules.staminaBonus : 0;
    }
}

/// <summary>
/// The day of the player's last visit, which the daily offers count from, and the end of the pass's season, which the
/// pass screen counts down to. A new day takes back the quests' points, and a new season the pass's.
/// </summary>
internal readonly record struct Calendar(long LastVisit, long SeasonEnd, long SeasonBeganAt)
{
    public static Calendar Now() => new(
        DataPlayer.GetModule<PlayerTime>().GetLastTimeOnline(), DataPlayer.GetModule<PlayerBattlePass>().GetFinishTime(),
        long.MinValue);

    public (Calendar Turned, bool IsNewDay) HasTurned(Calendar now, long frame) =>
        (now with { SeasonBeganAt = now.SeasonEnd != SeasonEnd ? frame : SeasonBeganAt },
            now.LastVisit != LastVisit && TimeUtils.IsNextDay(LastVisit, now.LastVisit));
}

/// <summary>
/// The amounts that the player has seen lately: on cards, toasts and result screens, which may explain what is gained, and
/// around each pressed control, whose price explains what is spent.
/// </summary>
internal sealed partial class Sightings
{
    private const int ControlsAround = 3;

    /// <summary>A bare number, which may explain what is spent of money, or given of anything.</summary>
    private const string AnySpend = "", PiecesSpent = "-";

    /// <summary>What was seen on the screen as a whole, not beside a press.</summary>
    private const int Glanced = -1;

    private readonly Dictionary<(object View, string Holding, long Amount, int Press), Sighting> seen = [];
    private readonly HashSet<(string Holding, long Amount)> used = [];
    private readonly HashSet<(int Press, string Holding)> paid = [];
    private readonly HashSet<(object View, string Holding, long Amount, int Press)> coinsPaid = [];
    private long lastGlance = long.MinValue;

    public int Presses { get; private set; }

    /// <summary>Whether a price has explained a change since the last input.</summary>
    public bool HasPaid { get; private set; }

    /// <summary>An amount shown explains one change for each input, and one of its kind: a grant twice over stands out.</summary>
    public void NewInput()
    {
        used.Clear();
        HasPaid = false;
    }

    /// <summary>What came into sight since the glance before counts as opened by the last press.</summary>
    public void Note(IReadOnlyList<Component> running, long frame)
    {
        foreach (var component in running)
            NoteShown(component, Glanced, reach: 0, frame);
        lastGlance = frame;
    }

    /// <summary>
    /// The prices on the pressed control, on the card or row that holds it, and further out. A bare number beside it may
    /// be a count of pieces, as in "12/20"; only one on the control itself may be a price in money. What stands on another
    /// screen, such as the rewards of a panel that is still closing, is no price of the press.
    /// </summary>
    public void NotePrice(SceneObject pressed, long frame)
    {
        Presses++;
        var (around, screen) = (pressed, pressed.GetAbove<IUIScreenController>());
        for (var reach = 0; reach <= ControlsAround; reach++)
        {
            foreach (var part in around.Tree().Where(part => part.IsActiveInScene && part.GetAbove<IUIScreenController>() == screen))
            {
                foreach (var component in part.Components)
                    NoteShown(component, Presses, reach, frame);
                if (part.Get<Text>() is not { } text)
                    continue;
                var spent = part.IsWithin(pressed) ? AnySpend : PiecesSpent;
                foreach (Match number in Number().Matches(text.Value))
                    Add(text, spent, long.Parse(number.Value, CultureInfo.InvariantCulture), null, Presses, reach, frame);
            }

            if (around.Parent is not { } parent)
                break;
            around = parent;
        }
    }

    /// <summary>
    /// Money spent is explained by the price nearest to the last press that showed one of its kind, so that a card's price
    /// twice over is not taken for the dearer card beside it. The prices are those in mind as the spend is seen: what the
    /// screen shows later, once the press is out of mind, is no price that the player agreed to.
    /// </summary>
    public IReadOnlyList<Sighting>? PricesBefore(string holding, long delta) =>
        (delta < 0 && Holdings.IsMoney(holding)) || holding == Holdings.SummonPoints ? NearestPrices(holding, Presses) : null;

    /// <summary>Money that the card of its press paid for: its price beside the press pays no further spend.</summary>
    public void Paid(Change change)
    {
        if (change.Delta < 0)
            paid.Add((change.Presses, change.Holding));
    }

    /// <summary>
    /// Summon points come from the coins of fallen enemies, each of which pays once, and go on the summons beside a press;
    /// several may fall, and a summon be paid, in one frame.
    /// </summary>
    public bool ExplainDrops(Change change)
    {
        const int MostCoins = 10;
        var coins = seen.Where(each => each.Value.Holding == change.Holding && each.Value.Press == Glanced && !coinsPaid.Contains(each.Key))
            .OrderByDescending(each => each.Value.Frame).Take(MostCoins).ToList();
        long[] prices = [0, .. change.Prices?.Where(price => price.Holding == change.Holding).Select(price => price.Amount) ?? []];
        foreach (var price in prices)
        {
            for (var subset = 1; subset < 1 << coins.Count; subset++)
            {
                var picked = coins.Where((_, index) => (subset & (1 << index)) != 0).ToList();
                if (picked.Sum(coin => coin.Value.Amount) - price != change.Delta)
                    continue;
                coinsPaid.UnionWith(picked.Select(coin => coin.Key));
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A gain is explained by an amount on the card of its press, or one that came into sight after that press; money
    /// spent, by the prices that stood beside its press, each of which pays once. Heroes' pieces and items leave only in
    /// trade for something else, as in a sale, a forge or a level, and only as a thing that was shown beside a press. The
    /// price of a level may stand anywhere on the screen.
    /// </summary>
    public bool Explain(Change change, bool isLevelBought, bool isTraded)
    {
        var (holding, delta) = (change.Holding, change.Delta);
        if (delta == 0)
            return true;
        var amount = Math.Abs(delta);
        var isPrice = change.Prices is not null && !isLevelBought && delta < 0;
        var shown = isPrice ? change.Prices! : [.. Explaining(change, isTraded), .. Offered(change.Presses, delta)];

        // A pull of ten shows each hero or item on a card of its own, and some of them may be the same.
        var isShown = shown.Any(each => each.Amount == amount)
            || shown.Where(each => each.Holding == holding && !Holdings.IsMoney(holding))
                .GroupBy(each => (each.Screen, each.Press)).Any(cards => cards.Count() > 1 && cards.Sum(each => each.Amount) >= amount);
        if (!isShown || !(isPrice ? Pay(shown.Where(each => each.Amount == amount), holding) : used.Add((holding, amount))))
            return false;

        HasPaid |= delta < 0;
        return true;
    }

    public void Forget(long before)
    {
        foreach (var (key, sighting) in seen.ToList())
        {
            if (sighting.Frame < before)
            {
                seen.Remove(key);
                coinsPaid.Remove(key);
            }
        }
    }

    /// <summary>The prices that stood beside the press of money spent, or what was shown of the holding first and then what else.</summary>
    public string Describe(Change change) => change.Prices is { } prices
        ? $"the prices beside its press: {(prices.Count == 0 ? "none" : string.Join(", ", prices.Select(Describe).Distinct()))}"
            + (paid.Any(each => each.Holding == change.Holding && prices.Any(price => price.Press == each.Press)) ? ", already paid" : "")
        : seen.Count == 0
            ? "nothing was shown"
            : $"shown: {string.Join(", ", seen.Values.OrderByDescending(each => each.Holding == change.Holding).Select(Describe).Distinct().Take(30))}";

    private static string Describe(Sighting each) =>
        $"{each.Amount} {each.Holding switch { AnySpend => "on the pressed control", PiecesSpent => "beside it", var holding => holding }}"
        + (each.Press == Glanced ? $" in sight from press {each.FirstPress}" : $" {each.Reach} out from press {each.Press}");

    private static bool IsPriceOf(Sighting sighting, string holding) =>
        sighting.Holding == holding || sighting.Holding == AnySpend || (sighting.Holding == PiecesSpent && !Holdings.IsMoney(holding));

    /// <summary>What the press of a change showed of its holding, or what came into sight after it.</summary>
    private IEnumerable<Sighting> Explaining(Change change, bool isTraded)
    {
        var press = change.Presses;
        if (change.Delta > 0)
            return seen.Values.Where(each => each.Holding == change.Holding && (each.Press == Glanced ? each.FirstPress >= press : each.Press == press && each.Reach <= 1));
        if (!Holdings.IsMoney(change.Holding))
            return isTraded ? seen.Values.Where(each => each.Holding == change.Holding && each.Press != Glanced) : [];
        return seen.Values.Where(each => IsPriceOf(each, change.Holding));
    }

    /// <summary>
    /// A price beside a press pays for one spend of its kind: the same press charged twice is a fault, though the screen
    /// may well show the doubled amount elsewhere. A price on the screen as a whole pays once for each input.
    /// </summary>
    private bool Pay(IEnumerable<Sighting> prices, string holding)
    {
        foreach (var price in prices)
        {
            if (price.Press == Glanced ? used.Add((holding, price.Amount)) : paid.Add((price.Press, holding)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The prices of the holding nearest to the last press beside which one stood, or else those on the screen; and the
    /// bare numbers on the last control pressed.
    /// </summary>
    private List<Sighting> NearestPrices(string holding, int pressesBefore)
    {
        var before = seen.Values.Where(each => each.Press <= pressesBefore).ToList();
        var lastPress = before.Select(each => each.Press).DefaultIfEmpty(Glanced).Max();
        var bare = before.Where(each => each.Press == lastPress && each.Holding != holding && IsPriceOf(each, holding));
        var typed = before.Where(each => each.Holding == holding).ToList();
        var pressed = typed.Where(each => each.Press != Glanced).ToList();
        if (pressed.Count == 0)
            return [.. typed, .. bare];

        var press = pressed.Max(each => each.Press);
        var reach = pressed.Where(each => each.Press == press).Min(each => each.Reach);
        return [.. pressed.Where(each => each.Press == press && each.Reach == reach), .. bare];
    }

    /// <summary>The bare amount on the card or row of the last press, such as the gems of a pack that was taken.</summary>
    private IEnumerable<Sighting> Offered(int pressesBefore, long delta) =>
        seen.Values.Where(each => delta > 0 && each.Press == pressesBefore && each.Reach <= 1 && each.Holding is AnySpend or PiecesSpent);

    private void NoteShown(Component component, int press, int reach, long frame)
    {
        if (Shown.Read(component) is not var (holding, amount, _))
            return;

        // A view that went back to its pool and came out again shows a new amount, though it may be the same as before.
        Add((component, component.Owner.Life), holding, amount, component.Owner.GetAbove<IUIScreenController>(), press, reach, frame);
    }

    /// <summary>
    /// A view keeps each amount that it showed in mind, though it shows the next one now; the nearest reach counts. What
    /// the last glance missed comes into sight anew.
    /// </summary>
    private void Add(object view, string holding, long amount, object? screen, int press, int reach, long frame)
    {
        var key = (view, holding, amount, press);
        seen[key] = seen.TryGetValue(key, out var known) && (press != Glanced || known.Frame >= lastGlance)
            ? known with { Reach = Math.Min(known.Reach, reach), Frame = frame }
            : new Sighting(holding, amount, screen, press, reach, frame, Presses);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>An amount of a holding, or a bare number near a pressed control, where it was seen, when last, and from which press on.</summary>
    internal readonly record struct Sighting(string Holding, long Amount, object? Screen, int Press, int Reach, long Frame, int FirstPress);
}

using System.Text.RegularExpressions;

namespace Hatchguard.Tools;

/// <summary>What holds in the running game, whatever the player does.</summary>
public static partial class Invariants
{
    private static PlayerCharacter Heroes => DataPlayer.GetModule<PlayerCharacter>();
    private static PlayerInventory Inventory => DataPlayer.GetModule<PlayerInventory>();
    private static PlayerMoney Money => DataPlayer.GetModule<PlayerMoney>();

    public static void CheckProfile()
    {
        var heroes = Heroes.GetAllCharacter();
        if (Money.GetMoneyList().Concat(heroes).FirstOrDefault(owned => owned.number < 0) is { } debt)
            throw new PlayException($"The balance of {(ResourceType)debt.type} {debt.id} is {debt.number}.");

        ExpectOnce(Inventory.GetItemResources().Concat(heroes.SelectMany(Worn)).Select(item => item.inventoryId), "The item");
        ExpectOnce(Heroes.GetAllHeroFoundation().Values.Select(hero => hero.id), "The lineup's hero");
    }

    public static void CheckScene(IReadOnlyList<Component> running)
    {
        if (running.OfType<Text>().FirstOrDefault(text => MissingText().IsMatch(text.Value)) is { } marked)
            throw new PlayException($"\"{marked.Owner}\" shows \"{marked.Value}\".");

        // Behind the loading screen nothing listens for changes any more.
        if (!running.OfType<UILoading>().Any() && running.OfType<MoneyBarView>().FirstOrDefault(IsStale) is { } bar)
            throw new PlayException($"\"{bar.Owner}\" shows {bar.value.Value}, which is not the balance.");

        if (GamePlayController.instance is { fightFinish: false, allySlots.Length: > 0 } battle)
            CheckBoard(battle, running);
    }

    /// <summary>For what the saves hold once the game has quit: each document whole, as the game last wrote it.</summary>
    public static void CheckSaved(Preferences written, IReadOnlyDictionary<string, string> saved)
    {
        foreach (var key in written.Keys.Union(saved.Keys).Where(IsDocument))
        {
            var (before, after) = (written.Get(key), saved.GetValueOrDefault(key));
            if (before != after)
                throw new PlayException($"The saved {key} is not what the game wrote: {Describe(before)} became {Describe(after)}.");
        }

        static string Describe(string? document) => document is null ? "none" : $"\"{document}\"";
    }

    /// <summary>For a game that has just been launched on its own save, against what the player held before.</summary>
    /// <param name="how">How the last run ended, as in "A restart" or "A kill".</param>
    public static void CheckSave(Possessions before, string how)
    {
        var after = Possessions.Like(before);
        if (Preferences.Current.Keys.FirstOrDefault(key => key.EndsWith(SaveDocument.KeyOfDamaged(""))) is { } damaged)
            throw new PlayException($"The game could not load what it had saved, and kept it as {damaged}.");
        if (before.Difference(after) is { } difference)
            throw new PlayException($"{how} turned {difference}.");
    }

    /// <summary>For a moment at which the pointer holds nothing.</summary>
    private static void CheckBoard(GamePlayController battle, IReadOnlyList<Component> running)
    {
        var seated = running.OfType<RollSlot>().Select(slot => slot.Ally).OfType<Ally>().ToList();
        ExpectOnce(seated, "The board's hero");
        if (seated.Concat<Character>(battle.enemyList).FirstOrDefault(unit => !unit.IsDie() && !IsInPlay(unit)) is { } ghost)
            throw new PlayException($"\"{ghost.Owner}\" lives, but is hidden or has no place or health that is a number.");

        var fighters = battle.allySlots.Select(slot => slot.Ally).OfType<Ally>();
        if (!fighters.ToHashSet().SetEquals(battle.towerList))
            throw new PlayException("The heroes who fight are not those who stand on the battlefield.");

        static bool IsInPlay(Character unit) =>
            unit.IsRunning && float.IsFinite(unit.Position.X + unit.Position.Y + unit.GetHp());
    }

    private static bool IsStale(MoneyBarView bar) =>
        bar.moneyType is not (MoneyType.None or MoneyType.Exp)
        && bar.value.Value.Split('/')[0] != UtilityManager.FormatNumber(Money.GetMoney(bar.moneyType).number);

    private static bool IsDocument(string key) => !key.EndsWith(SaveDocument.KeyOfDamaged(""), StringComparison.Ordinal);

    private static List<ItemResource> Worn(CharacterResource hero) => Inventory.GetEquipmentItemWithIdCharacter(hero.id);

    private static void ExpectOnce<T>(IEnumerable<T> things, string what)
    {
        var seen = new HashSet<T>();
        foreach (var thing in things)
        {
            if (!seen.Add(thing))
                throw new PlayException($"{what} {thing} is in two places.");
        }
    }

    /// <summary>
    /// The mark of a text that no table has, or that a label found empty; a placeholder that nothing filled, or a number
    /// that isn't one.
    /// </summary>
    [GeneratedRegex(@"#[a-z_]+-\w|#[a-z]+_\w|\{\d\}|\bNaN\b")]
    private static partial Regex MissingText();
}

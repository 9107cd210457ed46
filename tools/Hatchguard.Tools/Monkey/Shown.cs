using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hatchguard.Tools;

/// <summary>
/// The amounts that one part of the screen shows, of what the ledger follows: an icon with its number, an item's cell, a
/// currency's picture beside a number, and a hero's pieces over what the next level needs.
/// </summary>
internal static partial class Shown
{
    /// <summary>
    /// The amounts on a part, and whether each is given, as a "+" or a reward's icon says, or asked. A bare currency and
    /// number is asked on the pressed control, and given on the card around it.
    /// </summary>
    public static IEnumerable<(string Holding, long Amount, bool IsGain)> On(SceneObject part, bool isOnControl = false)
    {
        foreach (var component in part.Components)
        {
            if (Read(component) is { } shown)
                yield return shown;
        }

        if (part.Get<Image>() is { Picture: { } picture } && Currencies.TryGetValue(picture, out var currency)
            && part.GetAbove<IconView>() is null && part.Parent is { } row && NumberBeside(part, row) is var (amount, isGiven))
            yield return (currency, amount, isGiven || !isOnControl);
    }

    /// <summary>What the component stands for, where the ledger may see it: an icon with its number, or an item's cell.</summary>
    public static (string Holding, long Amount, bool IsGain)? Read(Component component) => component switch
    {
        // A balance bar shows what is owned, not an amount to gain or pay; a list of the bag shows all that is owned.
        MoneyBarView { moneyType: not MoneyType.None } => null,
        MoneyBarView { Resource: { } price } => Named(price, isGain: false),
        MoneyBarRequireView { Resource: { } cost } view => Named(cost, isGain: view.type == RequireViewType.Add),

        // A fallen enemy's coin shows the summon points that it drops.
        CoinDropEffect { value.Value: var text } => Amount().Match(Plain(text)) is { Success: true } drop
            ? (Holdings.SummonPoints, long.Parse(drop.Groups[2].Value, CultureInfo.InvariantCulture), true)
            : null,

        // A reward card counts from the moment it comes out of the chest, face down.
        IconViewInGacha { Resource: { } card } => Named(card, isGain: true),
        IconView { Resource: { } shown, value.Owner.IsActiveInScene: true } view => Named(shown, isGain: !view.value.Value.StartsWith('-')),
        UIModuleInventoryItemView { itemResource: { } item } cell when !IsInList(cell.Owner) => Named(new Resource(item.type, item.id, 1), isGain: true),
        _ => null,
    };

    /// <summary>On the hero's screen, its button to level up asks for the pieces that the line beside it shows as needed.</summary>
    public static IEnumerable<(string Holding, long Delta)> PriceOfLevel(SceneObject control)
    {
        if (control.GetAbove<UIModuleCharacterInfoView>() is not { } info || info.upgradeBtn.Owner != control
            || HaveOverNeed().Match(Plain(info.requiredFragmentHero.Value)) is not { Success: true } pieces)
            yield break;

        var name = info.nameHero.Value;
        foreach (var hero in DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter().Where(hero => IconView.NameOf(hero) == name))
            yield return (Holdings.NameOf(hero.type, hero.id)!, -long.Parse(pieces.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>Each run of the game has pictures of its own.</summary>
    private static readonly ConditionalWeakTable<AssetStore, Dictionary<Picture, string>> CurrenciesOfRun = [];

    private static Dictionary<Picture, string> Currencies => CurrenciesOfRun.GetValue(AssetStore.Current, _ => BuildCurrencies());

    private static Dictionary<Picture, string> BuildCurrencies()
    {
        var currencies = new Dictionary<Picture, string>();
        foreach (var type in Enum.GetValues<MoneyType>())
        {
            if (Holdings.NameOf((int)ResourceType.MoneyType, (int)type) is { } name && LoadResourceController.GetMoneyIcon((int)type) is { } icon)
                currencies.TryAdd(icon, name);
        }

        return currencies;
    }

    private static (string, long, bool)? Named(Resource resource, bool isGain) =>
        Holdings.NameOf(resource.type, resource.id) is { } holding ? (holding, resource.number, isGain) : null;

    /// <summary>The one number that a text beside the picture shows, with a "+" if it is given.</summary>
    private static (long Amount, bool IsGain)? NumberBeside(SceneObject picture, SceneObject row)
    {
        foreach (var beside in row.Children)
        {
            if (beside != picture && beside.IsActiveInScene && beside.Get<Text>() is { } text && Amount().Match(Plain(text.Value)) is { Success: true } amount)
                return (long.Parse(amount.Groups[2].Value, CultureInfo.InvariantCulture), amount.Groups[1].Value == "+");
        }

        return null;
    }

    private static bool IsInList(SceneObject subject)
    {
        for (var above = subject.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                return true;
        }

        return false;
    }

    public static string Plain(string text) => Tag().Replace(text, "").Trim();

    [GeneratedRegex(@"^([+x]?)\s*(\d+)$")]
    private static partial Regex Amount();

    [GeneratedRegex(@"^(\d+)/(\d+)$")]
    private static partial Regex HaveOverNeed();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}

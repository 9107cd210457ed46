using System.Text.RegularExpressions;
using CsvFormatException = Tolvane.CsvTools.CsvFormatException;

namespace Hatchguard.Tools;

/// <summary>The faults that one check has found, and the demands that checks have in common.</summary>
public sealed partial class Findings
{
    private readonly List<string> faults = [];
    private readonly List<object> loaded = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The pictures and sounds that were asked for along the way.</summary>
    public IReadOnlyList<object> Loaded => loaded;

    public void Add(string fault) => faults.Add(fault);

    public void NoteAssetsOf(TestGame game) =>
        loaded.AddRange(game.Engine.Assets.Requests.Values.OfType<object>().Where(asset => asset is ArtPicture or SoundClip));

    /// <param name="where">
    /// Goes before each of the other's faults, but for one that comes down to a row of a file: that is the same fault
    /// wherever it was stumbled over, and is reported once, as the row's own.
    /// </param>
    public void Include(Findings other, string where = "")
    {
        faults.AddRange(other.faults.Select(fault => RowFaultIn(fault) ?? where + fault));
        loaded.AddRange(other.loaded);
    }

    /// <summary>Runs a load; what it throws is a fault, and the check goes on.</summary>
    public void Guard(Action load)
    {
        try
        {
            load();
        }
        catch (Exception error)
        {
            var isExplained = error is CsvFormatException or InvalidDataException or FileNotFoundException or PlayException;
            Add(isExplained ? error.Message : error.ToString());
        }
    }

    /// <summary>A line of a fault, or of the error it quotes, that names a file and a row.</summary>
    [GeneratedRegex(@"^(?:\S+Exception: )?(?<fault>\S+\.csv, row \d+: .+)$", RegexOptions.Multiline)]
    private static partial Regex RowFault();

    private static string? RowFaultIn(string fault) =>
        RowFault().Match(fault) is { Success: true } row ? row.Groups["fault"].Value : null;

    /// <summary>One record of a table, to make demands of.</summary>
    public RowFindings At(Table table, object record) => new(this, table, record);

    /// <summary>Demands that no two of the records have the same key, as lookups only ever find the first.</summary>
    public void Unique<TRow>(Table table, IEnumerable<TRow> records, Func<TRow, int> keyOf) where TRow : class
    {
        var seen = new HashSet<int>();
        foreach (var record in records) At(table, record).Expect(seen.Add(keyOf(record)), $"{keyOf(record)} is listed twice");
    }
}

/// <summary>Demands on one record; each that fails is reported with the record's file and row.</summary>
public sealed class RowFindings(Findings findings, Table table, object record)
{
    public RowFindings Expect(bool holds, string otherwise)
    {
        if (!holds) findings.Add(table.Source.ErrorAt(record, otherwise).Message);
        return this;
    }

    /// <summary>A template or another asset of the store.</summary>
    public RowFindings Needs<TAsset>(string pathPattern, object name) where TAsset : class
    {
        var path = PathUtils.Fill(pathPattern, name);
        return Expect(LoadResourceController.LoadFromResource<TAsset>(path) is not null, $"there is nothing at {path}");
    }

    public RowFindings NeedsIcon(string pathPattern, int id) => Needs<Picture>(pathPattern, id);

    public RowFindings NeedsText(string category, string key) =>
        Expect(TextCheck.KeysOf(category).Contains(key), $"{TextCheck.FileOf(category)} has no key {key}");

    /// <summary>A currency, item or hero that exists and can be shown.</summary>
    public RowFindings NeedsResource(int type, int id)
    {
        var exists = (ResourceType)type switch
        {
            ResourceType.MoneyType => Enum.IsDefined((MoneyType)id),
            ResourceType.ItemType => LoadResourceController.GetItemStat().GetItemStatDataWithItemId(id) is not null,
            ResourceType.CharacterType => LoadResourceController.GetCharacterStat().GetItemStatDataWithItemId(id) is not null,
            _ => false,
        };
        return exists
            ? Expect(LoadResourceController.GetIconResource(type, id) is not null, $"{(ResourceType)type} {id} has no icon")
            : Expect(false, $"there is no {(ResourceType)type} {id}");
    }
}
